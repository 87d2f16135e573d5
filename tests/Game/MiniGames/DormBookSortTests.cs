using OrmitGames.MiniGames.DormBookSort;
using OrmitGames.MiniGames.PictureBookSort;

namespace OrmitGames.Tests;

/// <summary>Four books of different widths on a shelf of their own. Picture books are the same but for the order that counts.</summary>
public sealed class DormBookSortTests : ShelfRowTest
{
    [Fact]
    public void TheBooksThatASlideLeavesBehindCloseUpEdgeToEdge()
    {
        var books = Play([2, 0, 3, 1]);
        Game.Player.Slide(books[0], Game.Player.Find("Lower border"));
        Game.Run(0.5f);

        Assert.Equal([3, 0, 1, 2], books.Select(book => book.PlaceId));
        float edge = RowWidth / 2;
        foreach (var book in books.OrderBy(book => book.PlaceId))
        {
            float width = Widths[book.SizeId];
            Assert.Equal(edge - width / 2, book.Transform.Position.X, 0.01f);
            Assert.Equal(book.InitialPosition.X, book.Transform.Position.X, 0.001f);
            edge -= width;
        }
    }

    /// <summary>Sizes from the +x end; one book is slid to an end of the row.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 0 }, 3, "Upper border", 4, true)]
    [InlineData(new[] { 2, 1, 0, 3 }, 3, "Upper border", 4, true)]
    [InlineData(new[] { 1, 0, 3, 2 }, 3, "Upper border", 2, false)]
    [InlineData(new[] { 3, 1, 0, 2 }, 3, "Upper border", 2, false)]
    public void EitherEndMayHoldTheShortestAndTheBarCountsTheBetterWay(int[] sizes, int slid, string end, int score, bool isWon)
    {
        var books = Play(sizes);
        var bar = (SizeOrderProgressBar)Game.Player.MiniGame.BaseProgressBar;
        Assert.Equal(SizeOrder.OneRow.Score(books), bar.CurrentItemCount);

        Game.Player.Slide(books[slid], Game.Player.Find(end));
        Game.Run(1.5f);
        Assert.Equal((score, isWon), (bar.CurrentItemCount, Game.Player.MiniGame.IsCompleted));
    }

    /// <summary>Largest first from the +x end: the picture books want the smallest there, and the bar counts only that way.</summary>
    [Theory]
    [InlineData(false, 4, true)]
    [InlineData(true, 0, false)]
    public void AFallingRowWinsOnlyWhereEitherEndMayHoldTheShortest(bool pictureBooks, int score, bool isWon)
    {
        var books = Play([3, 2, 1, 0], pictureBooks);
        Game.Player.Slide(books[0], Game.Player.Find("Upper border"));
        Game.Run(1.5f);
        Assert.Equal((score, isWon), (Game.Player.MiniGame.BaseProgressBar.CurrentItemCount, Game.Player.MiniGame.IsCompleted));
    }

    List<BaseSortItem> Play(int[] sizes, bool pictureBooks = false) => pictureBooks
        ? Play(sizes, (size, place) => new PictureBookSortItem { SizeId = size, PlaceId = place }, () => new PictureBookSortStep())
        : Play(sizes, (size, place) => new DormBookSortItem { SizeId = size, PlaceId = place }, () => new DormBookSortStep());
}
