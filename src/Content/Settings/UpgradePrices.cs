namespace OrmitGames.Content;

/// <summary>The base prices of room upgrades, in coins. A second step costs the settings' second-upgrade factor on top.</summary>
public static class UpgradePrices
{
    public static UpgradeDataRC Table => new()
    {
        upgradeDataRCList =
        [
            Group("Bedroom.Bed", 100, 100),
        ],
    };

    /// <summary>An upgrade id and the price of each step. The look that the room starts with is item 0, and step n is item n.</summary>
    static UpgradeItemDataRC Group(string upgradeId, params double[] steps) =>
        new(upgradeId, [.. steps.Select((price, index) => new ItemData(index + 1, index + 1, price))]);
}
