/*
 * Shows the room's caption shortly after the room's handler initializes this screen, and hides it
 * when the room is completed. The screen itself fades out when the game is won or failed, which it
 * learns from GameService while enabled.
 */
namespace OrmitGames.LevelSystem;

/// <summary>The room's own screen: its caption, the way back to the neighbourhood, and the upgrade pop-up.</summary>
public sealed class LevelCanvasHandler : Component
{
    const float FadeDuration = 0.25f, HeaderDelay = 0.1f;

    HeaderTextTutorial? header;
    Tween? fade;

    public LoadMetaSceneButton? LoadMetaSceneButton => field ??= GetInChildren<LoadMetaSceneButton>();

    UiGroup Group => Need<UiGroup>();

    public void Initialize(ILevelHandler<LevelBase> levelHandler)
    {
        // Reading the property makes it search now and keep what it finds; a null result is
        // searched for again on the next read.
        _ = LoadMetaSceneButton;
        levelHandler.OnLevelComplete += (_, _, _) => TryHideHeaderText();
        // Unscaled time lets the caption come even while the time scale is 0.
        this.After(Wait.UnscaledSeconds(HeaderDelay), () => TryShowHeaderText(levelHandler.Level.HeaderText));
    }

    public void TryShowHeaderText(string? text)
    {
        if (string.IsNullOrEmpty(text) || (header = Ormit.GetService<TutorialService>().Create<HeaderTextTutorial>()) == null) return;
        header.AppearPosition = GetInChildren<HeaderTextTutorialPosition>()?.GetPosition() ?? default;
        header.Text = text;
        header.Appear();
    }

    public void TryHideHeaderText() => header.IfExists?.Disappear();

    public void Appear() => FadeTo(1);

    public void Disappear() => FadeTo(0);

    protected override void OnEnable() => Ormit.GetService<GameService>().OnGameStateChanged += OnGameStateChanged;

    protected override void OnDisable()
    {
        if (Ormit.HasService<GameService>()) Ormit.GetService<GameService>().OnGameStateChanged -= OnGameStateChanged;
    }

    /// <summary>The caption stands on a canvas that outlives the room.</summary>
    protected override void OnDestroy() => header.IfExists?.Object.Destroy();

    void OnGameStateChanged(GameState state)
    {
        if (state is GameState.Won or GameState.Failed) Disappear();
    }

    void FadeTo(float alpha)
    {
        // Without this, an Appear within 0.25 seconds of a Disappear would leave two tweens
        // writing the same alpha.
        fade?.Kill();
        fade = Group.TweenAlpha(alpha, FadeDuration);
    }
}
