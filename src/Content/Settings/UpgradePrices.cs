namespace OrmitGames.Content;

/// <summary>The base prices of room upgrades, in coins. A second step costs the settings' second-upgrade factor on top.</summary>
public static class UpgradePrices
{
    public static UpgradeDataRC Table => new()
    {
        upgradeDataRCList =
        [
            Group("Bedroom.Rug", 100, 100),
            Group("Bedroom.Curtains", 120, 120),
            Group("Bedroom.Lamp", 80, 80),
            Group("Kitchen.Rug", 100, 100),
            Group("Kitchen.Cooker", 140, 140),
            Group("Kitchen.Blind", 80, 80),
            Group("Bathroom.Mat", 80, 80),
            Group("Bathroom.Window", 100, 100),
            Group("Bathroom.Aquarium", 140, 140),
            Group("LivingRoom.Rug", 100, 100),
            Group("LivingRoom.Curtains", 120, 120),
            Group("LivingRoom.Overmantel", 140, 140),
            Group("Dorm.Rug", 100, 100),
            Group("Dorm.Window", 120, 120),
            Group("Dorm.Lounge", 140, 140),
            Group("Coffee.Rug", 110, 110),
            Group("Coffee.Window", 130, 130),
            Group("Coffee.Sign", 150, 150),
            Group("Gamer.Rug", 110, 110),
            Group("Gamer.Window", 130, 130),
            Group("Gamer.Seat", 150, 150),
            Group("Bar.Stools", 110, 110),
            Group("Bar.Lamp", 130, 130),
            Group("Bar.Jukebox", 150, 150),
            Group("Hobby.Rug", 110, 110),
            Group("Hobby.Window", 130, 130),
            Group("Hobby.Armchair", 150, 150),
            Group("Christmas.Rug", 110, 110),
            Group("Christmas.Window", 130, 130),
            Group("Christmas.Armchair", 150, 150),
            Group("Witch.Cauldron", 110, 110),
            Group("Witch.Rug", 130, 130),
            Group("Witch.Lantern", 150, 150),
        ],
    };

    /// <summary>An upgrade id and the price of each step. The look that the room starts with is item 0, and step n is item n.</summary>
    static UpgradeItemDataRC Group(string upgradeId, params double[] steps) =>
        new(upgradeId, [.. steps.Select((price, index) => new ItemData(index + 1, index + 1, price))]);
}
