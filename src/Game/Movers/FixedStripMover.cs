namespace OrmitGames.MoverSystem;

/// <summary>Its strip runs along z, and scrolls by a fixed length, however many groups it holds.</summary>
public abstract class FixedStripMover : StripMover
{
    public const float Travel = 8.8f;

    protected override Vector3 ScrollAxis => Vector3.Forward;
    protected override float ScrollLimit => Travel;
}
