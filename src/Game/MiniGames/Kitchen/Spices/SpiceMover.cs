/*
 * Supplies the steps of carrying a jar: the lift, the drag, the search for a holder, and the move
 * that ends it. The search goes through the holder handler, which matches ids within
 * AcceptableDistance. A jar is then either settled on its holder or returned to its initial local
 * position.
 */
namespace OrmitGames.MiniGames.Spices;

/// <summary>Carries the labelled jars to their places on the rack.</summary>
public sealed class SpiceMover : HolderMover<SpiceItem>
{
    const float LiftTime = 0.2f, HalfDrop = Quick / 2;

    public required string HeaderText { get; init; }
    public required float AcceptableDistance { get; init; }
    public required SpiceHolderHandler SpiceHolderHandler { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText(HeaderText, withTween: true);
    }

    protected override void OnDisable() => UnsubscribeEvents();

    protected override void Pick(SpiceItem item, Finger finger)
    {
        // Keeps the gap between jar and finger, so the jar does not jump to the fingertip.
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
        // Measured from the initial height, so repeated lifts do not add up.
        item.NewPositionSequence().Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, LiftTime));
    }

    /// <summary>
    /// Passing the jar's present height leaves the vertical motion to the lift tween.
    /// </summary>
    protected override void Drag(SpiceItem item, Finger finger) => Follow(item, TableTarget(finger, item.Transform.LocalPosition.Y));

    protected override Holder? FindHolder(SpiceItem item) => SpiceHolderHandler.GetSpiceHolder(AcceptableDistance, item);

    protected override Haptic? Place(SpiceItem item, Holder holder)
    {
        var (jar, place) = (item.Transform, holder.Transform.Position);
        Settle(item, holder);
        // It slides across first and comes down second, so it enters its place from above.
        item.NewPositionSequence()
            .Append(jar.TweenPositionX(place.X, HalfDrop)).Join(jar.TweenPositionZ(place.Z, HalfDrop))
            .Append(jar.TweenPositionY(place.Y, HalfDrop));
        item.PlayParticle();
        return Haptic.MediumImpact;
    }

    protected override Haptic? Refuse(SpiceItem item)
    {
        var (jar, start) = (item.Transform, item.InitialPosition);
        item.NewPositionSequence()
            .Append(jar.TweenLocalPositionX(start.X, HalfDrop)).Join(jar.TweenLocalPositionZ(start.Z, HalfDrop))
            .Append(jar.TweenLocalPositionY(start.Y, HalfDrop));
        return null;
    }
}
