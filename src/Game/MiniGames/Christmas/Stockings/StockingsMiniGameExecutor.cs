namespace OrmitGames.MiniGames.Stockings;

/// <summary>Shows the stockings for play, and in a room loaded with the mini-game done.</summary>
public sealed class StockingsMiniGameExecutor : BaseMiniGameExecutor
{
    public required SceneObject ItemParent { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        ItemParent.SetActive(true);
    }

    protected override void SetCompletedConditionsOnAwake() => ItemParent.SetActive(true);
}
