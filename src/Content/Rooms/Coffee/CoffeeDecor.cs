using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A little café on the college street after the morning rush: cream tiles behind the counter, latte-brown walls over sage boards and
/// an oak floor, a chalk menu, jars of beans up high, lights strung along the wall and a board out for the day's special. This is all
/// that never changes; <see cref="CoffeeSpots"/> says what is left free for mini-games, and <see cref="CoffeeLooks"/> holds what can be
/// upgraded. The counter runs the length of the left wall and its games bring their own stretches of it, so the wall above is all this
/// puts there, and the right wall keeps its middle for the shelf of trays and the mug sideboard.
/// </summary>
public static class CoffeeDecor
{
    public static readonly Color Latte = Caramel.Mix(Cream, 0.62f), Chalk = Cream.Mix(Linen, 0.3f), Board = Charcoal.Mix(Pine, 0.25f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Tiles(Cream),
        RightWall = Plaster(Latte),
        Dado = Coverings.Boards(Sage.Mix(Pine, 0.22f), 0.12f),
        DadoHeight = 1.0f,
        Floor = Coverings.Parquet(Oak.Mix(Birch, 0.3f), Oak.Mix(Caramel, 0.45f), 0.5f),
        Trim = White.Mix(Linen, 0.35f),
        Lighting = RoomStyle.Daylight with { BackdropTop = Cream.Mix(Butter, 0.5f), BackdropBottom = Caramel.Mix(Peach, 0.45f).Lighter(0.1f) },
    };

    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room.Add(CounterWall).Add(SideWall).Add(SpecialsBoard))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    /// <summary>A cup of latte on its saucer with a heart in the foam, the piece that stands for the room on its house's card.</summary>
    public static void CoffeeIcon(Shape s) => s
        .Disc(default, 0.2f, 0.02f, White.Gloss)
        .Ring(new(0, 0.02f, 0), 0.2f, 0.012f, Sage.Gloss)
        .Turn(new(0, 0.02f, 0), Sage.Gloss, (0, 0), (0.08f, 0), (0.13f, 0.05f), (0.145f, 0.15f, true), (0.138f, 0.16f), (0.128f, 0.15f))
        .Disc(new(0, 0.14f, 0), 0.13f, 0.008f, Caramel.Lighter(0.15f).Gloss)
        .PrintOnTop(new(0, 0.148f, 0.01f), Outline.Heart(0.11f), Cream, 2)
        .Tube([new(0.135f, 0.14f, 0), new(0.21f, 0.13f, 0), new(0.2f, 0.06f, 0), new(0.12f, 0.05f, 0)], 0.018f, Sage.Gloss);

    /// <summary>The left wall over the counter: the shelf of beans towards the corner, the menu, and string lights along the top.</summary>
    public static void CounterWall(Shape s) => s
        .At(new(-1.05f, 2.02f, -Reach), BeanShelf)
        .At(new(0.02f, 1.52f, -Reach), Menu)
        .At(new(-0.45f, 2.56f, -Reach), FairyLights(2.2f, 4));

    /// <summary>The right wall about the shelf of trays and the mug sideboard: a clock, two prints, and lights along the top.</summary>
    public static void SideWall(Shape s) => s
        .At(new(-Reach, 2.06f, -0.8f), WallClock(Walnut, 0.15f), yaw: 90)
        .At(new(-Reach, 1.55f, -1.38f), Picture(CupPrint, 0.28f, 0.36f, Walnut), yaw: 90)
        .At(new(-Reach, 1.62f, 0.12f), Picture(Paintings.Botanical(Cream, Pine.Mix(Sage, 0.3f)), 0.3f, 0.4f, Caramel), yaw: 90)
        .At(new(-Reach, 1.7f, 0.55f), Picture(BeanPrint, 0.3f, 0.3f, Charcoal), yaw: 90)
        .At(new(-Reach, 2.56f, 0.25f), FairyLights(2.4f, 4), yaw: 90);

    /// <summary>Glazed brick tiles, 0.2 by 0.1, in thin pale grout.</summary>
    static Coat Tiles(Color glaze) => Art.Tile(("Cafe tiles", glaze), 0.4f, p => p
        .Fill(glaze.Darker(0.12f))
        .Repeat(4, row => p.Repeat(3, i => p.Rectangle(i * 50 - row % 2 * 25 + 25, row * 25 + 12.5f, 47, 22, glaze, 3))), 128);

    /// <summary>Paint over plaster, a little cloudy.</summary>
    static Coat Plaster(Color paint) => Art.Tile(("Plaster", paint), 0.9f, p => p
        .Fill(paint)
        .Repeat(9, i => p.Circle(Shape.Scatter(i, 1) * 100, Shape.Scatter(i, 2) * 100, 10 + Shape.Scatter(i, 3) * 14, paint.Lighter(0.12f).WithAlpha(0.35f))), 96);

    /// <summary>A board on two brackets with a bag of beans at the corner end, jars of them, and ivy falling over the other end.</summary>
    static void BeanShelf(Shape s) => s
        .Add(WallShelf(Walnut.Satin, 1.05f, 0.2f))
        .At(new(-0.38f, 0, 0.1f), BeanBag, yaw: 15)
        .Row(new(-0.05f, 0, 0.1f), 4, new(0.1f, 0, 0), i => BeanJar(0.1f + Shape.Scatter(i, 4) * 0.05f, i % 2 == 0 ? Cocoa : Walnut.Darker(0.25f)))
        .At(new(0.42f, 0, 0.1f), TrailingPlant(Clay, 0.32f));

    /// <summary>A glass jar of beans with a wooden lid and a paper label.</summary>
    static Prop BeanJar(float height, Color beans) => s => s
        .Cylinder(new(0, 0.004f, 0), 0.039f, height - 0.016f, beans)
        .Turn(default, Ice.Sheer(0.3f), (0, 0), (0.042f, 0), (0.044f, 0.01f), (0.044f, height), (0.038f, height + 0.004f))
        .Disc(new(0, height, 0), 0.046f, 0.02f, Oak.Satin)
        .Wrap(new(0, height * 0.35f, 0), 0.045f, 0.03f, Chalk, degrees: 120);

    /// <summary>A kraft paper bag, its top rolled down, with a round label.</summary>
    static void BeanBag(Shape s) => s
        .Box(default, new(0.12f, 0.17f, 0.08f), Cardboard.Mix(Caramel, 0.3f), 0.012f)
        .Box(new(0, 0.165f, 0), new(0.125f, 0.03f, 0.085f), Cardboard.Darker(0.12f), 0.01f)
        .Print(new(0, 0.085f, 0.041f), Outline.Circle(0.035f), Cream)
        .Print(new(0, 0.085f, 0.041f), Outline.Svg(Motifs.Foliole, 0.04f), Cocoa, 2);

    /// <summary>A framed chalk board, 0.72 by 0.6, with its foot at the origin.</summary>
    static void Menu(Shape s) => s
        .Add(Frame(0.72f, 0.6f, 0.035f, 0.03f, Oak.Satin))
        .Decal(new(0, 0.3f, 0.012f), new(0.66f, 0.54f), MenuChalk);

    static Coat MenuChalk => Art.Paint("Menu", 0.66f / 0.54f, p => p
        .Fill(Board)
        .Text("Menu", 50, 13, 12, Chalk)
        .Rectangle(50, 21, 30, 1.2f, Mustard)
        .Repeat(MenuItems.Length, i => p
            .Text(MenuItems[i], 30, 31 + i * 9.5f, 6.5f, Chalk, 44)
            .Text($"{2 + i % 3}.{(i * 5) % 10}0", 82, 31 + i * 9.5f, 6.5f, Mustard.Lighter(0.3f), 20))
        .Motif(Motifs.Heart, 90, 12, 7, Rose.Lighter(0.2f))
        .Motif(Motifs.Sprig, 10, 12, 9, Sage), 256);

    static readonly string[] MenuItems = ["espresso", "flat white", "latte", "cappuccino", "mocha"];

    static Coat CupPrint => Art.Paint("Cup print", 0.72f, p => p
        .Fill(Cream)
        .Circle(50, 88, 30, Sage.Lighter(0.3f))
        .Path("M26 70H74L68 108Q50 118 32 108Z", Caramel)
        .Path("M74 78Q90 80 86 94Q82 104 70 100", Caramel, 5)
        .Path("M40 60Q34 48 42 38M54 60Q48 46 56 34", Stone, 3)
        .Motif(Motifs.Heart, 50, 82, 14, Cream));

    static Coat BeanPrint => Art.Paint("Bean print", 1, p => p
        .Fill(Sage.Lighter(0.25f))
        .Repeat(5, i => p.Motif(Motifs.Foliole, 22 + i % 3 * 28, 26 + i / 3 * 44 + i % 2 * 10, 26, Cocoa, i * 37))
        .Text("fresh roast", 50, 90, 10, Cocoa));

    /// <summary>A folding chalk board on the floor before the pastry counter, turned to the room.</summary>
    static void SpecialsBoard(Shape s) => s.At(new(1.3f, 0, 0.12f), board => board
        .Mirrored(leg => leg
            .Rod(new(0.24f, 0, 0.16f), new(0.23f, 0.92f, 0.02f), 0.014f, Oak.Satin)
            .Rod(new(0.24f, 0, -0.16f), new(0.23f, 0.92f, -0.02f), 0.014f, Oak.Satin))
        .At(new(0, 0.16f, 0.1f), face => face
            .Box(default, new(0.44f, 0.7f, 0.016f), Oak.Satin, 0.006f)
            .Decal(new(0, 0.35f, 0.0085f), new(0.4f, 0.66f), SpecialChalk), pitch: -10)
        .At(new(0, 0.16f, -0.1f), back => back.Box(default, new(0.44f, 0.7f, 0.016f), Oak.Satin, 0.006f), pitch: 10), yaw: 55);

    static Coat SpecialChalk => Art.Paint("Special", 0.4f / 0.66f, p => p
        .Fill(Board)
        .Text("today", 50, 18, 14, Chalk)
        .Motif(Motifs.Heart, 50, 48, 26, Rose.Lighter(0.15f))
        .Text("honey", 50, 86, 15, Mustard.Lighter(0.25f))
        .Text("latte", 50, 106, 15, Mustard.Lighter(0.25f))
        .Rectangle(50, 126, 50, 1.6f, Chalk)
        .Motif(Motifs.Sparkle, 20, 140, 10, Chalk)
        .Motif(Motifs.Sparkle, 80, 140, 10, Chalk), 192);
}
