namespace OrmitGames.LevelSystem;

/// <summary>A mini-game's entry in its room's list.</summary>
public abstract class MiniGameBase
{
    public const string IsMiniGameCompletedSaveKey = ".IsMiniGameCompleted";

    public event Action? OnMiniGameCompleted;

    /// <summary>Raised when the finished mini-game has returned to the room.</summary>
    public event Action? OnMiniGameCompletedPostTerminate;

    public required string MiniGameID { get; set; }
    public string HeaderText { get; init; } = "";
    public Sprite? Sprite { get; init; }

    /// <summary>Starts by itself in a neighbourhood's first room, until it has been completed once.</summary>
    public bool IsFirstMiniGame { get; init; }

    public bool IsActiveOnInit { get; init; } = true;
    public float ScoreWeight { get; init; } = 1;

    /// <summary>The seconds that the current or last run has taken.</summary>
    public float Duration { get; set; }

    /// <summary>Read from the save, so only right while the mini-game's room is the current one.</summary>
    public bool IsCompleted => SaveService.Get(GetSaveKeyWithMiniGamePrefix() + IsMiniGameCompletedSaveKey, false);

    public virtual string GetSaveKeyWithMiniGamePrefix() => $"{Ormit.GetService<LevelService>().GetSaveKeyPrefix()}.{MiniGameID}";

    internal void RaiseCompleted() => OnMiniGameCompleted?.Invoke();

    internal void RaiseReturned() => OnMiniGameCompletedPostTerminate?.Invoke();
}

/// <summary>One kind serves every mini-game: they are told apart by their ids.</summary>
public sealed class MiniGame : MiniGameBase;

public sealed class DefaultMiniGame : MiniGameBase;
