/*
 * Tilts a picked item by the case's lean, draws it towards the finger, and on release hands it to
 * a holder from the make-up handler. The lean comes from the executor through RotationOffset.
 */
namespace OrmitGames.MiniGames.MakeUp;

/// <summary>Holds a thing right under the finger, at a fixed height in the world, and leaning as the case does.</summary>
public sealed class MakeUpMover : HolderMover<MakeUpItem>
{
    public required float AcceptableDistance { get; init; }
    public required MakeUpHolderHandler MakeUpHolderHandler { get; init; }
    public Quaternion RotationOffset { get; set; } = Quaternion.Identity;

    public override void Initialize()
    {
        base.Initialize();
        // Clears the lean, so it has to be assigned after this call; the executor does so after
        // its own base initialization.
        RotationOffset = Quaternion.Identity;
    }

    protected override void Pick(MakeUpItem item, Finger finger) =>
        item.NewPositionSequence().Append(item.Transform.TweenLocalRotation(item.PickedUpRotation * RotationOffset, Quick));

    protected override void Drag(MakeUpItem item, Finger finger) =>
        item.Transform.Position = item.Transform.Position.LerpTo(Clamped(PlanePoint(finger)) with { Y = MoveOffset.Y }, Approach);

    protected override Holder? FindHolder(MakeUpItem item) =>
        MakeUpHolderHandler.GetClosestHolder(item.Id, item.Transform.Position, AcceptableDistance);

    protected override Haptic? Place(MakeUpItem item, Holder holder)
    {
        // Parenting comes first, because MoveItem glides to local zero, which must mean the
        // holder's own pose.
        item.Transform.SetParent(holder.Transform);
        Settle(item, holder);
        item.MoveItem();
        return Haptic.MediumImpact;
    }
}
