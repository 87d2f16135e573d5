/*
 * Checks for a connection before a mini-game is started from the room. A click sets a flag, then
 * either hides this canvas and hands over to the executor's delayed start, or shows a pop-up whose
 * disappearance runs the same check again. The entry for the first mini-game skips both the check
 * and the delay.
 */
namespace OrmitGames.LevelSystem;

/// <summary>A mini-game's Play button. Unless playing offline is allowed, it asks for a connection until there is one.</summary>
public sealed class MiniGameWorldCanvasHandler : BaseMiniGameWorldCanvasHandler
{
    const float FadeTime = 0.2f;

    bool isClicked;

    public DefaultButton PlayButton => field ??= GetInChildren<DefaultButton>(includeInactive: true)!;

    public BaseMiniGameExecutor BaseMiniGameExecutor { get => field ??= GetInParent<BaseMiniGameExecutor>()!; set; }

    public override void Initialize()
    {
        base.Initialize();
        if (BaseMiniGameExecutor.IsCompleted) DeactivateButton();
        PlayButton.Rebind(OnButtonClicked);
    }

    public override void ActivateWorldCanvas() => Fade(PlayButton, isShown: true, FadeTime);

    public override void DeactivateWorldCanvas() => Fade(PlayButton, isShown: false, FadeTime);

    public override void ActivateButton() => PlayButton.SetActive(true);

    public override void DeactivateButton() => PlayButton.SetActive(false);

    public override void OnButtonClicked() => NoInternetControl();

    public override void OnFirstMiniGameButtonClick()
    {
        DeactivateCanvas();
        BaseMiniGameExecutor.StartMiniGameImmediately();
    }

    void NoInternetControl()
    {
        if (isClicked) return;
        // Stays set after a successful start and while the pop-up is up, so further clicks change
        // nothing.
        isClicked = true;
        if (OrmitFramework.Settings.CanPlayWithNoInternet || OrmitFramework.HasInternetReachability())
        {
            Scenes.Find<CameraHandler>()?.IsCameraMovementActive = false;
            DeactivateCanvas();
            BaseMiniGameExecutor.StartMiniGameDelayed();
        }
        else if (Ormit.GetService<PopupService>().Create<NoInternetPopup>() is { } popup)
        {
            popup.OnPostDisappear += TryAgain;
            popup.Appear();
        }
    }

    void TryAgain()
    {
        // Cleared first, or the repeated check would return at once. The pop-up may disappear
        // after this canvas is destroyed, hence the test that follows.
        isClicked = false;
        if (!IsDestroyed) NoInternetControl();
    }
}
