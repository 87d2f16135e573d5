namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>Brings a dispenser forward, and turns its head with drags to one side.</summary>
/// <param name="way">1 for drags to the right, -1 for drags to the left.</param>
public abstract class BottleCapStep(int way) : TouchStep
{
    const float HandReach = 350, HandHeight = -300;

    float currentRelativeValue;

    public required SoapDispenser SoapDispenser { get; init; }
    public float DragSpeed { get; init; } = 5;

    /// <summary>The degrees of turn that it takes.</summary>
    public float TargetRelativeValue { get; init; } = 30;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        SoapDispenser.MovePos(SoapDispenser.GamePlayPos, 0.5f, BeginInput);
    }

    /// <summary>How far up its thread the head is after this share of the turn.</summary>
    protected abstract float Unscrewed(float share);

    protected abstract void StepComplete();

    protected override BaseHandTutorial? ShowHand() => ShowSlidingHand(new(-way * HandReach, HandHeight), new(way * HandReach, HandHeight));

    protected override void OnFingerUpdate(Finger finger)
    {
        if (finger.ScaledDelta.X * way < 0) return;
        DisableTutorial();
        float turn = DragSpeed * (finger.ScaledDelta.X * Clock.DeltaTime);
        SoapDispenser.SoapPump.Rotate(-turn);
        SoapDispenser.SoapPump.Move(Unscrewed(currentRelativeValue / TargetRelativeValue));
        currentRelativeValue += MathF.Abs(turn);
        if (currentRelativeValue < TargetRelativeValue) return;
        Haptics.Play(Haptic.Success);
        EndInput();
        StepComplete();
    }
}

/// <summary>Unscrews the head, which then flies off.</summary>
public sealed class BottleCapOpeningStep() : BottleCapStep(way: 1)
{
    protected override float Unscrewed(float share) => share;

    protected override void StepComplete() => SoapDispenser.SoapPump.MoveUp(Executor.NextStep);
}

/// <summary>Screws the head down, and sends everything back to its place.</summary>
public sealed class BottleCapClosingStep() : BottleCapStep(way: -1)
{
    public required SoapBottle SoapBottle { get; init; }

    protected override float Unscrewed(float share) => 1 - share;

    protected override void StepComplete() => SoapDispenser.MovePos(SoapDispenser.StartPos, 1, () =>
    {
        SoapBottle.MovePos(SoapBottle.StartPos, 0.25f, Executor.NextStep);
        SoapDispenser.SoapPump.ResetRotation();
    });
}
