namespace OrmitGames.MiniGames.Cereal;

/// <summary>Shuts the cabinet on the last box.</summary>
public sealed class CerealLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    int completeCounter;

    public required Transform CabinetDoor { get; init; }
    public Vector3 CabinetTargetAngle { get; init; }
    public required float CabinetSeqTime { get; init; }

    public void EvaluateFinishCounter() => completeCounter++;

    public override void CheckIfLevelCompleted()
    {
        if (IsCompletedAlready || completeCounter != CerealMiniGameExecutor.BoxCount) return;
        Terminate();
        CabinetDoor.TweenLocalRotation(CabinetTargetAngle, CabinetSeqTime);
        IsCompletedAlready = true;
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
