/*
 * Draws the loading screen's backdrop, the cottage emblem and the lettered name as sprites, with
 * no image files. All three are painted back to front, so the order of the calls decides what
 * covers what. The valley and the cottage use coordinates in which 100 is the full width, while
 * the wordmark works directly in its own 1000 by 300 units. LoadingScene stacks the three, and
 * LoadingCover uses the cottage again.
 */
using SkiaSharp;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The game's logo, and the valley that it hangs over.</summary>
public static class LoadingArt
{
    /// <summary>
    /// Static fields are initialised in textual order, so this stays above the sprite whose drawing
    /// reads it.
    /// </summary>
    static readonly Color Dawn = Cream.Mix(Butter, 0.35f);

    public static readonly Sprite Valley = Art.Sprite(Screen.Width, Screen.Height, p =>
    {
        p.Gradient(Dawn, Blush.Mix(Peach, 0.4f));
        // The radii are 46, 38 and 30, and the discs overlap, so the white builds up towards the
        // middle: 20% in the outer ring, 36% in the next and about 49% at the centre.
        p.Repeat(3, ring => p.Circle(50, 50, 46 - ring * 8, White.WithAlpha(0.2f)));
        foreach (var (x, y, size) in new[] { (12f, 20f, 26f), (90, 13, 20), (95, 58, 22), (8, 104, 20), (78, 106, 15) })
            p.Motif(Motifs.Puff, x, y, size, White.WithAlpha(0.8f));

        p.Path("M0 122Q18 108 40 119T76 118T100 114V178H0Z", Lavender.Mix(Blush, 0.55f));
        p.Path("M0 130Q25 119 52 130T100 125V178H0Z", Mint.Mix(Sage, 0.5f));
        // Painted between two hills, so that the nearer hill, which comes next, can overlap these.
        p.Tree(6, 129, 0.7f, Teal.Lighter(0.2f)).House(18, 128, 0.75f, Lilac).Tree(29, 128, 0.6f, Rose).Tree(96, 131, 0.7f, Teal.Lighter(0.2f));
        p.Path("M0 146Q20 134 48 139T100 134V178H0Z", Fern.Mix(Mint, 0.45f));
        p.House(82, 143, 1.15f, Denim).Tree(68, 143, 0.95f, Leaf).House(36, 142, 1, Mustard).Tree(23, 143, 1, Leaf).Tree(47, 141.5f, 0.65f, Rose);
        p.Path("M0 149Q30 142 58 149T100 148V178H0Z", Fern);
        p.Path("M0 168Q25 162 50 167T100 165V178H0Z", Fern.Mix(Leaf, 0.5f));
        (float, float, Color)[] flowers = [(7, 156, White), (12, 168, Petal), (4, 172, Lemon), (92, 155, Petal), (87, 170, White), (95, 166, Lemon)];
        // The last argument turns a blossom by its own x, 63 for the one at 7 and 108 for the one
        // at 12, so that they don't all face the same way.
        foreach (var (x, y, petals) in flowers)
            p.Motif(Motifs.Blossom, x, y, 3.6f, petals, x * 9).Circle(x, y, 0.65f, Tangerine);
    });

    /// <summary>The emblem: a cottage with a heart for an attic window.</summary>
    public static readonly Sprite Cottage = Art.Sprite(620, 560, p =>
    {
        const string roof = "M15 47L50 15L85 47", walls = "M24 44L50 21L76 44V81H24Z", chimney = "M66 30V16H72V35Z", lawn = "M12 84H88";
        // All the white strokes go down before any colour, which makes one outline around the
        // whole emblem. Done part by part, the white of a later part would cut into the colours of
        // an earlier one. The roof keeps (16 - 9.5) / 2 = 3.25 of white on either side.
        p.Path(roof, White, 16).Path(walls, White, 12).Path(chimney, White, 9).Path(lawn, White, 12);
        p.Circle(16, 74, 12, White).Circle(84, 76, 10.5f, White);
        p.Path(chimney, Brick, 3).Path(chimney, Brick).Rectangle(69, 15.5f, 11, 3.6f, Brick.Darker(0.2f), 1.6f);
        p.Path(walls, Butter, 4).Path(walls, Butter).Path("M24 46L50 23L76 46", Butter.Mix(Tangerine, 0.35f), 4.5f);
        // The darker copy sits 1.5 lower, so it shows as a shaded edge under the roof.
        p.Path("M15 48.5L50 16.5L85 48.5", Coral.Darker(0.25f), 9.5f).Path(roof, Coral, 9.5f);
        p.Path("M19 41L38 23.6M42 20L45 17.3", White.WithAlpha(0.5f), 1.8f);
        p.Motif(Motifs.Heart, 50, 41, 16, White).Motif(Motifs.Heart, 50, 40.8f, 11.5f, Rose);

        p.Path("M41 83V65A9 9 0 0 1 59 65V83Z", White).Path("M43 83V65A7 7 0 0 1 57 65V83Z", Teal);
        p.Circle(50, 65, 3, Ice).Circle(54, 73.5f, 1.2f, Mustard);
        foreach (var x in (float[])[31.5f, 68.5f])
        {
            p.Rectangle(x, 61, 12, 13, White, 2.5f).Rectangle(x, 61, 9, 10, Sky, 1.4f);
            p.Rectangle(x, 61, 1.1f, 10, White).Rectangle(x, 61, 9, 1.1f, White);
            // The flowers go first, at offsets of -3.8, 0 and 3.8, and the box then covers their
            // lower edges, so they seem to grow out of it.
            p.Repeat(3, i => p.Circle(x - 3.8f + i * 3.8f, 66.4f, 1.9f, i == 1 ? Mustard : Rose)).Rectangle(x, 69, 13, 3.4f, Caramel, 1.2f);
        }

        p.Circle(16, 74, 8.5f, Leaf).Circle(23, 79, 5.5f, Fern).Circle(84, 76, 7, Leaf).Circle(77.5f, 80, 4.6f, Fern);
        foreach (var (x, y) in new[] { (13f, 72f), (19, 70.5f), (16, 77), (84, 73), (87, 77.5f) })
            p.Circle(x, y, 1.2f, Petal);
        // The lawn comes after the walls and the door to hide their bottom edges.
        p.Path(lawn, Fern, 5.5f).Rectangle(50, 83.5f, 21, 4, Stone.Lighter(0.3f), 2);
        p.Motif(Motifs.Sparkle, 14, 20, 14, Mustard).Motif(Motifs.Sparkle, 26, 9, 7, Mustard).Motif(Motifs.Sparkle, 91, 25, 9, Mustard);
    });

    /// <summary>The game's name in plump letters along an arch.</summary>
    public static readonly Sprite Wordmark = new(1000, 300, canvas =>
    {
        Color[] colors = [Coral, Mustard, Fern, Teal, Denim, Lilac, Rose, Tangerine];
        using var font = Typeface.Font(186);
        var letters = AppInfo.ProductName.Select(letter => $"{letter}").ToList();
        var widths = letters.ConvertAll(letter => font.MeasureText(letter) + 9);
        // Narrows the name about its middle only when it is wider than 920: a width of 1150 gives
        // a scale of 0.8. An empty name divides by zero, which for floats is infinity, so the
        // scale stays 1.
        canvas.Scale(MathF.Min(1, 920 / widths.Sum()), 1, 500, 0);

        // A layer paints the whole word before the next begins, so the thick outline of one letter
        // can't cover the face of its neighbour.
        Layer(_ => Strokes.Shadow, 60, 26, blur: 10);
        Layer(_ => Plum.Lighter(0.35f), 62, 18);
        Layer(_ => White, 62, 4);
        Layer(color => color.Darker(0.28f), 11, 8);
        Layer(color => color.Lighter(0.45f), 11, -2);
        Layer(color => color, 9, 2);

        // The stroke is centred on the letter's edge, so plump thickens it by half its value all
        // round. A positive drop moves the layer down.
        void Layer(Func<Color, Color> shade, float plump, float drop, float blur = 0)
        {
            using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = plump, StrokeJoin = SKStrokeJoin.Round, MaskFilter = softness,
            };
            foreach (var (i, letter) in letters.Index())
            {
                // The letter's centre, measured from the middle of the word. Widths of 100, 60 and
                // 40 give -50, 30 and 80.
                var x = widths.Take(i).Sum() + widths[i] / 2 - widths.Sum() / 2;
                paint.Color = shade(colors[i % colors.Length]);
                // The parabola lowers the outer letters and the tilt roughly follows its slope: at
                // x = 400 a letter sits 77% of 40, or about 31, lower and turns by 8.3 degrees.
                canvas.Shifted(500 + x, 185 + x * x / 5200 + drop,
                    () => canvas.DrawText(letter, 0, 0, SKTextAlign.Center, font, paint), degrees: x / 48);
            }
        }
    })
    { Bleed = 40 };
}
