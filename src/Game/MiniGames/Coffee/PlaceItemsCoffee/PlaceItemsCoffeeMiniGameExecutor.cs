using OrmitGames.PlaceItems;

namespace OrmitGames.MiniGames.PlaceItemsCoffee;

/// <summary>
/// Pastries from the trays on the counter onto the marked spots of the display. The complete panel comes while every spot is filled,
/// and the game ends when the player presses it.
/// </summary>
public sealed class PlaceItemsCoffeeMiniGameExecutor : BaseMiniGameExecutor
{
    const float PanelTime = 0.4f, WonDelay = 0.5f;

    bool isCompletePanelActive;

    public required PlacementItemSaveSystem PlacementItemSaveSystem { get; init; }
    public required PlacementInputManager PlacementInputManager { get; init; }
    public required AllTaskCompleteChecker AllTaskCompleteChecker { get; init; }
    public required BasketMover BasketMover { get; init; }
    public required CompletePanel CompletePanel { get; init; }

    /// <summary>Shown in the room only until the mini-game starts, and never once it is finished.</summary>
    public SceneObject? InCompleteBasketGO { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        InCompleteBasketGO?.SetActive(false);
        PlacementInputManager.Init();
        AllTaskCompleteChecker.Init();
        BasketMover.Init();
        CompletePanel.CompleteButtonClickAction += CompleteThisGame;
        AllTaskCompleteChecker.ShowCompletePanelAction += ShowCompletePanel;
        BasketMover.ProgressBarChangeAction += BaseProgressBar.SetValue;
    }

    public void ShowCompletePanel(bool isActive)
    {
        if (isActive == isCompletePanelActive) return;
        if (isActive) CompletePanel.Appear(PanelTime);
        else CompletePanel.Disappear(PanelTime);
        isCompletePanelActive = isActive;
    }

    /// <summary>The player has confirmed: the items become the shelf's look, and the arrangement is kept as it stands now.</summary>
    public void CompleteThisGame()
    {
        foreach (var item in GetAllInChildren<ItemBase>()) item.GoToMetaScene();
        BaseProgressBar.SetValue(1f);
        PlacementInputManager.ToggleTouchEvents(false);
        CompleteMiniGameWithDelay(WonDelay);
        PlacementItemSaveSystem.SaveData();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (IsCompleted) InCompleteBasketGO?.SetActive(false);
    }

    protected override void Terminate()
    {
        base.Terminate();
        PlacementItemSaveSystem.MoveToHobbyDrawerShelfItemParent();
    }

    protected override void OnDisabled()
    {
        if (CompletePanel.Exists) CompletePanel.CompleteButtonClickAction -= CompleteThisGame;
        if (AllTaskCompleteChecker.Exists) AllTaskCompleteChecker.ShowCompletePanelAction -= ShowCompletePanel;
        if (BaseProgressBar.Exists && BasketMover.Exists) BasketMover.ProgressBarChangeAction -= BaseProgressBar.SetValue;
    }
}

/// <summary>Adds nothing: the complete panel ends the game.</summary>
public sealed class PlaceItemsCoffeeLevelCompletedHandler : BaseLevelCompletedHandler;
