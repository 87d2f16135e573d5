namespace OrmitGames.MiniGames.DormLaundry;

/// <summary>Once the laundry is sorted, the boxes and the clothes in them are taken away, and the room shows its floor clear.</summary>
public sealed class DormLaundryMiniGameExecutor : BaseMiniGameExecutor
{
    public required SceneObject BoxParent { get; init; }
    public required SceneObject ItemParent { get; init; }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        TakeAway();
    }

    protected override void Terminate()
    {
        base.Terminate();
        TakeAway();
    }

    void TakeAway()
    {
        BoxParent.SetActive(false);
        ItemParent.SetActive(false);
    }
}

/// <summary>Done when every piece of clothing lies in its box.</summary>
public sealed class DormLaundryPlaceStep : ReleaseStep
{
    protected override bool IsDone() => Executor.IsAllItemsCorrect();
}
