/*
 * Feeds each upward finger movement to the roll, which turns and shortens the strip. The roll's
 * completion event, raised from inside MovePaper, ends input and moves the executor on.
 */
namespace OrmitGames.MiniGames.ToiletPaper;

/// <summary>Upward swipes wind the hanging strip back on to its roll.</summary>
public sealed class PaperRollUpStep : TouchStep
{
    readonly HapticPulse rattle = new(Haptic.LightImpact, 0.01f);

    public required RollToiletPaper RollToiletPaper { get; init; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        // Has to run before the first MovePaper, since it records the full strip length that
        // winding scales down.
        RollToiletPaper.Init();
        RollToiletPaper.RollToiletPaperCompleteAction += RollToiletPaperComplete;
        BeginInput();
    }

    protected override BaseHandTutorial? ShowHand() => ShowSlidingHand(new(0, -300), new(0, 300));

    protected override void OnFingerUpdate(Finger finger)
    {
        float rise = finger.ScaledDelta.Y;
        // A rise of exactly zero passes, and so still dismisses the tutorial.
        if (rise < 0) return;
        DisableTutorial();
        rattle.Tick();
        RollToiletPaper.Rotate(-rise);
        RollToiletPaper.MovePaper(rise);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RollToiletPaper.RollToiletPaperCompleteAction -= RollToiletPaperComplete;
    }

    void RollToiletPaperComplete()
    {
        EndInput();
        Executor.NextStep();
    }
}
