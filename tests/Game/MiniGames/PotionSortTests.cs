using OrmitGames.Content.Rooms;
using OrmitGames.MiniGames.PotionSort;

namespace OrmitGames.Tests;

/// <summary>The witch's potions: on the shelf in the attic, and as a small row of boxes whose sort step may be followed by another.</summary>
public sealed class PotionSortTests : ShelfRowTest
{
    [Fact]
    public void OnTheShelfALiftedPotionPassesTheOthersWhichCloseUpByTheirWidthsAndTheBarCounts()
    {
        StartGame();
        Game.EnterRoom(nameof(Witch));
        var executor = Game.StartMiniGame("PotionSort");
        Game.Run(1);
        var potions = executor.ItemsOf<PotionSortItem>().ToList();
        var tallest = potions.MaxBy(potion => potion.SizeId)!;
        Assert.All(potions, potion => Assert.Equal(Vector3.Forward, potion.Transform.Forward));
        Assert.Equal(0, executor.BaseProgressBar.CurrentItemCount);

        Game.Player.Slide(tallest, Game.Player.Find("Row's end"));
        Game.Run(1);

        Assert.Equal(potions.Count - 1, tallest.PlaceId);
        float edge = potions.Max(potion => potion.Transform.Position.X + potion.Collider!.Bounds.Size.X / 2);
        foreach (var potion in potions.OrderBy(potion => potion.PlaceId))
        {
            float width = potion.Collider!.Bounds.Size.X;
            Assert.Equal(edge - width / 2, potion.Transform.Position.X, 0.01f);
            Assert.True((potion.InitialPosition - potion.Transform.Position).Length() < 0.001f, $"{potion.Name} is not at rest");
            edge -= width;
        }
        Assert.Equal(SizeOrder.OneRow.Score(potions), executor.BaseProgressBar.CurrentItemCount);
        Assert.True(executor.BaseProgressBar.CurrentItemCount > 0);
    }

    /// <summary>
    /// Sizes from the +x end; the last is slid to that end. A row that comes right from either end hops and hands over to the next step
    /// once, so the mini-game waits for that step; any other row stays put.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 0 }, true)]
    [InlineData(new[] { 2, 1, 0, 3 }, true)]
    [InlineData(new[] { 2, 3, 1, 0 }, false)]
    public void ASortedRowFromEitherEndHopsAndMovesOnOnce(int[] sizes, bool isSorted)
    {
        var potions = Play(sizes, followed: true);
        var handler = Game.Player.FindAll<StepHandler>().Single();

        Game.Player.Slide(potions[^1], Game.Player.Find("Upper border"));
        Game.Run(0.4f);

        Assert.Equal(isSorted ? 1 : 0, handler.CurrentStepIndex);
        Assert.All(potions, potion => Assert.Equal(isSorted, potion.Transform.Position.Y > potion.InitialPosition.Y + 0.03f));
        Game.Run(1);
        Assert.False(Game.Player.MiniGame.IsCompleted);
    }

    [Fact]
    public void TheLastStepShowsTheWonPanelHalfASecondAfterTheWinningRelease()
    {
        var potions = Play([1, 2, 3, 0], followed: false);
        var won = Game.Player.MiniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;

        Game.Player.Press(potions[^1]);
        Game.Player.MoveTo(Game.Player.Find("Upper border"));
        Game.Player.Release();
        Game.Run(0.4f);
        Assert.True(Game.Player.MiniGame.IsCompleted);
        Assert.False(won.IsVisible || won.IsAppearing);
        Game.Run(0.2f);
        Assert.True(won.IsVisible || won.IsAppearing);
    }

    List<BaseSortItem> Play(int[] sizes, bool followed) =>
        Play(sizes, (size, place) => new PotionSortItem { SizeId = size, PlaceId = place }, () => new PotionSortStep(), followed);
}
