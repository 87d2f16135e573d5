namespace OrmitGames.MoverSystem;

/// <summary>
/// Carries things across a wall at a fixed depth, and hangs them on its hooks: across to the hook and upright, then back onto it.
/// Things are turned to no turn of their own while they are held, and take the place number of the hook that they hang on.
/// </summary>
/// <param name="depth">The axis out of the wall. The carried depth is <see cref="BaseMover.MoveOffset"/>'s along it.</param>
public abstract class HangMover<TItem>(Vector3 depth) : PlaceMover<TItem> where TItem : BaseSortItem, IPlacedItem
{
    protected const float HangTime = 0.2f;

    protected override float BackTurnTime => HangTime;

    protected override void Pick(TItem item, Finger finger)
    {
        base.Pick(item, finger);
        item.NewPositionSequence().Append(item.Transform.TweenLocalRotation(Quaternion.Identity, HangTime));
    }

    /// <summary>Under the finger across the wall, raised by <see cref="BaseMover.MoveOffset"/>'s y, within the clamp box.</summary>
    protected override void Drag(TItem item, Finger finger)
    {
        var point = Clamped(PlanePoint(finger) + InputOffset + Vector3.Up * MoveOffset.Y);
        var target = point + depth * (Vector3.Dot(MoveOffset - point, depth));
        item.Transform.Position = item.Transform.Position.LerpTo(target, Approach);
    }

    protected override Haptic? Place(TItem item, Holder holder)
    {
        PutOn(item, holder);
        item.PlaceId = holder.Id;
        var hook = holder.Transform.Position;
        var across = Vector3.Cross(depth, Vector3.Up);
        item.NewPositionSequence()
            .Append(item.Transform.TweenPositionY(hook.Y, HangTime))
            .Join(Slide(item, across, hook))
            .Join(item.Transform.TweenLocalRotation(Quaternion.Identity, HangTime))
            .Append(Slide(item, depth, hook));
        item.AddSequenceCompletedAction();
        return Haptic.MediumImpact;
    }

    static Tween Slide(TItem item, Vector3 axis, Vector3 to) =>
        MathF.Abs(axis.X) > 0.5f ? item.Transform.TweenPositionX(to.X, HangTime) : item.Transform.TweenPositionZ(to.Z, HangTime);
}
