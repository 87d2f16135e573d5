using OrmitGames.MiniGames.Dinner;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class DinnerTests : DriverTest
{
    [Fact]
    public void APieceLeftWhereADishGoesCanStillBeLaidOnceTheDishIs()
    {
        var game = StartGame();
        game.EnterRoom("Kitchen");
        game.StartMiniGame("Dinner");
        var player = game.Player;
        var (knife, pie) = (player.Find<DinnerItem>(item => item.Name == "Knife 0"), player.Find<DinnerItem>(item => item.Name == "Pie"));
        var middle = pie.Transform.Parent!.TransformPoint(pie.InitialLocalPosition);

        player.Drag(knife, middle);
        player.Drag(pie, middle);
        game.Run(1);
        Assert.True(pie.IsCorrect);
        Assert.True(player.CanReach(knife));

        Solution.For("Dinner").Play(player);
        Assert.True(player.IsWon);
    }
}
