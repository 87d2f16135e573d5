namespace OrmitGames.MiniGames.GuitarString;

/// <summary>
/// An upward drag anywhere takes up the slack of the string that was active when the finger went down, so each string wants a press
/// of its own. It stops listening once every string is tuned.
/// </summary>
public sealed class GuitarStringStretchMover : BaseMover
{
    const float HapticInterval = 0.15f;

    public required GuitarItem GuitarItem { get; init; }

    TuningElement? activeTuningElement;
    readonly HapticPulse haptic = new(Haptic.SoftImpact, HapticInterval);

    public override void Initialize()
    {
        base.Initialize();
        GuitarItem.OnTuningElementsCompleted += UnsubscribeEvents;
    }

    public override void Terminate()
    {
        base.Terminate();
        GuitarItem.OnTuningElementsCompleted -= UnsubscribeEvents;
    }

    protected override void OnFingerDown(Finger finger)
    {
        activeTuningElement = GuitarItem.GetActiveTuningElement();
        activeTuningElement?.StopLightUpColorTween();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        float upwards = finger.ScaledDelta.Y;
        if (upwards <= 0 || activeTuningElement is not { IsComplete: false } element) return;
        haptic.Tick();
        element.Stretch(upwards * Clock.DeltaTime * MovementSpeed);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        activeTuningElement = null;
        haptic.Reset();
    }
}
