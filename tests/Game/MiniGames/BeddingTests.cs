/*
 * Makes pillows and blankets as untidy as they go, completes the mini-game with no time to settle,
 * and checks that they come back smooth after a restart.
 */
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class BeddingTests : DriverTest
{
    [Theory]
    [InlineData("Bedroom", "PopPillow")]
    [InlineData("LivingRoom", "SofaBlanket")]
    public void QuittingWhileTheBlanketStillSettlesLeavesEverythingSmooth(string room, string name)
    {
        var game = StartGame();
        game.EnterRoom(room);
        var bedding = game.StartMiniGame(name);
        foreach (var pillow in bedding.ItemsOf<PillowItem>()) pillow.Plump(BlendShapeItem.Untidiest);
        foreach (var blanket in bedding.ItemsOf<BaseBlanketItem>()) blanket.SetBlendShape(-BlendShapeItem.Untidiest);
        bedding.CompleteMiniGame();

        game.Restart();
        game.EnterRoom(room);
        var items = GameDriver.FindMiniGame(name).ItemsOf<BlendShapeItem>();
        // Distinct reduces the weights to a single 0, which also fails if no weights are found.
        Assert.Equal([0], items.SelectMany(item => item.Need<MeshView>().BlendWeights).Distinct());
    }
}
