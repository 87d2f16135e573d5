namespace OrmitGames.MiniGames.PeelPalette;

/// <summary>A step of cleaning the palette. The camera goes to its own pose first, and the hand shows once it is there.</summary>
public abstract class PaletteStep : IdleHintStep
{
    public required PaletteItem PaletteItem { get; init; }
    public required Transform CameraPos { get; init; }

    protected Sequence MoveCamera(float duration) => MoveCamera(CameraPos.Position, CameraPos.Rotation, duration).OnComplete(ShowHint);

    protected override void SubscribeEvents(bool isActive)
    {
        if (BaseMover.IfExists is { } mover) mover.FingerDragCompleted -= RestartHint;
        if (isActive) BaseMover?.FingerDragCompleted += RestartHint;
    }
}

/// <summary>Upward drags peel the dried paint; the bar follows the curl.</summary>
public sealed class PeelStep : PaletteStep
{
    const int StartFrames = 8;
    const float CameraTime = 0.7f, CompleteDelay = 0.3f;

    public override void Initialize()
    {
        base.Initialize();
        this.After(Wait.Frames(StartFrames), () => MoveCamera(CameraTime).Eased(Ease.Linear));
    }

    protected override void SubscribeEvents(bool isActive)
    {
        base.SubscribeEvents(isActive);
        PaletteItem.PeelingUpdated -= OnPeelingUpdated;
        PaletteItem.PeelingCompleted -= OnPeelingCompleted;
        if (!isActive) return;
        PaletteItem.PeelingUpdated += OnPeelingUpdated;
        PaletteItem.PeelingCompleted += OnPeelingCompleted;
    }

    void OnPeelingUpdated(float value) => Executor.BaseProgressBar.SetValue(Maths.Clamp01(value));

    void OnPeelingCompleted()
    {
        Complete();
        StepHandler.ActivateNextStep(CompleteDelay);
    }
}

/// <summary>The lifted paint is held up over the palette, and a quick upward flick throws it away.</summary>
public sealed class ThrowStep : PaletteStep
{
    const float PrepareTime = 0.5f, CompleteDelay = 1.4f;

    public required string HeaderText { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        PaletteItem.MovePaintToThrowPos(PrepareTime);
        MoveCamera(PrepareTime);
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText(HeaderText, withTween: true);
    }

    protected override void SubscribeEvents(bool isActive)
    {
        base.SubscribeEvents(isActive);
        PaletteItem.OnThrowCompleted -= OnThrowCompleted;
        if (isActive) PaletteItem.OnThrowCompleted += OnThrowCompleted;
    }

    void OnThrowCompleted()
    {
        Complete();
        StepHandler.ActivateNextStep(CompleteDelay);
    }
}
