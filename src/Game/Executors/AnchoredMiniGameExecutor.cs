namespace OrmitGames.ExecutorSystem;

/// <summary>Once finished, its set piece is kept under an anchor of the room, keeping its pose, so that it stays with the room.</summary>
public class AnchoredMiniGameExecutor : BaseMiniGameExecutor
{
    public required Transform LevelSetup { get; init; }

    /// <summary>Always active, and never one of the room's upgrade looks, which a purchase may hide.</summary>
    public required Transform UpgradeItem { get; init; }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        LevelSetup.SetParent(UpgradeItem);
    }

    protected override void Terminate()
    {
        base.Terminate();
        LevelSetup.SetParent(UpgradeItem);
    }
}
