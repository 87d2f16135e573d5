namespace OrmitGames.MoverSystem;

/// <summary>
/// Carries things over an open drawer at their lifted height. One let go goes into the free place of its compartment that its holders
/// choose, if that is within reach, and takes the size that it has there; otherwise it goes back, or hovers where it was let go.
/// </summary>
public sealed class CompartmentMover : HolderMover<CompartmentItem>
{
    const float SlotDrop = 0.2f;

    public required TableHolderHandler HolderHandler { get; init; }

    /// <summary>How far from a compartment's place a thing may be let go and still go in, as its holders measure it.</summary>
    public required float AcceptableDistance { get; init; }

    public float ItemFinalScale { get; init; } = 1;

    /// <summary>
    /// The places are slots: a thing is brought over its slot and then lowered in, and one that no slot takes only turns back, hovering
    /// where it was let go until it is picked again.
    /// </summary>
    public bool HasSlots { get; init; }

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
        var place = holder.Transform;
        if (HasSlots)
            item.NewPositionSequence()
                .Append(item.Transform.TweenPositionX(place.Position.X, SlotDrop))
                .Join(item.Transform.TweenPositionZ(place.Position.Z, SlotDrop))
                .Join(item.Transform.TweenRotation(place.Rotation, SlotDrop))
                .Append(item.Transform.TweenPositionY(place.Position.Y, SlotDrop));
        else
            item.NewPositionSequence()
                .Append(item.Transform.TweenPosition(place.Position, Quick))
                .Join(item.Transform.TweenRotation(place.Rotation, Quick))
                .Join(item.Transform.TweenScale(Vector3.One * ItemFinalScale, Quick));
        item.PlayParticle();
        return Haptic.MediumImpact;
    }

    protected override Haptic? Refuse(CompartmentItem item)
    {
        if (!HasSlots) return base.Refuse(item);
        item.NewPositionSequence().Append(item.Transform.TweenLocalRotation(item.InitialRotation, Quick));
        return Haptic.LightImpact;
    }
}
