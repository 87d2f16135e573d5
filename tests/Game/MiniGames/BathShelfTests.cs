using OrmitGames.MiniGames.BathShelf;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class BathShelfTests : DriverTest
{
    /// <summary>Whatever is let go flies to its place, so mere taps win it; the basket then leaves, and nothing is left to do.</summary>
    [Fact]
    public void TapsAloneWinItAndTheSolutionThenFindsNothingToDo()
    {
        var game = StartGame();
        game.EnterRoom("Bathroom");
        game.StartMiniGame("BathShelf");
        var player = game.Player;

        TapAll<BathShelfTrashItem>(player);
        // The basket takes the rubbish away, and comes back with the toiletries.
        player.WaitUntil(() => player.FindAll<BathShelfItem>().Count > 0, limit: 5);
        player.Wait(1);
        TapAll<BathShelfItem>(player);
        Assert.True(player.IsWon);
        game.Run(2);
        Assert.DoesNotContain(player.MiniGame.Object.Tree(), found => found.IsActive && found.Name == "Basket");

        var solution = Solution.For("BathShelf");
        solution.Play(player);
        Assert.Empty(solution.Untidy(player));
    }

    static void TapAll<T>(Player player) where T : BaseItem
    {
        while (player.FindAll<T>(item => item.IsMovable).MaxBy(player.CanReach) is { } item) player.Tap(item);
    }
}
