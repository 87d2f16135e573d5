namespace OrmitGames.MoverSystem;

/// <summary>
/// Carries things over an open drawer at their lifted height. One let go goes into the free place of its compartment that comes first,
/// if that is within reach across the drawer, and takes the size that it has there; otherwise it goes back.
/// </summary>
public sealed class CompartmentMover : HolderMover<CompartmentItem>
{
    public required DrawerHolderHandler HolderHandler { get; init; }

    /// <summary>How far across the drawer, from a compartment, a thing may be let go and still go in.</summary>
    public required float AcceptableDistance { get; init; }

    public float ItemFinalScale { get; init; } = 1;

    protected override void Pick(CompartmentItem item, Finger finger)
    {
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, Quick))
            .Join(item.Transform.TweenRotation(item.PickedUpRotation, Quick));
    }

    protected override void Drag(CompartmentItem item, Finger finger)
    {
        var point = PlanePoint(finger) + InputOffset;
        Follow(item, new(ClampX(point.X), item.Transform.LocalPosition.Y, ClampZ(point.Z)));
    }

    protected override Holder? FindHolder(CompartmentItem item) => HolderHandler.GetClosestHolder(item.Id, item.Transform.Position, AcceptableDistance);

    protected override Haptic? Place(CompartmentItem item, Holder holder)
    {
        Settle(item, holder);
        item.DisableCollider();
        item.NewPositionSequence()
            .Append(item.Transform.TweenPosition(holder.Transform.Position, Quick))
            .Join(item.Transform.TweenRotation(holder.Transform.Rotation, Quick))
            .Join(item.Transform.TweenScale(Vector3.One * ItemFinalScale, Quick));
        item.PlayParticle();
        return Haptic.MediumImpact;
    }
}
