/*
 * Moves the drawer between its closed, step and open pivots, through a RestockStaging that also
 * supplies State. Initialize slides it to the step pivot, turns it, then slides it open;
 * PreTerminate waits, then goes back the same way.
 */
namespace OrmitGames.MiniGames.DrawerRestocking;

/// <summary>Pulls the drawer out before play, and shuts it a moment after the win. Every leg is timed from where the drawer set out.</summary>
public sealed class DrawerRestockingMiniGameExecutor : BaseMiniGameExecutor, IStagedRestock
{
    const float OpeningTurn = 0.5f, PauseBeforeClosing = 1;

    public required Transform DrawerTr { get; init; }

    /// <summary>World units a second.</summary>
    public required float DrawerVelocity { get; init; }

    public required Transform DrawerClosedPivot { get; init; }
    public required Transform DrawerStepPivot { get; init; }
    public required Transform DrawerOpenPivot { get; init; }

    public RestockStage State => Staging.State;

    RestockStaging Staging => field ??= new(this);

    public override void Initialize()
    {
        base.Initialize();
        // This must precede the staging, as the durations below are measured from the drawer's
        // position.
        DrawerTr.SetPose(DrawerClosedPivot.Position, DrawerClosedPivot.Rotation);
        Staging.Enter(moves => moves
            .Append(MoveTo(DrawerStepPivot))
            .Join(DrawerTr.TweenRotation(DrawerStepPivot.Rotation, TimeTo(DrawerStepPivot)))
            .Append(DrawerTr.TweenRotation(DrawerOpenPivot.Rotation, OpeningTurn))
            .Append(MoveTo(DrawerOpenPivot)));
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        Staging.Exit(moves => moves
            .AppendWait(PauseBeforeClosing)
            .Append(MoveTo(DrawerStepPivot))
            .Append(DrawerTr.TweenRotation(DrawerClosedPivot.Rotation, TimeTo(DrawerStepPivot)))
            .Append(MoveTo(DrawerClosedPivot)));
    }

    /// <summary>
    /// Read while the sequence is built, before the drawer moves. With the pivots at 0, 1 and 3
    /// units along a line and a velocity of 2, opening takes 0.5 seconds to the step pivot and 1.5
    /// for the last leg, though only 2 units remain.
    /// </summary>
    float TimeTo(Transform pivot) => Vector3.Distance(DrawerTr.Position, pivot.Position) / DrawerVelocity;

    Tween MoveTo(Transform pivot) => DrawerTr.TweenPosition(pivot.Position, TimeTo(pivot));
}
