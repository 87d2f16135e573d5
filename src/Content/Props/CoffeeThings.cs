/*
 * Makes small props for a table top. Each method captures its colours and sizes and returns a
 * function that draws on the shape it is handed. Details are often placed in a local frame moved
 * to the surface they lie on, and index arithmetic inside Repeat spreads and colours the repeated
 * ones. Spill works differently: it bends a grid of points through a formula.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What gathers on a coffee table.</summary>
public static class CoffeeThings
{
    const float RemoteTop = 0.02f, PadTop = 0.028f;

    /// <summary>
    /// Key i takes column i % 3 and row i / 3 in whole-number division, so key 4 lies at x = 0, z =
    /// 0.112, counted from the end at -length / 2. Five rows put the last centres at 0.166, and
    /// length has to exceed that by half a key.
    /// </summary>
    public static Prop Remote(Color body, float length, int keyRows) => s => s
        .Pad(default, new(0.068f, RemoteTop, length), body.Satin, 0.022f, 0.005f)
        .At(new(0, RemoteTop, -length / 2), face => face
            .PrintOnTop(new(0.015f, 0, 0.02f), Outline.Circle(0.009f), Cherry)
            .PrintOnTop(new(-0.015f, 0, 0.02f), Outline.Circle(0.006f), Lemon)
            .PrintOnTop(new(0, 0, 0.056f), Outline.Circle(0.023f), White)
            .PrintOnTop(new(0, 0, 0.056f), Outline.Circle(0.01f), body.Darker(0.3f), 2)
            .Repeat(keyRows * 3, i => face
                .PrintOnTop(new((i % 3 - 1) * 0.018f, 0, 0.094f + i / 3 * 0.018f), Outline.Rectangle(0.013f, 0.011f), i < 3 ? Lemon : White)));

    /// <summary>
    /// The four round keys share one frame and differ only in yaw: each is printed 0.015 from the
    /// centre, then swung by a quarter turn. Opposite keys match in colour because i % 2 repeats
    /// after a half turn.
    /// </summary>
    public static Prop GamePad(Color body) => s => s
        .Slab(default, Outline.Curve((0, 0.04f), (0.06f, 0.045f), (0.085f, 0), (0.078f, -0.058f), (0.052f, -0.05f), (0.03f, -0.025f), (-0.03f, -0.025f),
            (-0.052f, -0.05f), (-0.078f, -0.058f), (-0.085f, 0), (-0.06f, 0.045f)), PadTop, body.Satin, 0.008f)
        .At(new(0.046f, PadTop, -0.008f), cross => cross
            .Repeat(2, i => cross.Box(default, i == 0 ? new(0.036f, 0.004f, 0.012f) : new(0.012f, 0.004f, 0.036f), Ink, 0)))
        .Repeat(4, i => s.At(new(-0.046f, PadTop, -0.008f), key => key
            .PrintOnTop(new(0, 0, 0.015f), Outline.Circle(0.008f), i % 2 == 0 ? White : Lemon), yaw: i * 90))
        .Mirrored(side => side.PrintOnTop(new(0.01f, PadTop, -0.012f), Outline.Rectangle(0.013f, 0.006f), White));

    /// <summary>A cut daisy, upright about the middle of its stem and looking to +z.</summary>
    public static Prop Daisy(Color petals, float length) => s => s
        .Rod(new(0, -length / 2, 0), new(0, length / 2, 0), 0.0045f, Leaf)
        .Repeat(2, i => s.At(new(0, 0.005f + i * 0.02f, 0), leaf => leaf.Blade(default, 0.07f, 0.03f, i == 0 ? Fern : Leaf, 15), roll: i * 80 - 40))
        .At(new(0, length / 2, 0.008f), head => head
            .Extrude(default, Outline.Flower(0.052f, 8, 0.36f), 0.007f, petals, 0)
            .Print(new(0, 0, 0.0035f), Outline.Flower(0.033f, 8, 0.36f), petals.Lighter(0.45f))
            .Blob(new(0, 0, 0.005f), new(0.016f, 0.016f, 0.009f), petals == Mustard ? Cocoa : Lemon), pitch: -28);

    /// <summary>
    /// The outer yaw of 40 degrees spaces nine sprinkles evenly round the ring, while the inner yaw
    /// spins each about its own middle. They start at 0.042, just under the icing's top at 0.043,
    /// so they look stuck in.
    /// </summary>
    public static Prop Doughnut(Color icing) => s => s
        .Hoop(new(0, 0.02f, 0), 0.034f, 0.02f, Cardboard)
        .Hoop(new(0, 0.026f, 0), 0.033f, 0.017f, icing.Gloss)
        .Repeat(9, i => s.At(default, top => top
            .At(new(0, 0.042f, 0.033f), bit => bit.Box(default, new(0.011f, 0.003f, 0.004f), i % 2 == 0 ? White : Aqua, 0), yaw: i * 70), yaw: i * 40));

    /// <summary>A sheet with its vertices spread evenly, for a towel to press down.</summary>
    public static Prop Spill(float width, float depth) => s => s.Sheet((u, v) =>
    {
        var square = new Vector2(1 - 2 * u, 1 - 2 * v);
        // Squeezes the square grid into a unit disc without bunching points at the middle: the
        // corner (1, 1) becomes about (0.707, 0.707), on the rim.
        var disc = square * Vector2.SquareRoot(Vector2.One - new Vector2(square.Y * square.Y, square.X * square.X) / 2);
        float angle = MathF.Atan2(disc.Y, disc.X), reach = disc.LengthSquared();
        // The ripple grows with reach, leaving the middle still and moving the rim by at most 21
        // percent. The angle's factors must stay whole numbers, or the outline would jump where
        // Atan2 wraps round.
        disc *= 1 + reach * (0.13f * MathF.Sin(angle * 5 + 1) + 0.08f * MathF.Sin(angle * 3));
        // The cube keeps the top nearly flat and drops it late: 0.006 in the middle, about 0.0059
        // halfway out, 0.002 at the rim.
        return new(disc.X * width / 2, 0.006f - 0.004f * reach * reach * reach, disc.Y * depth / 2);
    }, Cocoa.Mix(Caramel, 0.2f).Gloss, 22, 16)
        .Repeat(3, i => s.PrintOnTop(new(width * (0.2f - i * 0.19f), 0.006f, depth * (i % 2 * 0.3f - 0.16f)),
            Outline.Oval(0.06f - i * 0.015f, 0.014f).Turned(-15), Caramel.Lighter(0.15f).Gloss));
}
