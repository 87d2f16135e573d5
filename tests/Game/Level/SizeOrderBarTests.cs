/*
 * Compares the progress bar of the book mini-game, before any touch, with the share of books that
 * SizeOrder finds in place.
 */
using OrmitGames.ObjectSystem;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class SizeOrderBarTests : DriverTest
{
    /// <summary>Else the first touch, whatever it does, seems to make progress.</summary>
    [Fact]
    public void TheBarCountsTheBooksThatStandInTheirPlacesBeforeAnyTouch()
    {
        var game = StartGame();
        game.EnterRoom("Bedroom");
        var books = game.StartMiniGame("BookHeightSizeOrder");
        int count = books.LiveItems.Count();
        game.Run(1);
        int inPlace = SizeOrder.OneRow.Score(books.LiveItems.OfType<ISizedItem>());
        // An empty or full shelf would let a bar stuck at 0 or 1 pass.
        Assert.InRange(inPlace, 1, count - 1);
        Assert.Equal((float)inPlace / count, books.BaseProgressBar.GetValue(), 0.001f);
    }
}
