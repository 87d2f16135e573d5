/*
 * Checks the screens around a mini-game: its play button, complete button, retry button, won panel
 * and the adverts and popups they open. The tests go through Start, which taps play and waits
 * until the mini-game is enabled, except the offline one, which stops at TapPlay because play is
 * held back there. Coins are compared in whole hundreds, so a balance must be read before the step
 * that pays.
 */
using OrmitGames.Framework.Local;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class MiniGameCanvasTests : DriverTest
{
    const string Room = "Bedroom", Drawer = "TidyDrawer";

    readonly GameDriver game;

    public MiniGameCanvasTests()
    {
        game = StartGame();
        game.EnterRoom(Room);
    }

    /// <summary>
    /// The win is delayed by one second, so 0.5 quits before the delay has run out and the other
    /// times after it. The count is taken after the restart, so a reward both saved early and paid
    /// again would show as 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(1.7f)]
    [InlineData(4)]
    public void TheRewardIsPaidOnceWheneverTheGameIsQuit(float secondsAfterWinning)
    {
        long before = GameDriver.Coins;
        Start().CompleteMiniGameWithDelay(1);
        game.Run(secondsAfterWinning);
        game.Restart();
        game.WaitUntil(Ormit.HasService<CurrencyService>);
        Assert.Equal(1, HundredsSince(before));
    }

    [Fact]
    public void RetryIsOffFromTheMomentOfWinning()
    {
        var miniGame = Start();
        miniGame.CompleteMiniGameWithDelay(2);
        // The tap falls inside the two-second delay, before the win has been carried out, and the
        // later check is that the same executor still exists.
        game.Player.Tap(miniGame.MiniGameHudCanvasHandler.RetryButton);
        game.Run(3);
        Assert.True(miniGame.Exists);
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndPaysTheBonusAndLeavesThePanel()
    {
        var miniGame = Start();
        var panel = miniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;
        int leavings = 0;
        panel.OnNoThanksButtonClick += () => leavings++;
        miniGame.CompleteMiniGame();
        game.Run(1);
        long paid = GameDriver.Coins;

        // Closing the advert early pays nothing and leaves the panel open, so the same rewarded
        // button can be tapped again below.
        game.Player.TapWhenReady(panel.RewardedButton);
        game.Player.TapWhenReady(Advert().CloseButton);
        game.Run(2);
        Assert.Equal((0, 0), (HundredsSince(paid), leavings));
        // Read again so that rent gathered during the first advert cannot add up to a hundred with
        // the rent of the second.
        paid = GameDriver.Coins;

        game.Player.TapWhenReady(panel.RewardedButton);
        game.Player.TapWhenReady(Advert().ContinueButton);
        game.WaitUntil(() => leavings > 0);
        Assert.Equal(2, HundredsSince(paid));
    }

    [Fact]
    public void TheCompleteButtonHearsOnlyItsLatestListenerAndOnlyWhenFullyGrown()
    {
        var hud = Start().MiniGameHudCanvasHandler;
        List<string> heard = [];
        // At 0.3 seconds the button is still growing and cannot be pressed. The second call
        // replaces the first listener instead of adding to it, so the one tap is heard as new
        // alone.
        hud.EnableCompleteButton(true, () => heard.Add("old"));
        game.Run(0.3f);
        Assert.False(hud.CompleteButton!.Button.Interactable);
        hud.EnableCompleteButton(true, () => heard.Add("new"));
        game.Player.TapWhenReady(hud.CompleteButton);
        hud.EnableCompleteButton(false);
        // Disabling takes time too, so the button is checked for being inactive only after this
        // run.
        game.Run(0.6f);
        Assert.Equal(["new"], heard);
        Assert.False(hud.CompleteButton.Object.ActiveSelf);
    }

    [Fact]
    public void PlayingOfflineWhenThatIsForbiddenAsksAgainUntilItIsNot()
    {
        OrmitFramework.Settings.CanPlayWithNoInternet = false;
        LocalFaults.Set(LocalCall.Network, Fault.Refuse);
        var (miniGame, popups) = (TapPlay(), Ormit.GetService<PopupService>());
        game.WaitUntil(popups.IsVisible<NoInternetPopup>);

        var first = popups.Get<NoInternetPopup>()!;
        first.Disappear();
        // Both conditions are needed: the first popup must be gone, so that the visible one is a
        // new popup and not the old one still fading.
        game.WaitUntil(() => first.IsDestroyed && popups.IsVisible<NoInternetPopup>());
        Assert.False(miniGame.Enabled);

        // The setting has to change before the popup is hidden, since hiding it leads to another
        // check of whether play is allowed.
        OrmitFramework.Settings.CanPlayWithNoInternet = true;
        popups.Hide<NoInternetPopup>();
        game.WaitUntil(() => miniGame.Enabled);
    }

    /// <summary>Rent trickles in as well, but stays under a hundred in these few seconds.</summary>
    static long HundredsSince(long before) => (GameDriver.Coins - before) / 100;

    BaseMiniGameExecutor TapPlay()
    {
        var miniGame = GameDriver.FindMiniGame(Drawer);
        game.Player.TapWhenReady(((MiniGameWorldCanvasHandler)miniGame.MiniGameWorldCanvasHandler).PlayButton);
        return miniGame;
    }

    /// <summary>Not the driver's way, whose player stops touching once the mini-game is won.</summary>
    BaseMiniGameExecutor Start()
    {
        var miniGame = TapPlay();
        game.WaitUntil(() => miniGame.Enabled);
        game.Run(1.5f);
        return miniGame;
    }

    /// <summary>
    /// Waits first, because the advert need not be in the scene on the tick of the tap.
    /// </summary>
    AdvertPlaceholder Advert()
    {
        game.WaitUntil(() => Scenes.Find<AdvertPlaceholder>() is not null);
        return Scenes.Find<AdvertPlaceholder>()!;
    }
}
