/*
 * Runs the real TidyDrawer mini-game in the bedroom and checks that popups and the retry button
 * respect its state. The constructor brings each test to the running mini-game, and the driver's
 * Run then moves time on.
 */
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>What the menus may and may not do while a real mini-game runs.</summary>
public sealed class MiniGameMenuTests : DriverTest
{
    readonly GameDriver game;
    readonly BaseMiniGameExecutor miniGame;

    public MiniGameMenuTests()
    {
        game = StartGame();
        game.EnterRoom("Bedroom");
        miniGame = game.StartMiniGame("TidyDrawer");
    }

    [Fact]
    public void ClosingTheSettingsLeavesTheRoomCameraFrozen()
    {
        var popups = Ormit.GetService<PopupService>();
        popups.Show<SettingsPopup>();
        game.Run(0.5f);
        popups.HideAll();
        game.Run(0.5f);
        // Outside a mini-game, closing the settings lets the camera move again. Here the mini-game
        // still needs it frozen.
        Assert.False(Scenes.Find<CameraHandler>()!.IsCameraMovementActive);
    }

    [Fact]
    public void RetryAfterTheLastMoveDoesNothingAndTheRewardReachesTheCounter()
    {
        miniGame.CompleteMiniGameWithDelay(0.5f);
        // Retry comes while the delayed completion is pending. The mini-game must survive it, or
        // the reward would be lost with the reload.
        miniGame.MiniGameHudCanvasHandler.RetryButton.Need<RetryButtonHandler>().OnRetryButtonClick();
        game.Run(6);

        var counter = Ormit.GetService<MenuService>().Get<GamePlayMenu>()!.GetInChildren<CurrencyPanelHandler>()!;
        Assert.True(miniGame.Exists && GameDriver.Coins > 0);
        Assert.Equal($"{GameDriver.Coins}", counter.CurrencyText.Text);
    }

    [Fact]
    public void TwoPressesOnRetryReloadTheRoomOnce()
    {
        var retry = miniGame.MiniGameHudCanvasHandler.RetryButton.Need<RetryButtonHandler>();
        int loads = 0;
        Scenes.Loaded += _ => loads++;
        retry.OnRetryButtonClick();
        // The second press comes before any time has passed, so the first has to block it by
        // itself.
        retry.OnRetryButtonClick();
        game.Run(3);
        Assert.Equal((true, 1), (miniGame.IsDestroyed, loads));
    }
}
