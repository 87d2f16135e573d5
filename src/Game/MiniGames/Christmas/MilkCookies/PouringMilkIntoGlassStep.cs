using OrmitGames.MiniGames.Refill;

namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>The carton comes over the glass and pours for as long as the finger is held, until the glass is full.</summary>
public sealed class PouringMilkIntoGlassStep : PouringStep
{
    const float ComeDelay = 0.5f, ComeDuration = 1, GoDelay = 1, GoDuration = 0.5f;

    public required Glass Glass { get; init; }

    /// <summary>Comes on as the carton does, and stays on after the step.</summary>
    public VirtualCamera? MiniGameCamera { get; init; }

    protected override FillingVessel Filled => Glass;

    public override void Init(StepListMiniGameExecutor executor)
    {
        MiniGameCamera?.Enabled = true;
        base.Init(executor);
        Bottle.MovePos(Bottle.GamePlayPos, ComeDuration, BeginInput, ComeDelay);
    }

    protected override void PutAway() => Bottle.MovePos(Bottle.StartPos, GoDuration, Executor.NextStep, GoDelay);
}
