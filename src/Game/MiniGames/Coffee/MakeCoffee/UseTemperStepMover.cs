namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>Presses while the finger is below where it touched down. The press never lifts again.</summary>
public sealed class UseTemperStepMover : MakeCoffeeStepMover<UseTemperStep>
{
    bool isDragStarted;
    UseTamperData currentData = null!;

    /// <summary>Screen units from where the finger touched down to where it is, downwards.</summary>
    public float Dist { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        currentData = CurrentStep.TamperController.TamperData.UseTamperData;
    }

    protected override void OnFingerDown(Finger finger) => isDragStarted = true;

    protected override void OnFingerDrag(Finger finger)
    {
        if (!isDragStarted) return;
        Dist = finger.StartPosition.Y - finger.Position.Y;
        if (Dist > 0)
        {
            currentData.PressTamper();
            DragHaptic.Tick();
            CurrentStep.IncrementBlendValue(currentData.CurrentUpProportion * 100);
        }
        if (currentData.CurrentUpProportion < 1 || CurrentStep.IsCompleted) return;
        CurrentStep.UpdateIsCompleted(true);
        CurrentStep.TamperController.JumpToHandle(currentData.ReturnTransform);
    }

    protected override void OnFingerUp(Finger finger) => isDragStarted = false;
}
