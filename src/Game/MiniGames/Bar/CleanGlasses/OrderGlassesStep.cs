namespace OrmitGames.MiniGames.CleanGlasses;

/// <summary>
/// The washed glasses are hung on the racks, seen through a camera of the step's own. While every glass hangs the complete button shows;
/// it finishes the step through <see cref="ObserveComplete"/>, which the button's authored action calls.
/// </summary>
public sealed class OrderGlassesStep : GlassesStep
{
    const float HeaderDelay = 1, TutorialDelay = 0.5f;

    bool isObserving, wasCompleted, isWaitingToComplete, isCompleted;

    public required VirtualCamera OrderCamera { get; init; }
    public List<GlassRack> Racks { get; init; } = [];

    /// <summary>What the header asks while the glasses are hung.</summary>
    public required string Instruction { get; init; }

    /// <summary>Every glass hangs on a rack.</summary>
    public bool IsStepCompleted { get; private set; }

    MiniGameHudCanvasHandler Hud => Executor.MiniGameHudCanvasHandler;

    public override void Initialize()
    {
        base.Initialize();
        EnableCamera(true);
        foreach (var glass in GlassesItems)
        {
            (glass.OrderGlassesStep, glass.GlassProcess) = (this, GlassProcess.Order);
            glass.SetLocalPosition();
            glass.ControlCollision(true);
        }
        isObserving = true;
        foreach (var rack in Racks) rack.Init(this);
        Instruct().Forget();
    }

    /// <summary>Its camera goes with it, so that it cannot take the view from a later mini-game's.</summary>
    public override void Terminate()
    {
        base.Terminate();
        isObserving = false;
        Hud.EnableCompleteButton(false);
        EnableCamera(false);
    }

    public void CheckStepCompleted() => IsStepCompleted = GlassesItems.TrueForAll(glass => glass.IsCorrect);

    public bool CheckAllPlaced() => GlassesItems.TrueForAll(glass => glass.IsPlaced);

    /// <summary>From now on, finishes the step as soon as every glass hangs, and only once.</summary>
    public void ObserveComplete() => isWaitingToComplete = true;

    public void EnableCamera(bool isEnabled) => OrderCamera.Enabled = isEnabled;

    protected override void OnUpdate()
    {
        if (!isObserving) return;
        bool allPlaced = CheckAllPlaced();
        foreach (var rack in Racks) rack.OnSwapStage = allPlaced;
        if (IsStepCompleted != wasCompleted)
        {
            wasCompleted = IsStepCompleted;
            Hud.EnableCompleteButton(IsStepCompleted);
        }
        if (!isWaitingToComplete) return;
        CheckStepCompleted();
        if (!IsStepCompleted || isCompleted) return;
        isCompleted = true;
        StepHandler.ActivateNextStep(1);
    }

    async Task Instruct()
    {
        await this.Delay(HeaderDelay);
        Hud.UpdateHeaderText(Instruction, withTween: true);
        await this.Delay(TutorialDelay);
        ActivateSelectedTutorial(0);
    }
}
