/*
 * Builds crockery, vases, candles, books and clocks. Mugs, vases and bowls are profiles of
 * (radius, height) points that run from the middle of the base up the outside and back down the
 * inside, which makes them hollow. Book is the one model behind BookRow, LyingBook and BookStack,
 * and WallClock is also the face of AlarmClock, so a change to the size or origin of either
 * carries through to the others. Variety in rows and stacks comes from an index and a seed, passed
 * to Accent and Shape.Scatter.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The props that all rooms share. Each is in metres, stands on the origin and faces +z; what hangs on a wall has its back at z = 0.</summary>
public static partial class Props
{
    /// <summary>
    /// The inner wall stops at 0.07, where the drink takes over as the bottom. Its radius of 0.042
    /// is a little more than the inner wall's 0.04, so its edge is buried in the glaze and no gap
    /// shows. The cream band stands 0.0003 proud of the 0.0475 side, or it would be hidden, and
    /// both ends of the handle are sunk into the wall.
    /// </summary>
    public static Prop Mug(Color glaze, Color? drink = null) => s => s
        .Turn(default, glaze.Gloss, (0, 0), (0.034f, 0), (0.044f, 0.008f), (0.0475f, 0.028f, true),
            (0.0475f, 0.097f, true), (0.0445f, 0.101f), (0.041f, 0.097f), (0.04f, 0.07f))
        .Cylinder(new(0, 0.07f, 0), 0.042f, 0.01f, (drink ?? Cocoa).Gloss)
        .Wrap(new(0, 0.058f, 0), 0.0478f, 0.014f, Cream.Gloss)
        .Tube([new(-0.044f, 0.08f, 0), new(-0.074f, 0.074f, 0), new(-0.072f, 0.04f, 0), new(-0.043f, 0.028f, 0)], 0.0075f, glaze.Gloss);

    /// <summary>Round-bellied, 0.23 high.</summary>
    public static Prop Vase(Color glaze) => s => s
        .Turn(default, glaze.Gloss with { Foot = glaze.Darker() },
            (0, 0), (0.042f, 0), (0.074f, 0.075f), (0.05f, 0.145f), (0.026f, 0.19f), (0.037f, 0.23f), (0.028f, 0.228f), (0, 0.17f))
        .Hoop(new(0, 0.185f, 0), 0.027f, 0.005f, Cream);

    /// <summary>Slender and banded, 0.26 high.</summary>
    public static Prop TallVase(Color glaze) => s => s.Turn(default, Patterns.Bands(glaze, Cream, 0.065f, 0.2f).Gloss,
        (0, 0), (0.036f, 0), (0.054f, 0.15f), (0.036f, 0.225f), (0.04f, 0.26f), (0.032f, 0.258f), (0, 0.19f));

    /// <summary>
    /// The profile is drawn for a radius of 0.1 and scaled as a whole, so height grows with radius:
    /// 0.15 gives a scale of 1.5 and a rim at about 0.098.
    /// </summary>
    public static Prop Bowl(Coat glaze, float radius = 0.1f) => s => s.At(default, bowl => bowl.Turn(default, glaze,
        (0, 0), (0.045f, 0), (0.085f, 0.028f), (0.1f, 0.064f), (0.093f, 0.065f), (0.078f, 0.032f), (0.04f, 0.01f), (0, 0.01f)), scale: radius / 0.1f);

    /// <summary>
    /// The height is that of the wax alone. At 0.1 the wax ends at 0.11, the flame starts at 0.112
    /// and its tip is at 0.154.
    /// </summary>
    public static Prop Candle(Color wax, float height = 0.1f) => s => s
        .Disc(default, 0.048f, 0.012f, Gold.Metal)
        .Cylinder(new(0, 0.01f, 0), 0.03f, height, wax)
        .Turn(new(0, height + 0.012f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.01f, 0.013f), (0, 0.042f));

    /// <summary>An upright book, 0.18 deep, with its spine to the front.</summary>
    public static Prop Book(Color cover, float height = 0.27f, float width = 0.045f) => s => s
        .Box(new(0, 0, 0.079f), new(width, height, 0.022f), cover, 0.009f)
        .Mirrored(side => side.Box(new(width / 2 - 0.003f, 0, -0.005f), new(0.006f, height, 0.17f), cover, 0))
        .Box(new(0, 0.005f, -0.003f), new(width - 0.012f, height - 0.012f, 0.164f), Cream, 0)
        .Decal(new(0, height * 0.68f, 0.09f), new(width - 0.018f, height * 0.17f), White)
        .Decal(new(0, height * 0.11f, 0.09f), new(width - 0.014f, 0.006f), Butter)
        .Decal(new(0, height * 0.9f, 0.09f), new(width - 0.014f, 0.006f), Butter)
        .Mirrored(side => side
            .At(new(width / 2, height * 0.64f, 0), face => face.Decal(default, new(0.1f, height * 0.22f), cover.Lighter(0.6f)), yaw: 90));

    /// <summary>The same book lying down, with its spine to the front.</summary>
    public static Prop LyingBook(Color cover, float length = 0.27f, float thickness = 0.04f) =>
        s => s.At(new(length / 2, thickness / 2, 0), Book(cover, length, thickness), roll: 90);

    /// <summary>Each book is 0.04 thick.</summary>
    public static Prop BookStack(int count, int seed = 0) => s => s.Repeat(count, i =>
        s.At(new(0, i * 0.04f, 0), LyingBook(Accent(seed + i * 5), 0.27f - i * 0.018f), yaw: Shape.Scatter(i, seed) * 30 - 15));

    /// <summary>Assorted books that fill a width, centred on the origin.</summary>
    public static Prop BookRow(float width, int seed = 0, float height = 0.3f) => s =>
    {
        // Rounding down keeps the average slot at 0.055 or more once the width allows it: 0.3
        // gives 5 books of about 0.06. A narrower width still gets one book.
        int count = Math.Max(1, (int)(width / 0.055f));
        // The left side of book i, which is also the right side of the book before. The two outer
        // edges are never shifted, so the row fills its width exactly. For a Scatter value from 0
        // to 1, an inner edge moves by up to 0.2 of a slot either way, so edges can't cross and a
        // book keeps at least 0.6 of its slot.
        float Edge(int i) => (i + (i > 0 && i < count ? Shape.Scatter(i, seed) * 0.4f - 0.2f : 0)) * width / count - width / 2;
        // Each book is centred between its edges and made 0.002 thinner than the gap, so
        // neighbours don't touch. The height uses seed + 9 so that it doesn't follow the same
        // scatter as the edges.
        s.Repeat(count, i => s.At(new((Edge(i) + Edge(i + 1)) / 2, 0, 0),
            Book(Accent(seed * 2 + i), height * (1 - Shape.Scatter(i, seed + 9) * 0.26f), Edge(i + 1) - Edge(i) - 0.002f)));
    };

    /// <summary>A wall clock, centred on the origin.</summary>
    public static Prop WallClock(Color rim, float radius = 0.16f) => s => s.At(default, clock => clock
        .Ring(new(0, 0, 0.018f), 0.148f, 0.018f, rim.Satin)
        .Print(new(0, 0, 0.018f), Outline.Circle(0.148f), White)
        .Repeat(12, hour => clock.At(new(0, 0, 0.02f), mark => mark
            .Decal(new(0, 0.108f, 0), new(0.009f, hour % 3 == 0 ? 0.03f : 0.012f), Ink), roll: hour * 30))
        .Rod(new(0, 0, 0.024f), new(0.052f, 0.036f, 0.024f), 0.007f, Ink)
        .Rod(new(0, 0, 0.024f), new(-0.075f, 0.055f, 0.024f), 0.005f, Ink)
        .Ball(new(0, 0, 0.026f), 0.012f, Coral), scale: radius / 0.16f);

    /// <summary>
    /// The cylinder is pitched to lie along z and ends at 0.016. The clock face is scaled by 0.056
    /// / 0.16 = 0.35, which puts its dial at 0.012 + 0.018 * 0.35 = 0.0183, just in front of the
    /// casing.
    /// </summary>
    public static Prop AlarmClock(Color paint) => s => s
        .At(new(0, 0.066f, -0.02f), body => body.Cylinder(default, 0.054f, 0.036f, paint.Gloss), pitch: 90)
        .At(new(0, 0.066f, 0.012f), WallClock(paint, 0.056f))
        .Mirrored(side => side
            .Rod(new(0.025f, 0.025f, 0), new(0.04f, 0.005f, 0), 0.005f, Gold.Metal)
            .At(new(0.031f, 0.113f, 0), bell => bell.Turn(default, Gold.Metal, (0, 0), (0.024f, 0), (0.016f, 0.016f), (0, 0.021f)), roll: -32));
}
