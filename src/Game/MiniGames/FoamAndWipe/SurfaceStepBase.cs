namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>Brings in one tool, and hands over after it has left again.</summary>
public abstract class SurfaceStepBase : ListedStep
{
    const float HandOverDelay = 0.2f;

    BaseHandTutorial? eightSlideHand;

    public required FoamSurface Surface { get; init; }
    public required SurfaceTool Tool { get; init; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        SetUpSurface();
        Tool.Object.SetActive(true);
        Tool.Init(this);
    }

    public override void ActiveTutorial() => eightSlideHand = ShowEightHand();

    public override void DisableTutorial() => Dismiss(ref eightSlideHand);

    /// <summary>Readies the surface for this step, and listens for its end.</summary>
    protected abstract void SetUpSurface();

    protected void PutToolAway() => Tool.Disappear(() => CompleteStep(HandOverDelay));

    protected override void OnCreate() => Tool.Object.SetActive(false);
}
