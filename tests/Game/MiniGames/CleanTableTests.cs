using OrmitGames.MiniGames.FoamAndWipe;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CleanTableTests : DriverTest
{
    /// <summary>
    /// The bar's table and the Christmas room's floor show their dirt in the room; once it is clean the sheet that carries it is put
    /// away, on return and after a restart.
    /// </summary>
    [Theory]
    [InlineData("Bar", "CleanTable")]
    [InlineData("Christmas", "SantaFootprints")]
    public void TheCleanedSurfacePutsItsDirtAwayOnReturnAndAfterARestart(string room, string name)
    {
        StartGame();
        Game.EnterRoom(room);
        Assert.True(Dirt().Object.IsActive);
        Game.StartMiniGame(name);
        Solution.For(name).Play(Game.Player);
        Game.LeaveWonPanel();
        Assert.False(Dirt().Object.IsActive);

        Game.Restart();
        Game.EnterRoom(room);
        Assert.False(Dirt().Object.IsActive);
    }

    static OverlaySurface Dirt() => Scenes.FindAll<OverlaySurface>(includeInactive: true).Single();
}
