/*
 * Builds kitchen tools as Props on the same plan as the forks and knives: Supper.Grip for the
 * handle, then a head reaching towards -z. Heads begin at z = 0.02, just inside the grip's end at
 * 0.018, so moving either opens a gap. Both spoons share Scoop, and the wooden one and the rolling
 * pin make their own handles.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a kitchen drawer holds besides <see cref="Supper"/>'s knives and forks. Each is 0.25 long, with its handle towards +z.</summary>
public static class Utensils
{
    static readonly Coat Polished = Steel.Lighter(0.15f).Gloss;

    public static Prop Spoon(Color handle) => s => s.Add(Supper.Grip(handle)).Add(Scoop(Polished, Steel.Darker(0.15f)));

    public static void WoodenSpoon(Shape s) => s.Rod(default, new(0, 0.012f, 0.125f), 0.007f, Caramel, 0.01f).Add(Scoop(Caramel, Walnut));

    /// <summary>
    /// Each loop starts and ends inside the grip. From i = 0 to 2 they widen from 0.013 to 0.039 a
    /// side, lengthen from 0.112 to 0.128 and roll 36, 18 and 0 degrees, so they nest without lying
    /// in one plane.
    /// </summary>
    public static Prop Whisk(Color handle) => s => s
        .Add(Supper.Grip(handle))
        .Repeat(3, i => s.At(new(0, 0.016f, 0), loop => loop.Tube(
            [new(0, 0, 0.02f), new(0.013f + i * 0.013f, 0, -0.075f), new(0, 0, -0.112f - i * 0.008f),
                new(-0.013f - i * 0.013f, 0, -0.075f), new(0, 0, 0.02f)],
            0.003f, Polished), roll: 36 - i * 18));

    /// <summary>
    /// Aggregate passes the blade on from cut to cut, for i = -1, 0 and 1, leaving slots at x =
    /// -0.019, 0 and 0.019.
    /// </summary>
    public static Prop Turner(Color handle) => s => s
        .Add(Supper.Grip(handle))
        .Rod(new(0, 0.01f, 0.02f), new(0, 0.01f, -0.04f), 0.006f, Polished)
        .Slab(new(0, 0.006f, -0.082f), Enumerable.Range(-1, 3).Aggregate(Outline.Rectangle(0.074f, 0.092f, 0.014f),
            (blade, i) => blade.Without(Outline.Rectangle(0.008f, 0.056f).Moved(i * 0.019f, 0))), 0.007f, handle.Satin, 0);

    public static Prop PastryBrush(Color handle) => s => s
        .Add(Supper.Grip(handle))
        .Slab(new(0, 0.006f, 0), Outline.Polygon((-0.009f, -0.02f), (0.009f, -0.02f), (0.026f, 0.04f), (-0.026f, 0.04f)), 0.014f, handle.Gloss)
        .Box(new(0, 0.004f, -0.05f), new(0.056f, 0.018f, 0.024f), Polished, 0.004f)
        .Row(new(0, 0.012f, 0), 5, new(0.0105f, 0, 0), i => tuft => tuft.Rod(new(0, 0, -0.06f), new((i - 2) * 0.002f, 0, -0.12f), 0.006f, Cardboard));

    public static Prop RollingPin(Color handles) => s => s
        .At(new(0, 0.02f, -0.075f), barrel => barrel.Cylinder(default, 0.02f, 0.15f, Oak.Darker(0.1f).Satin), pitch: 90)
        .Around(2, end => end.Rod(new(0, 0.02f, 0.075f), new(0, 0.02f, 0.115f), 0.006f, handles.Gloss, 0.011f));

    /// <summary>
    /// The prints lie at 0.014, the top of a slab 0.01 thick that starts at 0.004. Change them
    /// together.
    /// </summary>
    static Prop Scoop(Coat coat, Color hollow) => s => s
        .Rod(new(0, 0.008f, 0.02f), new(0, 0.008f, -0.055f), 0.006f, coat)
        .Slab(new(0, 0.004f, -0.086f), Outline.Oval(0.054f, 0.08f), 0.01f, coat)
        .PrintOnTop(new(0, 0.014f, -0.086f), Outline.Oval(0.039f, 0.064f), hollow)
        .PrintOnTop(new(-0.006f, 0.014f, -0.092f), Outline.Oval(0.012f, 0.03f), hollow.Lighter(0.55f), 2);
}
