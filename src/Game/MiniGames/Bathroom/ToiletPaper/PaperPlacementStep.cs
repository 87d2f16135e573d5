namespace OrmitGames.MiniGames.ToiletPaper;

/// <summary>A roll is taken up only as the finger comes down on it, and turns towards whatever target the ray meets.</summary>
public sealed class PaperPlacementStep : KeyedPlacementStep<Paper>
{
    public required List<KeyedTarget> AllPaperTargets { init => Targets = value; }
    public required Paper FirstPaper { get; init; }

    /// <summary>Added to the point that the ray meets, in the world.</summary>
    public Vector3 HitPosOffset { get; init; }

    protected override Paper FirstPiece => FirstPaper;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        foreach (var target in Targets) target.Appear();
        BeginInput();
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        if (finger.IsLifted) Drop();
        if (!Cast(finger.Position, out var hit)) return;
        if (finger.IsNew) TryPick(hit);
        if (Held is not { } paper) return;

        var target = hit.Collider.Get<KeyedTarget>();
        Follow(hit.Point + HitPosOffset);
        paper.Transform.Rotation = paper.Transform.Rotation.LerpTo(target?.Transform.Rotation ?? Quaternion.Identity, MovementLerpSpeed * Clock.DeltaTime);
        TrySnap(hit);
    }
}
