namespace OrmitGames.MiniGames.PluckLeafs;

/// <summary>Once the plants are rid of their dead leaves, they go over to the room's upgrade, where they stand as they were left.</summary>
public sealed class PluckLeafsMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>The plants as they are played with.</summary>
    public required Transform LevelSetup { get; init; }

    public required Transform UpgradeItem { get; init; }

    protected override void SetCompletedConditionsOnAwake() => HandOver();

    protected override void Terminate()
    {
        base.Terminate();
        HandOver();
    }

    void HandOver() => LevelSetup.SetParent(UpgradeItem);
}
