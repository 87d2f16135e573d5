namespace OrmitGames.LevelSystem;

/// <summary>One piece of a room that can be upgraded.</summary>
public sealed class UpgradeSO
{
    public required string UpgradeId { get; init; }

    /// <summary>Its share in the room's rating, against the room's other upgrades.</summary>
    public float ScoreWeight { get; init; } = 1;
}
