/*
 * Plays the in-game market of the drawer mini-game through its buttons, checking what is charged,
 * what is kept and what ends up standing in the room. The constructor starts the game, enters the
 * bedroom, starts the mini-game and opens the market, so each test begins with the market open.
 * The options are told apart by index: 0 is taken freely, 1 costs coins and 2 is paid for with an
 * advert.
 */
using OrmitGames.Framework.Local;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class MarketTests : DriverTest
{
    readonly GameDriver game;
    readonly MiniGameHudCanvasHandler hud;
    readonly InGameMarketButtonHandler market;

    public MarketTests()
    {
        game = StartGame();
        game.EnterRoom("Bedroom");
        hud = game.StartMiniGame("TidyDrawer").MiniGameHudCanvasHandler;
        market = ShopScreens.OpenMarket(game);
    }

    static OrmitCurrency Coins => Ormit.GetService<CurrencyService>().GetCurrency(0)!;

    /// <summary>
    /// Read afresh from the scene on each use, so it shows a preview as well as a taken item, and a
    /// leftover item would appear as a second name.
    /// </summary>
    string[] Standing => [.. market.ButtonDatas[0].PlaceHolderDatas[0].InitialTransform.Children.Select(child => child.Name)];

    [Theory]
    [InlineData(99, 99, InGameMarketButtonStatus.NotSelected)]
    [InlineData(100, 0, InGameMarketButtonStatus.InUse)]
    [InlineData(250, 150, InGameMarketButtonStatus.InUse)]
    public void AnOptionForCoinsChargesOnceIfItCan(int coins, int left, InGameMarketButtonStatus status)
    {
        Coins.SetCurrency(coins, isInstant: true);
        game.Player.Tap(market.ButtonBases[1].Card.GatherButton);
        // A second click on the same option must not charge again: 250 coins end at 150, not 50.
        // With 99 the price of 100 is out of reach, so both clicks leave coins and status alone.
        market.ButtonBases[1].ClickButton(isPreview: false);
        Assert.Equal((left, status), (Coins.Currency, market.ButtonBases[1].CurrentStatus));
    }

    [Fact]
    public void ClosingKeepsWhatWasTakenAndNotWhatWasPreviewed()
    {
        game.Player.Tap(market.ButtonBases[0].Card.GatherButton);
        game.Player.Tap(market.ButtonBases[1].Card.PreviewButton);
        Assert.Equal(["Teal"], Standing);

        // The test itself ties the button to the closing of the market; the tap below relies on
        // this.
        hud.InGameMarketDoneButton!.OnClickAction += hud.TerminateInGameMarket;
        game.Player.TapWhenReady(hud.InGameMarketDoneButton);
        game.Run(1);
        Assert.Equal(["Coral"], Standing);
        Assert.Equal("Coral", Assert.Single(market.PurchasedItems).SaveId);

        market.Save();
        // The item is removed at once, so the Coral found after loading must have been put there
        // by Load.
        market.CurrentlyInstantiatedItem!.Object.DestroyNow();
        market.Load(isLoadFromInitialPosition: true);
        Assert.Equal(["Coral"], Standing);

        // A second visit that takes nothing must not reach for the first one's buttons.
        hud.InitializeInGameMarket();
        game.Run(1);
        hud.TerminateInGameMarket();
        game.Run(1);
        Assert.Equal(["Coral"], Standing);
    }

    [Fact]
    public void AnOptionForAnAdvertIsNotBoughtWhileThatRuns()
    {
        var option = market.ButtonBases[2];
        game.Player.Tap(option.Card.GatherButton);
        var advert = Scenes.Find<AdvertPlaceholder>()!;
        Assert.False(option.IsPurchased);

        // The option becomes bought only through the advert's continue button, not through the tap
        // that opened the advert.
        game.Player.TapWhenReady(advert.ContinueButton);
        Assert.True(option.IsPurchased);
    }
}
