using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.MiniGames.SnackRestock;

/// <summary>Each container counts twice, once filled and once put away, and the last of those completes the game at once.</summary>
public sealed class SnackRestockCompletedHandler : PourAndSortCompletedHandler
{
    static int Total => 2 * PourAndSortMiniGameExecutor.BoxCount;

    protected override int Target => Total;

    public override void Initialize()
    {
        base.Initialize();
        Executor.BaseProgressBar.SetTotalItemCount(Total);
    }

    public override void EvaluateFinishCounter()
    {
        base.EvaluateFinishCounter();
        CheckIfLevelCompleted();
    }
}
