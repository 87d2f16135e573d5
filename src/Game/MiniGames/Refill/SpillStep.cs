namespace OrmitGames.MiniGames.Refill;

/// <summary>The bottle pours into the open dispenser, and once it is full its head comes back down.</summary>
public sealed class SpillStep : PouringStep
{
    public required Dispenser Dispenser { get; init; }

    /// <summary>Whether the bottle takes the colour of the dispenser's liquid as it comes.</summary>
    public bool TintsBottle { get; init; }

    protected override FillingVessel Filled => Dispenser;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        Bottle.MovePos(Bottle.GamePlayPos, 1, BeginInput);
        if (TintsBottle) Bottle.SetBottleColor(Dispenser.GetLiquidColor());
    }

    protected override void PutAway() => Bottle.MovePos(Bottle.StartPos, 0.5f, () => Dispenser.Pump.MoveDown(Executor.NextStep));
}
