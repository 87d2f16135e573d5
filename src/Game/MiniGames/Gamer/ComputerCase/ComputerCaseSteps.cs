namespace OrmitGames.MiniGames.ComputerCase;

/// <summary>A step of building the computer. Its hand comes back after the player has been idle a while.</summary>
public abstract class CaseStep : IdleHintStep
{
    const float CameraTime = 1;

    public required ComputerCaseItem Case { get; init; }

    /// <summary>Without one, the header stays as it is.</summary>
    public string? HeaderText { get; init; }

    protected BaseProgressBar Bar => Executor.BaseProgressBar;

    public override void Initialize()
    {
        base.Initialize();
        if (HeaderText != null) Executor.MiniGameHudCanvasHandler.UpdateHeaderText(HeaderText, withTween: true);
    }

    protected void Finish()
    {
        HideHint();
        Complete();
        Haptics.Play(Haptic.Success);
        StepHandler.ActivateNextStep(1);
    }

    protected Sequence MoveCamera(Transform pose, float duration, float delay = 0) => MoveCamera(pose.Position, pose.Rotation, duration, delay);

    protected Sequence MoveCamera(Transform pose, float delay = 0) => MoveCamera(pose, CameraTime, delay);
}

/// <summary>A part the box gives, and where it rests on the table.</summary>
public sealed record PartToUnpack(ComputerItem Part, Transform Place);

/// <summary>Each tap on the box brings the next part out onto the table. It fills the first third of the bar.</summary>
public sealed class UnpackPartsStep : CaseStep
{
    public const float BarShare = 0.33f;

    int spawned;

    public required UnpackSpawnerBox Box { get; init; }

    /// <summary>One for each ghost in the case.</summary>
    public required List<PartToUnpack> UnpackItems { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        ShowHint();
    }

    protected override void SubscribeEvents(bool isActive)
    {
        if (isActive)
        {
            Box.Spawned += SpawnItem;
            if (BaseMover != null) BaseMover.FingerDownCompleted += RestartHint;
        }
        else
        {
            Box.Spawned -= SpawnItem;
            if (BaseMover != null) BaseMover.FingerDownCompleted -= RestartHint;
        }
    }

    void SpawnItem()
    {
        if (IsComplete || spawned >= UnpackItems.Count) return;
        var (template, place) = UnpackItems[spawned];
        var part = template.Spawn(Box.BottomPivot.Position, Transform);
        part.MoveToTarget(place);
        part.SetComputerCase(Case);
        spawned++;
        Bar.SetValue(Maths.Clamp01((float)spawned / UnpackItems.Count) * BarShare);
        if (spawned == UnpackItems.Count) Finish();
    }
}

/// <summary>The camera comes close, and each part is dragged into its ghost. It fills the bar to just short of the end.</summary>
public sealed class BuildingStep : CaseStep
{
    public const float BarShare = 0.46f;
    const float CameraDelay = 0.5f;

    public required Transform CamPos { get; init; }

    protected override float HintAfter => 5;

    public override void Initialize()
    {
        base.Initialize();
        MoveCamera(CamPos, CameraDelay).OnComplete(ShowHint);
    }

    protected override void SubscribeEvents(bool isActive)
    {
        if (isActive)
        {
            Case.PiecePlaced += OnPiecePlaced;
            Case.AllPiecesPlaced += Finish;
            if (BaseMover != null) BaseMover.FingerDragCompleted += RestartHint;
        }
        else
        {
            Case.PiecePlaced -= OnPiecePlaced;
            Case.AllPiecesPlaced -= Finish;
            if (BaseMover.IfExists is { } mover) mover.FingerDragCompleted -= RestartHint;
        }
    }

    /// <summary>From the count, not from the bar's fill, which may still be rising from the last part.</summary>
    void OnPiecePlaced() => Bar.SetValue(UnpackPartsStep.BarShare + BarShare * Case.Count / Case.TargetPieceCount);
}

/// <summary>The side panel slides in, and the player pushes it shut; then the fan starts.</summary>
public sealed class RunStep : CaseStep
{
    const float CoverTime = 0.5f, CoverDelay = 0.4f, EndTime = 0.5f;

    public required Transform CamPos { get; init; }
    public required Transform EndCamPos { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        MoveCamera(CamPos);
        Case.OpenCaseCover(CoverTime, CoverDelay);
        ShowHint();
    }

    protected override void SubscribeEvents(bool isActive)
    {
        if (isActive)
        {
            Case.CoverClosed += OnCoverClosed;
            if (BaseMover != null) BaseMover.FingerDragCompleted += HideHint;
        }
        else
        {
            Case.CoverClosed -= OnCoverClosed;
            if (BaseMover.IfExists is { } mover) mover.FingerDragCompleted -= HideHint;
        }
    }

    void OnCoverClosed()
    {
        Bar.SetValue(1f);
        MoveCamera(EndCamPos, EndTime);
        Tweens.Play(CaseFan.Id);
        Finish();
    }
}
