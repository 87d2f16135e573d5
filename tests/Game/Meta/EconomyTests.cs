/*
 * Checks the money side of the map: room ratings, house prices, buying houses and rent. Each test
 * calls Boot first, some with their own settings or house counts, and then writes progress
 * straight into the save data under the keys the game reads. Anything that must be found at
 * start-up, such as saved ratings, has to be stored before Boot.
 */
namespace OrmitGames.Tests;

public sealed class EconomyTests : GameTest
{
    static IncomeHandler Income => IncomeHandler.Instance;
    static OrmitCurrency Coins => Ormit.GetService<CurrencyService>().GetCurrency(0)!;

    [Fact]
    public void ARatingWeighsMiniGamesAndCountsEachUpgradeAtItsExactLevel()
    {
        Boot();
        var room = RoomOf(1);
        Assert.Equal(0, Rating());
        Complete("a1", "Heavy");
        Assert.Equal(0.45, Rating(), 1e-5);

        Complete("a1", "Light");
        Purchase("Rug", 100);
        // The free Bed level counts too, and the later purchase replaces it instead of adding to
        // it: going from level price 0 to 250 lifts the rating by 0.15, from 0.65 to 0.8.
        Purchase("Bed", 0);
        Assert.Equal(0.65, Rating(), 1e-5);
        Purchase("Bed", 250);
        Assert.Equal(0.8, Rating(), 1e-5);

        float Rating() => room.IncomeSettings.GetPercentage(room);

        // The prices are stored out of order and just the one bought is marked, so a level cannot
        // be told from its position in the list.
        static void Purchase(string upgrade, double bought) => SaveService.Set($"a.0.a1.{upgrade}.UpgradeData",
            new double[] { 250, 0, 100 }.Select(price => new UpgradeData { price = price, isPurchased = price == bought }).ToList());
    }

    [Fact]
    public void PricesGrowAcrossPassesAndAreTruncated()
    {
        Boot(new { BaseHousePrice = 301, HouseBasePriceMultiplier = 1.5 });
        // 301 * 1.5 = 451.5, cut to 451. A pass later house 1 is the third step, and 451.5 * 3 =
        // 1354.5 gives 1354; cutting before multiplying would give 1353.
        Assert.Equal(451, Income.GetHousePrice(1));
        SceneService.LoadCustomMetaScene(1, withGameScene: true);
        Assert.Equal(1354, Income.GetHousePrice(1));
        Assert.True(HouseUnlocks.IsUnlocked(0));
    }

    /// <summary>Each neighbourhood steps by its own number of houses, so one price comes round in two places, and house 0 is free.</summary>
    [Fact]
    public void PricesStepByTheHousesOfTheCurrentNeighbourhood()
    {
        Boot(houses: [4, 4, 3]);
        List<int> prices = [];
        for (int pass = 0; pass < 3; pass++)
        {
            SceneService.LoadCustomMetaScene(pass, withGameScene: true);
            // The step is pass times the houses of the current neighbourhood, plus the index, at
            // 300 each. The third has three houses, so it starts at 2 * 3 = 6, which is 1800,
            // although eight houses came before.
            prices.AddRange(Enumerable.Range(0, SceneService.CurrentMetaScene.Houses.Count).Select(Income.GetHousePrice));
        }
        Assert.Equal([0, 300, 600, 900, 1200, 1500, 1800, 2100, 1800, 2100, 2400], prices);
        Assert.True(HouseUnlocks.IsUnlocked(0));
    }

    [Fact]
    public void AHouseIsBoughtOnceAndOnlyWithEnoughCoins()
    {
        Boot();
        Coins.SetCurrency(299, isInstant: true);
        Assert.False(HouseUnlocks.TryBuy(1) || HouseUnlocks.IsUnlocked(1));

        Coins.SetCurrency(700, isInstant: true);
        // The second attempt could be paid for with the 400 left, but must be refused because the
        // house is already owned.
        Assert.Equal((true, false, 400), (HouseUnlocks.TryBuy(1), HouseUnlocks.TryBuy(1), Coins.Currency));
        Assert.True(SaveService.Has("a.0.houseUnlocked.a1"));
    }

    [Fact]
    public void AHouseMeetsTheConditionWhenTheOneBeforeIsTidy()
    {
        Boot();
        // One finished mini-game of the two is not enough to open the next house.
        Complete("a0", "Heavy");
        Assert.False(HouseUnlocks.MeetsCondition(1));
        Complete("a0", "Light");
        Assert.True(HouseUnlocks.MeetsCondition(1));
    }

    [Fact]
    public void RentComesEveryThreeSecondsFromEveryPassAndRatingsAreSavedAtOnce()
    {
        // Ratings of other passes, one of them absurdly large, must neither be lost nor swell the
        // rent.
        Preferences.SetString(IncomeHandler.IncomeSaveKey, """{"Meta.5.a1":1.0,"Meta.6.a1":1e30}""");
        Boot();
        Income.UpdateIncomeValue("a1", 0.5f);
        Assert.Contains("\"Meta.0.a1\":0.5", Preferences.GetString(IncomeHandler.IncomeSaveKey));
        Assert.Equal(575, Income.GetHouseIncome("a1"));

        double before = Coins.Currency;
        Run(6);
        // Six seconds hold two payments of 86 each, in whole coins.
        Assert.Equal(2 * 86, Coins.Currency - before);
    }

    static void Complete(string room, string miniGame) => SaveService.Set($"a.0.{room}.{miniGame}.IsMiniGameCompleted", true);
}
