namespace OrmitGames.LevelSystem;

/// <summary>Decides when a mover-driven mini-game is done. It stands beside the executor; its own rule is that every item is correct.</summary>
public abstract class BaseLevelCompletedHandler : Component
{
    protected const float DefaultDelay = 0.5f;

    /// <summary>For checkers that must act only once.</summary>
    protected bool IsCompletedAlready { get; set; }

    protected BaseMiniGameExecutor Executor => Need<BaseMiniGameExecutor>();

    /// <summary>Subclasses subscribe to what they watch here, and unsubscribe in <see cref="Terminate"/>.</summary>
    public virtual void Initialize() => IsCompletedAlready = false;

    public virtual void Terminate() { }

    public virtual void CheckIfLevelCompleted()
    {
        if (Executor.IsAllItemsCorrect()) Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }

    protected bool AreCorrect<T>() where T : BaseItem => Executor.ItemsOf<T>().All(item => item.IsCorrect);
}
