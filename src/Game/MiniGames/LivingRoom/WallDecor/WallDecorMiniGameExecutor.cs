namespace OrmitGames.MiniGames.WallDecor;

/// <summary>Stands the decorations off the wall, so that those in their places fit behind them.</summary>
public sealed class WallDecorMiniGameExecutor : BaseMiniGameExecutor
{
    const float Standoff = 0.1f;

    public override void Initialize()
    {
        ForEachItem(item => item.Transform.Position += Vector3.Forward * Standoff);
        base.Initialize();
    }
}
