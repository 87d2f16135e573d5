namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>
/// Twists the handle while the finger is on one side of where it touched down, and shows the ghost of the handle's place meanwhile.
/// </summary>
/// <param name="leftwards">Whether the twist follows a finger to the left of its start, rather than to the right.</param>
public abstract class HandleTwistMover<TStep>(bool leftwards) : MakeCoffeeStepMover<TStep> where TStep : HandleTwistStep
{
    bool isDragStarted;

    /// <summary>Screen units from where the finger touched down to where it is, leftwards.</summary>
    public float Dist { get; private set; }

    protected abstract void Twist();

    protected override void OnFingerDown(Finger finger)
    {
        if (!CurrentStep.CanDrag) return;
        isDragStarted = true;
        CurrentStep.HandleController.EnableReflection(CurrentStep.Reflection, CurrentStep.CompleteColor, isCompleted: false);
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (!isDragStarted) return;
        Dist = finger.StartPosition.X - finger.Position.X;
        if (leftwards ? Dist > 0 : Dist < 0)
        {
            Twist();
            DragHaptic.Tick();
        }
        if (CurrentStep.CurrentProportion < 1 || CurrentStep.IsCompleted) return;
        CurrentStep.UpdateIsCompleted(true);
        CurrentStep.HandleController.EnableReflection(CurrentStep.Reflection, CurrentStep.CompleteColor, isCompleted: true);
    }

    protected override void OnFingerUp(Finger finger) => isDragStarted = false;
}

public sealed class TakeOutHandleStepMover() : HandleTwistMover<TakeOutHandleStep>(leftwards: true)
{
    protected override void Twist() => CurrentStep.TakeOut();
}

public sealed class PlaceHandleToMachineStepMover() : HandleTwistMover<PlaceHandleToMachineStep>(leftwards: false)
{
    protected override void Twist() => CurrentStep.TakeIn();
}
