namespace OrmitGames.MiniGames.Stockings;

/// <summary>
/// Slides a hung stocking along the mantel, lifted off its hook and out towards the player, while those that it passes move over to
/// the hook that it left. Stockings find their neighbours along their right axis, which points out of the wall.
/// </summary>
public sealed class StockingsSortMover() : BaseSortMover(Vector3.Forward)
{
    const float Reach = 5, Below = 0.1f;

    protected override float LiftTime => 0.2f;

    public override void Initialize()
    {
        base.Initialize();
        RaycastOperations = new(PlaneInNormal, StockingsPlaceMover.WallPoint);
    }

    /// <summary>Out of the row and up, together.</summary>
    protected override void Pick(BaseSortItem item, Finger finger)
    {
        base.Pick(item, finger);
        item.PositionSequence?.Join(item.Transform.TweenPositionY(item.InitialPosition.Y + MoveOffset.Y, LiftTime));
    }

    protected override List<BaseSortItem?> Neighbours(BaseSortItem held) =>
        RaycastOperations.GetObjectsOfTypeFromTransform<BaseSortItem>(TargetLayerMask, Vector3.Down * Below - held.Transform.Right * Reach, held.Transform,
            held.Transform.Right);

    protected override void Return(BaseSortItem item) => item.NewPositionSequence().Append(item.Transform.TweenPosition(item.InitialPosition, LiftTime));
}
