/*
 * Brings a room up and follows its mini-games. Enabling it registers it with LevelService, which
 * calls Initialize with the current room; that pairs assets with handlers, wires their events and
 * sets the game state to Playing, the state on which StartLevel runs. After that, a mini-game's
 * start, completion and return each arrive at a method here, which keeps CurrentMiniGame or
 * miniGameIndex up to date.
 */
namespace OrmitGames.LevelSystem;

/// <summary>The root of a room's scene. It matches the mini-game handlers below it to the room's list, and relays their events once each.</summary>
public abstract class LevelHandlerBase<T> : Component, ILevelHandler<T> where T : LevelBase
{
    List<IMiniGameHandler<MiniGameBase>> currentMiniGameHandlers = [];
    int miniGameIndex;

    public Action? OnUpgradeRoomButtonClicked { get; set; }
    public Action<int, ILevelHandler<LevelBase>>? OnLevelStart { get; set; }
    public Action<int, IMiniGameHandler<MiniGameBase>>? OnMiniGameStart { get; set; }
    public Action<int, IMiniGameHandler<MiniGameBase>, bool>? OnMiniGameComplete { get; set; }
    public Action<int, ILevelHandler<LevelBase>, bool>? OnLevelComplete { get; set; }

    public LevelCanvasHandler? LevelCanvasHandler { get; set; }
    public T Level { get; private set; } = null!;
    public bool IsStarted { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsFirstMiniGameLoaded { get; set; }
    public IMiniGameHandler<MiniGameBase>? CurrentMiniGame { get; private set; }

    public bool HasMiniGame => currentMiniGameHandlers.Count > 0;
    public IReadOnlyList<MiniGameBase> MiniGames => Level.MiniGames;

    static int LevelNumber => Ormit.GetService<LevelService>().CurrentLevelNumber;

    public void Initialize(LevelBase level)
    {
        Level = (T)level;
        var allHandlers = GetAllInChildren<IMiniGameHandler<MiniGameBase>>(includeInactive: true);
        // Join keeps the ids found on both sides, in the order of the room's list: assets A, B, A
        // with handlers B, C give only B. DistinctBy stops a repeated asset from matching its
        // handler twice.
        var matches = MiniGames.DistinctBy(asset => asset.MiniGameID)
            .Join(allHandlers, asset => asset.MiniGameID, handler => handler.MiniGameID, (asset, handler) => (Asset: asset, Handler: handler)).ToList();
        currentMiniGameHandlers = matches.ConvertAll(match => match.Handler);
        Init();
        foreach (var (asset, handler) in matches)
        {
            handler.Initialize(this, asset);
            handler.SetActiveState(asset.IsActiveOnInit);
        }
        LevelCanvasHandler = GetInChildren<LevelCanvasHandler>(includeInactive: true);
        LevelCanvasHandler?.Initialize(this);
        // Handlers without an asset are wired too, though they don't count in HasMiniGame or
        // IsAllMiniGamesCompleted.
        foreach (var handler in allHandlers)
        {
            handler.OnMiniGameStart += OnMiniGameStarted;
            handler.OnMiniGameComplete += OnMiniGameCompleted;
            handler.OnMiniGamePostTerminate += OnMiniGameReturned;
        }
        Ormit.GetService<DataService>().IsNewUser = false;
        // Must follow the wiring above, since a change to Playing leads to StartLevel and its
        // listeners.
        Ormit.GetService<GameService>().CurrentGameState = GameState.Playing;
        ShowGamePlayMenu();
    }

    public void StartLevel()
    {
        // Later changes to Playing stop here, so they can't put miniGameIndex back to 0 in the
        // middle of a visit.
        if (IsStarted) return;
        IsStarted = true;
        OnLevelStart?.Invoke(LevelNumber, this);
        LevelStarted();
        miniGameIndex = 0;
    }

    public void CompleteLevel(bool isFail)
    {
        if (IsComplete) return;
        // Set before the hook and the event, so that a listener which calls CompleteLevel again
        // returns at once.
        IsComplete = true;
        LevelCompleted(isFail);
        OnLevelComplete?.Invoke(LevelNumber, this, isFail);
    }

    /// <summary>
    /// True when no handler was matched, as TrueForAll holds for an empty list.
    /// </summary>
    public bool IsAllMiniGamesCompleted() => currentMiniGameHandlers.TrueForAll(handler => handler.IsComplete);

    /// <summary>Runs before the mini-games are given their assets.</summary>
    protected abstract void Init();

    protected virtual void LevelStarted() { }

    protected virtual void LevelCompleted(bool isFail) { }

    protected override void OnEnable()
    {
        // Subscribed before registering, because registering runs Initialize, which sets the state
        // that this waits for.
        Ormit.GetService<GameService>().OnGameStateChanged += OnGameStateChange;
        Ormit.GetService<LevelService>().RegisterLevelHandler(this);
    }

    protected override void OnDisable()
    {
        if (Ormit.HasService<GameService>()) Ormit.GetService<GameService>().OnGameStateChanged -= OnGameStateChange;
    }

    /// <summary>The room's data lasts as long as the game, and must not keep the whole room once it has unloaded.</summary>
    protected override void OnDestroy()
    {
        // Another handler may have registered for the same room by now, so only a reference to
        // this one is cleared. Level is still null if Initialize never ran.
        if (Level?.LevelHandler == this) Level.LevelHandler = null;
    }

    void ShowGamePlayMenu()
    {
        var menus = Ormit.GetService<MenuService>();
        var menu = menus.Get<GamePlayMenu>()!;
        menu.ActivateProgressBar();
        menu.ProgressBarHandler.UpdateRating(Level, true, 0, 0);
        menu.ActivateCurrencyPanel();
        menus.Hide<HomeMenu>(0, 0);
        menus.Show<GamePlayMenu>(0, 0, false);
    }

    void OnGameStateChange(GameState state)
    {
        if (state == GameState.Playing) StartLevel();
    }

    void OnMiniGameStarted(IMiniGameHandler<MiniGameBase> handler)
    {
        CurrentMiniGame = handler;
        handler.OnMiniGameStart -= OnMiniGameStarted;
        OnMiniGameStart?.Invoke(miniGameIndex, handler);
    }

    void OnMiniGameCompleted(IMiniGameHandler<MiniGameBase> handler, bool isFail)
    {
        handler.OnMiniGameComplete -= OnMiniGameCompleted;
        var settings = OrmitFramework.Settings;
        // With level number 0 an advert also needs HasAdInFirstLevel; from 1 up,
        // HasAdOnMiniGameComplete is enough. It is decided before the listeners run, so a level
        // number they change has no effect on it.
        bool wantsAdvert = settings.HasAdOnMiniGameComplete && (LevelNumber > 0 || settings.HasAdInFirstLevel);
        OnMiniGameComplete?.Invoke(miniGameIndex, handler, isFail);
        // Raised only after the event, so that a run's start and completion carry the same number:
        // 0 and 0 for the first, 1 and 1 for the second.
        miniGameIndex++;
        if (wantsAdvert) Ormit.GetService<GameService>().ShowInterstitial("minigamecompleted", shouldCheckRating: true);
    }

    void OnMiniGameReturned(IMiniGameHandler<MiniGameBase> handler)
    {
        handler.OnMiniGamePostTerminate -= OnMiniGameReturned;
        // From here on, LevelService builds mini-game save keys with the room's prefix again.
        CurrentMiniGame = null;
    }
}
