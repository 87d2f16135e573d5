using OrmitGames.MiniGames.FoamAndWipe;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CleanTableTests : DriverTest
{
    /// <summary>The bar's table shows its dirt in the room; once it is clean the sheet that carries it is put away, on return and after a restart.</summary>
    [Fact]
    public void TheCleanedTablePutsItsDirtAwayOnReturnAndAfterARestart()
    {
        StartGame();
        Game.EnterRoom("Bar");
        Assert.True(Dirt().Object.IsActive);
        Game.StartMiniGame("CleanTable");
        Solution.For("CleanTable").Play(Game.Player);
        Game.LeaveWonPanel();
        Assert.False(Dirt().Object.IsActive);

        Game.Restart();
        Game.EnterRoom("Bar");
        Assert.False(Dirt().Object.IsActive);
    }

    static Table Dirt() => Scenes.FindAll<Table>(includeInactive: true).Single();
}
