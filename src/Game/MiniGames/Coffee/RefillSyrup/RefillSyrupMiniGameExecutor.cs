namespace OrmitGames.MiniGames.RefillSyrup;

/// <summary>Each dispenser is unscrewed, filled and screwed shut in turn, and then they are all put on their stand.</summary>
public sealed class RefillSyrupMiniGameExecutor : LookSwapMiniGameExecutor
{
    /// <summary>Looks at the finished stand while the won panel comes.</summary>
    public required VirtualCamera CompleteCamera { get; init; }

    protected override void CompleteSteps()
    {
        CameraService.SetActiveCamera(CompleteCamera);
        base.CompleteSteps();
    }
}
