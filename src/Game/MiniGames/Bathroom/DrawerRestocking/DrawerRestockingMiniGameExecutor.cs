namespace OrmitGames.MiniGames.DrawerRestocking;

/// <summary>Pulls the drawer out before play, and shuts it a moment after the win. Every leg is timed from where the drawer set out.</summary>
public sealed class DrawerRestockingMiniGameExecutor : BaseMiniGameExecutor, IStagedRestock
{
    const float OpeningTurn = 0.5f, PauseBeforeClosing = 1;

    Sequence? drawerSeq;

    public required Transform DrawerTr { get; init; }

    /// <summary>World units a second.</summary>
    public required float DrawerVelocity { get; init; }

    public required Transform DrawerClosedPivot { get; init; }
    public required Transform DrawerStepPivot { get; init; }
    public required Transform DrawerOpenPivot { get; init; }

    public RestockStage State { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        State = RestockStage.Enter;
        DrawerTr.SetPose(DrawerClosedPivot.Position, DrawerClosedPivot.Rotation);
        NewDrawerSequence()
            .Append(MoveTo(DrawerStepPivot))
            .Join(DrawerTr.TweenRotation(DrawerStepPivot.Rotation, TimeTo(DrawerStepPivot)))
            .Append(DrawerTr.TweenRotation(DrawerOpenPivot.Rotation, OpeningTurn))
            .Append(MoveTo(DrawerOpenPivot))
            .AppendCall(BeginPlaying);
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        State = RestockStage.Exit;
        NewDrawerSequence()
            .AppendWait(PauseBeforeClosing)
            .Append(MoveTo(DrawerStepPivot))
            .Append(DrawerTr.TweenRotation(DrawerClosedPivot.Rotation, TimeTo(DrawerStepPivot)))
            .Append(MoveTo(DrawerClosedPivot));
    }

    void BeginPlaying()
    {
        State = RestockStage.Playing;
        Need<DrawerRestockingLevelCompletedHandler>().SetAnimationPivots();
    }

    Sequence NewDrawerSequence()
    {
        drawerSeq?.Kill();
        return drawerSeq = this.NewSequence();
    }

    float TimeTo(Transform pivot) => Vector3.Distance(DrawerTr.Position, pivot.Position) / DrawerVelocity;

    Tween MoveTo(Transform pivot) => DrawerTr.TweenPosition(pivot.Position, TimeTo(pivot));
}
