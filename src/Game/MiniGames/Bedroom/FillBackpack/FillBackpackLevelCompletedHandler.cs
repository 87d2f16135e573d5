/*
 * Runs the inherited completion check, then starts the bag's closing animation if the executor now
 * counts as completed.
 */
namespace OrmitGames.MiniGames.FillBackpack;

public sealed class FillBackpackLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    public override void CheckIfLevelCompleted()
    {
        base.CheckIfLevelCompleted();
        if (Executor.IsCompleted) Need<FillBackpackMiniGameExecutor>().PlayBagAnimation();
    }
}
