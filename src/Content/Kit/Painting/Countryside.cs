/*
 * Chains flat figures onto a painter from back to front, so that later ones cover earlier ones,
 * and hands the painter back for more.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Little figures for painted landscapes, each placed by its foot.</summary>
public static class Countryside
{
    /// <summary>
    /// y grows downwards: at y = 60 and size 2 the trunk spans 50 to 60 and the crown 34.5 to 53.5,
    /// over the trunk's top.
    /// </summary>
    public static Painter Tree(this Painter p, float x, float y, float size, Color leaves) => p
        .Rectangle(x, y - 2.5f * size, 1.5f * size, 5 * size, Walnut, 0.6f)
        .Oval(x, y - 8 * size, 8 * size, 9.5f * size, leaves)
        .Oval(x - 1.2f * size, y - 9.6f * size, 3 * size, 3.6f * size, leaves.Lighter(0.2f));

    public static Painter House(this Painter p, float x, float y, float size, Color roof)
    {
        // Negative y is up from the foot. The chimney goes first so that the roof line covers its
        // lower end.
        p.Canvas.Shifted(x, y, () => p
            .Rectangle(3.4f, -11, 1.8f, 4, Brick, 0.4f)
            .Path("M-5.5 0V-7L0-12L5.5-7V0Z", Cream)
            .Path("M-6.5-6.6L0-12.4L6.5-6.6", roof, 2.4f)
            .Path("M-3.6 0V-3.4A1.5 1.5 0 0 1-.6-3.4V0Z", roof.Darker(0.15f))
            .Rectangle(2.4f, -3.6f, 2.8f, 2.8f, Sky, 0.6f)
            .Circle(0, -7.8f, 1, Sky), size);
        return p;
    }

    /// <summary>A little flower of meadow colours, which vary with the index.</summary>
    public static Painter Flower(this Painter p, float x, float y, int index) =>
        p.Motif(Motifs.Blossom, x, y, 3, index % 3 == 0 ? Lemon : index % 3 == 1 ? White : Petal, x * 9).Circle(x, y, 0.55f, Tangerine);
}
