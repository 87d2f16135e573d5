namespace OrmitGames.MiniGames.DrawerRestocking;

/// <summary>Takes touches only while the drawer stands open. Its strip runs along z, and scrolls by a fixed length.</summary>
public sealed class DrawerRestockingMover : StripMover
{
    public const float Travel = 8.8f;

    protected override Vector3 ScrollAxis => Vector3.Forward;
    protected override float ScrollLimit => Travel;
    protected override bool AcceptsInput =>
        Executor is DrawerRestockingMiniGameExecutor { State: DrawerRestockingMiniGameExecutor.GameState.Playing };
}
