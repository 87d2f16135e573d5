using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The café's pastries, the trays they come out on, and the tiered display they are shown on. In metres, standing on their feet.</summary>
public static class Pastries
{
    public const float CakeRadius = 0.036f, CakeHeight = 0.056f, ChocolateWidth = 0.05f, DonutRadius = 0.037f;

    /// <summary>A small round layer cake: sponge and cream, iced on top, a fruit in the middle.</summary>
    public static Prop Cake(Color icing, Color fruit) => s => s
        .Cylinder(default, CakeRadius, 0.014f, Butter.Mix(Caramel, 0.35f).Satin)
        .Cylinder(new(0, 0.014f, 0), CakeRadius - 0.001f, 0.008f, icing.Lighter(0.5f).Satin)
        .Cylinder(new(0, 0.022f, 0), CakeRadius, 0.014f, Butter.Mix(Caramel, 0.35f).Satin)
        .Turn(new(0, 0.036f, 0), icing.Gloss, (0, 0), (CakeRadius + 0.001f, 0), (CakeRadius + 0.002f, 0.012f), (CakeRadius - 0.006f, 0.018f), (0, 0.019f))
        .Repeat(8, i => s.At(new Vector3(MathF.Cos(i * MathF.Tau / 8), 0, MathF.Sin(i * MathF.Tau / 8)) * (CakeRadius - 0.01f) + new Vector3(0, 0.052f, 0),
            dollop => dollop.Blob(default, new(0.006f, 0.005f, 0.006f), White.Satin)))
        .Ball(new(0, CakeHeight, 0), 0.0095f, fruit.Gloss)
        .Blade(new(0.002f, CakeHeight + 0.008f, 0), 0.012f, 0.006f, Leaf, 20);

    /// <summary>A dome of chocolate on a paper cup, with a drizzle across it.</summary>
    public static Prop Chocolate(Color shell, Color drizzle) => s => s
        .Lathe(default, White.Mix(Cardboard, 0.3f).Satin, (0, 0), (ChocolateWidth / 2 - 0.003f, 0), (ChocolateWidth / 2 + 0.003f, 0.014f),
            (ChocolateWidth / 2, 0.014f), (0, 0.002f))
        .Turn(new(0, 0.003f, 0), shell.Gloss, (0, 0), (ChocolateWidth / 2 - 0.002f, 0), (ChocolateWidth / 2 - 0.003f, 0.016f),
            (ChocolateWidth / 3, 0.03f), (0, 0.035f))
        .Repeat(3, i => s.Tube([new(-0.008f + i * 0.008f, 0.031f, -0.012f), new(-0.009f + i * 0.009f, 0.0375f, 0), new(-0.01f + i * 0.01f, 0.031f, 0.012f)],
            0.0017f, drizzle.Gloss));

    /// <summary>A ring doughnut, iced and sprinkled.</summary>
    public static Prop Donut(Color icing, Color sprinkles) => s => s
        .Hoop(new(0, 0.019f, 0), DonutRadius - 0.019f, 0.019f, Tangerine.Mix(Caramel, 0.55f).Satin)
        .Hoop(new(0, 0.025f, 0), DonutRadius - 0.019f, 0.016f, icing.Gloss)
        .Repeat(12, i => s.At(default, top => top
            .At(new(0, 0.04f, DonutRadius - 0.019f + (i % 3 - 1) * 0.006f), bit => bit.Box(default, new(0.009f, 0.003f, 0.003f), i % 2 == 0 ? White : sprinkles, 0),
                yaw: i * 67), yaw: i * 30));

    /// <summary>A baking tray with a paper liner, wide enough for a row of pastries along z.</summary>
    public static Prop Tray(float length, Color liner) => s => s
        .Tray(default, new(0.11f, 0.018f, length), Silver.Metal, 0.004f, 0.012f)
        .Pad(new(0, 0.004f, 0), new(0.094f, 0.001f, length - 0.018f), liner.Satin, 0.006f, 0.0005f);
}
