namespace OrmitGames.LevelSystem;

/// <summary>Shows an upgrade's button in the room once the mini-games that it waits for are finished.</summary>
public sealed class UpgradeHandler : Component
{
    public required UpgradeSO UpgradeSO { get; init; }
    public required MiniGameWorldUpgradeCanvasHandler UpgradeCanvasHandler { get; init; }
    public IReadOnlyList<MiniGameBase> MiniGameBaseList { get; init; } = [];

    List<UpgradeData> levels = [];

    public void Initialize(IEnumerable<UpgradableItem> items)
    {
        UpgradeSO.Initialize(items.OrderBy(item => item.OrderId));
        levels = UpgradeSO.UpgradeDataList;
        UpgradeCanvasHandler.OpenPopUp = () => Scenes.Find<MiniGameUpgradePopUpHandler>(includeInactive: true)?.InitializeUpgradeCanvas(this);
        foreach (var miniGame in MiniGameBaseList) miniGame.OnMiniGameCompletedPostTerminate += OnMiniGameReturned;
        if (IsAllMiniGameConditionsAreMatched()) UpgradeCanvasHandler.ActivateButton();
        else UpgradeCanvasHandler.DeactivateButton();
    }

    public void Terminate()
    {
        foreach (var miniGame in MiniGameBaseList) miniGame.OnMiniGameCompletedPostTerminate -= OnMiniGameReturned;
    }

    /// <summary>
    /// The mini-games and the levels belong to the room's data, which lasts as long as the game: a handler still listening, or a
    /// level still holding its objects, would keep the whole room after it unloads. Only this room's levels, since the next room may
    /// have built its own already.
    /// </summary>
    protected override void OnDestroy()
    {
        Terminate();
        levels.ForEach(level => level.UpgradableList.Clear());
    }

    public bool IsAllMiniGameConditionsAreMatched() => MiniGameBaseList.All(miniGame => miniGame.IsCompleted);

    public void OpenUpgradePopUp() => UpgradeCanvasHandler.OnButtonClicked();

    void OnMiniGameReturned()
    {
        if (!IsAllMiniGameConditionsAreMatched()) return;
        UpgradeCanvasHandler.ActivateButton();
        if (UpgradeSO.IsAutoUpgradePopUpActive) OpenUpgradePopUp();
    }
}
