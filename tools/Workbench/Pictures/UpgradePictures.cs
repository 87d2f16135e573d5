/*
 * Stages a tidy room at its last upgrades, and the upgrade popup and the market of a mini-game.
 * The first changes upgrade data directly, while ShopScreens taps buttons through the player, so
 * what it taps must be shown and uncovered. OpenMarket can be called by others too, but only while
 * a mini-game is being played.
 */
using OrmitGames.Content;

namespace OrmitGames.Workbench;

/// <summary>A tidy room with the best look of every upgrade.</summary>
public sealed class UpgradedRoomPictures : TidyRoomPictures
{
    public override IEnumerable<string> Stage(GameDriver game)
    {
        foreach (var upgrade in Scenes.FindAll<UpgradeHandler>().Select(handler => handler.UpgradeSO))
            upgrade.SetCurrentUpgradeData(upgrade.UpgradeDataList[^1].id, particle: false);
        Ormit.GetService<MenuService>().Get<GamePlayMenu>()!.UpdateProgressBarRating();
        game.Run(1);
        yield return "upgraded";
    }
}

/// <summary>The two places where things are bought.</summary>
public sealed class ShopScreens : ScreenPictures
{
    /// <summary>Opens a market of three mugs, one free, one for 100 coins and one for an advert, in the mini-game that is being played.</summary>
    public static InGameMarketButtonHandler OpenMarket(GameDriver game)
    {
        // Throws a PlayFailure when no mini-game is being played, so StartMiniGame has to come
        // first.
        var miniGame = game.Player.MiniGame;
        var place = miniGame.AddChild("Market place", new(0, 1.5f, 3)).Transform;
        var market = miniGame.MiniGameHudCanvasHandler.AddMarket(
            Option(Market.Free(), "Coral", Palette.Coral), Option(Market.ForCoins(), "Teal", Palette.Teal), Option(Market.ForAdvert(), "Plum", Palette.Plum));
        // Comes after AddMarket, so that the three options are there when the market is set up.
        miniGame.MiniGameHudCanvasHandler.InitializeInGameMarket();
        game.Run(1);
        return market;

        // Makes two mugs of one glaze: one stands in the scene as the item, the other is only for
        // the card's portrait.
        ButtonData Option(InGameMarketButtonBase button, string name, Color glaze) => new(
            button,
            [new(new SceneObject("Wares").Place(name, Props.Mug(glaze), scale: 2).Add<Item>(), Portrait.Of(Props.Mug(glaze), 230), 100)],
            [new(place, place)]);
    }

    public override IEnumerable<string> Stage(GameDriver game)
    {
        game.EnterRoom("Bedroom");
        Ormit.GetService<CurrencyService>().GetCurrency(0)!.SetCurrency(180, isInstant: true);
        Scenes.Find<UpgradeHandler>()!.OpenUpgradePopUp();
        var popUp = Scenes.Find<MiniGameUpgradePopUpHandler>()!;
        game.Player.TapWhenReady(popUp.Cards[2].PreviewButton);
        game.Run(1);
        yield return "UpgradePopUp";

        // The popup has to go first, because a tap on Play fails if the interface covers it.
        game.Player.TapWhenReady(popUp.BackButton);
        game.Run(1);
        game.StartMiniGame("TidyDrawer");
        game.Player.Tap(OpenMarket(game).ButtonBases[0].Card.GatherButton);
        game.Run(1);
        yield return "Market";
    }
}
