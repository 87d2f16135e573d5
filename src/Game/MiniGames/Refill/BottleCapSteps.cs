namespace OrmitGames.MiniGames.Refill;

/// <summary>Brings a dispenser forward, and turns its head with drags to one side.</summary>
/// <param name="way">1 for drags to the right, -1 for drags to the left.</param>
public abstract class BottleCapStep(int way) : TouchStep
{
    const float HandReach = 350, HandHeight = -300;

    float currentRelativeValue;

    public required Dispenser Dispenser { get; init; }

    /// <summary>Degrees of turn for each scaled unit of drag in a second.</summary>
    public required float DragSpeed { get; init; }

    /// <summary>The degrees of turn that it takes.</summary>
    public required float TargetRelativeValue { get; init; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        Dispenser.MovePos(Dispenser.GamePlayPos, 0.5f, BeginInput);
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
        Dispenser.Pump.Rotate(-turn);
        Dispenser.Pump.Move(Unscrewed(currentRelativeValue / TargetRelativeValue));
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

    protected override void StepComplete() => Dispenser.Pump.MoveUp(Executor.NextStep);
}

/// <summary>Screws the head down, and sends everything back to its place.</summary>
public sealed class BottleCapClosingStep() : BottleCapStep(way: -1)
{
    public required PouringBottle Bottle { get; init; }

    protected override float Unscrewed(float share) => 1 - share;

    protected override void StepComplete() => Dispenser.MovePos(Dispenser.StartPos, 1, () =>
    {
        Bottle.MovePos(Bottle.StartPos, 0.25f, Executor.NextStep);
        Dispenser.Pump.ResetRotation();
    });
}
