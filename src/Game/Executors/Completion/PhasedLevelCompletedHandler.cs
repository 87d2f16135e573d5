namespace OrmitGames.ExecutorSystem;

/// <summary>Hands play over when all items of the first kind are correct, and completes when those of the second kind are too.</summary>
public abstract class PhasedLevelCompletedHandler<TFirst, TSecond> : ReleaseLevelCompletedHandler where TFirst : BaseItem where TSecond : BaseItem
{
    bool isHandedOver;

    protected virtual float Delay => DefaultDelay;

    /// <summary>Off where the second phase's items report by themselves, and the subclass listens to them.</summary>
    protected virtual bool WatchesSecondMover => true;

    PhasedMiniGameExecutor Phases => Need<PhasedMiniGameExecutor>();

    public override void Initialize()
    {
        base.Initialize();
        isHandedOver = false;
        if (WatchesSecondMover) Phases.SecondMover.FingerUpCompleted += CheckIfLevelCompleted;
    }

    public override void Terminate()
    {
        base.Terminate();
        Phases.SecondMover.FingerUpCompleted -= CheckIfLevelCompleted;
    }

    public override void CheckIfLevelCompleted()
    {
        if (!AreCorrect<TFirst>()) return;
        if (!isHandedOver)
        {
            isHandedOver = true;
            HandOver();
        }
        if (AreCorrect<TSecond>()) Executor.CompleteMiniGameWithDelay(Delay);
    }

    /// <summary>Subclasses add the new header and hint around it.</summary>
    protected virtual void HandOver() => Phases.HandOver();
}
