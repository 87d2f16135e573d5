namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>Counts what the executor reports done, and completes the game when the count comes to its target.</summary>
public abstract class PourAndSortCompletedHandler : ReleaseLevelCompletedHandler
{
    protected int CompleteCounter { get; private set; }

    /// <summary>The count that completes it.</summary>
    protected abstract int Target { get; }

    public virtual void EvaluateFinishCounter() => CompleteCounter++;

    public override void CheckIfLevelCompleted()
    {
        if (IsCompletedAlready || CompleteCounter != Target) return;
        OnCompleted();
        IsCompletedAlready = true;
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }

    /// <summary>Just before the completion.</summary>
    protected virtual void OnCompleted() { }
}
