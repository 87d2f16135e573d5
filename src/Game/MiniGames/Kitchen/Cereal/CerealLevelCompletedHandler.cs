/*
 * Takes the executor's box count as the target. On completion it terminates first, then turns the
 * door to its local target angle, which is zero when none is set.
 */
using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.MiniGames.Cereal;

/// <summary>Shuts the cabinet on the last box.</summary>
public sealed class CerealLevelCompletedHandler : PourAndSortCompletedHandler
{
    public required Transform CabinetDoor { get; init; }
    public Vector3 CabinetTargetAngle { get; init; }
    public required float CabinetSeqTime { get; init; }

    protected override int Target => PourAndSortMiniGameExecutor.BoxCount;

    protected override void OnCompleted()
    {
        Terminate();
        CabinetDoor.TweenLocalRotation(CabinetTargetAngle, CabinetSeqTime);
    }
}
