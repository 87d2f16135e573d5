namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>
/// One step of making the coffee, seen through its own camera. It ends when its mover, or the step itself, marks it completed: then
/// it fills one unit of the bar, sparkles the handle and hands over to the next step after its delay.
/// </summary>
/// <param name="nextStepDelay">Seconds from completion to the next step's start.</param>
/// <param name="tutorialDelay">Seconds from the start to the hand.</param>
public abstract class MakeCoffeeBaseStep(float nextStepDelay, float tutorialDelay) : BaseStep
{
    bool isObserving, wasCompleted;

    public required HandleController HandleController { get; init; }
    public float CameraFOV { get; init; } = 40;

    /// <summary>What the header asks for while the step is played; without one, it stays as it is.</summary>
    public string? HeaderText { get; init; }

    /// <summary>The first camera on the step or below it.</summary>
    public VirtualCamera? Camera => field ??= GetInChildren<VirtualCamera>();

    public bool IsCompleted { get; private set; }

    protected MakeCoffeeBaseMover? StepMover { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        if (Ormit.FindService<CameraService>() is { } cameras && Camera is { } camera)
        {
            cameras.SetActiveCamera(camera);
            camera.FieldOfView = CameraFOV;
        }
        if (HeaderText != null) Executor.MiniGameHudCanvasHandler.UpdateHeaderText(HeaderText, withTween: true);
        StepMover = BaseMover as MakeCoffeeBaseMover;
        Begin();
        ObserveCompletion();
        GetTutorial(tutorialDelay);
    }

    public override void Terminate()
    {
        base.Terminate();
        BaseTutorialHandler?.Terminate();
    }

    public void UpdateIsCompleted(bool isCompleted) => IsCompleted = isCompleted;

    /// <summary>What the step sets going as it starts.</summary>
    protected virtual void Begin() { }

    /// <summary>
    /// The hand comes after a while, and only while its step is still the one being played: a player quicker than the hand would
    /// otherwise find it pointing at a step already done.
    /// </summary>
    protected void GetTutorial(float delay = 1) => this.After(delay, () =>
    {
        if (StepHandler.CurrentStep == this && !IsCompleted) BaseTutorialHandler?.Initialize();
    });

    /// <summary>Watches the flag from now on, once a tick, however often the step starts.</summary>
    protected void ObserveCompletion() => isObserving = true;

    protected override void OnUpdate()
    {
        if (!isObserving || IsCompleted == wasCompleted) return;
        wasCompleted = IsCompleted;
        if (IsCompleted) Complete();
    }

    void Complete()
    {
        Haptics.Play(Haptic.MediumImpact);
        Executor.BaseProgressBar.AddSingleValue();
        HandleController.PlayParticle();
        StepHandler.ActivateNextStepWithDelay(nextStepDelay).Forget();
    }
}
