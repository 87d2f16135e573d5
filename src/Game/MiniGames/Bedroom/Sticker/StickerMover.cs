/*
 * Supplies the sticker-specific parts of peeling: how the bend shifts, which way of rubbing
 * counts, and how a freed sticker follows the finger. On release it looks for a holder of the
 * sticker's id.
 */
namespace OrmitGames.MiniGames.Sticker;

/// <summary>Rubbing on peels a sticker, and rubbing back lays it down again. A free one slides over the page to its place.</summary>
public sealed class StickerMover : PeelMover<StickerItem>
{
    public required float AcceptableDistance { get; init; }
    public required TableHolderHandler StickerHolderHandler { get; init; }

    protected override Vector3 OffsetOfPeel(float side) => new(0, 0, BendOffset * side);

    /// <summary>
    /// The product of the signs decides: a move along the peel direction counts up and one against
    /// it counts down.
    /// </summary>
    protected override float GainOfMove(float side) => side * Direction;

    protected override Vector3 GripOnFreed(StickerItem item, Finger finger) =>
        item.Transform.LocalPosition - PlanePoint(finger) + Vector3.Right * MoveOffset.X;

    protected override void Pick(StickerItem item, Finger finger)
    {
        base.Pick(item, finger);
        item.PositionSequence?.Join(item.Transform.TweenLocalRotation(item.PickedUpRotation, Quick));
    }

    protected override void MoveBaseItem(StickerItem item, Finger finger) =>
        Follow(item, PlanePoint(finger) + InputOffset with { Y = item.Transform.LocalPosition.Y });

    protected override bool TryStick(StickerItem item, Sequence move)
    {
        // With no holder in reach, nothing has been changed yet, neither the sticker nor the given
        // sequence.
        if (StickerHolderHandler.GetClosestHolder(item.Id, item.Transform.Position, AcceptableDistance) is not { } holder) return false;
        holder.Item = item;
        item.Transform.SetParent(holder.Transform);
        // The sticker is already the holder's child here, so its initial rotation is applied
        // relative to the holder.
        move.Append(item.Transform.TweenPosition(holder.Transform.Position, Quick))
            .Join(item.Transform.TweenLocalRotation(item.InitialRotation, Quick));
        item.BendStickerBack(Quick);
        return true;
    }
}
