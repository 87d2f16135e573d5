namespace OrmitGames.MiniGames.Refill;

/// <summary>The bottle pours for as long as the finger is held, until the dispenser is full.</summary>
public sealed class SpillStep : TouchStep
{
    float spillTimer;
    bool isPouring;

    public required PouringBottle Bottle { get; init; }
    public required Dispenser Dispenser { get; init; }

    /// <summary>The seconds that the liquid takes to reach the bottom of an empty dispenser.</summary>
    public required float SpillCollisionDelayTime { get; init; }

    /// <summary>Whether the bottle takes the colour of the dispenser's liquid as it comes.</summary>
    public bool TintsBottle { get; init; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        Bottle.MovePos(Bottle.GamePlayPos, 1, BeginInput);
        Dispenser.LiquidFullAction += CheckCompleteLevel;
        if (TintsBottle) Bottle.SetBottleColor(Dispenser.GetLiquidColor());
    }

    protected override BaseHandTutorial? ShowHand() => ShowHoldingHand(new Vector2(0, -600));

    protected override void OnFingerUpdate(Finger finger)
    {
        if (finger.IsNew)
        {
            isPouring = true;
            Bottle.StartSpill();
            DisableTutorial();
        }

        // A finger that was down before the bottle arrived has not tipped it.
        if (!isPouring) return;
        if (finger.IsLifted)
        {
            Bottle.StopSpill();
            (isPouring, spillTimer) = (false, 0);
        }
        else spillTimer += Clock.DeltaTime;
        if (spillTimer > SpillCollisionDelayTime - Dispenser.CurrentLiquidValue) Dispenser.CollisionDetectParticle();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Dispenser.LiquidFullAction -= CheckCompleteLevel;
    }

    void CheckCompleteLevel()
    {
        EndInput();
        Bottle.MovePos(Bottle.StartPos, 0.5f, () => Dispenser.Pump.MoveDown(Executor.NextStep));
    }
}
