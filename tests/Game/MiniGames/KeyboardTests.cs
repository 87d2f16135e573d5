using OrmitGames.MiniGames.Keyboard;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The den's keyboard: a puller lifts each worn cap at a swipe or a tap, and the market gives a new one.</summary>
public sealed class KeyboardTests : DriverTest
{
    /// <summary>Long enough for the puller to wait over the first key.</summary>
    const float Arrived = 1.6f;

    readonly GameDriver game;
    readonly KeyboardController keyboard;

    public KeyboardTests()
    {
        game = StartGame();
        game.EnterRoom("Gamer");
        keyboard = game.StartMiniGame("Keyboard").GetInChildren<KeyboardController>()!;
    }

    Vector2 FirstCap => Aim.Project(keyboard.Keys[0].ReplacedItem.Transform.Position);

    /// <summary>The first key is swiped along x: only a swipe to the left, as the hand shows, pulls it.</summary>
    [Theory]
    [InlineData(-150, 0, KeyboardStatus.Pull)]
    [InlineData(150, 0, KeyboardStatus.None)]
    [InlineData(0, 150, KeyboardStatus.None)]
    [InlineData(0, -150, KeyboardStatus.None)]
    public void OnlyASwipeAlongTheKeysWayPullsIt(float x, float y, KeyboardStatus status)
    {
        game.Run(Arrived);
        game.Player.Swipe(FirstCap, new(x, y));
        Assert.Equal(status, keyboard.KeyboardStatus);
    }

    [Fact]
    public void AKeyCannotBePulledBeforeThePullerWaitsOverIt()
    {
        Assert.False(keyboard.Keys[0].IsReadyToPull, "the puller is over the key as soon as play starts");
        game.Player.Tap(FirstCap);
        game.Player.Swipe(FirstCap, new(-150, 0));
        Assert.Equal(KeyboardStatus.None, keyboard.KeyboardStatus);
    }

    /// <summary>A tap pulls the cap; a swipe while it comes off must not pull it a second time, which would open the market twice.</summary>
    [Fact]
    public void ASwipeDuringAPullDoesNotPullAgain()
    {
        game.Run(Arrived);
        game.Player.Tap(FirstCap);
        game.Player.Swipe(FirstCap, new(-150, 0));
        game.Run(2);
        var market = keyboard.Executor.MiniGameHudCanvasHandler.InGameMarketButtonHandler!;
        Assert.Equal((KeyboardStatus.Preview, 3), (keyboard.KeyboardStatus, market.ButtonBases.Count));
        Assert.Equal(keyboard.Keys[0].LeaveHolder, keyboard.Keys[0].ReplacedItem.Transform.Parent);
    }
}
