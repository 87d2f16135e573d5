namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>The bottle pours for as long as the finger is held, until the dispenser is full.</summary>
public sealed class SpillStep : TouchStep
{
    float spillTimer;
    bool isPouring;

    public required SoapBottle SoapBottle { get; init; }
    public required SoapDispenser SoapDispenser { get; init; }

    /// <summary>The seconds that the soap takes to reach the bottom of an empty dispenser.</summary>
    public float SpillCollisionDelayTime { get; init; } = 2.25f;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        SoapBottle.MovePos(SoapBottle.GamePlayPos, 1, BeginInput);
        SoapDispenser.LiquidFullAction += CheckCompleteLevel;
    }

    protected override BaseHandTutorial? ShowHand() => ShowHoldingHand(new Vector2(0, -600));

    protected override void OnFingerUpdate(Finger finger)
    {
        if (finger.IsNew)
        {
            isPouring = true;
            SoapBottle.StartSpill();
            DisableTutorial();
        }

        // A finger that was down before the bottle arrived has not tipped it.
        if (!isPouring) return;
        if (finger.IsLifted)
        {
            SoapBottle.StopSpill();
            (isPouring, spillTimer) = (false, 0);
        }
        else spillTimer += Clock.DeltaTime;
        if (spillTimer > SpillCollisionDelayTime - SoapDispenser.CurrentLiquidValue) SoapDispenser.CollisionDetectParticle();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SoapDispenser.LiquidFullAction -= CheckCompleteLevel;
    }

    void CheckCompleteLevel()
    {
        EndInput();
        SoapBottle.MovePos(SoapBottle.StartPos, 0.5f, () => SoapDispenser.SoapPump.MoveDown(Executor.NextStep));
    }
}
