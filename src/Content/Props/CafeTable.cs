using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A round café table left sticky after the rush, its overlay of spills, and the cloth that wipes it.</summary>
public static class CafeTable
{
    /// <summary>In metres.</summary>
    public const float Radius = 0.36f, Height = 0.74f, ClothSize = 0.2f;

    const int Pixels = 512;

    public static void Table(Shape s) => s
        .Disc(new(0, Height - 0.03f, 0), Radius - 0.008f, 0.03f, Wood)
        .Disc(new(0, Height - 0.04f, 0), Radius, 0.032f, Walnut.Satin)
        .Cylinder(new(0, 0.03f, 0), 0.026f, Height - 0.07f, Charcoal.Metal)
        .Disc(new(0, 0.05f, 0), 0.05f, 0.02f, Charcoal.Metal)
        .Repeat(4, i => s.At(default, foot => foot.Rod(new(0, 0.06f, 0), new(0.2f, 0.015f, 0), 0.018f, Charcoal.Metal), yaw: 45 + i * 90));

    /// <summary>Its top: warm wood with a faint grain of rings.</summary>
    static Coat Wood => Art.Paint(nameof(Wood), 1, p => p
        .Fill(Caramel.Lighter(0.15f))
        .Repeat(7, i => p.Ring(50, 50, 8 + i * 6.5f, Caramel.Darker(0.08f).WithAlpha(0.35f), 0.8f)), 256);

    /// <summary>A faint sheen of stickiness over the whole top, which goes with the rest once the table is clean.</summary>
    public static Coat Sticky => Art.Paint(nameof(Sticky), 1, p => p
        .Circle(50, 50, 50, Caramel.WithAlpha(0.16f))
        .Repeat(9, i => p.Oval(X(i, 1), Y(i, 1), 18 + 20 * Shape.Scatter(i, 3), 10 + 14 * Shape.Scatter(i, 4), Cocoa.WithAlpha(0.08f))), Pixels);

    /// <summary>Coffee rings, a spilt latte, crumbs and sugar.</summary>
    public static Coat Spills => Art.Paint(nameof(Spills), 1, p => p
        .Repeat(4, i => p.Ring(24 + i * 17 + 6 * Shape.Scatter(i, 7), 30 + 40 * Shape.Scatter(i, 8), 9 - i % 2, Cocoa.WithAlpha(0.55f), 1.8f))
        .Path("M58 62Q70 55 78 64T74 82Q64 86 58 78T58 62Z", Caramel.Darker(0.1f).WithAlpha(0.7f))
        .Repeat(6, i => p.Circle(60 + 22 * Shape.Scatter(i, 9), 58 + 28 * Shape.Scatter(i, 10), 1.5f + 2 * Shape.Scatter(i, 11), Caramel.WithAlpha(0.6f)))
        .Repeat(40, i => p.Circle(X(i, 2), Y(i, 2), 0.6f + 1.1f * Shape.Scatter(i, 5), (i % 3 == 0 ? Cream : Cardboard.Darker(0.1f)).WithAlpha(0.9f)))
        .Repeat(24, i => p.Rectangle(25 + 30 * Shape.Scatter(i, 12), 62 + 22 * Shape.Scatter(i, 13), 1, 1, White, 0.3f))
        .Path("M20 44Q28 40 34 47", Cherry.WithAlpha(0.4f), 3), Pixels);

    /// <summary>Solid where foam counts: the top, short of its rim.</summary>
    public static Coat FoamArea => Art.Paint(nameof(FoamArea), 1, p => p.Circle(50, 50, 46, White), Pixels);

    /// <summary>Flat at first, lying on the table; its two shapes crumple it along and across. Checked in blue, unless another cloth is given.</summary>
    public static Prop Cloth(float along, float across, Coat? cloth = null, Color? back = null) => s => s.Sheet((u, v) => Crumpled(u, v, along, across),
        cloth ?? Patterns.Checks(Sky.Lighter(0.2f), White, 0.25f), 12, 12, 0.006f, back ?? Sky.Lighter(0.1f));

    static Vector3 Crumpled(float u, float v, float along, float across)
    {
        float x = (u - 0.5f) * ClothSize, z = (v - 0.5f) * ClothSize;
        float lift = 0.02f * (along * (1 - MathF.Cos(u * MathF.Tau * 2)) + across * (1 - MathF.Cos(v * MathF.Tau * 2)));
        return new(x * (1 - 0.35f * along), 0.004f + lift, z * (1 - 0.35f * across));
    }

    static float X(int index, int salt) => 8 + 84 * Shape.Scatter(index, salt);

    static float Y(int index, int salt) => 8 + 84 * Shape.Scatter(index, salt + 50);
}
