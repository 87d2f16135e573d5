namespace OrmitGames.MiniGames.CleanMirror;

public sealed class CleanMirrorMiniGameExecutor : StepListMiniGameExecutor
{
    public event Action? CompleteCleanMirrorMiniGameAction;

    /// <summary>When it is set, a copy of it stands on <see cref="BathroomParent"/> during play.</summary>
    public Transform? ItemParent { get; init; }
    public Transform? BathroomParent { get; init; }

    protected override void PrepareSteps() => ItemParent?.Instantiate(BathroomParent).SetLocalPose(Vector3.Zero, Quaternion.Identity);

    protected override void CompleteSteps()
    {
        base.CompleteSteps();
        CompleteCleanMirrorMiniGameAction?.Invoke();
    }
}
