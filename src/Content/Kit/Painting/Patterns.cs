/*
 * Paints one square of 100 by 100 units for each coat and lets Art.Tile repeat it. The key must
 * hold every argument that changes the picture, or a coat could get one painted for other values;
 * the size stays out because it only sets the repeat. Whatever crosses an edge has to go on at the
 * opposite edge too, or the seam shows.
 */
namespace OrmitGames.Content;

/// <summary>Repeating coats for cloth, paper and crockery. The size is that of one repeat, in metres.</summary>
public static class Patterns
{
    /// <summary>Upright stripes; the share is how much of the width they take.</summary>
    public static Coat Stripes(Color ground, Color stripe, float size = 0.08f, float share = 0.5f) =>
        Art.Tile((ground, stripe, share), size, p => p.Fill(ground).Rectangle(50, 50, share * 100, 120, stripe));

    /// <summary>Level stripes.</summary>
    public static Coat Bands(Color ground, Color band, float size = 0.08f, float share = 0.5f) =>
        Art.Tile((ground, band, share), size, p => p.Fill(ground).Rectangle(50, 50, 120, share * 100, band));

    /// <summary>
    /// A repeat is two squares across, so 0.12 gives squares of 6 cm.
    /// </summary>
    public static Coat Checks(Color ground, Color square, float size = 0.12f) =>
        Art.Tile((ground, square), size, p => p.Fill(ground).Rectangle(25, 25, 50, 50, square).Rectangle(75, 75, 50, 50, square));

    /// <summary>
    /// Where the two see-through bands cross, they cover about 80% of the ground (1 - 0.45 × 0.45),
    /// which makes the darker squares.
    /// </summary>
    public static Coat Gingham(Color ground, Color thread, float size = 0.08f) => Art.Tile((ground, thread), size, p => p
        .Fill(ground).Rectangle(50, 50, 50, 120, thread.WithAlpha(0.55f)).Rectangle(50, 50, 120, 50, thread.WithAlpha(0.55f)));

    public static Coat Plaid(Color ground, Color band, Color line, float size = 0.2f) => Art.Tile((ground, band, line), size, p => p
        .Fill(ground).Rectangle(30, 50, 36, 120, band.WithAlpha(0.5f)).Rectangle(50, 30, 120, 36, band.WithAlpha(0.5f))
        .Path("M75 0V100M0 75H100", line, 4));

    /// <summary>
    /// Runs past both sides so that the line meets itself at y = 70 without a rounded end.
    /// </summary>
    public static Coat Zigzag(Color ground, Color line, float size = 0.1f) =>
        Art.Tile((ground, line), size, p => p.Fill(ground).Path("M-50 30L0 70L50 30L100 70L150 30", line, 22));

    public static Coat Dots(Color ground, Color dot, float size = 0.08f) => Sprinkled(ground, dot, Motifs.Dot, size, 0.24f);

    /// <summary>One of the <see cref="Motifs"/> in staggered rows.</summary>
    public static Coat Sprinkled(Color ground, Color ink, string motif, float size = 0.14f, float share = 0.34f) =>
        Art.Tile((ground, ink, motif, share), size, p => p
            .Fill(ground).Motif(motif, 25, 25, share * 100, ink).Motif(motif, 75, 75, share * 100, ink), size > 0.2f ? 256 : 96);

    /// <summary>
    /// The lower cane is centred on the seam, so it is painted at 0 and again at 100, half showing
    /// each time.
    /// </summary>
    public static Coat Wicker(Color cane, float size = 0.07f) => Art.Tile(cane, size, p => p
        .Fill(cane.Darker(0.3f)).Rectangle(50, 25, 92, 42, cane, 20).Rectangle(0, 75, 92, 42, cane.Lighter(0.15f), 20)
        .Rectangle(100, 75, 92, 42, cane.Lighter(0.15f), 20));

    /// <summary>
    /// The chevrons above and below the middle one supply the parts that cross the top and bottom
    /// edges.
    /// </summary>
    public static Coat Knit(Color wool, float size = 0.04f) =>
        Art.Tile(wool, size, p => p.Fill(wool).Path("M0-25L50 25L100-25M0 25L50 75L100 25M0 75L50 125L100 75", wool.Darker(0.14f), 10));

    /// <summary>Faint grain that runs along x.</summary>
    public static Coat Grain(Color wood, float size = 0.5f) => Art.Tile(wood, size, p => p.Fill(wood).Repeat(9, i =>
    {
        // A streak may cross a side, so its twin goes 100 units over: one at x = 10 and 60 long
        // reaches -20, and its twin at 110 fills 80 to 100.
        float y = 5 + i * 11 + Shape.Scatter(i) * 4, x = Shape.Scatter(i, 1) * 100, length = 30 + Shape.Scatter(i, 2) * 50;
        var streak = i % 3 == 0 ? wood.Lighter(0.14f) : wood.Darker(0.07f);
        p.Oval(x, y, length, 1.8f, streak).Oval(x + (x < 50 ? 100 : -100), y, length, 1.8f, streak);
    }), 256);
}
