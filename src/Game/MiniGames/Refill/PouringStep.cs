namespace OrmitGames.MiniGames.Refill;

/// <summary>A bottle pours for as long as the finger is held, until what it pours into is full.</summary>
public abstract class PouringStep : TouchStep
{
    float spillTimer;
    bool isPouring;

    public required PouringBottle Bottle { get; init; }

    /// <summary>The seconds that the liquid takes to reach the bottom of an empty vessel.</summary>
    public required float SpillCollisionDelayTime { get; init; }

    protected abstract FillingVessel Filled { get; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        Filled.LiquidFullAction += CheckCompleteLevel;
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
        if (spillTimer > SpillCollisionDelayTime - Filled.CurrentLiquidValue) Filled.CollisionDetectParticle();
    }

    /// <summary>The vessel is full, and the finger no longer counts: the bottle goes home, and the step then ends.</summary>
    protected abstract void PutAway();

    protected override void OnDisable()
    {
        base.OnDisable();
        Filled.LiquidFullAction -= CheckCompleteLevel;
    }

    void CheckCompleteLevel()
    {
        EndInput();
        PutAway();
    }
}
