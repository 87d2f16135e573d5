/*
 * Holds the movers and cameras of the three phases, while the completed handler decides when play
 * passes on. Initialize finds the movers and starts on the remote control view, and the handler
 * later calls the camera methods. The finished look is applied at once by
 * SetCompletedConditionsOnAwake, or by Terminate after play.
 */
namespace OrmitGames.MiniGames.CoffeeTable;

/// <summary>Three phases, each with its own mover and camera: the remote controls, the flowers and the spill.</summary>
public sealed class CoffeeTableMiniGameExecutor : BaseMiniGameExecutor
{
    public required VirtualCamera RemoteControlCamera { get; init; }
    public required VirtualCamera FlowerCamera { get; init; }
    public required VirtualCamera CleaningCamera { get; init; }
    public required CoffeeTableTowelItem TowelObj { get; init; }

    /// <summary>Rises by one unit when the table is finished.</summary>
    public required Transform LevelSetupObj { get; init; }

    public CoffeeTableFlowerMover CoffeeTableFlowerMover { get; private set; } = null!;
    public CoffeeTableTowelMover CoffeeTableTowelMover { get; private set; } = null!;

    public override void Initialize()
    {
        // The movers are found before the base initializes, so BaseMover is already set when the
        // base runs.
        BaseMover = GetInChildren<CoffeeTableMover>();
        CoffeeTableFlowerMover = GetInChildren<CoffeeTableFlowerMover>()!;
        CoffeeTableTowelMover = GetInChildren<CoffeeTableTowelMover>()!;
        base.Initialize();
        CameraService.SetActiveCamera(RemoteControlCamera);
    }

    public void ActivateFlowerGameCamera() => CameraService.SetActiveCamera(FlowerCamera);

    public void ActivateCleaningGameCamera() => CameraService.SetActiveCamera(CleaningCamera);

    protected override void SetCompletedConditionsOnAwake()
    {
        var checker = Need<CoffeeTableLevelCompletedHandler>();
        // Takes the cup straight to the pose that the handler's animation would reach.
        checker.DonutCup.SetLocalPose(checker.CompleteDonutCupPos.LocalPosition, checker.CompleteDonutCupPos.LocalRotation);
        // Added to the present height and not set, so 0 becomes 1.
        LevelSetupObj.LocalPosition += Vector3.Up;
    }

    protected override void Terminate()
    {
        base.Terminate();
        TowelObj.SetCurrentStatus(isCompleted: true);
        LevelSetupObj.LocalPosition += Vector3.Up;
    }

    protected override void OnDisabled()
    {
        // IfExists skips a mover that was not found or is already destroyed.
        CoffeeTableFlowerMover.IfExists?.Stop();
        CoffeeTableTowelMover.IfExists?.Stop();
    }
}
