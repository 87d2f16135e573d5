/*
 * Fills one compartment with a stray dart among the reds, then with reds only, then takes a red
 * out, letting the game run half a second before each reading of the bar.
 */
using OrmitGames.MiniGames.PickDarts;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class PickDartsTests : DriverTest
{
    /// <summary>The bar counts whole sets, so each set is small enough for the first to show soon; a stray dart holds its set back.</summary>
    [Fact]
    public void TheBarRisesWithEachCompartmentThatHoldsOneSetAndFallsWhenItIsBroken()
    {
        var game = StartGame();
        game.EnterRoom("Bedroom");
        var (miniGame, player) = (game.StartMiniGame("PickDarts"), game.Player);
        game.Run(2);
        var (bar, first, darts) = (miniGame.BaseProgressBar, player.FindAll<DartHolderGroup>()[0].HolderList, player.FindAll<DartItem>());
        var (reds, blue) = (darts.Where(dart => dart.Id == 0).ToList(), darts.First(dart => dart.Id == 1));
        // Zip stops at the shorter list, so unequal counts would leave holders empty or darts
        // unused without a word.
        Assert.Equal(first.Count, reds.Count);

        foreach (var (dart, holder) in reds.SkipLast(1).Append(blue).Zip(first)) player.Drag(dart, holder);
        game.Run(0.5f);
        Assert.Equal(0, bar.CurrentItemCount);

        player.Drag(blue, blue.DefaultParent!);
        // Blue has to leave first: its holder is then the one free place, and First would throw if
        // there were none.
        player.Drag(reds[^1], first.First(holder => !holder.IsFilled));
        game.Run(0.5f);
        Assert.Equal((1, 3), (bar.CurrentItemCount, bar.TotalItemCount));
        // One set of three is 1/3, about 0.333.
        Assert.InRange(bar.GetValue(), 0.33f, 0.34f);

        player.Drag(reds[0], reds[0].DefaultParent!);
        game.Run(0.5f);
        Assert.Equal(0, bar.CurrentItemCount);
        Assert.False(miniGame.IsCompleted);
    }
}
