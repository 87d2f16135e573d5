namespace OrmitGames.MiniGames.BuildSnowman;

/// <summary>The snowman is built from its parts, snowballs first. Once the last is on, the dome jumps over it.</summary>
public sealed class BuildSnowmanStep : BaseStep
{
    bool isStepCompleted;

    /// <summary>Holds the parts, and the snowballs that others stand on.</summary>
    public required Transform Snowman { get; init; }

    /// <summary>Receives the dome.</summary>
    public required Transform SnowmanPlayable { get; init; }
    public required VirtualCamera StepCamera { get; init; }
    public required GlassData GlassData { get; init; }

    public List<BuildSnowmanPlaceHolder> Holders { get; private set; } = [];
    public List<BuildSnowmanItem> SnowmanItems { get; private set; } = [];

    public BaseProgressBar ProgressBar => Executor.BaseProgressBar;

    public override void Initialize()
    {
        base.Initialize();
        EnableStepCamera(true);
        Holders = Snowman.Object.GetAllInChildren<BuildSnowmanPlaceHolder>();
        foreach (var holder in Holders) holder.Init();
        SnowmanItems = Snowman.Object.GetAllInChildren<BuildSnowmanItem>();
        foreach (var (i, part) in SnowmanItems.Index())
        {
            part.GatherExecutor(this);
            part.SetID(i);
        }
        if (BaseTutorialHandler is { } tutorial) this.After(Wait.Frames(BaseMiniGameExecutor.FramesBeforeTutorial), tutorial.Initialize);
    }

    /// <summary>The next step brings its own view.</summary>
    public override void Terminate()
    {
        base.Terminate();
        EnableStepCamera(false);
    }

    public void CheckIsCompleted()
    {
        if (isStepCompleted || !SnowmanItems.TrueForAll(part => part.IsCorrect)) return;
        isStepCompleted = true;
        AppearGlass();
    }

    public void EnableStepCamera(bool isOn) => StepCamera.Enabled = isOn;

    void AppearGlass()
    {
        var glass = GlassData.SnowmanGlass;
        glass.SetParent(SnowmanPlayable);
        glass.LocalScale = Vector3.One;
        this.NewSequence()
            .Append(glass.TweenLocalJump(GlassData.ReachVector, GlassData.JumpPower, 1, GlassData.JumpDuration))
            .Join(glass.TweenRotation(Quaternion.Identity, GlassData.JumpDuration))
            .Eased(GlassData.Ease)
            .OnComplete(() => StepHandler.ActivateNextStep(1));
    }
}

/// <summary>How the dome comes over the finished snowman.</summary>
/// <param name="ReachVector">Where it lands, in the frame that receives it.</param>
public sealed record GlassData(Transform SnowmanGlass, Vector3 ReachVector, float JumpPower, float JumpDuration, Ease Ease);
