namespace OrmitGames.MiniGames.CleanGlasses;

/// <summary>Each glass is picked, washed at the washer and hops onto a place of its own on the bar. Done once every glass is washed.</summary>
public sealed class CleanGlassesStep : GlassesStep
{
    bool isObserving, wasCompleted;
    int count;

    public required CleanGlassesWasher Washer { get; init; }

    /// <summary>Where washed glasses go, in the order in which they are washed: one for each glass.</summary>
    public List<Transform> Places { get; init; } = [];

    public bool IsStepCompleted { get; private set; }

    public BaseProgressBar Bar => Executor.BaseProgressBar;

    public override void Initialize()
    {
        base.Initialize();
        Washer.Init();
        foreach (var glass in GlassesItems) glass.Init(Washer, this);
        (isObserving, count) = (true, 0);
        ActivateSelectedTutorial(0);
    }

    public void CheckStepCompleted() => IsStepCompleted = GlassesItems.TrueForAll(glass => glass.GlassProcess == GlassProcess.Place);

    /// <summary>The next free place, which is no longer free once it is taken.</summary>
    public Transform TakePlace() => Places[count++];

    protected override void OnUpdate()
    {
        if (!isObserving || IsStepCompleted == wasCompleted) return;
        wasCompleted = IsStepCompleted;
        if (IsStepCompleted) StepHandler.ActivateNextStep(1);
    }
}
