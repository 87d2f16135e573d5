namespace OrmitGames.MiniGames.CleanMirror;

/// <summary>Brings in one tool, and hands over after it has left again.</summary>
public abstract class CleanMirrorStepBase : ListedStep
{
    const float HandOverDelay = 0.2f;

    BaseHandTutorial? eightSlideHand;

    public required Mirror Mirror { get; init; }
    public required MirrorTool Tool { get; init; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        SetUpMirror();
        Tool.Object.SetActive(true);
        Tool.Init(this);
    }

    public override void ActiveTutorial() => eightSlideHand = ShowEightHand();

    public override void DisableTutorial() => Dismiss(ref eightSlideHand);

    /// <summary>Readies the mirror for this step, and listens for its end.</summary>
    protected abstract void SetUpMirror();

    protected void PutToolAway() => Tool.Disappear(() => CompleteStep(HandOverDelay));

    protected override void OnCreate() => Tool.Object.SetActive(false);
}
