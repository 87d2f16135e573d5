/*
 * Paints two badges and two postcards from vector paths, on a grid about 100 units across with y
 * growing downwards. Shapes are painted back to front, so the order of the calls decides what
 * covers what. The badges first lay down their outlines in wide white strokes and then colour over
 * them, which leaves a white rim around the whole silhouette. The postcards fill their square with
 * a gradient, add hills and buildings, and finish with flowers or snow and three stars. Fir and
 * Cottage are stamps for the snowy postcard, drawn around their own foot and then moved and scaled
 * into place.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The badges and postcards of the college street and the snowy village, drawn as the game's emblem is.</summary>
public static class TownArt
{
    /// <summary>
    /// Static fields are set from top to bottom, so this has to stay above the postcard that uses
    /// it in case the drawing runs at once.
    /// </summary>
    static readonly Color Night = Navy.Mix(Plum, 0.35f);

    /// <summary>A college hall under its clock tower, with a pennant flying.</summary>
    public static readonly Sprite CollegeBadge = Art.Sprite(620, 560, p =>
    {
        // The outlines are named because each is drawn twice, once for the white rim and once in
        // colour; editing the constant keeps the two in step.
        const string hall = "M14 48H86V82H14Z", tower = "M38 34H62V82H38Z", spire = "M35 35L50 14L65 35Z", lawn = "M10 84H90";
        // A stroke is centred on its path, so a width of 12 reaches 6 beyond the hall. The lawn is
        // coloured at 5.5 later, which leaves 3.25 of white above and below it.
        p.Path(hall, White, 12).Path(tower, White, 12).Path(spire, White, 12).Path(lawn, White, 12).Path("M50 15V3", White, 8);
        p.Path("M50 4L62 7.5L50 11Z", White, 6).Circle(13, 76, 10, White).Circle(87, 76, 10, White);
        // The tower comes after the hall and its cream ledge, so that it stands in front of both.
        p.Path(hall, Brick).Path("M12 48H88", Cream, 4).Path(tower, Brick.Lighter(0.1f)).Path("M36 35H64", Cream, 3.5f);
        p.Path(spire, Navy).Path("M38 33L50 17", Navy.Lighter(0.3f), 1.6f).Path("M50 15V4", Ink, 1.4f).Path("M50 4L61 7.5L50 11Z", Mustard);
        // Cream shows as a rim of 1.5 around the white face, and the hands stand at about four
        // o'clock.
        p.Circle(50, 44, 6.5f, Cream).Circle(50, 44, 5, White).Path("M50 44V40.2M50 44L53 45.5", Ink, 1.2f);
        // The navy door is inset by 1.8 on each side of the cream one, which becomes its frame.
        p.Path("M44 82V64A6 6 0 0 1 56 64V82Z", Cream).Path("M45.8 82V64.5A4.2 4.2 0 0 1 54.2 64.5V82Z", Navy);
        // Two columns stand on each side of the tower, with a window at 58 and one at 71 in each.
        // Rectangles are placed by their centre, so the pane, set 0.3 lower than its frame, has
        // 1.1 of cream above it and 0.5 below.
        foreach (float x in (float[])[22, 30, 70, 78])
            p.Rectangle(x, 58, 5.6f, 7, Cream, 1).Rectangle(x, 58.3f, 4, 5.4f, Sky, 0.6f)
                .Rectangle(x, 71, 5.6f, 7, Cream, 1).Rectangle(x, 71.3f, 4, 5.4f, Sky, 0.6f);
        p.Circle(13, 76, 7, Leaf).Circle(19, 80, 4.6f, Fern).Circle(87, 76, 7, Leaf).Circle(81, 80, 4.4f, Fern);
        // Painted after the walls and bushes to cover their feet; the stone slab then lies over it
        // as a doorstep.
        p.Path(lawn, Fern, 5.5f).Rectangle(50, 84, 16, 4, Stone.Lighter(0.3f), 2);
        p.Motif(Motifs.Sparkle, 16, 24, 12, Mustard).Motif(Motifs.Sparkle, 27, 13, 6, Mustard).Motif(Motifs.Sparkle, 86, 30, 9, Mustard);
    });

    /// <summary>A cottage deep in snow, with a wreath on its door and a snowdrop before it.</summary>
    public static readonly Sprite SnowdropBadge = Art.Sprite(620, 560, p =>
    {
        const string roof = "M15 47L50 15L85 47", walls = "M24 44L50 21L76 44V81H24Z", lawn = "M12 84H88";
        // The rim also takes in the round patch and the fir on the right, so they join the cottage
        // in one silhouette.
        p.Path(roof, White, 16).Path(walls, White, 12).Path(lawn, White, 12).Circle(84, 62, 14, White).Path("M84 40L72 74H96Z", White, 10);
        p.Path(walls, Sky.Mix(Lavender, 0.4f)).Path("M24 46L50 23L76 46", Denim.Lighter(0.2f), 4.5f);
        // The darker copy lies 1.5 lower and is painted first, so it shows as a shadow under the
        // eaves.
        p.Path("M15 48.5L50 16.5L85 48.5", Cherry.Darker(0.25f), 9.5f).Path(roof, Cherry, 9.5f);
        p.Path("M12 45L50 11L88 45Q84 49 80 45Q76 49 72 43Q60 33 50 24Q40 33 28 43Q24 49 20 45Q16 49 12 45Z", White);
        // Six icicles, 10.8 apart, run from x = 23 to x = 77. Invariant formatting keeps the
        // decimal point, since a decimal comma would be read as a separator in path data.
        p.Repeat(6, i => p.Path(FormattableString.Invariant($"M{23 + i * 10.8f} {46.5f + (i is 0 or 5 ? 0 : 0)}l1.5 5l1.5-5Z"), Ice.Mix(Aqua, 0.3f)));
        p.Path("M41 83V65A9 9 0 0 1 59 65V83Z", White).Path("M43 83V65A7 7 0 0 1 57 65V83Z", Pine);
        // A disc in the door's own colour turns the green one into a ring 2 wide, which makes the
        // wreath; the yellow dot is the doorknob.
        p.Circle(50, 66, 4.6f, Leaf).Circle(50, 66, 2.6f, Pine).Circle(50, 70, 1.4f, Cherry).Circle(54, 75, 1.1f, Mustard);
        foreach (var x in (float[])[31.5f, 68.5f])
            p.Rectangle(x, 61, 12, 13, White, 2.5f).Rectangle(x, 61, 9, 10, Butter.Mix(Tangerine, 0.2f), 1.4f)
                .Rectangle(x, 61, 1.1f, 10, White).Rectangle(x, 61, 9, 1.1f, White).Rectangle(x, 68.5f, 13, 3, White, 1.5f);
        // At y = 58 the fir is about 10.7 wide and the snow cap 11, so no green shows beside the
        // cap.
        p.Path("M84 42L74 72H94Z", Pine).Path("M84 42L78.5 58Q84 55 89.5 58Z", White).Rectangle(84, 75, 3, 5, Walnut, 0.6f);
        p.Path(lawn, White.Mix(Ice, 0.5f), 5.5f).Path("M16 84Q15 74 20 70", Leaf, 1.6f).Path("M19.5 70.5Q23 72 22 76", Leaf, 1.2f);
        // Turned by 180 so that the flower hangs from the bent end of the stem.
        p.Motif(Motifs.Drop, 21.5f, 76.5f, 6, White, 180).Path("M20 78.5Q21.5 80 23 78.5", Leaf, 0.9f);
        p.Motif(Motifs.Sparkle, 14, 20, 14, Sky).Motif(Motifs.Sparkle, 26, 9, 7, Sky).Motif(Motifs.Sparkle, 90, 24, 9, Sky);
    });

    /// <summary>The college street on a sunny afternoon, for a finished neighbourhood.</summary>
    public static readonly Sprite CollegePostcard = Art.Sprite(800, 800, p => p.Gradient(Sky, Cream)
        .Circle(50, 44, 30, White.WithAlpha(0.45f)).Motif(Motifs.Puff, 13, 30, 20, White).Motif(Motifs.Puff, 88, 22, 16, White)
        .Path("M0 64Q25 54 52 62T100 58V100H0Z", Mint).Tree(8, 68, 1.1f, Leaf).Tree(93, 67, 1, Lime.Mix(Fern, 0.4f))
        .Path("M30 73V50H70V73Z", Brick).Path("M28 50H72", Cream, 2.4f).Path("M43 73V40H57V73Z", Brick.Lighter(0.1f))
        .Path("M41.5 41L50 30L58.5 41Z", Navy).Circle(50, 46, 3.4f, Cream).Path("M50 46V43.8M50 46L51.8 47", Ink, 0.7f)
        .Repeat(4, i => p.Rectangle(34 + i * 3.6f + (i > 1 ? 21.6f : 0), 55, 2.4f, 3.4f, Sky, 0.4f)
            .Rectangle(34 + i * 3.6f + (i > 1 ? 21.6f : 0), 63, 2.4f, 3.4f, Sky, 0.4f))
        .Path("M47 73V65A3 3 0 0 1 53 65V73Z", Navy)
        .Path("M0 74Q50 66 100 74V100H0Z", Grass)
        .Path("M6 86V72H24V86Z", Peach).Path("M5 72H25", Clay, 2.4f).Path("M8 76H22", Teal, 3).Path("M9 78V85M21 78V85", White, 0.5f)
        .Rectangle(15, 81, 8, 5, Butter, 0.6f).Rectangle(15, 68.5f, 6, 6, White, 3).Circle(15, 69, 2, Cocoa)
        .Path("M76 86V73H94V86Z", White).Path("M75 73L85 66L95 73Z", Cherry).Path("M77 79H93M80 73V86M90 73V86", Cocoa, 0.8f)
        .Rectangle(85, 82, 4, 8, Denim, 0.6f).Path("M95 76H98V82", Ink, 0.6f).Rectangle(98, 83, 3, 3, Mustard, 0.4f)
        .Path("M-5 92Q50 82 105 92", Sand, 8)
        .Repeat(5, i => p.Flower(10 + i * 20, 96 - i % 2 * 2, i))
        .Repeat(3, i => Icons.GoldStar.Paint(p.Canvas, SkiaSharp.SKRect.Create(20 + i * 20, i == 1 ? 5 : 12, 20, 20))));

    /// <summary>The snowy village at dusk, its windows lit, for a finished neighbourhood.</summary>
    public static readonly Sprite SnowdropPostcard = Art.Sprite(800, 800, p => p.Gradient(Night, Lilac.Mix(Rose, 0.3f))
        .Circle(86, 44, 6.5f, Butter.WithAlpha(0.35f)).Circle(86, 44, 4.5f, Butter)
        .Repeat(24, i => p.Circle((i * 37.7f + 7) % 100, (i * 23.3f + 11) % 62, 0.5f + i % 3 * 0.35f, White.WithAlpha(0.85f)))
        .Path("M0 62Q28 52 56 60T100 56V100H0Z", Lavender.Mix(White, 0.5f))
        .Fir(8, 66, 1.2f).Fir(92, 64, 1.1f).Fir(19, 64, 0.8f)
        .Path("M0 72Q50 63 100 72V100H0Z", White.Mix(Ice, 0.4f))
        .Cottage(24, 80, 1.5f, Sky.Mix(Lavender, 0.3f), Cherry).Cottage(76, 80, 1.5f, Lavender, Plum)
        .Cottage(50, 82, 2.1f, Blush, Cherry.Darker(0.1f))
        .Fir(64, 88, 1.1f).Motif(Motifs.Star, 64, 70.5f, 4, Gold)
        .Repeat(6, i => p.Circle(61 + i % 3 * 3, 78 + i / 3 * 5 + i % 2, 0.8f, ((Color[])[Cherry, Gold, Aqua])[i % 3]))
        .Circle(35, 91, 3.4f, White).Circle(35, 85.6f, 2.5f, White).Circle(35, 81.6f, 1.8f, White).Rectangle(35, 79.6f, 3, 1.4f, Charcoal)
        .Path("M35 82.3l2 .5l-2 .4Z", Tangerine).Path("M32.8 84.3H37.2", Cherry, 1)
        .Path("M-5 95Q50 86 105 95", White, 6)
        .Repeat(3, i => Icons.GoldStar.Paint(p.Canvas, SkiaSharp.SKRect.Create(20 + i * 20, i == 1 ? 5 : 12, 20, 20))));

    /// <summary>
    /// The foot is the origin and the tip is 15 above it, so a size of 1.2 at y = 66 puts the tip
    /// at 48.
    /// </summary>
    static Painter Fir(this Painter p, float x, float y, float size)
    {
        p.Canvas.Shifted(x, y, () => p.Rectangle(0, -1.5f, 1.4f, 3, Walnut, 0.4f).Path("M-5.5 -2L0 -15L5.5 -2Z", Pine)
            .Path("M0 -15L-2.6 -9Q0 -10.5 2.6 -9Z", White).Path("M-4.2 -6Q0 -7.5 4.2 -6L3.6 -4.6Q0 -6 -3.6 -4.6Z", White.WithAlpha(0.9f)), size);
        return p;
    }

    /// <summary>A snowy house with lit windows, placed by its foot.</summary>
    static Painter Cottage(this Painter p, float x, float y, float size, Color walls, Color roof)
    {
        // The chimney is painted first so that the roof hides its base, and the snow goes on after
        // the roof. The walls are 11 wide, so size 2.1 gives about 23.
        p.Canvas.Shifted(x, y, () => p
            .Rectangle(3.4f, -11, 1.8f, 4, Brick, 0.4f).Rectangle(3.4f, -13.2f, 2.4f, 1.2f, White, 0.6f)
            .Path("M-5.5 0V-7L0-12L5.5-7V0Z", walls)
            .Path("M-6.5-6.6L0-12.4L6.5-6.6", roof, 2.4f).Path("M-7-6.8L0-13.2L7-6.8Q6-6 5-7L0-11.6L-5-7Q-6-6-7-6.8Z", White)
            .Path("M-3.6 0V-3.4A1.5 1.5 0 0 1-.6-3.4V0Z", roof.Darker(0.15f))
            .Rectangle(2.4f, -3.6f, 2.8f, 2.8f, Butter.Mix(Tangerine, 0.25f), 0.6f)
            .Circle(0, -7.8f, 1, Butter), size);
        return p;
    }
}
