namespace OrmitGames.MetaSystem;

/// <summary>Turns a room's saved progress into its rating. Caps are points out of 100.</summary>
public sealed class HouseIncomeScriptable
{
    /// <summary>Earned when every mini-game is complete.</summary>
    public int CompleteCap { get; init; }

    /// <summary>Entry i is earned when all of the room's upgrades stand at level i + 1, and only at that level.</summary>
    public IReadOnlyList<int> UpgradeCaps { get; init; } = [];

    /// <summary>The rating, from 0 to 1.</summary>
    public float GetPercentage(LevelBase room)
    {
        if (CompletedShare(room) is not { } completed) return 0;
        var upgrades = ((room as SceneLevel)?.UpgradeList ?? [])
            .Select(upgrade => (Level: RoomProgress.UpgradeLevel(room, upgrade.UpgradeId), Weight: (float)upgrade.ScoreWeight))
            .ToList();
        float points = completed * CompleteCap, allWeight = upgrades.Sum(upgrade => upgrade.Weight);
        for (int i = 0; i < UpgradeCaps.Count && allWeight > 0; i++)
            points += upgrades.Where(upgrade => upgrade.Level == i + 1).Sum(upgrade => upgrade.Weight) / allWeight * UpgradeCaps[i];
        return Maths.Clamp01(points / 100);
    }

    /// <summary>The weighted share of complete mini-games, from 0 to 1.</summary>
    public float GetMiniGameOnlyPercentage(LevelBase room) => Maths.Clamp01(CompletedShare(room) ?? 0);

    /// <summary>Null when the mini-games weigh nothing.</summary>
    static float? CompletedShare(LevelBase room)
    {
        float done = 0, total = 0;
        foreach (var miniGame in room.MiniGames)
        {
            total += miniGame.ScoreWeight;
            if (RoomProgress.IsCompleted(room, miniGame.MiniGameID)) done += miniGame.ScoreWeight;
        }
        return total > 0 ? done / total : null;
    }
}
