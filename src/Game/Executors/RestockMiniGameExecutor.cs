namespace OrmitGames.ExecutorSystem;

/// <summary>A restocking game whose furniture stands open from the start: its slots' homes are where they stand as play begins.</summary>
public sealed class RestockMiniGameExecutor : BaseMiniGameExecutor
{
    public override void Initialize()
    {
        base.Initialize();
        Need<RestockLevelCompletedHandler>().SetAnimationPivots();
    }
}
