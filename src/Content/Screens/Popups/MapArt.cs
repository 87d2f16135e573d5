/*
 * Paints the pieces of the map, and a postcard for a finished neighbourhood. RoadAt is the one
 * source of the road's course: Stops takes the button positions from it, and Road draws it into
 * each piece, so buttons and road stay together. RoadAt measures in screen units up from the
 * middle of a stretch's bottom edge, while painters count hundredths of the width, from the left
 * and downwards; Road converts between the two. The course repeats every StretchHeight, which lets
 * stretches be stacked in any number.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The painted country of the map. Its pieces join at any seam, since the road leaves each where it enters the next.</summary>
public static class MapArt
{
    /// <summary>
    /// Sway is the furthest the road strays from the middle, and Unit is the size of one painter
    /// unit in screen units.
    /// </summary>
    const float StretchHeight = 860, Sway = 290, Unit = Screen.Width / 100f;
    const int StopsPerStretch = 4;

    /// <summary>
    /// Keep this above the sprites. Static fields are set in the order written, so a stretch
    /// painted during initialisation would otherwise find it unset.
    /// </summary>
    static readonly Color Meadow = Grass.Lighter(0.18f);

    /// <summary>Where the buttons of a stretch stand, from the middle of its bottom edge.</summary>
    public static readonly IReadOnlyList<Vector2> Stops =
        [.. Enumerable.Range(0, StopsPerStretch).Select(stop => RoadAt((stop + 0.5f) * StretchHeight / StopsPerStretch))];

    /// <summary>
    /// Road starts at -300, the harbour's own height below a stretch, so that it reaches the top
    /// edge at height 0, where the first stretch begins. Sand, foam and water are painted later and
    /// cover its lower end.
    /// </summary>
    public static readonly Sprite Harbour = Art.Sprite(Screen.Width, 300, p => p.Fill(Grass).Road(-300)
        .Tree(66, 7, 0.6f, Leaf).Tree(92, 8, 0.65f, Rose)
        .Path("M0 9Q20 5 45 9T100 10V30H0Z", Sand).Path("M0 15Q22 11 48 15T100 15V30H0Z", White).Path("M0 16Q22 12.4 48 16.2T100 16.4V30H0Z", Aqua)
        .Rectangle(25, 14, 9, 16, Walnut, 1).Repeat(6, plank => p.Rectangle(25, 7.4f + plank * 2.6f, 10, 2.1f, Oak, 0.5f))
        .Path("M6 22q2 1.5 4 0t4 0M42 24q2 1.5 4 0t4 0M84 22q2 1.5 4 0t4 0", Ice, 0.7f)
        .Path("M60 22H74L71.5 25.5H62.5Z", Cherry).Path("M66 21V10L60.5 21Z", White).Path("M67 21V12L73 21Z", Butter));

    /// <summary>From the bottom up, through the seasons.</summary>
    public static readonly IReadOnlyList<Sprite> Stretches =
    [
        Stretch(Rose, Coral, Mustard, Pond),
        Stretch(Leaf, Denim, Rose, Farm),
        Stretch(Teal, Lilac, Coral, Village),
        Stretch(Tangerine, Teal, Brick, Pond),
        Stretch(Pine, Cherry, Denim, Farm),
    ];

    /// <summary>
    /// Height 0 fits on top of any stretch, since the road repeats. The lowest bank is painted
    /// first and the higher ones over it, so all three edges show and the road vanishes behind
    /// them.
    /// </summary>
    public static readonly Sprite Clouds = Art.Sprite(Screen.Width, 560, p => p.Fill(Grass).Road(0)
        .Tree(10, 50, 0.8f, Pine).Tree(74, 50, 0.7f, Pine).Tree(89, 49, 0.85f, Leaf)
        .CloudBank(29, 0, Sky).CloudBank(22, 7, Ice).CloudBank(13, 2, White));

    /// <summary>A street in the sun, for a neighbourhood that is finished.</summary>
    public static readonly Sprite Postcard = Art.Sprite(800, 800, p => p.Gradient(Sky, Cream)
        .Circle(50, 44, 30, White.WithAlpha(0.45f)).Motif(Motifs.Puff, 13, 34, 22, White).Motif(Motifs.Puff, 89, 40, 18, White)
        .Path("M0 62Q25 50 52 60T100 56V100H0Z", Mint).Tree(6, 66, 1.2f, Teal).Tree(94, 65, 1.1f, Rose).Path("M0 72Q50 62 100 72V100H0Z", Grass)
        .House(20, 77, 2, Denim).House(80, 77, 2, Mustard).House(50, 78, 2.8f, Coral).Path("M-5 90Q50 80 105 90", Sand, 8)
        .Repeat(7, i => p.Flower(8 + i * 14, 96 - i % 2 * 2, i))
        .Repeat(3, i => Icons.GoldStar.Paint(p.Canvas, SkiaSharp.SKRect.Create(20 + i * 20, i == 1 ? 7 : 14, 20, 20))));

    /// <summary>
    /// Later shapes cover earlier ones, so the road lies over the meadows and the landmark, trees
    /// and houses over the road. Landmarks belong near the top right, because the road bends left
    /// from height 537.5 to 860.
    /// </summary>
    static Sprite Stretch(Color trees, Color roof, Color otherRoof, Action<Painter> landmark) => Art.Sprite(Screen.Width, StretchHeight, p =>
    {
        p.Fill(Grass).Oval(22, 54, 46, 26, Meadow).Oval(80, 17, 42, 26, Meadow).Oval(86, 72, 26, 10, Meadow).Road(0);
        landmark(p);
        p.Tree(6, 44, 0.9f, Leaf).Tree(22, 46, 0.8f, trees).House(33, 56, 1.15f, roof).House(14, 61, 1.3f, otherRoof).Tree(44, 52, 0.7f, trees);
        p.Tree(7, 77, 0.85f, trees).Tree(94, 42, 0.75f, Leaf).Tree(82, 77, 0.8f, trees).Tree(93, 74, 0.95f, Leaf).Tree(6, 26, 0.7f, Leaf);
        (float X, float Y)[] flowers = [(24, 65), (18, 71), (52, 46), (70, 76), (95, 54), (46, 7), (53, 14), (16, 29), (28, 34), (78, 34)];
        p.Repeat(flowers.Length, i => p.Flower(flowers[i].X, flowers[i].Y, i));
    });

    static void Pond(Painter p) => p.Oval(79, 18, 35, 21, Sand).Oval(79, 18, 31, 17.5f, Aqua.Darker()).Oval(79, 18.7f, 30, 16, Aqua)
        .Path("M69 16q2 1.4 4 0M85 22q2 1.4 4 0", Ice, 0.7f).Oval(73, 22, 5, 2.8f, Leaf).Motif(Motifs.Blossom, 73, 21.2f, 2.6f, Petal)
        .Oval(83, 16, 6, 3.6f, White).Circle(80.8f, 13.4f, 1.6f, White).Oval(79, 13.7f, 1.8f, 1, Tangerine).Circle(80.5f, 13, 0.3f, Ink);

    /// <summary>
    /// The sprigs form three rows of six, with i % 6 as the column and i / 6 as the row. For i = 8
    /// that is column 2 of row 1, at (74.7, 20.8), in the lime middle row.
    /// </summary>
    static void Farm(Painter p) => p.Rectangle(77, 22, 31, 14, Caramel, 3)
        .Repeat(3, row => p.Rectangle(77, 18.4f + row * 4, 28, 1.6f, Walnut, 0.8f))
        .Repeat(18, i => p.Motif(Motifs.Sprig, 65.5f + i % 6 * 4.6f, 16.8f + i / 6 * 4, 4, i / 6 == 1 ? Lime : Pine))
        .Tree(68, 14, 0.8f, Mustard).House(85, 14, 1, Brick);

    static void Village(Painter p) => p.House(68, 17, 1.1f, Mustard).Tree(94, 16, 0.8f, Rose).House(84, 26, 1.3f, Teal);

    /// <summary>
    /// Fills from the top down to edge, then hangs nine puffs along it. They are 13 apart with
    /// radii from 7.5 to 9.5, so they overlap without gaps. Shift moves them sideways, so that
    /// stacked banks do not line up.
    /// </summary>
    static Painter CloudBank(this Painter p, float edge, float shift, Color color) => p.Rectangle(50, edge / 2, 100, edge, color)
        .Repeat(9, i => p.Circle(i * 13 - shift, edge + i % 2 * 1.5f, 7.5f + i % 3, color));

    /// <summary>
    /// One full wave per stretch, shifted by half a stop so that the first stop is in the middle.
    /// The stops at 107.5, 322.5, 537.5 and 752.5 get x = 0, 290, 0 and -290.
    /// </summary>
    static Vector2 RoadAt(float height) => new(Sway * MathF.Sin(MathF.Tau * (height / StretchHeight - 0.5f / StopsPerStretch)), height);

    /// <param name="bottom">How far up a stretch the picture's bottom edge lies.</param>
    static Painter Road(this Painter p, float bottom)
    {
        const float step = StretchHeight / 80;
        // The points run from 86 below the bottom edge to 978.25 above it, past both ends of even
        // a full stretch, so the line's ends stay out of sight. The subtraction from p.Height
        // turns upward heights into downward coordinates.
        var points = Enumerable.Range(-8, 100).Select(i => RoadAt(bottom + i * step))
            .Select(at => new Vector2(50 + at.X / Unit, p.Height - (at.Y - bottom) / Unit)).ToList();
        // Path data needs a point as its decimal mark, which the player's own culture might
        // replace with a comma.
        string line = "M" + string.Join(' ', points.Select(at => FormattableString.Invariant($"{at.X:F2} {at.Y:F2}")));
        p.Path(line, Fern.Darker(0.08f), 11.4f).Path(line, Sand.Darker(), 10).Path(line, Sand.Lighter(), 8.6f);
        // A dot at every second point puts them 21.5 apart, exactly 40 to a stretch, so the
        // spacing carries on across the seam between two stretches.
        return p.Repeat(points.Count / 2, i => p.Circle(points[2 * i].X, points[2 * i].Y, 0.6f, White));
    }
}
