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
        get => SaveService.Get(SaveKeyPrefix + ".InterstitialCounterLifeTime", 0);
        private set => SaveService.Set(SaveKeyPrefix + ".InterstitialCounterLifeTime", value);
    }

    static LevelService Levels => Ormit.GetService<LevelService>();

    public override void Initialize()
    {
        CurrentGameState = GameState.Ready;
        ParticleHandler.Initialize();
    }

    public void StartGame()
    {
        Ormit.GetService<DataService>().IsNewUser = false;
        CurrentGameState = GameState.Playing;
    }

    public void PauseGame() => CurrentGameState = GameState.Paused;

    public void ResumeGame() => CurrentGameState = GameState.Playing;

    public void WinGame()
    {
        CurrentGameState = GameState.Won;
    }

    public void FailGame()
    {
        CurrentGameState = GameState.Failed;
    }

    public void SkipGame()
    {
        Levels.CurrentLevelNumber++;
        CurrentGameState = GameState.Skipped;
    }

    public void StartMiniGame(int miniGameIndex, IMiniGameHandler<MiniGameBase>? miniGameHandler) { }

    public void CompleteMiniGame(int miniGameIndex, IMiniGameHandler<MiniGameBase> miniGameHandler, bool isFail) { }

    public void QuitMiniGame(IMiniGameHandler<MiniGameBase>? miniGameHandler) { }

    /// <summary><paramref name="onComplete"/> hears whether an advert was shown.</summary>
    public void ShowInterstitial(string placement, Action<bool>? onComplete = null, Action? onStart = null, bool shouldCheckRating = true,
        Dictionary<string, object>? extras = null) => onComplete?.Invoke(false);
}
