/*
 * Slides one bottle to the end of its shelf and compares places and positions with a snapshot
 * taken before, to show that the other shelves stay untouched and that the progress bar agrees
 * with the score.
 */
using OrmitGames.MiniGames.BottleSort;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The back bar's three shelves share one mover and its borders, but each is a row of its own.</summary>
public sealed class BottleSortTests : DriverTest
{
    [Fact]
    public void ASlideAlongOneShelfMovesOnlyThatShelfsBottles()
    {
        StartGame();
        Game.EnterRoom("Bar");
        var executor = Game.StartMiniGame("BottleSort");
        Game.Run(1);
        var bottles = executor.ItemsOf<BottleItem>().ToList();
        var before = bottles.ToDictionary(bottle => bottle, bottle => (bottle.PlaceId, bottle.Transform.Position));
        var tallest = bottles.Single(bottle => bottle.TypeId == 1 && bottle.SizeId == 4);

        Game.Player.Slide(tallest, Game.Player.Find("Row's end"));
        Game.Run(1);

        var shelf = bottles.Where(bottle => bottle.TypeId == 1).ToList();
        // Places count from 0, so the last is Count - 1. The sorted places must then run 0, 1, 2
        // and so on, without a gap or a duplicate.
        Assert.Equal(shelf.Count - 1, tallest.PlaceId);
        Assert.Equal(Enumerable.Range(0, shelf.Count), shelf.Select(bottle => bottle.PlaceId).Order());
        Assert.Contains(shelf, bottle => bottle != tallest && bottle.PlaceId != before[bottle].PlaceId);
        Assert.All(bottles.Where(bottle => bottle.TypeId != 1), bottle =>
            Assert.Equal(before[bottle], (bottle.PlaceId, bottle.Transform.Position)));
        Assert.Equal(SizeOrder.ThreeRows.Score(bottles), executor.BaseProgressBar.CurrentItemCount);
    }
}
