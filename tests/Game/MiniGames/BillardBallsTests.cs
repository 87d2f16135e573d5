using OrmitGames.MiniGames.BillardBalls;

namespace OrmitGames.Tests;

/// <summary>The bar's pool table: the balls into the rack.</summary>
public sealed class BillardBallsTests : BarTest
{
    /// <summary>A ball counts while it touches a spot of the rack: one carried across a spot and let go beyond it is not racked.</summary>
    [Fact]
    public void ABallCountsOnlyWhileItTouchesASpot()
    {
        var (miniGame, player) = Start("BillardBalls");
        var ball = player.FindAll<BillardBall>()[0];
        var spot = player.FindAll<BillardBallPlacer>()[0].Transform.Position;

        player.Press(ball);
        player.Steer(ball, spot);
        Game.Run(0.2f);
        Assert.True(ball.IsCorrect);
        player.Steer(ball, spot + (spot - ball.Transform.Position with { Y = spot.Y }).Normalized * 0.1f + new Vector3(0, 0, 1.2f));
        player.Release();
        Game.Run(0.5f);
        Assert.False(ball.IsCorrect, "a ball that has left the rack still counts");
        Assert.Equal(0, miniGame.BaseProgressBar.CurrentItemCount);

        player.Press(ball);
        player.Steer(ball, spot);
        player.Release();
        Game.Run(0.5f);
        Assert.True(ball.IsCorrect);
        Assert.Equal(1, miniGame.BaseProgressBar.CurrentItemCount);
    }
}
