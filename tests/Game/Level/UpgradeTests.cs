/*
 * Checks the room upgrades: their prices, the popup with one card per level, and what a preview, a
 * purchase or an advert leaves behind. Prices come from a table that remote config can replace or
 * multiply. Each test starts its own game with its own config and then enters a room, and the
 * static properties search the scene on each read, so they stay valid after a restart.
 */
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class UpgradeTests : DriverTest
{
    /// <summary>
    /// Without rent, coin balances can be compared exactly.
    /// </summary>
    const string NoRent = """{ "HouseIncome": 0 }""";

    static OrmitCurrency Coins => Ormit.GetService<CurrencyService>().GetCurrency(0)!;
    static UpgradeHandler Rug => Scenes.Find<UpgradeHandler>()!;
    static MiniGameUpgradePopUpHandler PopUp => Scenes.Find<MiniGameUpgradePopUpHandler>()!;
    /// <summary>
    /// The ids of the looks now present for the rug, so a preview that left the old look standing
    /// would give two numbers.
    /// </summary>
    static int[] LooksShown => [.. Scenes.FindAll<UpgradableItem>().Where(item => item.UpgradeId == Rug.UpgradeSO.UpgradeId).Select(item => item.Id)];

    /// <summary>
    /// The kitchen doubles the bedroom's prices, and the second paid level multiplies by 2.5: 100 *
    /// 2 = 200 and 100 * 2 * 2.5 = 500. A base multiplier of 2 and a factor of 3 give 400 and 1200.
    /// An unreadable table gives 150 and 300 instead, and a negative price in a readable one falls
    /// back to 150 for that level alone, while its neighbour still becomes 500.
    /// </summary>
    [Theory]
    [InlineData("Bedroom", null, new double[] { 0, 100, 250 })]
    [InlineData("Kitchen", null, new double[] { 0, 200, 500 })]
    [InlineData("Kitchen", """{ "UpgradeBasePriceMultiplier": 2, "SecondUpgradeFactor": 3 }""", new double[] { 0, 400, 1200 })]
    [InlineData("Kitchen", """{ "UpgradeDataConfig": "{ not json" }""", new double[] { 0, 150, 300 })]
    [InlineData("Kitchen", """{ "UpgradeDataConfig": "{ \"upgradeDataRCList\": [{ \"upgradeId\": \"Kitchen.Rug\", \"itemDataList\": [{ \"id\": 1, \"orderId\": 1, \"price\": -100 }, { \"id\": 2, \"orderId\": 2, \"price\": 100 }] }] }" }""", new double[] { 0, 150, 500 })]
    public void PricesFollowTheTableAndTheHouse(string room, string? remote, double[] prices)
    {
        var game = StartGame(remoteConfig: remote);
        game.EnterRoom(room);
        Assert.Equal(prices, Rug.UpgradeSO.UpgradeDataList.Select(level => level.price));
    }

    [Fact]
    public void EveryUpgradeIsInThePriceTableAndGrowsDearer()
    {
        var game = StartGame();
        foreach (string room in Catalogue.Rooms)
        {
            game.EnterRoom(room);
            Assert.All(Scenes.FindAll<UpgradeHandler>().Select(handler => handler.UpgradeSO), upgrade =>
            {
                Assert.Contains(UpgradeService.FetchUpgradeDataRC()!.upgradeDataRCList!, row => row.upgradeId == upgrade.UpgradeId);
                // Exactly three levels are allowed: a free one, then two with rising prices.
                Assert.True(upgrade.UpgradeDataList is [{ price: 0 }, { price: > 0 } first, var second] && second.price > first.price, upgrade.UpgradeId);
            });
        }
    }

    [Fact]
    public void APreviewPassesAndAPurchaseLasts()
    {
        var game = StartGame(remoteConfig: NoRent);
        game.EnterRoom("Bedroom");
        Assert.False(Rug.UpgradeCanvasHandler.UpgradeButton!.Object.IsActive);
        // 130 coins cover level 1 at 100 but not level 2 at 250, so the second card has to offer
        // its advert.
        Coins.SetCurrency(130, isInstant: true);
        var extra = SceneObject.Create("Tassels").Transform;
        // An object outside the rug is tied to level 2, to check that it goes away with the
        // preview.
        Rug.UpgradeSO.UpgradeDataList[2].UpgradableList[0].ExternalTransformList.Add(extra);

        Rug.OpenUpgradePopUp();
        game.Run(1);
        game.Player.TapWhenReady(PopUp.Cards[2].PreviewButton);
        Assert.Equal([2], LooksShown);
        Assert.True(PopUp.Cards[2].RewardedButton.Object.IsActive);
        game.Player.TapWhenReady(PopUp.BackButton);
        game.Run(1);
        Assert.Equal([0], LooksShown);
        Assert.False(extra.Object.IsActive);

        Rug.OpenUpgradePopUp();
        game.Run(1);
        game.Player.TapWhenReady(PopUp.Cards[1].PurchaseButton);
        // Restarts straight after the tap, so the purchase and the 30 coins left must already be
        // saved.
        game.Restart();
        game.EnterRoom("Bedroom");
        Assert.Equal([1], LooksShown);
        Assert.Equal(30, Coins.Currency);
        Assert.Equal(1, RoomProgress.UpgradeLevel(Ormit.GetService<LevelService>().CurrentLevel!, Rug.UpgradeSO.UpgradeId));
    }

    [Fact]
    public void ACardFollowsTheCoinsAndAnAdvertStandsInForThem()
    {
        var game = StartGame(remoteConfig: NoRent);
        game.EnterRoom("Bedroom");
        Rug.OpenUpgradePopUp();
        game.Run(1);
        Coins.SetCurrency(100, isInstant: true);
        // Level 0 is free and already in use, so only level 1 can be bought with 100 coins. The
        // popup is open while the coins change, so the cards must follow.
        Assert.Equal([false, true, false], PopUp.Cards.Select(card => card.PurchaseButton.Object.IsActive));

        // With adverts skipped the reward comes at once, and level 2 is gained without touching
        // the coins.
        OrmitFramework.IsRewardedSkipped = true;
        game.Player.TapWhenReady(PopUp.Cards[2].RewardedButton);
        Assert.Equal((2, 100), (Rug.UpgradeSO.CurrentUpgradeDataId, Coins.Currency));
    }
}
