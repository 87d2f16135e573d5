/*
 * Builds upright make-up props from a colour, with y = 0 as the foot and +z as the front. Each
 * method returns a function that draws when it is given a shape. Stacked pieces start slightly
 * below the top of the piece beneath, so no gap shows at the joints. Flat decoration lies at or
 * just beyond the front surface, which ties its z to the body's depth or radius.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Make-up, standing upright and much larger than life.</summary>
public static class Cosmetics
{
    /// <summary>
    /// The deform slants the stick's tip by lifting points in proportion to x and to their height
    /// above 0.1. At the top edge, 0.048 * 0.02 * 16 raises one side by about 0.015 and lowers the
    /// other as much. The 0.1 must match the stick's base, which then stays level in its holder.
    /// </summary>
    public static Prop Lipstick(Color shade) => s => s
        .Cylinder(default, 0.03f, 0.065f, Charcoal.Gloss)
        .Cylinder(new(0, 0.052f, 0), 0.031f, 0.01f, Gold.Metal)
        .Cylinder(new(0, 0.06f, 0), 0.024f, 0.042f, Gold.Metal)
        .Deform(stick => stick.Cylinder(new(0, 0.1f, 0), 0.02f, 0.048f, shade.Gloss),
            point => point with { Y = point.Y + (point.Y - 0.1f) * point.X * 16 }, cell: 1);

    /// <summary>
    /// The heart is flat, so it stands at z = 0.046, the bottle's widest radius, to clear the
    /// bulge.
    /// </summary>
    public static Prop NailPolish(Color shade) => s => s
        .Turn(default, shade.Gloss, (0, 0), (0.036f, 0), (0.046f, 0.025f), (0.038f, 0.06f), (0.016f, 0.075f))
        .Cylinder(new(0, 0.072f, 0), 0.019f, 0.012f, Gold.Metal)
        .Cone(new(0, 0.083f, 0), 0.018f, 0.07f, White.Gloss, 0.012f)
        .Print(new(0, 0.032f, 0.046f), Outline.Heart(0.028f), White);

    public static Prop Perfume(Color scent) => s => s
        .Extrude(new(0, 0.058f, 0), Outline.Heart(0.13f), 0.055f, scent.Gloss, 0.014f)
        .Print(new(0, 0.062f, 0.028f), Outline.Svg(Motifs.Sparkle, 0.045f), White)
        .Cylinder(new(0, 0.085f, 0), 0.014f, 0.05f, Gold.Metal)
        .Ball(new(0, 0.143f, 0), 0.019f, Gold.Metal)
        .Rod(new(0, 0.143f, 0), new(-0.04f, 0.143f, 0), 0.005f, Gold.Metal)
        .Blob(new(-0.058f, 0.143f, 0), new(0.026f, 0.019f, 0.019f), Plum.Satin);

    public static Prop Brush(Color handle) => s => s
        .Turn(default, handle.Gloss, (0, 0), (0.014f, 0), (0.018f, 0.03f), (0.014f, 0.08f))
        .Cone(new(0, 0.078f, 0), 0.015f, 0.028f, Gold.Metal, 0.018f)
        .Turn(new(0, 0.104f, 0), Blush.Above(Cocoa), (0.016f, 0), (0.033f, 0.03f), (0.035f, 0.052f), (0.02f, 0.068f), (0, 0.072f));

    /// <summary>
    /// The label's arc is 0.06 * 100 degrees in radians, about 0.105, and its height 0.042, a ratio
    /// near the 2.4 given as aspect. Change radius, height or angle without it and the lettering
    /// stretches.
    /// </summary>
    public static Prop Cream(Color lid) => s => s
        .Turn(default, White.Gloss, (0, 0), (0.048f, 0), (0.06f, 0.03f), (0.055f, 0.07f))
        .Disc(new(0, 0.068f, 0), 0.06f, 0.032f, lid.Satin)
        .Wrap(new(0, 0.016f, 0), 0.06f, 0.042f, Art.Label("Cream", lid.Lighter(0.6f), lid.Darker(0.4f), aspect: 2.4f), 100);

    /// <summary>
    /// Pan i sits in column i % 3 and row i / 3, so pan 4 is at x = 0, y = 0.107. The rows at 0.043
    /// and 0.107 straddle the case's centre at 0.075.
    /// </summary>
    public static Prop EyeShadows(Color shell) => s => s
        .Extrude(new(0, 0.075f, 0), Outline.Rectangle(0.23f, 0.15f, 0.02f), 0.03f, shell.Gloss, 0.006f)
        .Repeat(6, i => s.At(new(i % 3 * 0.068f - 0.068f, i / 3 * 0.064f + 0.043f, 0.015f), pan => pan
            .Print(default, Outline.Circle(0.029f), Butter)
            .Print(default, Outline.Circle(0.024f), Accent(i).Satin, 2)));

    /// <summary>
    /// The pitch turns the disc's height along z, from -0.016 to 0.016, where the ring and prints
    /// lie. Its centre height equals its radius, so the rim touches y = 0. Overlapping prints take
    /// rising last arguments.
    /// </summary>
    public static Prop Blusher(Color shell) => s => s
        .At(new(0, 0.075f, -0.016f), compact => compact.Disc(default, 0.075f, 0.032f, shell.Gloss), pitch: 90)
        .Ring(new(0, 0.075f, 0.016f), 0.056f, 0.005f, Gold.Metal)
        .Print(new(0, 0.075f, 0.016f), Outline.Circle(0.055f), Rose)
        .Print(new(0, 0.075f, 0.016f), Outline.Flower(0.036f), Petal, 2)
        .Print(new(0, 0.075f, 0.016f), Outline.Circle(0.01f), Rose, 3)
        .Box(default, new(0.06f, 0.012f, 0.04f), Gold.Metal, 0.004f);
}
