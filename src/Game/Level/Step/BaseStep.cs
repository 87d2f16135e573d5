namespace OrmitGames.LevelSystem;

/// <summary>One task of a mini-game that is played in steps. The first mover below it takes touches while it is current.</summary>
public abstract class BaseStep : Component
{
    public StepHandler StepHandler { get; private set; } = null!;

    protected BaseMover? BaseMover { get; private set; }
    protected BaseTutorialHandler? BaseTutorialHandler { get; private set; }
    protected BaseMiniGameExecutor Executor => StepHandler.BaseMiniGameExecutor;

    public virtual void SetupStep(StepHandler stepHandler) => (StepHandler, BaseTutorialHandler) = (stepHandler, GetInChildren<BaseTutorialHandler>());

    public virtual void Initialize()
    {
        BaseMover = GetInChildren<BaseMover>();
        BaseMover?.Begin();
        SubscribeEvents(true);
    }

    /// <summary>May run again, and also when the step is not current.</summary>
    public virtual void Terminate()
    {
        BaseMover?.Stop();
        SubscribeEvents(false);
    }

    /// <summary>Adds or removes the step's own listeners.</summary>
    protected virtual void SubscribeEvents(bool isActive) { }

    /// <summary>Tests whether the step is done, and moves on if so.</summary>
    protected virtual void NextStepCondition() { }
}
