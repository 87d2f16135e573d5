/*
 * Paints four foam pictures, makes a particle style from the first, and builds a solid heap of
 * glowing balls. Static fields are set in the order they are written: Dollops paints with Shade
 * and Flecks reads Dollops[0], so that order must stay. Scatter is fed an index and a seed, which
 * vary the lumps.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Soap foam, as pictures and as a heap.</summary>
public static class Suds
{
    static readonly Color Shade = Sky.Mix(Lavender, 0.35f);

    /// <summary>Lumps that are lit from above, so that any number of them laid over each other read as one mass.</summary>
    public static readonly Texture[] Dollops = [.. Enumerable.Range(0, 4).Select(Dollop)];

    /// <summary>Small flying lumps.</summary>
    public static readonly ParticleStyle Flecks = new()
    {
        Material = ParticleStyle.Sprite(Dollops[0]),
        Lifetime = (0.4f, 0.7f),
        Speed = (0.3f, 1.2f),
        Size = (0.18f, 0.4f),
        Gravity = 6,
        SizeOverLife = [0.8f, 1, 0.8f, 0],
    };

    /// <summary>
    /// Ball 0 sits in the middle; the other four stand 0.75 of the radius out, turned by steps of
    /// 85 degrees.
    /// </summary>
    public static Prop Heap(float radius, int seed) => s => s.Repeat(5, i => s.At(default, lump => lump
        .Ball(new(0, 0, i == 0 ? 0 : radius * 0.75f), radius * (i == 0 ? 0.8f : 0.35f + 0.25f * Shape.Scatter(i, seed)), new Coat(White, new(Glow: 0.4f))),
        yaw: i * 85 + seed * 50));

    static Texture Dollop(int seed) => Art.Paint(seed, 1, p =>
    {
        const int Lumps = 9;
        // Each coat is higher than the one before, and its outer lumps smaller, which leaves the
        // shade showing along the underside.
        Lumpy(Shade.WithAlpha(0.8f), rise: -2, shrink: 0);
        Lumpy(Ice.Lighter(0.3f), rise: 0, shrink: 1);
        Lumpy(Color.White, rise: 2.5f, shrink: 3.5f);
        p.Repeat(9, i =>
        {
            // Squaring i keeps most bubbles small: the radius goes from 1.6 to 6.08.
            float x = 24 + 52 * Shape.Scatter(i, seed + 20), y = 24 + 52 * Shape.Scatter(i, seed + 40), radius = 1.6f + i * i * 0.07f;
            p.Circle(x, y, radius, Shade.Lighter(0.25f)).Circle(x - 0.2f, y - 0.4f, radius - 0.8f, Ice.Lighter(0.5f))
                .Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.3f, Color.White);
        });

        // The lumps' angles depend on the seed alone, so the three coats line up.
        void Lumpy(Color color, float rise, float shrink) => p.Circle(50, 49 - rise, 31, color).Repeat(Lumps, i =>
        {
            var (sin, cos) = MathF.SinCos((i + 0.6f * Shape.Scatter(i, seed)) * MathF.Tau / Lumps);
            p.Circle(50 + 29 * cos, 49 + 29 * sin - rise, 10 + 8 * Shape.Scatter(i, seed + 7) - shrink, color);
        });
    }, pixels: 128).Material.Texture!;
}
