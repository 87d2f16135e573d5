namespace OrmitGames.MiniGames.DrawerRestocking;

/// <summary>Takes touches only while the drawer stands open.</summary>
public sealed class DrawerRestockingMover : FixedStripMover
{
    protected override bool AcceptsInput =>
        Executor is DrawerRestockingMiniGameExecutor { State: DrawerRestockingMiniGameExecutor.GameState.Playing };
}
