namespace OrmitGames.MoverSystem;

/// <summary>The fridge's and the cabinet's mover. Their strips run along x, and scroll to a little short of their length.</summary>
public sealed class ShelfStripMover : StripMover
{
    public const float EndMargin = 1.5f;

    protected override Vector3 ScrollAxis => Vector3.Right;
    protected override float ScrollLimit => MathF.Abs(ItemGrouper.Max.X) - EndMargin;
}
