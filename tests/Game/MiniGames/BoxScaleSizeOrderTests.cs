using OrmitGames.MiniGames.BoxScaleSizeOrder;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The bedroom's gift boxes, which nest into each other.</summary>
public sealed class BoxScaleSizeOrderTests : DriverTest
{
    /// <summary>
    /// Random drops left the smallest two nested rightly, but in the fourth, which stands in the fifth in the largest. The two come out
    /// together, lifted by the rim of the outer one, and go in again over the third, so the bar never goes back.
    /// </summary>
    [Fact]
    public void APairNestedInTheWrongBoxComesOutWhole()
    {
        var play = StartPlaythrough("BoxScaleSizeOrder");
        var game = Game;
        var player = game.Player;
        var boxes = player.FindAll<BoxItem>().OrderBy(box => box.OrderId).ToList();
        foreach (var order in (int[])[4, 3, 1, 0])
        {
            player.Drag(boxes[order], boxes[^1].Transform.Position);
            player.Wait(0.5f);
        }
        Assert.Equal([0, 1, 4, 5], boxes.Where(box => box.IsCorrect).Select(box => box.OrderId));

        play.Win();
        Assert.All(boxes.SkipLast(1), box => Assert.Same(boxes[box.OrderId + 1], box.ParentBoxItem));
    }
}
