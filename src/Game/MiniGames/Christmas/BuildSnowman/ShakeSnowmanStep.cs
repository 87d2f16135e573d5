namespace OrmitGames.MiniGames.BuildSnowman;

/// <summary>The globe is shaken with sideways swipes until it has been shaken long enough, and then the finished globe is shown.</summary>
public sealed class ShakeSnowmanStep : BaseStep
{
    bool isShaking;

    public required ShakeSnowmanStepMover Mover { get; init; }
    public required VirtualCamera StepCamera { get; init; }

    /// <summary>Takes over from the step's camera at the end, as the active one, so that leaving the game switches it off.</summary>
    public required VirtualCamera WonCamera { get; init; }
    public required string HeaderText { get; init; }

    /// <summary>The seconds of shaking that it takes.</summary>
    public required float CompleteTime { get; init; }

    public bool CanComplete { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        BaseTutorialHandler?.Initialize();
        EnableStepCamera(true);
        Mover.SnowParticle.Play();
        UpdateHeaderText();
        isShaking = true;
    }

    public override void Terminate()
    {
        base.Terminate();
        isShaking = false;
        EnableStepCamera(false);
    }

    public void EnableStepCamera(bool isOn) => StepCamera.Enabled = isOn;

    public void EnableWonCamera(bool isOn)
    {
        if (isOn) Ormit.GetService<CameraService>().SetActiveCamera(WonCamera);
        else WonCamera.Enabled = false;
    }

    public void UpdateHeaderText() => Executor.MiniGameHudCanvasHandler.UpdateHeaderText(HeaderText, withTween: true);

    protected override void OnUpdate()
    {
        if (!isShaking || CanComplete || Mover.ShakeTimer < CompleteTime) return;
        CanComplete = true;
        EnableWonCamera(true);
        Mover.HandleCompleteCondition(true);
        StepHandler.ActivateNextStep(1);
    }
}
