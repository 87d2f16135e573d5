namespace OrmitGames.LevelSystem;

/// <summary>The scene side of a room. Its events carry the level counter, or the count of mini-games completed in this visit.</summary>
public interface ILevelHandler<out T> where T : LevelBase
{
    Action? OnUpgradeRoomButtonClicked { get; set; }
    Action<int, ILevelHandler<LevelBase>>? OnLevelStart { get; set; }
    Action<int, IMiniGameHandler<MiniGameBase>>? OnMiniGameStart { get; set; }
    Action<int, IMiniGameHandler<MiniGameBase>, bool>? OnMiniGameComplete { get; set; }
    Action<int, ILevelHandler<LevelBase>, bool>? OnLevelComplete { get; set; }

    SceneObject Object { get; }
    LevelCanvasHandler? LevelCanvasHandler { get; set; }
    T Level { get; }
    bool HasMiniGame { get; }
    bool IsStarted { get; }
    bool IsComplete { get; }

    /// <summary>The room's first mini-game has started by itself.</summary>
    bool IsFirstMiniGameLoaded { get; set; }

    /// <summary>From a mini-game's start until it has returned to the room.</summary>
    IMiniGameHandler<MiniGameBase>? CurrentMiniGame { get; }

    IReadOnlyList<MiniGameBase> MiniGames { get; }

    void Initialize(LevelBase level);

    void StartLevel();

    void CompleteLevel(bool isFail);

    bool IsAllMiniGamesCompleted();
}
