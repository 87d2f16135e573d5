/*
 * Builds tableware and food from simple solids and flat prints, resting at about y = 0. Methods
 * that take a colour return a Prop, which draws on the Shape it is given; the others draw on it
 * directly, and both kinds can be passed to Add or At. Cutlery starts from Grip, which Utensils
 * uses too, and its heads are drawn on towards -z.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a table is laid with. Cutlery lies with its handle towards +z.</summary>
public static class Supper
{
    /// <summary>
    /// The prints lie at 0.009, the height of the flat middle, and end at 0.084, inside its 0.086
    /// edge. The rim climbs about 21 degrees, so its dots are pitched -90 to lie flat and -21 more
    /// to follow it.
    /// </summary>
    public static Prop Plate(Color glaze, string motif) => s => s
        .Lathe(default, glaze.Gloss, (0, 0), (0.08f, 0), (0.125f, 0.018f), (0.123f, 0.023f), (0.086f, 0.009f), (0, 0.009f))
        .PrintOnTop(new(0, 0.009f, 0), Outline.Circle(0.084f), White.Gloss)
        .PrintOnTop(new(0, 0.009f, 0), Outline.Svg(motif, 0.07f), glaze, 2)
        .Around(12, rim => rim.At(new(0, 0.0165f, 0.105f), dot => dot.Print(default, Outline.Circle(0.006f), White), pitch: -111));

    /// <summary>
    /// The outline's y runs towards -z, so the head ends at z = -0.075 and the tines, starting at
    /// -0.07, are rooted in it.
    /// </summary>
    public static Prop Fork(Color handle) => s => s
        .Add(Grip(handle))
        .Slab(new(0, 0.006f, 0), Outline.Curve((-0.006f, -0.02f, true), (0.006f, -0.02f, true), (0.007f, 0.03f), (0.025f, 0.055f), (0.026f, 0.075f, true),
            (-0.026f, 0.075f, true), (-0.025f, 0.055f), (-0.007f, 0.03f)), 0.006f, Steel.Lighter(0.15f).Gloss, 0)
        .Row(new(0, 0.009f, 0), 3, new(0.0205f, 0, 0), _ => tine => tine
            .Rod(new(0, 0, -0.07f), new(0, 0.003f, -0.125f), 0.0058f, Steel.Lighter(0.15f).Gloss, 0.0035f));

    public static Prop Knife(Color handle) => s => s
        .Add(Grip(handle))
        .Slab(new(0, 0.006f, 0), Outline.Curve((-0.011f, -0.02f, true), (0.008f, -0.02f, true), (0.022f, 0.015f), (0.021f, 0.08f),
            (-0.003f, 0.128f), (-0.011f, 0.122f, true)), 0.006f, Steel.Lighter(0.15f).Gloss, 0.002f);

    public static Prop Cup(Color glaze) => s => s.At(default, Props.Mug(glaze, Caramel), scale: 1.05f);

    /// <summary>
    /// The second pair of strips is turned a quarter and raised 0.002, so that the tops do not
    /// coincide where they cross.
    /// </summary>
    public static void Pie(Shape s) => s
        .Cone(default, 0.11f, 0.04f, White.Gloss, 0.135f)
        .Slab(new(0, 0.038f, 0), Outline.Flower(0.14f, 16, 0.09f), 0.016f, Cardboard.Mix(Mustard, 0.4f), 0)
        .PrintOnTop(new(0, 0.054f, 0), Outline.Circle(0.11f), Berry.Gloss)
        .Around(2, Lattice)
        .At(new(0, 0.002f, 0), across => across.Around(2, Lattice), yaw: 90);

    public static void Salad(Shape s) => s
        .Add(Props.Bowl(Walnut.Satin, 0.115f))
        .Repeat(7, i => s.At(new(0, 0.062f, 0), leaf => leaf
            .At(new(0, 0, 0.052f), tilted => tilted
                .Slab(default, Outline.Flower(0.048f, 5, 0.22f), 0.006f, i % 2 == 0 ? Fern : Lime, 0), pitch: -14, roll: 10), yaw: i * 51))
        .Blob(new(0, 0.06f, 0), new(0.06f, 0.018f, 0.06f), Leaf)
        .Repeat(5, i => s.At(default, top => top.Ball(new(0, 0.082f, 0.025f + i % 2 * 0.035f), 0.017f, i == 2 ? Lemon.Gloss : Cherry.Gloss), yaw: i * 75));

    public static void Loaf(Shape s) => s
        .Pad(default, new(0.17f, 0.016f, 0.25f), Walnut, 0.04f)
        .Blob(new(0, 0.04f, 0), new(0.062f, 0.042f, 0.108f), Caramel.Above(Cardboard))
        .Repeat(3, i => s.At(new(0, 0.078f - Math.Abs(i - 1) * 0.005f, (i - 1) * 0.048f), cut => cut.Blob(default, new(0.038f, 0.007f, 0.01f), Butter), yaw: 20));

    /// <summary>
    /// Half a layer of strips, which Around(2) completes on the other side. The outer strip is
    /// shorter so that both end about 0.114 from the middle, on the round crust.
    /// </summary>
    static void Lattice(Shape s) => s
        .Box(new(0.025f, 0.054f, 0), new(0.02f, 0.006f, 0.222f), Maple, 0)
        .Box(new(0.075f, 0.054f, 0), new(0.02f, 0.006f, 0.17f), Maple, 0);

    public static Prop Grip(Color color) => s => s.Rod(new(0, 0.014f, 0.018f), new(0, 0.016f, 0.112f), 0.012f, color.Gloss, 0.017f);
}
