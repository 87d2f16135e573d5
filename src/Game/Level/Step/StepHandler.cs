namespace OrmitGames.LevelSystem;

/// <summary>Runs steps one after the other, and completes the mini-game after the last.</summary>
public sealed class StepHandler : Component
{
    /// <summary>In play order. When empty, the active steps below it are taken.</summary>
    public List<BaseStep> BaseStepList { get; set; } = [];

    public int CurrentStepIndex { get; private set; } = -1;
    public BaseStep? CurrentStep { get; private set; }
    public BaseMiniGameExecutor BaseMiniGameExecutor { get; private set; } = null!;

    public void Initialize(BaseMiniGameExecutor executor)
    {
        (CurrentStep, CurrentStepIndex, BaseMiniGameExecutor) = (null, -1, executor);
        if (BaseStepList.Count == 0) BaseStepList = GetAllInChildren<BaseStep>();
        foreach (var step in BaseStepList) step.SetupStep(this);
        ActivateNextStep();
    }

    /// <summary>The next step starts at once. The delay is the won panel's, should this step be the last.</summary>
    public void ActivateNextStep(float completeDelay = 1)
    {
        if (MoveTo(CurrentStepIndex + 1) is { } next)
        {
            next.Initialize();
            return;
        }
        Enabled = false;
        BaseMiniGameExecutor.CompleteMiniGameWithDelay(completeDelay);
    }

    /// <summary>
    /// The next step is current at once and starts after the step delay, unless another has been made current meanwhile. Past the last
    /// step the handler stays enabled, so that completion ends every step once more.
    /// </summary>
    public async Task ActivateNextStepWithDelay(float stepDelay, float completeDelay = 1)
    {
        if (MoveTo(CurrentStepIndex + 1) is not { } next)
        {
            BaseMiniGameExecutor.CompleteMiniGameWithDelay(completeDelay);
            return;
        }
        int index = CurrentStepIndex;
        await this.Delay(stepDelay);
        if (CurrentStepIndex == index) next.Initialize();
    }

    /// <summary>Makes each step of exactly that type current in turn.</summary>
    public void ActivateStep(Type type)
    {
        for (int i = 0; i < BaseStepList.Count; i++)
            if (BaseStepList[i].GetType() == type) MoveTo(i)?.Initialize();
    }

    public void ActivateStep(int index)
    {
        index = Maths.Clamp(index, 0, BaseStepList.Count - 1);
        if (index != CurrentStepIndex) MoveTo(index)?.Initialize();
    }

    public void Terminate()
    {
        if (!Enabled) return;
        foreach (var step in BaseStepList) step.Terminate();
    }

    /// <summary>Ends the current step and gives the new one; none past the end.</summary>
    BaseStep? MoveTo(int index)
    {
        CurrentStepIndex = index;
        CurrentStep?.Terminate();
        return index < BaseStepList.Count ? CurrentStep = BaseStepList[index] : null;
    }
}
