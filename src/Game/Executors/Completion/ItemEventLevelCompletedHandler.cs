namespace OrmitGames.ExecutorSystem;

/// <summary>Looks whenever an item reports that it has been dealt with, and completes once all items are correct.</summary>
public class ItemEventLevelCompletedHandler : BaseLevelCompletedHandler
{
    public float Delay { get; init; } = DefaultDelay;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var item in Executor.ItemsOf<ReportingItem>()) item.DealtWith += CheckIfLevelCompleted;
    }

    public override void Terminate()
    {
        foreach (var item in Executor.ItemsOf<ReportingItem>()) item.DealtWith -= CheckIfLevelCompleted;
    }

    public override void CheckIfLevelCompleted()
    {
        if (Executor.IsAllItemsCorrect()) Executor.CompleteMiniGameWithDelay(Delay);
    }
}
