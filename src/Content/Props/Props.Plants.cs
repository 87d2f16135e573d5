using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static partial class Props
{
    /// <summary>A rimmed pot of soil, 0.3 high. The soil is at 0.27.</summary>
    public static Prop FlowerPot(Coat pot) => s => s
        .Lathe(default, pot, (0, 0), (0.115f, 0), (0.155f, 0.24f), (0.175f, 0.24f), (0.175f, 0.3f), (0.15f, 0.3f), (0.148f, 0.26f))
        .Lathe(default, Cocoa, (0.15f, 0.27f), (0, 0.275f));

    /// <summary>A broad-leaved house plant, about 1 high and 0.8 across.</summary>
    public static Prop Plant(Coat pot, int leaves = 12) => s => s.Add(FlowerPot(pot)).Repeat(leaves, i =>
    {
        float age = i / (float)leaves, stem = 0.46f - age * 0.32f;
        var green = Fern.Mix(Pine, age * 0.55f + i % 2 * 0.25f);
        s.At(new(0, 0.26f, 0), frond => frond
            .Rod(default, new(0, stem + 0.01f, 0), 0.008f, Leaf, 0.005f)
            .Blade(new(0, stem, 0), 0.34f, 0.2f, green.Satin, curl: 45 + age * 45), yaw: i * 137.5f, pitch: 5 + age * 27);
    });

    /// <summary>Stiff, upright leaves, about 0.9 high: for tight corners.</summary>
    public static Prop SnakePlant(Coat pot) => s => s.Add(FlowerPot(pot)).Repeat(9, i => s.At(default, blade => blade
        .At(new(0, 0.22f, 0.02f + i * 0.007f), leaf => leaf
            .Blade(default, 0.75f - i * 0.04f, 0.11f, i % 2 == 0 ? Pine : Leaf, 14), pitch: i * 1.5f), yaw: i * 137.5f));

    /// <summary>A rosette in a bowl, 0.13 high.</summary>
    public static Prop Succulent(Color pot) => s => s
        .Turn(default, pot.Satin, (0, 0), (0.04f, 0), (0.06f, 0.04f), (0.054f, 0.075f), (0, 0.07f))
        .Repeat(11, i => s.At(new(0, 0.07f, 0), leaf => leaf
            .Blade(default, 0.06f + i * 0.003f, 0.04f, Mint.Mix(Leaf, 0.3f + i * 0.06f), -20), yaw: i * 137.5f, pitch: 18 + i * 5.5f));

    /// <summary>0.24 high, in flower.</summary>
    public static Prop Cactus(Color pot) => s => s
        .At(default, FlowerPot(pot), scale: 0.3f)
        .Rod(new(0, 0.08f, 0), new(0, 0.2f, 0), 0.028f, Leaf)
        .Tube([new(0, 0.12f, 0), new(0.046f, 0.128f, 0), new(0.055f, 0.17f, 0)], 0.015f, Leaf)
        .Tube([new(0, 0.145f, 0), new(-0.042f, 0.152f, 0), new(-0.05f, 0.185f, 0)], 0.014f, Leaf)
        .Ball(new(0, 0.232f, 0), 0.013f, Rose);

    /// <summary>Ivy for the edge of a shelf: its vines fall so far, 0.14 before the pot's middle.</summary>
    public static Prop TrailingPlant(Color pot, float fall = 0.4f) => s => s
        .At(default, FlowerPot(pot), scale: 0.42f)
        .Repeat(9, i => s.At(new(0, 0.11f, 0), leaf => leaf
            .Blade(default, 0.13f, 0.08f, i % 2 == 0 ? Leaf : Fern, 60), yaw: i * 137.5f, pitch: 10 + i * 5))
        .Repeat(3, vine =>
        {
            float x = (vine - 1) * 0.065f, length = fall * (vine == 1 ? 1 : 0.5f + vine * 0.12f);
            s.Tube([new(x / 3, 0.12f, 0.03f), new(x * 0.8f, 0.12f, 0.1f), new(x, 0, 0.14f), new(x, -length, 0.14f)], 0.004f, Pine);
            s.Repeat((int)(length / 0.05f) + 3, i => s.At(new(x, 0.12f - i * 0.05f, 0.145f),
                leaf => leaf.Blade(default, 0.075f, 0.055f, (i + vine) % 3 == 0 ? Fern : Leaf, -25, -0.2f), pitch: -15, roll: i % 2 == 0 ? 130 : -130));
        });

    /// <summary>One stem with a daisy's head.</summary>
    public static Prop Flower(Color petals, float height = 0.3f) => s => s
        .Tube([default, new(0, height * 0.6f, 0), new(0, height, 0.015f)], 0.004f, Leaf)
        .At(new(0, height * 0.62f, 0), leaf => leaf.Blade(default, 0.08f, 0.035f, Fern), yaw: 60, pitch: 30)
        .At(new(0, height, 0.015f), head => head.Slab(default, Outline.Flower(0.044f, 6, 0.5f), 0.008f, petals, 0)
            .Blob(new(0, 0.008f, 0), new(0.015f, 0.009f, 0.015f), Mustard), pitch: 28);

    /// <summary>0.38 high.</summary>
    public static Prop Bouquet(Color vase, params Color[] petals) => s => s.Add(Vase(vase)).Repeat(5, i =>
        s.At(new(0, 0.14f, 0), Flower(petals[i % petals.Length], 0.24f - i * 0.018f), yaw: 45 + i * 137.5f, pitch: 3 + i * 5));

    /// <summary>A dry, curled leaf 0.19 long, hanging from its stalk's end at the origin.</summary>
    public static Prop DeadLeaf(Color dry) => s => s
        .Crumple(leaf => leaf.Blade(default, 0.19f, 0.125f, dry.Above(dry.Darker(0.3f)), curl: -25, fold: -0.3f), 0.005f, 0.06f)
        .Rod(new(0, 0, 0.004f), new(0, 0.13f, -0.012f), 0.004f, Cocoa, 0.002f);

    /// <summary>A thin woody stem from the origin to its tip, bowed upwards on the way: for a branch that bends.</summary>
    public static Prop Twig(Vector3 tip, Coat bark, float radius = 0.008f) => s => s
        .Tube([default, tip * new Vector3(0.35f, 0.62f, 0.5f), tip], radius, bark, radius * 0.6f);
}
