using OrmitGames.Framework.Local;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class MiniGameCanvasTests : IDisposable
{
    const string Room = "Bedroom", Drawer = "TidyDrawer";

    readonly GameDriver game = new();

    public MiniGameCanvasTests() => game.EnterRoom(Room);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(1.7f)]
    [InlineData(6)]
    public void TheRewardIsPaidOnceWheneverTheGameIsQuit(float secondsAfterWinning)
    {
        long before = GameDriver.Coins;
        game.StartMiniGame(Drawer).CompleteMiniGameWithDelay(1);
        game.Run(secondsAfterWinning);
        game.Restart();
        game.WaitUntil(Ormit.HasService<CurrencyService>);
        Assert.Equal(before + 100, GameDriver.Coins);
    }

    [Fact]
    public void RetryIsOffFromTheMomentOfWinning()
    {
        var miniGame = game.StartMiniGame(Drawer);
        miniGame.CompleteMiniGameWithDelay(2);
        game.Player.Playing = null;
        game.Player.Tap(miniGame.MiniGameHudCanvasHandler.RetryButton);
        game.Run(3);
        Assert.True(miniGame.Exists);
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndPaysTheBonusAndLeavesThePanel()
    {
        var miniGame = game.StartMiniGame(Drawer);
        var panel = miniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;
        int leavings = 0;
        panel.OnNoThanksButtonClick += () => leavings++;
        miniGame.CompleteMiniGame();
        game.Player.Playing = null;
        game.Run(1);
        long paid = GameDriver.Coins;

        game.Player.TapWhenReady(panel.RewardedButton);
        game.Player.TapWhenReady(Advert().CloseButton);
        game.Run(2);
        Assert.Equal((paid, 0), (GameDriver.Coins, leavings));

        game.Player.TapWhenReady(panel.RewardedButton);
        game.Player.TapWhenReady(Advert().ContinueButton);
        game.WaitUntil(() => leavings > 0);
        Assert.Equal(200, GameDriver.Coins - paid, tolerance: 20);
    }

    [Fact]
    public void TheCompleteButtonHearsOnlyItsLatestListenerAndOnlyWhenFullyGrown()
    {
        var hud = game.StartMiniGame(Drawer).MiniGameHudCanvasHandler;
        List<string> heard = [];
        hud.EnableCompleteButton(true, () => heard.Add("old"));
        game.Run(0.3f);
        Assert.False(hud.CompleteButton!.Button.Interactable);
        hud.EnableCompleteButton(true, () => heard.Add("new"));
        game.Player.TapComplete();
        hud.EnableCompleteButton(false);
        game.Run(0.6f);
        Assert.Equal(["new"], heard);
        Assert.False(hud.CompleteButton.Object.ActiveSelf);
    }

    [Fact]
    public void PlayingOfflineWhenThatIsForbiddenAsksAgainUntilItIsNot()
    {
        OrmitFramework.Settings.CanPlayWithNoInternet = false;
        LocalFaults.Set(LocalCall.Network, Fault.Refuse);
        var miniGame = GameDriver.FindMiniGame(Drawer);
        var popups = Ormit.GetService<PopupService>();
        game.Player.TapWhenReady(((MiniGameWorldCanvasHandler)miniGame.MiniGameWorldCanvasHandler).PlayButton);
        game.WaitUntil(popups.IsVisible<NoInternetPopup>);

        var first = popups.Get<NoInternetPopup>()!;
        first.Disappear();
        game.WaitUntil(() => first.IsDestroyed && popups.IsVisible<NoInternetPopup>());
        Assert.False(miniGame.Enabled);

        OrmitFramework.Settings.CanPlayWithNoInternet = true;
        popups.Hide<NoInternetPopup>();
        game.WaitUntil(() => miniGame.Enabled);
    }

    AdvertPlaceholder Advert()
    {
        game.WaitUntil(() => Scenes.Find<AdvertPlaceholder>() is not null);
        return Scenes.Find<AdvertPlaceholder>()!;
    }
}
