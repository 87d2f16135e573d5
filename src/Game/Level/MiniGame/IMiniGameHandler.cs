namespace OrmitGames.LevelSystem;

/// <summary>The scene side of a mini-game, as its room and its executor see it.</summary>
public interface IMiniGameHandler<out T> where T : MiniGameBase
{
    Action<IMiniGameHandler<MiniGameBase>>? OnMiniGameStart { get; set; }
    Action<IMiniGameHandler<MiniGameBase>, bool>? OnMiniGameComplete { get; set; }
    Action<IMiniGameHandler<MiniGameBase>>? OnMiniGamePostTerminate { get; set; }

    T MiniGame { get; }
    string MiniGameID { get; }
    VirtualCamera MiniGameCamera { get; }
    bool IsActive { get; }
    bool IsStarted { get; }
    bool IsPlaying { get; }
    bool IsComplete { get; set; }

    void Initialize(ILevelHandler<LevelBase> levelHandler, MiniGameBase miniGame);

    /// <summary>Without waits or fades.</summary>
    void StartMiniGameImmediately();

    /// <summary>Blends to the mini-game's camera, and sets it up behind the screen cover.</summary>
    Task StartMiniGameDelayed();

    void CompleteMiniGame(bool isFail = false);

    void OnMiniGamePostTerminateCompleted();

    void SetActiveState(bool isActive);

    void SetPlayingState(bool isPlaying);
}
