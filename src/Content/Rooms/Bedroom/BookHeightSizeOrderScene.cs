/*
 * Sets up a sorting game in which nine books on a shelf are put in order of height. A book's size
 * is its index in Library, and its height, width, cover, title and moon all follow from that
 * number. Build places the detailed books in the order of Muddle, hands them to the shared sorting
 * game, and then adds the plain versions that the room shows before and after play. Props are
 * drawn in the shelf's frame, with the books' feet at zero.
 */
using OrmitGames.MiniGames.BookHeightSizeOrder;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Props;

namespace OrmitGames.Content.Rooms;

/// <summary>The stargazer's library. In order, its spines make a rainbow under a waxing moon.</summary>
sealed class BookHeightSizeOrderScene() : RowSortScene("Sort the books by height", BedroomSpots.BookHeightSizeOrder)
{
    /// <summary>In metres.</summary>
    const float Spine = 0.09f, LowerShelf = -0.33f, InRoom = 0.78f;

    /// <summary>From the shortest up.</summary>
    static readonly (string Title, Color Cover, float Width)[] Library =
    [
        ("Mars", Cherry, 0.06f), ("Comets", Coral, 0.068f), ("The Sun", Tangerine, 0.058f), ("Fireflies", Mustard, 0.072f),
        ("Night Garden", Fern, 0.06f), ("Polar Lights", Teal, 0.074f), ("Moon and Tides", Aqua.Darker(0.1f), 0.062f),
        ("Atlas of the Stars", Denim, 0.076f), ("Tales for Midnight", Plum, 0.07f),
    ];

    /// <summary>Which book stands in each place at first.</summary>
    static readonly int[] Muddle = [3, 7, 0, 5, 8, 2, 6, 1, 4];

    /// <summary>
    /// This and RowWidth read Library as the class is initialised, so they must stay below it.
    /// </summary>
    static readonly Prop[] Books = [.. Library.Select((_, size) => Titled(size))];
    /// <summary>
    /// The widths add up to 0.60 m.
    /// </summary>
    static readonly float RowWidth = Library.Sum(book => book.Width);

    public override Prop Icon => Row([0, 3, 5, 8]);

    protected override void Build(MiniGameTree game)
    {
        var shelf = AddFrame(game.Scenery);
        // Packed from the widths in their muddled order, since the books differ in thickness and
        // cannot share one fixed step.
        float[] places = Packed([.. Muddle.Select(size => Library[size].Width)]);
        // SizeId is the place where a book belongs and PlaceId the one where it starts. ToList
        // matters here: the query would otherwise place no book until it was read, and would place
        // them again at each further reading.
        var books = Muddle.Select((size, place) =>
            shelf.Place(Library[size].Title, Books[size], Metres(places[place], 0, 0)).WithCollider().AsItem(new BookItem { SizeId = size, PlaceId = place }))
            .ToList();

        var (left, right) = AddBorders(shelf, RowWidth);
        game.Bar = new SizeOrderProgressBar(SizeOrder.OneRow);
        game.Play(
            new MiniGameExecutor(),
            new BookMover { PlaneInNormal = Vector3.Up, MoveOffset = Metres(0.19f, 0, 0), LeftBorder = left, RightBorder = right },
            new BookHeightSizeOrderLevelCompletedHandler());
        shelf.AddBackdrop(game.Style, Surroundings);
        ViewWall(game, height: 0.235f, width: 0.74f);
        // The hint drags the tallest book, which starts in place 4, to the last place. Both ends
        // are marked 0.2 up and at the spine's face, so the movement runs level in front of the
        // books.
        game.Root.AddSlideHint(books[Muddle.IndexOf(Books.Length - 1)].AddChild("Grip", Metres(0, 0.2f, Spine)),
            shelf.AddChild("Row's end", Metres(places[^1], 0.2f, Spine)));

        // The room's shelf has less space than the close-up, so both states are scaled down: the
        // sorted row shrinks from 0.60 to about 0.47 m.
        AddFrame(game.Untidy).Place("Books", Toppled, scale: InRoom);
        AddFrame(game.Tidy).Place("Books", Sorted, scale: InRoom);
    }

    /// <summary>
    /// Each size is 4 cm taller than the one before, from 0.2 for size 0 to 0.52 for size 8.
    /// </summary>
    static float Height(int size) => 0.2f + size * 0.04f;

    static Prop Plain(int size) => Book(Library[size].Cover, Height(size), Library[size].Width);

    /// <summary>
    /// Stands untitled books side by side in the order given, each as wide as in the game.
    /// </summary>
    static Prop Row(int[] sizes) => s =>
    {
        foreach (var (size, x) in sizes.Zip(Packed([.. sizes.Select(size => Library[size].Width)]))) s.At(new(x, 0, 0), Plain(size));
    };

    static void Sorted(Shape s) => s.Add(Row([.. Enumerable.Range(0, Library.Length)])).Detail(0.6f, Bookends);

    /// <summary>
    /// The lying books are 6 cm thick and piled in steps of 6 cm. Their lengths alternate between
    /// 0.36 and 0.26, and the remainder gives uneven turns of -20, 17, 4 and -9 degrees.
    /// </summary>
    static void Toppled(Shape s) => s
        .At(new(0.42f, 0, 0), Row([7, 0, 5]))
        .At(new(0.1f, 0.014f, 0), Plain(8), roll: -23)
        .At(new(-0.03f, 0.02f, 0), Plain(2), roll: -40)
        .Repeat(4, i => s.At(new(-0.28f, i * 0.06f, 0.02f), LyingBook(Library[Muddle[^(i + 1)]].Cover, 0.36f - i % 2 * 0.1f, 0.06f), yaw: i * 37 % 50 - 20));

    /// <summary>
    /// The detailed book for the close-up, with pages, gold bands, a moon and a title that runs
    /// along the spine.
    /// </summary>
    static Prop Titled(int size) => s =>
    {
        var (title, cover, width) = Library[size];
        // The label gives up 0.125 of the height to the moon above and the band below. The
        // shortest book keeps a label of 0.075, so a lower height would soon leave no room for a
        // title.
        float height = Height(size), length = height - 0.125f, breadth = width - 0.022f;
        var moon = Outline.Circle(0.017f);
        // A second disc, shifted sideways, bites the dark part out of the moon. The shift grows
        // from 0.007 for size 0 to 0.030 for size 7, nearly the full width of 0.034, so the light
        // part waxes with the book's height. The tallest book gets the whole disc.
        var lit = size == Library.Length - 1 ? moon : moon.Without(moon.Moved(-0.007f - size * 0.0033f, 0));
        // The spine is a millimetre narrower than the book's width, so packed neighbours don't
        // touch.
        s.Box(new(0, 0, Spine - 0.012f), new(width - 0.001f, height, 0.024f), cover.Satin, 0.01f)
            .Mirrored(side => side.Box(new(width / 2 - 0.004f, 0, -0.005f), new(0.007f, height, 0.17f), cover, 0))
            .Box(new(0, 0.005f, -0.003f), new(width - 0.014f, height - 0.012f, 0.164f), Patterns.Stripes(Cream, Linen, 0.008f), 0)
            .Print(new(0, height - 0.05f, Spine), Outline.Circle(0.021f), Navy)
            .Print(new(0, height - 0.05f, Spine), lit, Butter, 2)
            .Row(new(0, height / 2, Spine), 2, new(0, height - 0.03f, 0), _ => band => band
                .Box(new(0, -0.003f, -0.004f), new(width - 0.006f, 0.006f, 0.012f), Gold.Metal, 0.002f))
            .At(new(0, 0.036f + length / 2, Spine), label => label.Decal(default, new(length, breadth), Art.Paint(("Spine", title), length / breadth, p => p
                .Fill(cover).Rectangle(50, p.Height / 2, 100, p.Height, Cream, p.Height * 0.25f)
                .Text(title, 50, p.Height / 2, p.Height * 0.68f, cover.Darker(0.6f)), pixels: 384)), roll: 90);
    };

    /// <summary>
    /// Each plate is centred 7 mm beyond the row's end and is 12 mm thick, which leaves 1 mm
    /// between it and the outer book. It follows RowWidth if the library changes.
    /// </summary>
    static void Bookends(Shape s) => s.Mirrored(side => side.At(new(RowWidth / 2 + 0.007f, 0, 0.02f), end => end
        .Box(default, new(0.012f, 0.15f, 0.12f), White, 0.004f)
        .Box(new(0.02f, 0, 0), new(0.05f, 0.012f, 0.12f), White, 0.004f)
        .Extrude(new(0.03f, 0.034f, 0.03f), Outline.Star(0.026f), 0.02f, Gold.Metal)));

    /// <summary>
    /// The wall is drawn at the height of the room's own shelf, 0.12 behind the books' middle, and
    /// both shelves are fixed to it at that depth.
    /// </summary>
    static void Surroundings(Shape s) => s
        .Add(Backdrops.Wall(BedroomDecor.Style, BedroomDecor.ShelfTop, behind: 0.12f, span: 2.4f))
        .At(new(0, 0, -0.12f), WallShelf(Caramel, 0.9f, 0.24f))
        .Add(Bookends)
        .At(new(0, 0.66f, -0.12f), FairyLights(1.5f, 3), scale: 0.55f)
        .At(new(0, LowerShelf, 0), lower => lower
            .At(new(0, 0, -0.12f), WallShelf(Caramel, 0.9f, 0.24f))
            .At(new(0.27f, 0, 0.02f), Cactus(Coral), scale: 0.85f)
            .At(new(0.02f, 0, 0.01f), SleepingCat(Tangerine), scale: 0.68f)
            .At(new(-0.26f, 0, 0.02f), BookcaseThings.Globe));
}
