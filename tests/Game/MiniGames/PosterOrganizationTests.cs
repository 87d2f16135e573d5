using OrmitGames.MiniGames.PosterOrganization;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class PosterOrganizationTests : DriverTest
{
    /// <summary>The wall's face is at z = 0 in play, and the moon is let go on bare wall, away from every place of its kind.</summary>
    [Fact]
    public void AMissedPosterStaysWhereItWasLetGoAndRestsJustBeforeWhatIsBehindIt()
    {
        const float Standoff = 0.2f;
        var game = StartGame();
        game.EnterRoom("Dorm");
        var (miniGame, player) = (game.StartMiniGame("PosterOrganization"), game.Player);
        game.Run(2);
        var (moon, hills) = (player.Find<PosterOrganizationItem>(poster => poster.Name == "Taped moon"),
            player.Find<PosterOrganizationItem>(poster => poster.Name == "Framed hills"));
        var bare = new Vector3(0.72f, 0.6f, 0);

        player.Drag(moon, bare);
        game.Run(1);
        Assert.InRange(Vector2.Distance(bare.XY, moon.Transform.Position.XY), 0, 0.15f);
        Assert.Equal(Standoff, moon.Transform.Position.Z, 0.001f);

        player.Drag(hills, moon.Transform.Position);
        game.Run(1);
        Assert.Equal(moon.Collider!.Bounds.Max.Z + Standoff, hills.Transform.Position.Z, 0.001f);
        Assert.False(moon.IsCorrect || hills.IsCorrect);
        Assert.Equal(0, miniGame.BaseProgressBar.CurrentItemCount);
    }

    /// <summary>A poster of another kind left over the last bare place of a kind is put up first, which frees that place.</summary>
    [Fact]
    public void APosterLeftOverAnotherKindsPlaceIsPutUpBeforeThePosterThatNeedsThatPlace()
    {
        var game = StartGame(remoteConfig: Playthrough.NoRent);
        game.EnterRoom("Dorm");
        var play = new Playthrough(game, Catalogue.Find("PosterOrganization"));
        play.Start();
        game.Run(2);
        var player = game.Player;
        var taped = player.Find<HolderGroup>(group => group.Name == "Taped").HolderList;
        player.Drag(player.Find<PosterOrganizationItem>(poster => poster.Name == "Framed boat"), taped[^2].Transform.Position);
        game.Run(1);

        play.Win();
    }
}
