namespace OrmitGames.MiniGames.PickDarts;

/// <summary>Brings out the dart box for play, and hangs the board above it meanwhile. The darts are put away with the box.</summary>
public sealed class PickDartsMiniGameExecutor : BaseMiniGameExecutor
{
    (Vector3 Position, Quaternion Rotation) boardPose;

    public required SceneObject DartBox { get; init; }
    public required Transform DartBoard { get; init; }

    /// <summary>Where the board stands during play.</summary>
    public required Transform DartBoardTransformReference { get; init; }

    public required PickDartsMiniGameHelper PickDartsMiniGameHelper { get; init; }

    public override void Initialize()
    {
        DartBox.SetActive(true);
        boardPose = (DartBoard.Position, DartBoard.Rotation);
        DartBoard.SetPose(DartBoardTransformReference.Position, DartBoardTransformReference.Rotation);
        base.Initialize();
        PickDartsMiniGameHelper.SetPickedUpRotationOfAllDarts(this);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        DartBox.SetActive(false);
        DeactivateMiniGameItems();
    }

    protected override void Terminate()
    {
        base.Terminate();
        DartBox.SetActive(false);
        DartBoard.SetPose(boardPose.Position, boardPose.Rotation);
    }
}
