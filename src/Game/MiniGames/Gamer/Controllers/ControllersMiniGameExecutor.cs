namespace OrmitGames.MiniGames.Controllers;

/// <summary>
/// Loose pads go into the open box of their kind. The bar is the boxes' mean fill; while every box is full the complete button shuts
/// the lids and ends it. Afterwards the boxes are put away at their targets.
/// </summary>
public sealed class ControllersMiniGameExecutor : AnchoredMiniGameExecutor
{
    const float CoverTime = 0.5f, CoverDelay = 0.2f, HintDelay = 0.3f, CloseTime = 0.35f, WonDelay = 0.45f;

    bool listensToClick;

    /// <summary>The play area, put away at the end.</summary>
    public required SceneObject Box { get; init; }
    public required List<PadBoxItem> BoxItems { get; init; }
    public required BaseTutorialHandler Tutorial { get; init; }

    IEnumerable<ControllerItem> Pads => ItemsOf<ControllerItem>();

    public override void Initialize()
    {
        base.Initialize();
        foreach (var box in BoxItems) box.OpenCover(CoverTime, CoverDelay);
        this.After(Wait.UnscaledSeconds(HintDelay), Tutorial.Initialize);
        if (BaseMover != null) BaseMover.FingerDragCompleted += EndTutorial;
        foreach (var box in BoxItems) box.ConditionChanged += OnBoxesComplete;
        foreach (var pad in Pads) pad.Body.IsKinematic = false;
    }

    /// <summary>Each pad is kept in the first box of its kind, so that its saved pose is in that box.</summary>
    protected override void LoadMiniGameData()
    {
        foreach (var pad in ItemsOf<ControllerItem>()) pad.Transform.SetParent(BoxItems.First(box => box.Kind == pad.Kind).Transform);
        base.LoadMiniGameData();
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        foreach (var box in BoxItems) box.MoveToTarget(isInstant: true);
        Box.SetActive(false);
        base.SetCompletedConditionsOnAwake();
    }

    protected override void Terminate()
    {
        base.Terminate();
        Box.SetActive(false);
        foreach (var box in BoxItems) box.ConditionChanged -= OnBoxesComplete;
        if (BaseMover.IfExists is { } mover) mover.FingerDragCompleted -= EndTutorial;
    }

    protected override void StoreItems()
    {
        base.StoreItems();
        foreach (var box in BoxItems) box.MoveToTarget(isInstant: false);
    }

    void EndTutorial() => Tutorial.Terminate();

    void OnBoxesComplete()
    {
        BaseProgressBar.SetValue(BoxItems.Sum(box => box.BarValue) / BoxItems.Count);
        listensToClick = BoxItems.All(box => box.IsComplete);
        MiniGameHudCanvasHandler.EnableCompleteButton(listensToClick, OnCompleteButtonClicked);
    }

    void OnCompleteButtonClicked()
    {
        if (!listensToClick) return;
        listensToClick = false;
        foreach (var box in BoxItems) box.CloseCover(CloseTime, 0);
        MiniGameHudCanvasHandler.EnableCompleteButton(false);
        CompleteMiniGameWithDelay(WonDelay);
    }
}
