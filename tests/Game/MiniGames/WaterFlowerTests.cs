using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The plant on the bedroom sill: its dead leaves pulled off, then watered from the can.</summary>
public sealed class WaterFlowerTests : DriverTest
{
    /// <summary>In screen units: a tug that pulls a leaf off.</summary>
    const float Tug = 220;

    /// <summary>
    /// Leaf 1 hangs above Leaf 4, and pulled off down and aside it flutters down in front of it for a moment. The leaf behind is still
    /// there to be pulled off, and the can pours only once it is.
    /// </summary>
    [Fact]
    public void ALeafHiddenForAMomentByOneThatFallsIsStillPulledOffBeforeTheWatering()
    {
        var game = StartGame();
        game.EnterRoom("Bedroom");
        var miniGame = game.StartMiniGame("WaterFlower");
        game.Run(1);
        var player = game.Player;
        foreach (var leaf in player.FindAll<LeafItem>(leaf => leaf.Name is not ("Leaf 1" or "Leaf 4"))) player.Swipe(leaf, new(0, -Tug));

        player.Swipe(player.Find("Leaf 1"), new(100, -250));
        Assert.False(player.CanReach(player.Find("Leaf 4")));

        Solution.For("WaterFlower").Play(player);
        Assert.True(miniGame.IsCompleted);
    }
}
