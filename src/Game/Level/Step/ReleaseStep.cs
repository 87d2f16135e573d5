namespace OrmitGames.LevelSystem;

/// <summary>A step that asks after each release of its mover whether it is done. Its hand shows while it is current.</summary>
/// <param name="completeDelay">The won panel's delay, should this step be the last.</param>
public abstract class ReleaseStep(float completeDelay = 0.5f) : HintedStep
{
    protected abstract bool IsDone();

    /// <summary>Moves on. A step that celebrates does so first.</summary>
    protected virtual void Finish() => StepHandler.ActivateNextStep(completeDelay);

    protected sealed override void SubscribeEvents(bool isActive)
    {
        if (isActive) BaseMover?.FingerUpCompleted += NextStepCondition;
        else BaseMover?.FingerUpCompleted -= NextStepCondition;
    }

    protected sealed override void NextStepCondition()
    {
        if (IsDone()) Finish();
    }
}
