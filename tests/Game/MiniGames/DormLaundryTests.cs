using OrmitGames.MiniGames.DormLaundry;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class DormLaundryTests : DriverTest
{
    /// <summary>The open crates and the clothes are taken away, and the lidded crates stand in their place, on return and after a restart.</summary>
    [Fact]
    public void OnceSortedTheRoomShowsOnlyTheLiddedCrates()
    {
        StartGame();
        Game.EnterRoom("Dorm");
        Game.StartMiniGame("DormLaundry");
        Solution.For("DormLaundry").Play(Game.Player);
        Game.LeaveWonPanel();
        AssertPutAway();

        Game.Restart();
        Game.EnterRoom("Dorm");
        AssertPutAway();
    }

    static void AssertPutAway()
    {
        var laundry = Scenes.Find<DormLaundryMiniGameExecutor>()!;
        Assert.Equal((false, false, true), (laundry.BoxParent.IsActive, laundry.ItemParent.IsActive, Find("Crates with their lids on").IsActive));
    }

    static SceneObject Find(string name) => Scenes.Open.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()).First(found => found.Name == name);
}
