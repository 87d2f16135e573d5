using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Christmas gifts in patterned paper, tied with a ribbon and a bow. Each stands on its foot, at the origin.</summary>
public static class WrappedGifts
{
    /// <summary>In metres: every gift is this wide, high and deep, so that any of them fits any place of a pile.</summary>
    public static readonly Vector3 Size = new(0.18f, 0.14f, 0.18f);

    const float Band = 0.028f, Lift = 0.002f;

    /// <summary>A box in its paper, a ribbon round it each way, and a bow of two loops and two tails on top.</summary>
    public static Prop Gift(Coat paper, Color ribbon) => s =>
    {
        var (w, h, d) = (Size.X, Size.Y, Size.Z);
        var tie = ribbon.Satin;
        s.Box(default, Size, paper, 0.01f)
            .Box(new(0, -Lift, 0), new(Band, h + 2 * Lift, d + 2 * Lift), tie, 0.004f)
            .Box(new(0, -Lift, 0), new(w + 2 * Lift, h + 2 * Lift, Band), tie, 0.004f);
        float top = h + Lift;
        s.Mirrored(side => side
                .Tube([new(0.005f, top, 0), new(0.035f, top + 0.035f, 0.012f), new(0.062f, top + 0.03f, 0), new(0.04f, top + 0.006f, -0.01f),
                    new(0.008f, top + 0.004f, 0)], 0.007f, tie, closed: true)
                .Tube([new(0.008f, top, 0.004f), new(0.03f, top - 0.002f, 0.045f), new(0.045f, top - 0.03f, d / 2 + 0.004f)], 0.005f, tie, 0.003f))
            .Ball(new(0, top + 0.008f, 0), 0.013f, tie);
    };

    /// <summary>The outline of a gift, for a ghost: only its box.</summary>
    public static void Outline(Shape s) => s.Box(default, Size, White, 0.01f);

    /// <summary>The papers and ribbons of a set of gifts, in the order that they are handed out.</summary>
    public static readonly (Coat Paper, Color Ribbon)[] Wraps =
    [
        (Patterns.Stripes(Cherry, White, 0.05f), Gold),
        (Patterns.Dots(Pine, Cream, 0.05f), Cherry),
        (Patterns.Sprinkled(Navy, Butter, Motifs.Star, 0.07f), Silver),
        (Patterns.Checks(Mustard, Tangerine, 0.05f), Pine),
        (Patterns.Gingham(White, Berry, 0.05f), Berry),
        (Patterns.Zigzag(Teal, White, 0.06f), Gold),
    ];

    /// <summary>What was left on the floor after the wrapping: a roll of paper, part unrolled, a spool of ribbon and a pair of scissors.</summary>
    public static void Leftovers(Shape s) => s
        .At(new(-0.2f, 0.035f, 0), roll => roll.Cylinder(new(0, -0.2f, 0), 0.035f, 0.4f, Patterns.Stripes(Cherry, White, 0.05f)), pitch: 90, yaw: 70)
        .At(new(-0.12f, 0.001f, 0.05f), sheet => sheet.Box(default, new(0.3f, 0.002f, 0.22f), Patterns.Stripes(Cherry, White, 0.05f), 0), yaw: -20)
        .Cylinder(new(0.18f, 0, -0.02f), 0.045f, 0.035f, Gold.Satin)
        .Cylinder(new(0.18f, 0.034f, -0.02f), 0.018f, 0.003f, Cream)
        .Tube([new(0.15f, 0.004f, 0.02f), new(0.1f, 0.004f, 0.08f), new(0.16f, 0.004f, 0.13f), new(0.24f, 0.004f, 0.1f)], 0.004f, Gold.Satin)
        .At(new(0.02f, 0.004f, -0.06f), scissors => scissors
            .Rod(new(-0.06f, 0, 0), new(0.05f, 0, 0.012f), 0.004f, Steel.Metal)
            .Rod(new(-0.06f, 0, 0.012f), new(0.05f, 0, 0), 0.004f, Steel.Metal)
            .Hoop(new(0.07f, 0, -0.01f), 0.018f, 0.005f, Teal.Gloss)
            .Hoop(new(0.07f, 0, 0.022f), 0.018f, 0.005f, Teal.Gloss), yaw: 30);
}
