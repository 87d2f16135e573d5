namespace OrmitGames.MiniGames.CondimentRestock;

/// <summary>
/// The rack stands ready as it is, but play waits a second for the view to settle. A second after the win the rack turns shut, and
/// once the game is over its set piece is kept by the room.
/// </summary>
public sealed class CondimentRestockMiniGameExecutor : AnchoredMiniGameExecutor, IStagedRestock
{
    const float Pause = 1, ClosingTurn = 1;

    /// <summary>What turns shut.</summary>
    public required Transform DrawerTr { get; init; }

    /// <summary>Gives the rotation that it turns shut to.</summary>
    public required Transform DrawerClosedPivot { get; init; }

    public IReadOnlyList<SceneObject> ObjectsToActivateIfComplete { get; init; } = [];
    public IReadOnlyList<SceneObject> ObjectsToDeactivateIfComplete { get; init; } = [];
    public IReadOnlyList<SceneObject> ObjectsToDeactivateAtStart { get; init; } = [];

    public RestockStage State => Staging.State;

    RestockStaging Staging => field ??= new(this);

    public override void Initialize()
    {
        base.Initialize();
        Staging.Enter(moves => moves.AppendWait(Pause));
        foreach (var thing in ObjectsToDeactivateAtStart) thing.SetActive(false);
    }

    protected override void PreTerminate()
    {
        base.PreTerminate();
        Staging.Exit(moves => moves.AppendWait(Pause).Append(DrawerTr.TweenRotation(DrawerClosedPivot.Rotation, ClosingTurn)));
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        foreach (var thing in ObjectsToActivateIfComplete) thing.SetActive(true);
        foreach (var thing in ObjectsToDeactivateIfComplete.Concat(ObjectsToDeactivateAtStart)) thing.SetActive(false);
        base.SetCompletedConditionsOnAwake();
    }
}
