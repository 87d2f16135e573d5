namespace OrmitGames.ExecutorSystem;

/// <summary>Runs its own list of steps, with neither a mover nor a checker. Every step is an equal share of the bar.</summary>
public class StepListMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>In play order.</summary>
    public List<ListedStep> Steps { get; init; } = [];

    public int CurrentStepIndex { get; private set; }

    /// <summary>The seconds from the last step to the won panel.</summary>
    protected virtual float CompleteDelay => 0.5f;

    public override void Initialize()
    {
        base.Initialize();
        if (Steps.Count == 0) return;
        PrepareSteps();
        Steps[CurrentStepIndex].Init(this);
    }

    public void NextStep()
    {
        if (CurrentStepIndex >= Steps.Count - 1)
        {
            CompleteSteps();
            return;
        }
        Steps[++CurrentStepIndex].Init(this);
        BaseProgressBar.SetValue((float)CurrentStepIndex / Steps.Count);
    }

    /// <summary>Runs just before the first step starts.</summary>
    protected virtual void PrepareSteps() { }

    /// <summary>The last step is done.</summary>
    protected virtual void CompleteSteps()
    {
        CompleteMiniGameWithDelay(CompleteDelay);
        BaseProgressBar.SetValue(1f);
    }
}
