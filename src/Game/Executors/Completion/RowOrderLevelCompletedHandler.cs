namespace OrmitGames.ExecutorSystem;

/// <summary>Completes when every row stands in order of size, and sends a wave through the items.</summary>
/// <param name="stagger">The seconds from one item's hop to the next one's.</param>
/// <param name="pause">The seconds before the first hop.</param>
public abstract class RowOrderLevelCompletedHandler(SizeOrder order, float stagger, float pause = 0) : ReleaseLevelCompletedHandler
{
    public override void CheckIfLevelCompleted()
    {
        if (!order.IsMet(Executor.ItemsOf<BaseSortItem>())) return;
        Executor.LiveItems.Wave(stagger, pause);
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
