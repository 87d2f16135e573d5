namespace OrmitGames.MiniGames.ToiletPaper;

/// <summary>Rolls are dragged over whatever the finger's ray meets, and snap to their own targets as soon as it meets those.</summary>
public sealed class PaperPlacementStep : TouchStep
{
    Paper? currentSelectedPaper;

    /// <summary>Those that are still empty. The hand leads from <see cref="FirstPaper"/> to the first.</summary>
    public required List<PaperTarget> AllPaperTargets { get; init; }
    public required Paper FirstPaper { get; init; }
    public required string Header { get; init; }

    /// <summary>It must leave out the layer of a held roll.</summary>
    public int RayLayerMask { get; init; } = Layers.MaskOf(Layers.Default);
    public Vector3 HitPosOffset { get; init; }
    public float MovementLerpSpeed { get; init; } = 15;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        foreach (var target in AllPaperTargets) target.Appear();
        BeginInput();
        executor.MiniGameHudCanvasHandler.UpdateHeaderText(Header, withTween: true);
    }

    protected override BaseHandTutorial? ShowHand() => AllPaperTargets is [var first, ..]
        ? ShowSlidingHand(TutorialService.GetUIPosition(FirstPaper.Transform.Position), TutorialService.GetUIPosition(first.Transform.Position))
        : null;

    protected override void OnFingerUpdate(Finger finger)
    {
        if (finger.IsLifted)
        {
            currentSelectedPaper?.UnSelected();
            currentSelectedPaper = null;
        }
        if (!Physics.Raycast(Camera.Main!.ScreenToRay(finger.Position), out var hit, float.PositiveInfinity, RayLayerMask)) return;
        if (finger.IsNew && currentSelectedPaper == null && hit.Collider.Get<Paper>() is { IsComplete: false } touched) Pick(touched);
        if (currentSelectedPaper is not { } paper) return;

        var (roll, target) = (paper.Transform, hit.Collider.Get<PaperTarget>());
        float share = MovementLerpSpeed * Clock.DeltaTime;
        roll.Position = roll.Position.LerpTo(hit.Point + HitPosOffset, share);
        roll.Rotation = roll.Rotation.LerpTo(target?.Transform.Rotation ?? Quaternion.Identity, share);
        if (target?.Key != paper.Key) return;
        CompletePaperTask(target);
        paper.SetComplete(target);
        currentSelectedPaper = null;
    }

    void Pick(Paper paper)
    {
        currentSelectedPaper = paper;
        paper.Selected();
        Haptics.Play(Haptic.MediumImpact);
        DisableTutorial();
    }

    void CompletePaperTask(PaperTarget target)
    {
        if (AllPaperTargets.Remove(target)) target.CompleteTask();
        if (AllPaperTargets.Count > 0) return;
        Executor.NextStep();
        EndInput();
    }
}
