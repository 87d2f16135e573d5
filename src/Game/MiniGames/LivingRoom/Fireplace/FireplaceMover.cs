/*
 * Lets a log be dragged at a raised height and then lays it in a holder. The holder comes from
 * HolderHandler without regard to where the log was let go. Place flies it there and counts down
 * to the point where later logs are lifted higher, so that they clear the grown pile.
 */
namespace OrmitGames.MiniGames.Fireplace;

/// <summary>Carries logs. Wherever one is let go, it flies to the next place on the pile.</summary>
public sealed class FireplaceMover : HolderMover<FireplaceWoodItem>
{
    const float TurnTime = 0.3f, LegTime = 0.2f;

    public required WoodHolderHandler HolderHandler { get; init; }

    /// <summary>How many more logs are laid before the rest are lifted higher, by <see cref="OffsetToBeAdded"/>.</summary>
    public int OffsetChangeCount { get; set; }
    public float OffsetToBeAdded { get; init; }

    protected override void Pick(FireplaceWoodItem log, Finger finger)
    {
        // Keeps the log at the same distance from the finger, so that it doesn't jump to it when
        // touched.
        InputOffset = log.Transform.LocalPosition - PlanePoint(finger);
        log.NewPositionSequence().Append(log.Transform.TweenPositionY(log.InitialPosition.Y + MoveOffset.Y, Quick));
    }

    protected override void Drag(FireplaceWoodItem log, Finger finger) => Follow(log, TableTarget(finger, log.Transform.LocalPosition.Y));

    protected override Holder? FindHolder(FireplaceWoodItem log) => HolderHandler.GetEmptyWoodHolder();

    protected override Haptic? Place(FireplaceWoodItem log, Holder holder)
    {
        var place = holder.Transform.Position;
        // Turning, height and depth come first, and the slide along x waits for the longest of
        // them: 0.3 + 0.2 = 0.5 seconds in all. The log thus enters its place from the side.
        log.NewPositionSequence()
            .Append(log.Transform.TweenRotation(holder.Transform.Rotation, TurnTime))
            .Join(log.Transform.TweenPositionY(place.Y, LegTime))
            .Join(log.Transform.TweenPositionZ(place.Z, LegTime))
            .Append(log.Transform.TweenPositionX(place.X, LegTime));
        // From a count of 3, the third log laid raises the lift for the fourth and later ones. The
        // count then goes below zero, so the rise happens once. A count that starts at 0 brings no
        // rise.
        if (--OffsetChangeCount == 0) MoveOffset += Vector3.Up * OffsetToBeAdded;
        log.AddSequenceCompletedAction();
        Settle(log, holder);
        return Haptic.LightImpact;
    }

    protected override Haptic? Refuse(FireplaceWoodItem log)
    {
        // No rotation is restored, because Pick doesn't turn the log.
        log.NewPositionSequence().Append(log.Transform.TweenPosition(log.InitialPosition, Quick));
        return Haptic.LightImpact;
    }
}
