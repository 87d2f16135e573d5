using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// A carved lectern with an old spell book open on it, the three runes of its right-hand page, the wand that traces them and the candles
/// that light it. The book lies on the lectern's sloping top: <see cref="BookAt"/> and <see cref="Tilt"/> give its frame, in which it
/// lies flat with its head towards -z.
/// </summary>
public static class SpellBookThings
{
    /// <summary>In metres: a page, and how high its face lies above the book's frame.</summary>
    public const float PageWidth = 0.28f, PageHeight = 0.37f, PageFace = 0.046f;

    /// <summary>The degrees by which the lectern's top slopes down to the reader.</summary>
    public const float Tilt = 30;

    /// <summary>In metres: the middle of the lectern's top, under the book.</summary>
    public static readonly Vector3 BookAt = new(0, 1.02f, 0);

    /// <summary>In metres, in the book's frame: the middle of the right-hand page, on the viewer's right.</summary>
    public static readonly Vector3 RightPage = new(-0.152f, PageFace, 0.004f);

    const float Aspect = PageWidth / PageHeight, Stroke = 6;
    const int Pixels = 384;

    static readonly Color Leather = Plum.Mix(Cocoa, 0.55f).Darker(0.2f), Wood = Walnut.Darker(0.25f), Paper = Birch.Mix(Cream, 0.45f);
    static readonly Color Writing = Cocoa.WithAlpha(0.55f);

    /// <summary>The runes, from the viewer's left, each with the colour that it glows in.</summary>
    public static readonly Rune[] Runes =
    [
        new("Moon", Aqua, Moon, (29, 42), (8, 70)),
        new("Star", Mustard, Star, StarPoint(0), StarPoint(2)),
        new("Leaf", Fern, Leaf, (80, 99), (80, 50)),
    ];

    /// <summary>The right-hand page as it is printed: a title, a verse and room for the runes, but no rune.</summary>
    public static Coat Parchment => Art.Paint(nameof(Parchment), Aspect, Blank, Pixels);

    static void Blank(Painter p) => p
        .Fill(Paper)
        .Rectangle(50, 66, 92, 124, Caramel.WithAlpha(0.12f), 6).Rectangle(50, 66, 84, 116, Paper, 5)
        .Oval(86, 118, 18, 10, Caramel.WithAlpha(0.12f)).Oval(12, 16, 12, 8, Caramel.WithAlpha(0.1f))
        .Text("Three Runes", 50, 16, 9, Writing, 70)
        .Path("M22 24H78", Writing, 0.8f).Motif(Motifs.Sparkle, 50, 24, 5, Writing)
        .Text("of Tidying", 50, 32, 6, Writing, 60)
        .Repeat(3, line => p.Path($"M14 {108 + line * 5}H{86 - line % 2 * 14}", Cocoa.WithAlpha(0.22f), 1.1f))
        .Text("7", 50, 128, 4.5f, Writing, 10);

    static void Fading(Painter p)
    {
        Blank(p);
        foreach (var rune in Runes) rune.Draw(p, Cocoa.WithAlpha(0.3f), Stroke);
    }

    static void Glowing(Painter p)
    {
        Blank(p);
        foreach (var rune in Runes)
        {
            rune.Draw(p, rune.Color.WithAlpha(0.3f), Stroke * 2.6f);
            rune.Draw(p, rune.Color, Stroke);
        }
    }

    /// <summary>Clear, as large as a rune's picture: it takes the ink.</summary>
    public static Coat InkLayer => Art.Paint(nameof(InkLayer), Aspect, _ => { }, Pixels);

    /// <summary>One rune in white, where it stands on the page.</summary>
    public static Coat Guide(Rune rune) => Art.Paint(("Rune", rune.Name), Aspect, p => rune.Draw(p, White, Stroke), Pixels) with
    {
        Finish = new(Glow: 0.7f),
    };

    /// <summary>The page before: the runes all but faded away.</summary>
    public static Coat FadedPage => Art.Paint(nameof(FadedPage), Aspect, Fading, Pixels);

    /// <summary>The page after: each rune glows in its colour.</summary>
    public static Coat GlowingPage => Art.Paint(nameof(GlowingPage), Aspect, Glowing, Pixels) with { Finish = new(Glow: 0.4f) };

    /// <summary>Turned and carved, with a cross foot, a sloping top with a lip for the book, and a ledge at its back for candles.</summary>
    public static void Lectern(Shape s) => s
        .Mirrored(side => side.Box(new(0.15f, 0, 0), new(0.22f, 0.05f, 0.1f), Wood, 0.02f))
        .Box(new(0, 0, 0), new(0.14f, 0.07f, 0.42f), Wood, 0.02f)
        .Turn(new(0, 0.07f, 0), Wood.Satin, (0.07f, 0), (0.075f, 0.03f, true), (0.05f, 0.06f), (0.04f, 0.1f), (0.055f, 0.13f, true),
            (0.04f, 0.16f), (0.035f, 0.45f), (0.05f, 0.48f, true), (0.035f, 0.52f), (0.035f, 0.74f), (0.06f, 0.78f, true), (0.07f, 0.84f), (0, 0.84f))
        .Repeat(4, i => s.Ball(new(MathF.Cos(i * MathF.Tau / 4 + 0.8f) * 0.045f, 0.2f + i % 2 * 0.18f, MathF.Sin(i * MathF.Tau / 4 + 0.8f) * 0.045f),
            0.012f, Wood.Darker(0.2f)))
        .Box(new(0, 0.88f, -0.04f), new(0.34f, 0.1f, 0.22f), Wood, 0.02f)
        .At(BookAt - new Vector3(0, 0.045f, 0), top => top
            .Box(default, new(0.68f, 0.045f, 0.44f), Wood.Satin, 0.012f)
            .Box(new(0, 0.04f, 0.214f), new(0.66f, 0.03f, 0.018f), Wood.Lighter(0.08f).Satin, 0.008f)
            .Repeat(3, i => top.Ball(new(-0.2f + i * 0.2f, 0.055f, 0.222f), 0.011f, Brass.Metal))
            .Box(new(0, -0.05f, -0.2f), new(0.68f, 0.1f, 0.05f), Wood, 0.01f), pitch: Tilt)
        .Box(new(0, BookAt.Y + 0.1f, -0.2f), new(0.7f, 0.03f, 0.13f), Wood.Satin, 0.01f)
        .Add(Drape);

    /// <summary>A velvet banner that hangs over the lectern's front, under the lip of its top, with a star stitched on it in gold.</summary>
    static void Drape(Shape s) => s
        .Extrude(new(0, 0.56f, 0.222f), Outline.Polygon((-0.16f, 0.33f), (0.16f, 0.33f), (0.16f, 0.07f), (0, 0), (-0.16f, 0.07f)), 0.01f, Plum.Darker(0.1f).Satin, 0.003f)
        .Print(new(0, 0.8f, 0.228f), Outline.Star(0.05f), Gold.Metal)
        .Print(new(0, 0.8f, 0.228f), Outline.Star(0.034f), Plum.Darker(0.1f), layer: 2)
        .Print(new(0, 0.8f, 0.228f), Outline.Circle(0.012f), Gold.Metal, layer: 3)
        .Tube([new(-0.16f, 0.63f, 0.229f), new(0, 0.56f, 0.229f), new(0.16f, 0.63f, 0.229f)], 0.006f, Gold.Metal)
        .Ball(new(0, 0.545f, 0.229f), 0.016f, Gold.Metal)
        .Rod(new(-0.17f, 0.88f, 0.226f), new(0.17f, 0.88f, 0.226f), 0.008f, Gold.Metal);

    /// <summary>Open on its spine, in the book's frame: leather boards, two blocks of pages, the left page written and drawn on.</summary>
    public static void OpenBook(Shape s) => s
        .Pad(new(0, 0, 0), new(0.62f, 0.012f, 0.41f), Leather.Satin, 0.02f, 0.005f)
        .Repeat(4, i => s.Ball(new(i % 2 == 0 ? 0.29f : -0.29f, 0.008f, i < 2 ? 0.185f : -0.185f), 0.012f, Gold.Metal))
        .Rod(new(0, 0.01f, 0.205f), new(0, 0.01f, -0.205f), 0.018f, Leather.Darker(0.2f))
        .Mirrored(side => side
            .Box(new(0.152f, 0.01f, 0.004f), new(0.296f, PageFace - 0.013f, 0.384f), Patterns.Stripes(Paper, Paper.Darker(0.12f), 0.004f), 0.01f)
            .Rod(new(0.01f, PageFace - 0.006f, 0.19f), new(0.01f, PageFace - 0.006f, -0.18f), 0.006f, Paper.Darker(0.2f)))
        .PrintOnTop(new(0.152f, PageFace, 0.004f), Outline.Rectangle(PageWidth, PageHeight), LeftPage)
        .PrintOnTop(RightPage, Outline.Rectangle(PageWidth, PageHeight), Parchment)
        .Tube([new(0.02f, PageFace + 0.002f, -0.19f), new(0.03f, PageFace + 0.003f, -0.05f), new(0.05f, PageFace + 0.003f, 0.15f),
            new(0.045f, PageFace - 0.02f, 0.215f), new(0.05f, 0.0f, 0.235f)], 0.005f, Cherry.Darker(0.1f).Satin);

    /// <summary>Its tip is at the origin; it leans back from it towards +z and the viewer's right, as a right hand holds it.</summary>
    public static void Wand(Shape s)
    {
        var way = Vector3.Normalize(new(-0.55f, 0.32f, 0.6f));
        s.Ball(default, 0.011f, Lemon.Glow)
            .Ball(default, 0.02f, Butter.Sheer(0.3f))
            .Rod(way * 0.012f, way * 0.17f, 0.0045f, Wood.Lighter(0.15f).Satin, 0.007f)
            .Rod(way * 0.17f, way * 0.26f, 0.0095f, Cocoa.Satin, 0.011f)
            .Repeat(3, i => s.Rod(way * (0.165f + i * 0.045f), way * (0.172f + i * 0.045f), 0.011f, Gold.Metal))
            .Ball(way * 0.265f, 0.013f, Gold.Metal);
    }

    /// <summary>A squat church candle, its wax run down the sides.</summary>
    public static Prop Candle(Color wax, float height) => s => s
        .Turn(default, Brass.Metal, (0, 0), (0.05f, 0), (0.052f, 0.008f, true), (0.035f, 0.014f), (0, 0.014f))
        .Cylinder(new(0, 0.012f, 0), 0.028f, height, wax.Satin)
        .Repeat(3, i => s.Rod(new(MathF.Cos(i * 2.1f) * 0.028f, height + 0.01f, MathF.Sin(i * 2.1f) * 0.028f),
            new(MathF.Cos(i * 2.1f) * 0.029f, height - 0.02f - i * 0.01f, MathF.Sin(i * 2.1f) * 0.029f), 0.005f, wax.Lighter(0.2f)))
        .Rod(new(0, height + 0.012f, 0), new(0, height + 0.022f, 0), 0.002f, Charcoal)
        .Turn(new(0, height + 0.02f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.009f, 0.012f), (0, 0.036f));

    /// <summary>A glass inkpot with a quill standing in it.</summary>
    public static void InkPot(Shape s) => s
        .Turn(default, Ink.Gloss, (0, 0), (0.03f, 0), (0.034f, 0.03f, true), (0.014f, 0.044f), (0.014f, 0.052f), (0, 0.052f))
        .Tube([new(0, 0.03f, 0), new(0.02f, 0.1f, -0.01f), new(0.045f, 0.16f, -0.03f)], 0.002f, White)
        .At(new(0.018f, 0.095f, -0.01f), vane => vane.Blade(default, 0.08f, 0.024f, White, curl: 15), roll: -22);

    /// <summary>The page on the left: a verse of tidy little lines, and a drawing of a cauldron under a crescent moon.</summary>
    static Coat LeftPage => Art.Paint(nameof(LeftPage), Aspect, p => p
        .Fill(Paper)
        .Rectangle(50, 66, 92, 124, Caramel.WithAlpha(0.12f), 6).Rectangle(50, 66, 84, 116, Paper, 5)
        .Text("A Charm for", 50, 14, 7, Writing, 70).Text("Dusty Rooms", 50, 22, 7, Writing, 70)
        .Repeat(7, line => p.Path($"M14 {32 + line * 5}H{86 - line % 3 * 9}", Cocoa.WithAlpha(0.3f), 1.2f))
        .Oval(50, 94, 40, 26, Cocoa.WithAlpha(0.18f))
        .Path("M34 86Q50 84 66 86Q70 100 58 106H42Q30 100 34 86Z", Charcoal.WithAlpha(0.65f))
        .Path("M32 86H68", Charcoal.WithAlpha(0.8f), 2.4f)
        .Path("M38 106L35 112M62 106L65 112", Charcoal.WithAlpha(0.7f), 2)
        .Repeat(4, i => p.Circle(42 + i * 5.5f, 80 - i % 2 * 5, 2 + i % 2, Fern.WithAlpha(0.7f)))
        .Path("M44 76Q40 70 46 66M54 74Q58 68 53 62", Lilac.WithAlpha(0.7f), 1.2f)
        .Motif(Motifs.Moon, 76, 70, 11, Mustard.WithAlpha(0.8f)).Motif(Motifs.Sparkle, 24, 72, 6, Mustard.WithAlpha(0.7f))
        .Text("6", 50, 128, 4.5f, Writing, 10), Pixels);

    static (float X, float Y) StarPoint(int point) =>
        (50 + 16 * MathF.Cos((-90 + point * 72) * Maths.DegreesToRadians), 72 + 25 * MathF.Sin((-90 + point * 72) * Maths.DegreesToRadians));

    /// <summary>A crescent, bowed to the left, as an outline.</summary>
    static void Moon(Painter p, Color ink, float stroke) => p.Path("M29 42A21 28 0 1 0 29 98A25 30 0 0 1 29 42Z", ink, stroke);

    /// <summary>A five-pointed star in one line.</summary>
    static void Star(Painter p, Color ink, float stroke)
    {
        var points = new[] { 0, 2, 4, 1, 3, 0 }.Select(StarPoint).Select(point => $"{point.X:0.##} {point.Y:0.##}");
        p.Path("M" + string.Join("L", points) + "Z", ink, stroke);
    }

    /// <summary>A leaf on its stem, with a vein up the middle.</summary>
    static void Leaf(Painter p, Color ink, float stroke) => p.Path("M80 92Q57 68 80 42Q103 68 80 92ZM80 99V50", ink, stroke);

    /// <summary>One of the page's runes: what it is called, the colour that it glows in, how it is drawn, and its first stroke, in picture units.</summary>
    public sealed record Rune(string Name, Color Color, Action<Painter, Color, float> Drawing, (float X, float Y) StrokeStart, (float X, float Y) StrokeEnd)
    {
        public void Draw(Painter p, Color ink, float stroke) => Drawing(p, ink, stroke);

        /// <summary>A point of the picture on the right-hand page, in metres in the book's frame.</summary>
        public static Vector3 OnPage((float X, float Y) point) =>
            RightPage + new Vector3((0.5f - point.X / 100) * PageWidth, 0, (point.Y / 100 * Aspect - 0.5f) * PageHeight);
    }
}
