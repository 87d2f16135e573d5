using OrmitGames.PlaceItems;

namespace OrmitGames.MiniGames.PlaceItemsCoffee;

/// <summary>Pastries from the trays on the counter onto the marked spots of the display.</summary>
public sealed class PlaceItemsCoffeeMiniGameExecutor : PlaceItemsMiniGameExecutor
{
    /// <summary>Shown in the room only until the mini-game starts, and never once it is finished.</summary>
    public SceneObject? InCompleteBasketGO { get; init; }

    protected override void OnPlayStarting() => InCompleteBasketGO?.SetActive(false);

    protected override void OnAwake()
    {
        base.OnAwake();
        if (IsCompleted) InCompleteBasketGO?.SetActive(false);
    }
}

/// <summary>Adds nothing: the complete panel ends the game.</summary>
public sealed class PlaceItemsCoffeeLevelCompletedHandler : BaseLevelCompletedHandler;
