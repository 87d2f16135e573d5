/*
 * Switches the parts of the mini-game screen on and off as play goes from start to the won panel.
 * Appearing brings the retry button; SetUpMiniGameProgressBar finds the bar and ties it to the
 * mini-game's sprite. At the end OnMiniGameCompleted blocks retrying and makes the reward due, and
 * ActivateWonMenu then fades the header and bar and shows the won panel. Currency panel calls are
 * passed on to the GamePlayMenu.
 */
namespace OrmitGames.LevelSystem;

/// <summary>What is on the screen while a mini-game is played: the instruction, the progress bar, the buttons and, at the end, the won panel.</summary>
public sealed class MiniGameHudCanvasHandler : BaseMenu
{
    const float TopFadeTime = 0.2f, CompleteButtonTime = 0.5f;

    public required UiGroup HeaderCanvasGroup { get; init; }
    public required UiGroup ProgressBarCanvasGroup { get; init; }
    public required DefaultButton RetryButton { get; init; }
    public CompleteButtonHandler? CompleteButton { get; init; }
    public required Image FillImage { get; init; }
    public required Image MiniGameIconImage { get; init; }
    public required Image HeaderBackgroundImage { get; init; }
    public required Label HeaderText { get; init; }

    /// <summary>Only a mini-game that ends with a choice of decorations has these.</summary>
    public InGameMarketButtonHandler? InGameMarketButtonHandler { get; set; }
    public InGameMarketNextButton? InGameMarketNextButton { get; set; }
    public InGameMarketDoneButton? InGameMarketDoneButton { get; set; }

    public BaseProgressBar? ProgressBar { get; private set; }
    public MiniGameWonCanvasHandler MiniGameWonCanvasHandler => field ??= GetInChildren<MiniGameWonCanvasHandler>(includeInactive: true)!;

    /// <summary>
    /// Looked up anew on each call, and null when there is no menu service, in which case the
    /// currency panel methods do nothing.
    /// </summary>
    static GamePlayMenu? GamePlayMenu => Ormit.FindService<MenuService>()?.Get<GamePlayMenu>();

    public void UpdateHeaderText(string text, bool withTween)
    {
        HeaderText.Text = text;
        if (!withTween) return;
        // Ends a punch still running from the previous text, so that two tweens don't drive the
        // same scale.
        HeaderBackgroundImage.Transform.KillTweens();
        HeaderBackgroundImage.Transform.PunchScale(new(0.1f), 0.5f);
    }

    public void SetUpMiniGameProgressBar(MiniGameBase? miniGameBase)
    {
        // Stored before the null check, so ProgressBar can be set although no mini-game was given;
        // it is then neither given its images nor initialized.
        ProgressBar = GetInChildren<BaseProgressBar>(includeInactive: true);
        if (miniGameBase is null || ProgressBar is null) return;
        ProgressBar.SetupProgressBarImage(FillImage, MiniGameIconImage, miniGameBase.Sprite);
        ProgressBar.Initialize();
    }

    /// <summary>The mini-game is saved as done some time before the won panel shows: from now on there is no retrying, and the reward is due.</summary>
    public void OnMiniGameCompleted()
    {
        RetryButton.Enabled = RetryButton.IsInteractable = false;
        // If the HUD is destroyed or the game quits before the won panel appears, the panel still
        // pays this amount.
        MiniGameWonCanvasHandler.PromiseReward();
    }

    public void ActivateWonMenu()
    {
        RetryButton.Enabled = false;
        DeactivateTopOfHudCanvas();
        MiniGameWonCanvasHandler.Appear();
    }

    public void DeactivateTopOfHudCanvas()
    {
        HeaderCanvasGroup.TweenAlpha(0, TopFadeTime);
        ProgressBarCanvasGroup.TweenAlpha(0, TopFadeTime);
        ProgressBar?.Terminate();
        RetryButton.SetActive(false);
    }

    public void EnableCompleteButton(bool isEnable, Action? onClick = null)
    {
        if (!CompleteButton.Exists) return;
        CompleteButton.Set(isEnable, CompleteButtonTime);
        // Set returns early when the button is already in the wanted state, but the listener is
        // replaced regardless. A second call with true thus changes what a click does, without
        // stacking handlers; with no onClick, a click does nothing.
        CompleteButton.Button.OnClick.RemoveAllListeners();
        if (onClick is not null) CompleteButton.Button.OnClick.AddListener(onClick);
    }

    public void DisableCompleteButton() => CompleteButton?.Disappear();

    public void ActivateCurrencyPanel() => GamePlayMenu?.ActivateCurrencyPanel();

    public void DeactivateCurrencyPanel() => GamePlayMenu?.DeactivateCurrencyPanel();

    public void MoveCurrencyPanelBackToInitialPosition() => GamePlayMenu?.MoveCurrencyPanelBackToInitialPosition();

    public void MoveCurrencyPanelToInGameMarketPosition() => GamePlayMenu?.MoveCurrencyPanelToInGameMarketPosition();

    public void InitializeInGameMarket()
    {
        // Not awaited: the currency panel is shown and moved without waiting for the market to
        // finish its setup.
        InGameMarketButtonHandler?.Initialize().Forget();
        ActivateCurrencyPanel();
        MoveCurrencyPanelToInGameMarketPosition();
    }

    public void TerminateInGameMarket()
    {
        InGameMarketButtonHandler?.Terminate();
        DeactivateCurrencyPanel();
        MoveCurrencyPanelBackToInitialPosition();
    }

    protected override void Initialize()
    {
        ProgressBarCanvasGroup.Alpha = 1;
        // Hidden until PreAppear brings it back, so a HUD that is not being played shows no retry
        // button.
        RetryButton.SetActive(false);
    }

    /// <summary>Hiding all menus reaches the HUDs of unplayed mini-games too, so the retry button may have been switched off before.</summary>
    protected override void PreAppear()
    {
        RetryButton.SetActive(true);
        RetryButton.Enabled = true;
    }

    protected override void PreDisappear()
    {
        RetryButton.Enabled = false;
        // A panel that is still fading in counts too; otherwise it would go on appearing after the
        // HUD has left.
        if (MiniGameWonCanvasHandler is { IsVisible: true } or { IsAppearing: true }) MiniGameWonCanvasHandler.Disappear();
    }
}
