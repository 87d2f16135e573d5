using OrmitGames.MiniGames.CabinetSort;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CabinetSortTests : DriverTest
{
    /// <summary>Quick fingers pick the next bottle while the last one is still sliding back, and shove it past that one.</summary>
    [Fact]
    public void ABottlePassedOnItsWayBackStillGoesBackIntoItsShelf()
    {
        var game = StartGame();
        game.EnterRoom("Bathroom");
        game.StartMiniGame("CabinetSort");
        game.Run(1);
        var row = game.Player.FindAll<CabinetSortItem>(bottle => bottle.TypeId == 0).OrderBy(bottle => bottle.PlaceId).ToList();
        void Shove(BaseSortItem bottle, BaseSortItem to) => QuickSlide(Aim.Project(bottle.Collider!.Bounds.Center), Aim.Project(to.Collider!.Bounds.Center));

        Shove(row[1], row[1]);
        Shove(row[2], row[0]);
        game.Run(1);
        Assert.Equal(2, row[1].PlaceId);
        Assert.All(row, bottle => Assert.Equal(bottle.InitialPosition.X, bottle.Transform.Position.X, 0.001f));
    }
}
