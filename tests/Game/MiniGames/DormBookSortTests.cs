using OrmitGames.Content;
using OrmitGames.Content.Rooms;
using OrmitGames.MiniGames.DormBookSort;
using OrmitGames.MiniGames.PictureBookSort;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>
/// Four books of different widths on a shelf of their own, sorted in one step whose bar watches that step's mover. Picture books are the
/// same but for the order that counts.
/// </summary>
public sealed class DormBookSortTests : DriverTest
{
    /// <summary>In world units, by size.</summary>
    static readonly float[] Widths = [0.6f, 1.2f, 0.9f, 0.75f];

    static readonly float RowWidth = Widths.Sum();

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

    /// <summary>The books in their first places, from the +x end.</summary>
    List<BaseSortItem> Play(int[] sizes, bool pictureBooks = false)
    {
        StartGame(neighbourhoods: () =>
        {
            Scenes.Register("Maps/lane", BlossomLane.BuildScene);
            return [new() { ID = "lane", MetaScene = "Maps/lane", Houses = [Houses.Of(new Den(sizes, pictureBooks).Register())] }];
        });
        Game.EnterRoom(nameof(Den));
        Game.StartMiniGame(nameof(ShelfScene)[..^"Scene".Length]);
        Game.Run(0.5f);
        return [.. Game.Player.FindAll<BaseSortItem>().OrderBy(book => book.PlaceId)];
    }

    sealed class Den(int[] sizes, bool pictureBooks) : RoomPlan("Den", Palette.Lilac, BedroomDecor.Style)
    {
        protected override Prop Icon => BedroomDecor.BedIcon;
        protected override IReadOnlyList<MiniGameScene> MiniGames => [new ShelfScene(sizes, pictureBooks)];
        protected override IReadOnlyList<DecorSlot> Upgrades => [];

        protected override void Furnish(SceneObject room) { }
    }

    /// <summary>The row runs along x, its first place at the +x end. A mover that the step does not own stands first in the tree.</summary>
    sealed class ShelfScene(int[] sizes, bool pictureBooks) : MiniGameScene("Sort the books", new Spot(new(0, 0, -1), 0, new(1, 1, 1)))
    {
        public override Prop Icon => Book(1);

        protected override void Build(MiniGameTree game)
        {
            game.Play(new MiniGameExecutor { IsStepStructureActive = true }, new NullMover());
            float edge = RowWidth / 2;
            foreach (var (place, size) in sizes.Index())
            {
                game.Root.Place($"Book {size}", Book(size), new(edge - Widths[size] / 2, 0, 0)).WithCollider()
                    .AsItem(pictureBooks ? new PictureBookSortItem { SizeId = size, PlaceId = place } : (BaseSortItem)new DormBookSortItem { SizeId = size, PlaceId = place });
                edge -= Widths[size];
            }
            var mover = new XRowSortMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0, 1),
                LeftBorder = game.Root.AddChild("Upper border", new(RowWidth / 2, 0, 0)).Transform,
                RightBorder = game.Root.AddChild("Lower border", new(-RowWidth / 2, 0, 0)).Transform,
            };
            game.Root.AddChild("Steps").Add<StepHandler>().AddChild("Sort").Add(pictureBooks ? new PictureBookSortStep() : (BaseStep)new DormBookSortStep()).Add(mover);
            game.Bar = new SizeOrderProgressBar(pictureBooks ? SizeOrder.Rising : SizeOrder.OneRow) { Watching = mover };
            game.View(new(0, 0.5f, 0), width: 6, pitch: 30);
        }

        static Prop Book(int size) => s => s.Box(default, new Vector3(Widths[size], 1 + size * 0.3f, 0.8f) / Shape.Metre, Palette.Coral, 0);
    }
}
