namespace OrmitGames.MiniGames.BillardBalls;

/// <summary>Rolls a ball about the table under the finger, at the height of <see cref="BaseMover.MoveOffset"/>, and lets physics have it back.</summary>
public sealed class BillardBallsMover : LooseDragMover<BillardBall>
{
    /// <summary>The wider bounds, once the view has drawn back to the whole table.</summary>
    public float UpdatedMinX { get; init; }
    public float UpdatedMaxX { get; init; }
    public float UpdatedMinZ { get; init; }
    public float UpdatedMaxZ { get; init; }

    public void UpdateClamps() => (MinX, MaxX, MinZ, MaxZ) = (UpdatedMinX, UpdatedMaxX, UpdatedMinZ, UpdatedMaxZ);

    protected override void Take(BillardBall item) => item.GetCollected(false);

    protected override Vector3 TargetOf(BillardBall item, Vector3 point) => new(ClampX(point.X), MoveOffset.Y, ClampZ(point.Z));

    protected override void Dragged(BillardBall item) => item.Drag();

    protected override Haptic? Release(BillardBall item, Finger finger)
    {
        item.Drop();
        return null;
    }
}
