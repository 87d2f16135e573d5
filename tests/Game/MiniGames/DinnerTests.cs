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

    /// <summary>The random touches can leave a piece lying on a mat that another set has claimed, off every imprint.</summary>
    [Fact]
    public void APieceLyingOnAnotherSetsMatIsStillLaidOnAMatOfItsOwn()
    {
        var game = StartGame();
        game.EnterRoom("Kitchen");
        game.StartMiniGame("Dinner");
        var player = game.Player;
        var mat = player.FindAll<DinnerHolderGroup>()[0];
        var (cherry, mustard) = (player.Find<DinnerItem>(item => item.Name == "Fork 0"), player.Find<DinnerItem>(item => item.Name == "Plate 1"));
        Vector3 PlaceOf(string shape) => mat.Object.Tree().First(place => place.Name == $"{shape} place").Transform.Position;

        player.Drag(cherry, PlaceOf("Fork"));
        mustard.Transform.Position = PlaceOf("Cup") + new Vector3(0, 0, -0.4f);
        mustard.EditorLocalPosition = mustard.Transform.LocalPosition;
        game.Run(1);
        Assert.True(cherry.IsCorrect);

        var solution = Solution.For("Dinner");
        Assert.Contains(mustard.Name, solution.Untidy(player));
        solution.Play(player);
        Assert.True(player.IsWon);
    }
}
