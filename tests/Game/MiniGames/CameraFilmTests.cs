/*
 * Plays the camera film game once in order, roll, leader, then cover, trying a move that must not
 * count on the roll and the leader before the right one.
 */
using OrmitGames.MiniGames.CameraFilm;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CameraFilmTests : DriverTest
{
    [Fact]
    public void EachPartCountsOnlyWhenItIsMovedTheRightWayAndCompletionWaitsForTheTurnBack()
    {
        var game = StartGame();
        game.EnterRoom("Bedroom");
        var (miniGame, player) = (game.StartMiniGame("CameraFilm"), game.Player);
        var (roll, leader, cover) = (player.Find<FilmItem>(), player.Find<ExternalFilmItem>(), player.Find<CoverItem>());
        game.Run(2);

        player.Hold(roll, 0.5f);
        game.Run(0.5f);
        Assert.False(roll.IsCorrect);
        player.Slide(roll, player.Find<Holder>());

        var rest = leader.Transform.Position;
        player.Swipe(leader, new(-150, 0));
        Assert.True(leader.Transform.Position.IsAt(rest));
        player.Swipe(leader, new(450, 0));

        // Read once, so both swipes start from the same point: 120 to the right leaves the cover
        // at 270.1 degrees, 400 to the left makes it correct.
        var edge = player.Find("Door's edge").Transform.Position;
        player.Swipe(edge, new(120, 0));
        Assert.Equal(270.1f, cover.Transform.EulerAngles.Y, 0.01f);
        player.Swipe(edge, new(-400, 0));
        Assert.True(cover.IsCorrect);
        // Checked before more time runs, as completion comes only during the next 1.3 s.
        Assert.False(miniGame.IsCompleted);
        game.Run(1.3f);
        Assert.True(miniGame.IsCompleted);
    }
}
