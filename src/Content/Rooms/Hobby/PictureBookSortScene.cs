using OrmitGames.MiniGames.PictureBookSort;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Five counting books stand with their covers out on the shelf over the craft cabinet: the first shows one sun, the fifth five fish,
/// and each is a size up from the one before. They belong from 1 on the viewer's left to 5 on the right. The row runs along the world's
/// x, its first place at the +x end.
/// </summary>
sealed class PictureBookSortScene() : MiniGameScene("Put the books in number order", HobbySpots.PictureBookSort)
{
    /// <summary>In metres. The books stand near the wall and are pulled out to the shelf's front half to pass the others.</summary>
    const float ShelfWidth = 0.8f, ShelfDepth = 0.17f, Thickness = 0.022f, Standing = 0.035f, PullOut = 0.07f;

    /// <summary>How far the craft cabinet below stands out from the wall, to the middle of its foot.</summary>
    static readonly float CabinetOut = CraftCabinet.Foot.X + RoomShell.Reach;

    /// <summary>What each cover counts, with its colours, from the smallest book up.</summary>
    static readonly (string Name, string Motif, Color Cover, Color Ink)[] Library =
    [
        ("Sun", Motifs.Sparkle, Mustard, Tangerine), ("Hearts", Motifs.Heart, Coral, Cherry), ("Stars", Motifs.Star, Teal, Lemon),
        ("Cats", Motifs.Cat, Sky, Navy), ("Fish", Motifs.Fish, Lilac, Plum),
    ];

    /// <summary>Which book stands in each place at first, from the +x end. None is in its place either way.</summary>
    static readonly int[] Muddle = [3, 2, 4, 0, 1];

    static readonly Prop[] Books = [.. Library.Select((_, size) => CountingBook(size))];
    static readonly float RowWidth = Library.Select((_, size) => Width(size)).Sum();

    public override Prop Icon => s => s
        .At(new(0.06f, 0, 0), Books[0], yaw: 12)
        .At(new(-0.05f, 0, 0.02f), Books[2], yaw: -10);

    protected override void Build(MiniGameTree game)
    {
        var shelf = game.Root.Place("Shelf", Shelf);
        game.Root.Place("On the cabinet", CraftCabinet.OnTop, Metres(0, -HobbySpots.PictureBookSort.Position.Y / Shape.Metre, CabinetOut));
        var row = game.Root.AddChild("Books");
        float[] places = Places(Muddle);
        var books = Muddle.Select((size, place) => row
            .Place(Title(size), Books[size], Metres(places[place], 0, Standing)).WithCollider().AsItem(new PictureBookSortItem { SizeId = size, PlaceId = place }))
            .ToList();

        var largest = books[Muddle.IndexOf(Books.Length - 1)];
        game.AddSortStep(new PictureBookSortStep(), RowWidth, PullOut, largest.AddChild("Grip", Metres(0, 0.2f, Thickness)),
            Metres(-RowWidth / 2, 0.2f, Standing + Thickness));
        game.Play(new AnchoredMiniGameExecutor { IsStepStructureActive = true, LevelSetup = row.Transform, UpgradeItem = shelf.Transform }, new NullMover());

        game.CloseUp();
        game.View(Metres(0, 0.01f, 0), 0.84f * Shape.Metre, pitch: 12);

        game.Untidy.Place("Crayons", Strewn);
        game.Tidy.Place("Drawing", Pinned);
    }

    static string Title(int size) => $"{size + 1} {Library[size].Name}";

    static float Width(int size) => 0.095f + size * 0.02f;

    static float Height(int size) => 0.15f + size * 0.03f;

    /// <summary>The middle of each place, from the +x end, for the books in this order.</summary>
    static float[] Places(int[] sizes)
    {
        float edge = RowWidth / 2;
        return [.. sizes.Select(size => (edge -= Width(size)) + Width(size) / 2)];
    }

    /// <summary>
    /// Standing on its foot with the cover to +z: two boards round the pages and a spine on the viewer's left. The cover shows its number
    /// over as many pictures.
    /// </summary>
    static Prop CountingBook(int size) => s =>
    {
        var (name, motif, cover, ink) = Library[size];
        float width = Width(size), height = Height(size), board = 0.003f, aspect = width / height;
        s.Box(new(0, 0, Thickness / 2 - board / 2), new(width, height, board), cover.Satin, 0.0015f)
            .Box(new(0, 0, -Thickness / 2 + board / 2), new(width, height, board), cover.Satin, 0.0015f)
            .Box(new(width / 2 - board, 0, 0), new(2 * board, height, Thickness), cover.Darker(0.12f).Satin, 0.0015f)
            .Box(new(-0.002f, 0.004f, 0), new(width - 0.008f, height - 0.008f, Thickness - 2 * board), Cream, 0.001f)
            .Decal(new(0, height / 2, Thickness / 2 + 0.0005f), new(width - 0.012f, height - 0.012f), Art.Paint(("Counting book", name), aspect, p =>
            {
                float tall = p.Height;
                p.Rectangle(50, tall * 0.25f, 64, tall * 0.3f, White, 12).Text($"{size + 1}", 50, tall * 0.26f, tall * 0.27f, Ink);
                int count = size + 1, upper = count <= 3 ? count : (count + 1) / 2;
                for (int i = 0; i < count; i++)
                {
                    var (line, inLine, across) = i < upper ? (0, i, upper) : (1, i - upper, count - upper);
                    float step = 100f / upper, x = 50 + (inLine - (across - 1) / 2f) * step, y = tall * (count <= 3 ? 0.7f : 0.6f + line * 0.22f);
                    p.Motif(motif, x, y, MathF.Min(step * 0.78f, 30), ink);
                }
            }, pixels: 256));
    };

    /// <summary>A pale wooden shelf on two brackets.</summary>
    static void Shelf(Shape s) => s.Add(Props.WallShelf(HobbyDecor.Wood.Satin, ShelfWidth, ShelfDepth));

    /// <summary>In the room, before: crayons rolled about the books' feet, and a child's drawing hanging over the shelf's edge.</summary>
    static void Strewn(Shape s) => s
        .At(new(0.3f, 0, 0.13f), SchoolThings.Crayon(Cherry), yaw: 70, scale: 0.45f)
        .At(new(-0.12f, 0, 0.12f), SchoolThings.Crayon(Teal), yaw: -20, scale: 0.45f)
        .At(new(-0.33f, 0, 0.11f), SchoolThings.Crayon(Mustard), yaw: 100, scale: 0.45f)
        .At(new(0.05f, -0.004f, ShelfDepth + 0.002f), Drawing, pitch: -6);

    /// <summary>In the room, after: the drawing taped up over the shelf.</summary>
    static void Pinned(Shape s) => s
        .At(new(-0.12f, 0.5f, 0.002f), Drawing, roll: 3)
        .Decal(new(-0.12f, 0.5f, 0.004f), new(0.05f, 0.014f), Butter.WithAlpha(0.85f));

    /// <summary>A house under a sun in crayon, hanging from its top edge.</summary>
    static void Drawing(Shape s) => s.Decal(new(0, -0.07f, 0), new(0.16f, 0.14f), Art.Paint("Crayon house", 0.16f / 0.14f, p => p
        .Fill(White)
        .Rectangle(50, p.Height - 6, 100, 12, Grass)
        .House(40, p.Height - 12, 3.5f, Cherry)
        .Circle(82, 18, 10, Mustard)));
}
