/*
 * Takes one mini-game through its course in the scene. The room hands over the asset through
 * Initialize; a start then runs Prepare, which turns to the camera, and Begin, which tells the
 * room and sets play going. The delayed start puts the camera's blend and a fade between the two.
 * CompleteMiniGame marks the end, and OnMiniGamePostTerminateCompleted reports the return to the
 * room.
 */
namespace OrmitGames.LevelSystem;

/// <summary>Stands beside a mini-game's executor: starts it, marks it complete, and tells the room.</summary>
public abstract class MiniGameHandlerBase<T> : Component, IMiniGameHandler<T> where T : MiniGameBase
{
    public const string FirstMiniGameSaveKey = ".FirstMiniGameSaveKey";

    /// <summary>
    /// Mirrors the flag saved under FirstMiniGameKey, so that the rating call and the save aren't
    /// repeated if IsComplete is cleared from outside and the mini-game is completed again.
    /// </summary>
    bool wasWonAsFirst;

    public Action<IMiniGameHandler<MiniGameBase>>? OnMiniGameStart { get; set; }
    public Action<IMiniGameHandler<MiniGameBase>, bool>? OnMiniGameComplete { get; set; }
    public Action<IMiniGameHandler<MiniGameBase>>? OnMiniGamePostTerminate { get; set; }

    public required string MiniGameID { get; init; }
    public required VirtualCamera MiniGameCamera { get; init; }

    public T MiniGame { get; private set; } = null!;
    public ILevelHandler<LevelBase>? LevelHandler { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsComplete { get; set; }

    public bool IsActive => Object.ActiveSelf;
    public bool IsPlaying => Enabled;

    static CameraService Cameras => Ormit.GetService<CameraService>();
    /// <summary>
    /// Built from the current room's prefix without a mini-game id, so the flag belongs to the
    /// room.
    /// </summary>
    static string FirstMiniGameKey => Ormit.GetService<LevelService>().GetSaveKeyPrefix() + FirstMiniGameSaveKey;

    BaseMiniGameExecutor Executor => Need<BaseMiniGameExecutor>();

    /// <summary>
    /// The cast throws when the asset isn't a T. Init comes last so that overrides can read both
    /// properties.
    /// </summary>
    public void Initialize(ILevelHandler<LevelBase> levelHandler, MiniGameBase miniGame)
    {
        (LevelHandler, MiniGame) = (levelHandler, (T)miniGame);
        Init();
    }

    public void StartMiniGameImmediately()
    {
        if (IsStarted) return;
        Prepare();
        Begin();
    }

    public async Task StartMiniGameDelayed()
    {
        if (IsStarted) return;
        Prepare();
        await this.Delay(BaseMiniGameExecutor.GetBlendDuration(MiniGameCamera));
        var fader = Executor.ScreenFader;
        fader.FadeIn();
        // Waits out the fade-in and the pause after it, so that Begin works behind the cover: a
        // Duration of 0.3 and a pause of 0.1 make 0.4 seconds.
        await this.Delay(fader.Duration + fader.DelayBetweenFades);
        Begin();
        fader.FadeOut();
    }

    public void CompleteMiniGame(bool isFail = false)
    {
        if (IsComplete) return;
        IsComplete = true;
        MiniGameCompleted(isFail);
        OnMiniGameComplete?.Invoke(this, isFail);
        if (!MiniGame.IsFirstMiniGame || wasWonAsFirst) return;
        wasWonAsFirst = true;
        OrmitFramework.ReadyToShowRating(true);
        SaveService.Set(FirstMiniGameKey, true);
    }

    public void OnMiniGamePostTerminateCompleted() => OnMiniGamePostTerminate?.Invoke(this);

    public void SetActiveState(bool isActive) => Object.SetActive(isActive);

    public void SetPlayingState(bool isPlaying) => Enabled = isPlaying;

    public void SetCameraState(bool isEnabled) => MiniGameCamera.Enabled = isEnabled;

    protected virtual void Init() { }

    protected virtual void MiniGameStarted()
    {
        MiniGame.Duration = 0;
        Executor.Initialize();
    }

    protected virtual void MiniGameCompleted(bool isFail) { }

    protected override void OnFirstFrame()
    {
        // A handler that was never initialized has no MiniGame either, so LevelHandler must be
        // tested first.
        if (LevelHandler == null || !MiniGame.IsFirstMiniGame) return;
        wasWonAsFirst = SaveService.Get(FirstMiniGameKey, false);
        if (wasWonAsFirst || IsComplete || LevelHandler.IsFirstMiniGameLoaded) return;
        if (LevelHandler.Level != Ormit.GetService<SceneService>().CurrentMetaScene.Houses[0].Rooms[0]) return;
        LevelHandler.IsFirstMiniGameLoaded = true;
        Executor.MiniGameWorldCanvasHandler.OnFirstMiniGameButtonClick();
    }

    void Prepare()
    {
        Executor.PreInitialize();
        Cameras.SetActiveCamera(MiniGameCamera);
    }

    void Begin()
    {
        IsStarted = true;
        Cameras.SetupLight(false);
        // The room sets CurrentMiniGame on this event. Were MiniGameStarted to run first, keys
        // built in it through LevelService.GetSaveKeyWithMiniGamePrefix would get the room's
        // prefix instead of the mini-game's.
        OnMiniGameStart?.Invoke(this);
        MiniGameStarted();
    }
}

public sealed class MiniGameHandler : MiniGameHandlerBase<MiniGame>;
