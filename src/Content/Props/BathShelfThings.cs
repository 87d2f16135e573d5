/*
 * Models toiletries and bathroom litter from simple solids that rest at the origin. Methods that
 * take a colour, height or seed return a Prop, which draws once it is given a Shape; those that
 * take a Shape draw at once. The full containers measure their tops down from the height asked
 * for, so only the body stretches.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Three ranges of toiletries that come in any height, and what is left of older ones.</summary>
public static class BathShelfThings
{
    /// <summary>
    /// Body and cap overlap by 5 mm, so no gap shows. Below a height of about 0.133 the badge,
    /// which reaches 0.04 above its middle, would climb onto the cap.
    /// </summary>
    public static Prop Shampoo(Color color, float height) => s => s
        .Box(default, new(0.112f, height - 0.04f, 0.06f), color.Gloss, 0.026f)
        .Cylinder(new(0, height - 0.045f, 0), 0.026f, 0.045f, White.Gloss)
        .At(new(0, height * 0.4f, 0.03f), Badge(Motifs.Blossom, color));

    /// <summary>
    /// Label and drop share a middle at 0.3 of the height: for 0.3, the label runs from 0.058 to
    /// 0.122 and the drop sits at 0.09, both just outside the 0.052 wall.
    /// </summary>
    public static Prop Pump(Color color, float height) => s => s
        .Lathe(default, color.Gloss, (0, 0), (0.052f, 0), (0.052f, height - 0.085f), (0.038f, height - 0.066f), (0, height - 0.06f))
        .Cylinder(new(0, height - 0.064f, 0), 0.02f, 0.02f, Gold.Metal)
        .Rod(new(0, height - 0.05f, 0), new(0, height - 0.015f, 0), 0.007f, Gold.Metal)
        .Rod(new(0.01f, height - 0.01f, 0), new(-0.045f, height - 0.015f, 0), 0.011f, Gold.Metal, 0.007f)
        .Wrap(new(0, height * 0.3f - 0.032f, 0), 0.0535f, 0.064f, White, 100)
        .Print(new(0, height * 0.3f, 0.055f), Outline.Svg(Motifs.Drop, 0.03f), color);

    /// <summary>It stands on its cap.</summary>
    public static Prop Tube(Color color, float height) => s => s
        .Cylinder(default, 0.033f, 0.036f, White.Gloss)
        .Extrude(default, Outline.Polygon((-0.038f, 0.034f), (0.038f, 0.034f), (0.057f, height - 0.01f), (-0.057f, height - 0.01f)), 0.046f, color.Satin, 0.018f)
        .Box(new(0, height - 0.018f, 0), new(0.116f, 0.018f, 0.014f), color.Darker(0.25f), 0.003f)
        .At(new(0, height * 0.58f, 0.023f), Badge(Motifs.Star, color), scale: 0.85f);

    public static Prop Tissue(int seed) => s => s.Crumple(ball => ball.Ball(new(0, 0.05f, 0), 0.052f, White), 0.02f, 0.045f, seed);

    /// <summary>
    /// Built upright, then rolled onto its side; the lift of 0.04 is its outer radius, so it rests
    /// on the floor.
    /// </summary>
    public static void EmptyRoll(Shape s) => s.At(new(0.07f, 0.04f, 0), roll => roll
        .Lathe(default, Cardboard, (0.034f, 0), (0.04f, 0), (0.04f, 0.15f), (0.034f, 0.15f), (0.034f, 0))
        .Wrap(new(0, 0.045f, 0), 0.041f, 0.06f, White, 150), roll: 90);

    /// <summary>
    /// Crumpled while upright, then laid over by 84 degrees instead of 90, which leaves the neck
    /// end about 18 mm higher than the base.
    /// </summary>
    public static Prop CrushedBottle(Color plastic) => s => s.At(new(0.09f, 0.045f, 0), lying => lying.Crumple(bottle => bottle
        .Turn(default, plastic.Gloss, (0, 0), (0.04f, 0), (0.043f, 0.03f), (0.028f, 0.07f), (0.042f, 0.11f), (0.016f, 0.15f))
        .Cylinder(new(0, 0.145f, 0), 0.02f, 0.03f, Slate)
        .Print(new(0, 0.04f, 0.045f), Outline.Rectangle(0.04f, 0.04f), Linen), 0.008f, 0.05f), roll: 84);

    /// <summary>
    /// The stripes are printed inside the bend, so they curve with the body; the cap stays outside
    /// it and keeps straight.
    /// </summary>
    public static void SqueezedTube(Shape s) => s
        .Cylinder(default, 0.02f, 0.03f, Cherry)
        .At(new(0, 0.028f, 0), tube => tube.Bend(body => body
            .Extrude(default, Outline.Polygon((-0.024f, 0), (0.024f, 0), (0.036f, 0.16f), (-0.036f, 0.16f)), 0.016f, White, 0.006f)
            .Mirrored(side => side.Print(new(0.01f, 0.08f, 0.008f), Outline.Rectangle(0.012f, 0.13f), Denim)), -130, 0.16f), yaw: 35);

    /// <summary>
    /// The bristles splay: their roots span 0.048 but their tips 0.108, and the outer tips end 14
    /// mm lower than the middle one.
    /// </summary>
    public static void OldToothbrush(Shape s) => s.At(new(0, 0.02f, 0), brush => brush
        .Rod(new(0.1f, 0, 0), new(-0.1f, 0.008f, 0), 0.016f, Olive.Gloss, 0.011f)
        .Repeat(5, i => brush.Rod(new(-0.095f + i * 0.012f, 0.012f, 0), new(-0.125f + i * 0.027f, 0.062f - Math.Abs(i - 2) * 0.007f, 0), 0.007f, Linen)));

    /// <summary>
    /// Tilting by 8 degrees drops one end by about 10 mm, which the lift of 12 mm makes up for.
    /// </summary>
    public static void OldSponge(Shape s) => s.At(new(0, 0.012f, 0), sponge => sponge
        .Box(default, new(0.15f, 0.06f, 0.08f), Mustard.Mix(Olive, 0.4f), 0.018f)
        .Box(new(0, 0.055f, 0), new(0.15f, 0.022f, 0.08f), Pine, 0.008f)
        .Repeat(6, i => sponge.Print(new(i * 0.021f - 0.052f, 0.022f + i % 2 * 0.016f, 0.04f), Outline.Circle(0.005f + i % 3 * 0.002f), Walnut)), roll: 8);

    /// <summary>
    /// Its origin is the card's middle, so callers must place it on the front face of what it
    /// labels.
    /// </summary>
    static Prop Badge(string motif, Color ink) => s => s
        .Print(default, Outline.Rectangle(0.062f, 0.08f, 0.016f), White)
        .Print(new(0, 0.012f, 0), Outline.Svg(motif, 0.04f), ink.Darker(), 2)
        .Print(new(0, -0.024f, 0), Outline.Rectangle(0.036f, 0.006f), Slate, 2);
}
