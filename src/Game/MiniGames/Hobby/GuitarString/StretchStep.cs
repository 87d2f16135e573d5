namespace OrmitGames.MiniGames.GuitarString;

/// <summary>
/// Tunes the guitar string by string: the camera goes to the blinking peg of the string in turn, the bar gains a share for each, and
/// once the last is taut the camera comes back and the bar stands full.
/// </summary>
public sealed class StretchStep : IdleHintStep
{
    const float FirstMoveAfter = 0.4f, FirstHintAfter = 1, CameraTime = 0.7f, ReturnTime = 0.75f, CompleteDelay = 0.75f;

    Vector3 initialCameraPos;
    Quaternion initialCameraRotation;
    float barValue;

    public required GuitarItem GuitarItem { get; init; }

    Transform Camera => Executor.MiniGameCamera.Transform;

    public override void Initialize()
    {
        base.Initialize();
        (initialCameraPos, initialCameraRotation) = (Camera.LocalPosition, Camera.LocalRotation);
        this.After(FirstMoveAfter, MoveCameraToActiveTuningElement);
        this.After(FirstHintAfter, ShowHint);
    }

    protected override void SubscribeEvents(bool isActive)
    {
        if (BaseMover.IfExists is { } mover) mover.FingerDragCompleted -= RestartHint;
        GuitarItem.OnTuningElementStretched -= OnTuningElementStretched;
        GuitarItem.OnTuningElementsCompleted -= OnTuningElementsCompleted;
        if (!isActive) return;
        BaseMover?.FingerDragCompleted += RestartHint;
        GuitarItem.OnTuningElementStretched += OnTuningElementStretched;
        GuitarItem.OnTuningElementsCompleted += OnTuningElementsCompleted;
    }

    /// <summary>The guitar has already moved on to the next string.</summary>
    void OnTuningElementStretched()
    {
        MoveCameraToActiveTuningElement();
        barValue += 1f / GuitarItem.GetTuningElementCount();
        Executor.BaseProgressBar.SetValue(barValue);
    }

    /// <summary>Reported before the last string's own report, which then comes too late to count: so the bar is filled here.</summary>
    void OnTuningElementsCompleted()
    {
        Tweens.Kill(this);
        this.NewSequence().WithId(this).Eased(Ease.InOutQuad)
            .Append(Camera.TweenLocalPosition(initialCameraPos, ReturnTime))
            .Join(Camera.TweenLocalRotation(initialCameraRotation, ReturnTime));
        Complete();
        Executor.BaseProgressBar.SetValue(1f);
        StepHandler.ActivateNextStep(CompleteDelay);
    }

    void MoveCameraToActiveTuningElement()
    {
        if (GuitarItem.GetActiveTuningElement() is not { } element) return;
        element.PlayLightUpColorTween(GuitarItem.LightUpColor);
        Tweens.Kill(this);
        MoveCamera(element.CameraPos.Position, element.CameraPos.Rotation, CameraTime).WithId(this).Eased(Ease.InOutQuad);
    }
}
