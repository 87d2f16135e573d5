/*
 * Swipes through the lamp and fireplace games, checking that a swipe the wrong way, or one made
 * after a retry, changes no count.
 */
using OrmitGames.MiniGames.Fireplace;
using OrmitGames.MiniGames.Lamp;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class SwipeTests : DriverTest
{
    [Fact]
    public void EachBulbTurnsOnlyItsOwnWayAndTheShadeComesDownOnce()
    {
        var game = StartGame();
        game.EnterRoom("LivingRoom");
        var executor = (LampMiniGameExecutor)game.StartMiniGame("Lamp");
        var mover = executor.Need<LampMover>();
        // The fifth swipe repeats the +x way yet leaves the sum at 3; from there the -x swipes
        // bring it to 0.
        foreach (var (way, turnsLeft) in new[] { (-1, 6), (1, 5), (1, 4), (1, 3), (1, 3), (-1, 2), (-1, 1), (-1, 0) })
        {
            game.WaitUntil(() => mover.IsActive);
            game.Player.Swipe(Screen.Center, new(way * 300, 0));
            Assert.Equal(turnsLeft, mover.BrokenLampRotationCount + mover.LampRotationCount);
        }
        game.Run(2);
        Assert.Equal(0, mover.LampTop.Position.Y, 0.001f);
        Assert.True(executor.Light.IsActive);
    }

    [Fact]
    public void AMatchThatWasLeftByARetryIgnoresSwipes()
    {
        var game = StartGame();
        game.EnterRoom("LivingRoom");
        var executor = (FireplaceMiniGameExecutor)game.StartMiniGame("Fireplace");
        var mover = executor.SecondMover;
        executor.HandOver();
        game.WaitUntil(() => mover.IsActive);
        game.Retry();
        // The retry came while the second mover was active, so a mover still listening would count
        // this swipe on the executor held from before.
        game.Player.Swipe(new Vector2(300, 200), new(300, 0));
        Assert.Equal(0, executor.BaseProgressBar.CurrentItemCount);
    }
}
