using OrmitGames.MiniGames.DormBookSort;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Props;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The term's textbooks on a shelf over the desk, between two bookends. In order they climb from the thin primer to the fat reader,
/// and their covers deepen from butter to navy. The row runs along the world's x, its first place at the +x end, the viewer's left.
/// </summary>
sealed class DormBookSortScene() : MiniGameScene("Sort the books by height", DormSpots.DormBookSort)
{
    /// <summary>In metres. The books' backs stand a little off the wall.</summary>
    const float ShelfWidth = 0.74f, ShelfDepth = 0.22f, Spine = 0.19f, DeskTop = DormDecor.DeskTop - 1.3f;

    /// <summary>From the shortest up.</summary>
    static readonly (string Title, float Width)[] Library =
    [
        ("Poems", 0.062f), ("French", 0.07f), ("History", 0.066f), ("Biology", 0.074f), ("Physics", 0.068f), ("Calculus", 0.078f),
        ("Economics", 0.072f),
    ];

    /// <summary>Which book stands in each place at first, from the +x end. None is in its place either way.</summary>
    static readonly int[] Muddle = [2, 4, 6, 1, 5, 0, 3];

    /// <summary>A sunset, from the shortest up.</summary>
    static readonly Color[] Covers = [Butter, Tangerine, Coral, Cherry, Plum, Denim, Navy];

    static readonly Prop[] Books = [.. Library.Select((_, size) => Textbook(size))];
    static readonly float RowWidth = Library.Sum(book => book.Width);

    public override Prop Icon => s => s.Row(new(0.07f, 0, 0), 3, new(-0.07f, 0, 0), i => Plain(2 * i + 1));

    protected override void Build(MiniGameTree game)
    {
        float[] places = Places(Muddle);
        var books = Muddle.Select((size, place) => game.Scenery
            .Place(Library[size].Title, Books[size], Metres(places[place], 0, 0)).WithCollider().AsItem(new DormBookSortItem { SizeId = size, PlaceId = place }))
            .ToList();

        var tallest = books[Muddle.IndexOf(Books.Length - 1)];
        game.AddSortStep(new DormBookSortStep(), RowWidth, 0.15f, tallest.AddChild("Grip", Metres(0, 0.2f, Spine)), Metres(-RowWidth / 2, 0.2f, Spine));
        game.Play(new MiniGameExecutor { IsStepStructureActive = true }, new NullMover());

        game.Root.Place("Shelf", Shelf);
        game.Surround(Surroundings);
        game.View(Metres(0, 0.04f, 0), 0.78f * Shape.Metre, pitch: 12);

        game.Untidy.Place("Books", Toppled);
        game.Tidy.Place("Books", Sorted);
    }

    static float Height(int size) => 0.13f + size * 0.03f;

    static Color Cover(int size) => Covers[size];

    /// <summary>The middle of each place, from the +x end, for the books in this order.</summary>
    static float[] Places(int[] sizes)
    {
        float edge = RowWidth / 2;
        return [.. sizes.Select(size => (edge -= Library[size].Width) + Library[size].Width / 2)];
    }

    /// <summary>With its back a little off the wall.</summary>
    static Prop Plain(int size) => s => s.At(new(0, 0, Spine - 0.09f), Book(Cover(size), Height(size), Library[size].Width));

    static Prop Row(int[] sizes) => s =>
    {
        foreach (var (size, x) in sizes.Zip(Places(sizes))) s.At(new(x, 0, 0), Plain(size));
    };

    static void Sorted(Shape s) => s.Add(Row([.. Enumerable.Range(0, Library.Length).Reverse()]));

    /// <summary>Some lean, some lie in a heap at the end, as a tired student leaves them.</summary>
    static void Toppled(Shape s) => s
        .At(new(0.17f, 0, 0), Row([2, 4, 6]))
        .At(new(-0.01f, 0.012f, 0), Plain(1), roll: 26)
        .At(new(-0.12f, 0.05f, 0), Plain(5), roll: 62)
        .Repeat(2, i => s.At(new(-0.27f + i * 0.01f, i * 0.07f, Spine - 0.09f),
            LyingBook(Cover(Muddle[^(i + 1)]), Height(Muddle[^(i + 1)]), Library[Muddle[^(i + 1)]].Width), yaw: i * 29 % 40 - 15));

    static Prop Textbook(int size) => s =>
    {
        var (title, width) = Library[size];
        float height = Height(size), length = height * 0.62f, breadth = width - 0.024f;
        var cover = Cover(size);
        s.Add(Plain(size))
            .At(new(0, height * 0.42f, Spine + 0.0015f), label => label.Decal(default, new(length, breadth), Art.Paint(("Textbook", title), length / breadth, p => p
                .Fill(cover).Rectangle(50, p.Height / 2, 100, p.Height, Cream, p.Height * 0.3f)
                .Text(title, 50, p.Height / 2, p.Height * 0.62f, cover.Darker(0.55f)), pixels: 384)), roll: 90)
            .Print(new(0, height - 0.03f, Spine + 0.0015f), Outline.Circle(0.011f), Butter);
    };

    static void Shelf(Shape s) => s
        .Add(WallShelf(Walnut, ShelfWidth, ShelfDepth))
        .Mirrored(side => side.At(new(RowWidth / 2 + 0.012f, 0, 0), Bookend));

    /// <summary>A heavy painted block with a rounded top and a star on its face.</summary>
    static void Bookend(Shape s) => s
        .Box(new(0.018f, 0, 0.1f), new(0.036f, 0.15f, 0.15f), Teal.Satin, 0.012f)
        .At(new(0.018f, 0.075f, 0.1f), top => top.Cylinder(new(0, -0.075f, 0), 0.018f, 0.15f, Teal.Satin), pitch: 90)
        .Extrude(new(0.018f, 0.1f, 0.176f), Outline.Star(0.013f), 0.004f, Butter);

    static void Surroundings(Shape s) => s
        .Add(Backdrops.Wall(DormDecor.Style, 1.3f, behind: 0, span: 2.6f))
        .Repeat(Notes.Length, i => s.At(new(Notes[i].X, Notes[i].Y, 0.002f), note => note.Decal(default, new(0.075f, 0.075f), Notes[i].Paper), roll: Notes[i].Tilt))
        .At(new(0.2f, DeskTop, 0), desk => desk
            .Box(new(0, -0.02f, 0.3f), new(1.4f, 0.04f, 0.6f), Oak, 0.012f)
            .At(new(0.08f, 0, 0.1f), DeskLamp(Teal), yaw: -25)
            .At(new(-0.28f, 0, 0.18f), Mug(Coral, Walnut))
            .At(new(-0.45f, 0, 0.1f), Cactus(Butter))
            .At(new(-0.02f, 0, 0.24f), SchoolThings.Notebook(Mustard), yaw: 12));

    /// <summary>Reminders stuck to the wall under the shelf.</summary>
    static readonly (float X, float Y, Color Paper, float Tilt)[] Notes =
        [(0.22f, -0.2f, Butter, 6), (0.1f, -0.26f, Rose, -8), (-0.16f, -0.22f, Mint, 4), (-0.27f, -0.3f, Sky, -5)];
}
