/*
 * Builds cabinet-sized ornaments from simple solids, prints and painted pictures. Each method only
 * captures its colours or sizes and returns a Prop; the geometry is added when that Prop is run on
 * a Shape. The models stand on y = 0 with their fronts towards +z, so a caller can place them by
 * their foot. The book and the cactus are scaled-down models from Props, while the rest are shaped
 * here.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Small things for a display cabinet. Each is about 0.11 across and at most 0.19 high.</summary>
public static class Keepsakes
{
    /// <summary>
    /// The second cup starts 0.052 above the first, less than the cup's 0.068 height, so its foot
    /// sinks 0.016 into the lower one. The same index makes it paler, turned 10 degrees further and
    /// tipped by 5.
    /// </summary>
    public static Prop Teacups(Color glaze) => s => s
        .Lathe(default, White.Gloss, (0, 0), (0.03f, 0), (0.052f, 0.014f), (0, 0.01f))
        .Repeat(2, i => s.At(new(0, 0.012f + i * 0.052f, 0), cup => cup
            .Turn(default, glaze.Lighter(i * 0.25f).Gloss, (0, 0), (0.02f, 0), (0.038f, 0.028f), (0.043f, 0.068f, true), (0.038f, 0.066f), (0, 0.03f))
            .Wrap(new(0, 0.05f, 0), 0.043f, 0.009f, White)
            .Ring(new(-0.046f, 0.04f, 0), 0.014f, 0.0045f, Gold.Metal), yaw: 35 + i * 10, roll: i * 5));

    /// <summary>
    /// The star's z of 0.04 keeps it just proud of the 0.038 wax radius; a wider candle needs the
    /// band and star moved out too.
    /// </summary>
    public static Prop Candle(Color wax) => s => s
        .Lathe(default, Gold.Metal, (0, 0), (0.048f, 0), (0.05f, 0.014f), (0, 0.014f))
        .Cylinder(new(0, 0.012f, 0), 0.038f, 0.115f, wax.Satin)
        .Wrap(new(0, 0.06f, 0), 0.038f, 0.034f, Cream)
        .Print(new(0, 0.077f, 0.04f), Outline.Star(0.013f), wax.Darker())
        .Turn(new(0, 0.13f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.011f, 0.014f), (0, 0.045f, true));

    /// <summary>
    /// Strands form two crossed sets of three: i / 3 picks yaw 50 or 130, i % 3 the offset. Strand
    /// 5 gets yaw 130, offset 0.017 and the smaller radius 0.048, because a ball narrows away from
    /// its middle.
    /// </summary>
    public static Prop Yarn(Color wool) => s => s
        .Ball(new(0, 0.055f, 0), 0.052f, wool)
        .Repeat(6, i => s.At(new(0, 0.055f, 0), strand => strand
            .Ring(new(0, 0, (i % 3 - 1) * 0.017f), i % 3 == 1 ? 0.051f : 0.048f, 0.0055f, wool.Lighter(0.25f)), yaw: 50 + i / 3 * 80, pitch: 40))
        .Rod(new(0, 0.06f, 0), new(0.03f, 0.155f, 0), 0.004f, Birch)
        .Ball(new(0.03f, 0.155f, 0), 0.009f, Walnut);

    /// <summary>
    /// Paired parts are given once at positive x and mirrored. The bow's triangle has its point at
    /// x = 0, so both halves meet in a knot.
    /// </summary>
    public static Prop Teddy(Color fur, Color bow) => s => s
        .Blob(new(0, 0.052f, 0), new(0.038f, 0.052f, 0.034f), fur)
        .Blob(new(0, 0.128f, 0.004f), new(0.041f, 0.036f, 0.035f), fur)
        .Blob(new(0, 0.119f, 0.034f), new(0.017f, 0.013f, 0.012f), Cream)
        .Print(new(0, 0.123f, 0.046f), Outline.Oval(0.012f, 0.008f), Charcoal)
        .Mirrored(side => side
            .Ball(new(0.031f, 0.16f, 0), 0.015f, fur.Darker())
            .Print(new(0.016f, 0.138f, 0.037f), Outline.Circle(0.0045f), Charcoal)
            .Rod(new(0.03f, 0.082f, 0.005f), new(0.042f, 0.055f, 0.022f), 0.013f, fur.Darker(0.08f))
            .Ball(new(0.028f, 0.02f, 0.03f), 0.019f, fur.Darker(0.08f))
            .Extrude(new(0, 0.09f, 0.032f), Outline.Polygon((0, 0), (0.024f, -0.012f), (0.024f, 0.012f)), 0.01f, bow, 0));

    /// <summary>A painted wooden doll in a headscarf.</summary>
    public static Prop Doll(Color dress) => s => s
        .Turn(default, dress.Gloss, (0, 0), (0.036f, 0, true), (0.049f, 0.055f), (0.033f, 0.112f), (0.035f, 0.14f), (0, 0.175f))
        .Blob(new(0, 0.135f, 0.023f), new(0.024f, 0.023f, 0.015f), Skins[0])
        .Blob(new(0, 0.062f, 0.031f), new(0.032f, 0.038f, 0.02f), Cream)
        .Print(new(0, 0.066f, 0.051f), Outline.Flower(0.017f, 5), dress)
        .Mirrored(side => side.Print(new(0.008f, 0.139f, 0.038f), Outline.Circle(0.003f), Charcoal)
            .Print(new(0.013f, 0.129f, 0.037f), Outline.Circle(0.0045f), Rose));

    /// <summary>
    /// The painting's key holds motif and frame because both change the picture. Frame and picture
    /// share one group, so they lean back together.
    /// </summary>
    public static Prop Photo(Color frame, string motif) => s => s
        .Box(default, new(0.09f, 0.012f, 0.05f), frame.Darker(), 0)
        .At(new(0, 0.006f, 0.012f), leaning => leaning
            .Box(default, new(0.108f, 0.15f, 0.014f), frame.Satin, 0.005f)
            .Decal(new(0, 0.078f, 0.007f), new(0.08f, 0.116f), Art.Paint((motif, frame), 0.7f, p => p
                .Gradient(Sky, Cream).Oval(50, 146, 160, 70, Fern).Circle(78, 22, 12, Lemon)
                .Motif(motif, 50, 76, 66, frame.Darker(0.3f)))), pitch: -8);

    /// <summary>
    /// The factor 1.25 cancels the 0.8 scale, so a height of 0.15 stays 0.15, while 0.068 shrinks
    /// to 0.0544.
    /// </summary>
    public static Prop Novel(Color cover, float height) => s => s.At(default, Props.Book(cover, height * 1.25f, 0.068f), scale: 0.8f);

    /// <summary>
    /// The Props qualifier is essential: a bare Cactus would call this method again.
    /// </summary>
    public static Prop Cactus(Color pot) => s => s.At(default, Props.Cactus(pot), scale: 0.76f);
}
