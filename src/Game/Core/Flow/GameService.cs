/*
 * Keeps the game's state and ties it to menus and reports. Initialize sets Ready and shows the
 * home menu after the end of the frame; after that, callers drive it through the start, pause,
 * resume, win, fail and skip methods. Pausing, resuming, winning and failing also switch the menu,
 * while starting and skipping only set the state. Level reports go out before the state changes.
 * Mini-game reports and interstitial requests leave the state alone.
 */
namespace OrmitGames;

/// <summary>Holds the game's state, shows the menu that goes with it, and reports levels and mini-games. Others decide when it changes.</summary>
public sealed class GameService : BaseService<GameService>
{
    /// <summary>Raised by every assignment, also of the state that already holds.</summary>
    public event Action<GameState>? OnGameStateChanged;

    public GameState CurrentGameState
    {
        get;
        set
        {
            // Stored before the event is raised, so a listener that reads CurrentGameState gets
            // the new value.
            field = value;
            OnGameStateChanged?.Invoke(value);
        }
    }

    public bool IsGamePlaying => CurrentGameState == GameState.Playing;
    public bool IsGamePaused => CurrentGameState == GameState.Paused;
    public bool IsGameWon => CurrentGameState == GameState.Won;
    public bool IsGameFailed => CurrentGameState == GameState.Failed;
    public bool IsGameSkipped => CurrentGameState == GameState.Skipped;

    public override string SaveKeyPrefix => "Ormit.GameService.";

    /// <summary>Counts finished requests, whether or not an advert was shown.</summary>
    public int InterstitialCounterLifeTime
    {
        // A changed key would find nothing saved, read the default 0 and start the lifetime count
        // again.
        get => SaveService.Get(SaveKeyPrefix + ".InterstitialCounterLifeTime", 0);
        private set => SaveService.Set(SaveKeyPrefix + ".InterstitialCounterLifeTime", value);
    }

    static LevelService Levels => Ormit.GetService<LevelService>();

    public override void Initialize()
    {
        // Runs as far as its first await before returning, so the state is already Ready when the
        // particle pool is set up; the menu follows later.
        InitGame().Forget();
        ParticleHandler.Initialize();
    }

    public void StartGame()
    {
        // Reported while IsNewUser still has its earlier value, and before listeners hear of
        // Playing.
        ReportLevelStart();
        Ormit.GetService<DataService>().IsNewUser = false;
        CurrentGameState = GameState.Playing;
    }

    public void PauseGame() => Enter<PauseMenu>(GameState.Paused);

    public void ResumeGame() => Enter<GamePlayMenu>(GameState.Playing);

    public void WinGame()
    {
        ReportLevelEnd(Levels.CurrentLevel?.ID ?? "?", EndType.Success);
        Enter<GameWonMenu>(GameState.Won);
    }

    public void FailGame()
    {
        ReportLevelEnd(Levels.CurrentLevel?.ID ?? "", EndType.Fail);
        Enter<GameFailMenu>(GameState.Failed);
    }

    public void SkipGame()
    {
        // A skip from Ready, for instance, sends a start and then an end, so that the end report
        // has a start before it. A skip during play sends only the end.
        if (!IsGamePlaying) ReportLevelStart();
        ReportLevelEnd(Levels.CurrentLevel?.ID ?? "", EndType.Skip);
        // Must follow the report, which reads the same number: skipping level 7 has to report 7
        // before the number steps up.
        Levels.CurrentLevelNumber++;
        CurrentGameState = GameState.Skipped;
    }

    public void StartMiniGame(int miniGameIndex, IMiniGameHandler<MiniGameBase>? miniGameHandler) =>
        ReportMiniGame("custom_minigame_start", miniGameIndex, miniGameHandler, StartType.First, duration: null);

    public void CompleteMiniGame(int miniGameIndex, IMiniGameHandler<MiniGameBase> miniGameHandler, bool isFail) =>
        ReportMiniGame("custom_minigame_end", miniGameIndex, miniGameHandler, isFail ? EndType.Fail : EndType.Success, miniGameHandler.MiniGame.Duration);

    /// <summary>
    /// Without a handler the duration goes out as -1, because a null would drop the key from the
    /// report.
    /// </summary>
    public void QuitMiniGame(IMiniGameHandler<MiniGameBase>? miniGameHandler) =>
        ReportMiniGame("custom_minigame_quit", index: null, miniGameHandler, EndType.Quit, miniGameHandler?.MiniGame.Duration ?? -1);

    /// <summary><paramref name="onComplete"/> hears whether an advert was shown.</summary>
    public void ShowInterstitial(string placement, Action<bool>? onComplete = null, Action? onStart = null, bool shouldCheckRating = true,
        Dictionary<string, object?>? extras = null) => OrmitFramework.ShowInterstitial(placement, shown =>
    {
        // Runs before the count rises, so the callback still reads the old total; if it throws,
        // the request is not counted.
        onComplete?.Invoke(shown);
        InterstitialCounterLifeTime++;
    }, onStart, shouldCheckRating, extras);

    static Dictionary<string, object?> LevelSetParameters(LevelService? levels) => new() { ["level_set_id"] = levels?.CurrentLevelSet?.ID ?? "" };

    static void ReportLevelStart() =>
        OrmitFramework.OnGameStarted(Levels.CurrentLevelNumber, Levels.CurrentLevel?.ID ?? "", StartType.First, LevelSetParameters(Levels));

    static void ReportLevelEnd(string levelId, EndType endType) =>
        OrmitFramework.OnGamePlayed(Levels.CurrentLevelNumber, levelId, endType, LevelSetParameters(Levels));

    static void ReportMiniGame(string eventName, int? index, IMiniGameHandler<MiniGameBase>? handler, Enum status, float? duration)
    {
        // The level and scene services may be absent here, and the event still goes out: the level
        // id is then empty, the level index null and the neighbourhood index -1.
        var levels = Ormit.FindService<LevelService>();
        var parameters = LevelSetParameters(levels);
        parameters["level_index"] = levels?.CurrentLevelNumber;
        parameters["level_id"] = levels?.CurrentLevel?.ID ?? "";
        // A null index or duration leaves its key out altogether: a start carries no duration, and
        // a quit carries no index.
        if (index is not null) parameters["minigame_index"] = index;
        parameters["minigame_id"] = handler?.MiniGame?.MiniGameID ?? "";
        parameters["minigame_status"] = status;
        if (duration is not null) parameters["minigame_duration"] = duration;
        parameters["neighbourhood_index"] = Ormit.FindService<SceneService>()?.CurrentMetaIndex ?? -1;
        OrmitFramework.TrackEvent(eventName, parameters);
    }

    /// <summary>
    /// Without a menu service nothing is shown, but the state change made by the caller stands.
    /// </summary>
    static void Show<T>() where T : BaseMenu => Ormit.FindService<MenuService>()?.Show<T>(hideAll: true);

    async Task InitGame()
    {
        CurrentGameState = GameState.Ready;
        await this.WaitFor(Wait.EndOfFrame);
        Show<HomeMenu>();
    }

    void Enter<T>(GameState state) where T : BaseMenu
    {
        // The state comes first, so its listeners run before the menus are switched.
        CurrentGameState = state;
        Show<T>();
    }
}
