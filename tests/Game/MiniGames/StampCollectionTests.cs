using OrmitGames.Content;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class StampCollectionTests : DriverTest
{
    Player Player => Game.Player;

    /// <summary>
    /// A stamp held is turned as the album, whatever its slant on the desk. One taken out of its pocket goes into another, or back into
    /// its own when let go on the bare desk. The finish button comes with the eighth stamp, and the album comes back after a restart as
    /// it was left.
    /// </summary>
    [Fact]
    public void TheFinishButtonWaitsForEveryStampAndTheAlbumComesBackAsItWasLeft()
    {
        StartGame();
        Game.EnterRoom("Hobby");
        var album = Game.StartMiniGame("StampCollection");
        Game.Run(2);
        var (stamps, pockets) = (album.ItemsOf<UnpackItemBase>().ToList(), Player.Find("Pockets").Transform.Children.ToList());
        var button = album.MiniGameHudCanvasHandler.CompleteButton!;

        Player.Press(stamps[0]);
        Player.MoveTo(pockets[0]);
        Game.Run(0.3f);
        Assert.True(Quaternion.Dot(stamps[0].Transform.Rotation, pockets[0].Rotation) is > 0.9999f or < -0.9999f);
        Player.Release();
        for (int i = 1; i < 7; i++) Put(stamps[i], pockets[i]);
        Put(stamps[0], pockets[7]);
        Put(stamps[1], Player.Find("Desk top").Transform.Position + new Vector3(0, 0, 0.15f * Shape.Metre));
        Assert.Equal(0, Vector3.Distance(stamps[1].Transform.Position, pockets[1].Position), 0.03f);
        Assert.False(button.Object.ActiveSelf);
        Put(stamps[7], pockets[0]);
        Assert.True(button.Object.ActiveSelf);
        Assert.Equal(8, album.BaseProgressBar.CurrentItemCount);

        Player.TapComplete();
        Assert.True(album.IsCompleted);
        Game.Run(2);
        var left = stamps.ToDictionary(stamp => stamp.Name, stamp => album.Transform.InverseTransformPoint(stamp.Transform.Position));
        Game.Restart();
        Game.EnterRoom("Hobby");
        var again = GameDriver.FindMiniGame("StampCollection");
        Assert.All(again.ItemsOf<UnpackItemBase>(), stamp =>
            Assert.InRange(Vector3.Distance(left[stamp.Name], again.Transform.InverseTransformPoint(stamp.Transform.Position)), 0, 0.01f));
    }

    void Put(UnpackItemBase stamp, Aim to)
    {
        Player.Drag(stamp, to);
        Game.Run(0.8f);
    }
}
