/*
 * Sets both pictures, waits a frame, then runs one tween from 0 to 1 that drives the wipe and the
 * line together through Reveal. The recorder's OnVideoRequested starts it over while the component
 * is enabled, and StartVideo can also be called directly. OnEnable must have run first, since it
 * fetches the service and the line's starting place.
 */
namespace OrmitGames;

/// <summary>Plays the reveal on screen: a shining line wipes the before-picture away and uncovers the after-picture.</summary>
public sealed class RoomVideoDirector : Component
{
    const float BackgroundAlpha = 0.2f;

    RecorderService recorderService = null!;
    Vector3 initialShineLinePos;

    public required Image Background { get; init; }
    public required UiGroup BgCanvasGroup { get; init; }

    /// <summary>Lies over <see cref="CurrentRawImage"/>, and is wiped by its fill.</summary>
    public required Picture InitialRawImage { get; init; }

    public required Picture CurrentRawImage { get; init; }
    public required UiRect ShineLine { get; init; }
    public required UiRect ShineTarget { get; init; }

    /// <summary>Tints the background in the room's theme.</summary>
    public bool SetBg { get; init; }

    public required LevelExternalThemeSettings BackupExternalThemeSettings { get; init; }

    public void StartVideo()
    {
        SetRawImages();
        this.After(Wait.NextFrame, PlayAnimation);
    }

    public void SetRawImages()
    {
        // The before-picture is this component's to dispose, so the old one goes before its
        // replacement arrives, and the last one in OnDestroy.
        InitialRawImage.Texture?.Dispose();
        InitialRawImage.Texture = recorderService.GetInitialSnapShot();
        CurrentRawImage.Texture = recorderService.GetTempSnapShot();
        Rewind();
    }

    public void PlayAnimation()
    {
        Rewind();
        // The delay is taken off the duration so that both together last as long as the video: 5
        // seconds with a delay of 1 would leave 4 for the wipe.
        this.TweenValue(0f, 1f, recorderService.GetVideoDuration() - VideoHandler.RevealDelay, Reveal)
            .Delayed(VideoHandler.RevealDelay)
            .Eased(Ease.Linear)
            .WithId(this);
    }

    protected override void OnEnable()
    {
        recorderService = Ormit.GetService<RecorderService>();
        // OnDisable rewinds the line, so enabling again reads the same starting place and not one
        // halfway along.
        initialShineLinePos = ShineLine.Transform.LocalPosition;
        if (SetBg)
        {
            var theme = Ormit.GetService<LevelService>().CurrentLevel?.LevelExternalThemeSettings ?? BackupExternalThemeSettings;
            BgCanvasGroup.Alpha = 1;
            Background.Color = theme.SharePopupTheme.TargetColor.WithAlpha(BackgroundAlpha);
        }
        recorderService.OnVideoRequested += StartVideo;
    }

    protected override void OnDisable()
    {
        recorderService.OnVideoRequested -= StartVideo;
        Rewind();
    }

    protected override void OnDestroy() => InitialRawImage.Texture?.Dispose();

    void Rewind()
    {
        // The tween carries this component as its id, so a restart ends the old one before it can
        // overwrite the rewound state.
        Tweens.Kill(this);
        Reveal(0);
    }

    void Reveal(float share)
    {
        InitialRawImage.Fill = 1 - share;
        // The line shows only during the wipe, and is hidden at exactly 0 and 1.
        ShineLine.Object.SetActive(share is > 0 and < 1);
        ShineLine.Transform.LocalPosition = initialShineLinePos.LerpTo(ShineTarget.Transform.LocalPosition, share);
    }
}
