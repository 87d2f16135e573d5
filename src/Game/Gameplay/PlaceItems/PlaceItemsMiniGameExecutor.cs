namespace OrmitGames.PlaceItems;

/// <summary>
/// Runs a shelf that is filled from queued baskets. It has no mover: the placement input, the baskets and their tasks play, the complete
/// panel comes while every task is done, and the game ends when the player presses it.
/// </summary>
public abstract class PlaceItemsMiniGameExecutor : BaseMiniGameExecutor
{
    const float PanelTime = 0.4f, WonDelay = 0.5f;

    bool isCompletePanelActive;

    public required PlaceItemsSet Set { get; init; }

    PlacementItemSaveSystem PlacementItemSaveSystem => Set.Save;
    PlacementInputManager PlacementInputManager => Set.Input;
    AllTaskCompleteChecker AllTaskCompleteChecker => Set.Tasks;
    BasketMover BasketMover => Set.Queue;
    CompletePanel CompletePanel => Set.Panel;

    public override void Initialize()
    {
        base.Initialize();
        OnPlayStarting();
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

    /// <summary>Before the input and the baskets start.</summary>
    protected virtual void OnPlayStarting() { }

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
