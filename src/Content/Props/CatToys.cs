/*
 * Models small cat toys and loose fur that lie on the floor at y = 0. Most methods take a colour
 * and return a Prop that does its modelling when applied to a Shape, while Feathers has fixed
 * colours and is applied directly. Nothing is shared between them.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a cat leaves lying about. Each is about 0.15 long.</summary>
public static class CatToys
{
    /// <summary>
    /// The nose points to +z. The tail starts inside the body, which hides its end, and the rose
    /// inner ears stand 0.002 proud of the felt ones.
    /// </summary>
    public static Prop Mouse(Color felt) => s => s
        .Blob(new(0, 0.03f, 0), new(0.034f, 0.03f, 0.052f), felt)
        .Ball(new(0, 0.028f, 0.054f), 0.009f, Berry)
        .Tube([new(0, 0.02f, -0.048f), new(0.02f, 0.01f, -0.075f), new(0.05f, 0.008f, -0.06f), new(0.065f, 0.008f, -0.08f)], 0.005f, Rose)
        .Mirrored(side => side
            .Blob(new(0.025f, 0.06f, 0.015f), new(0.019f, 0.019f, 0.006f), felt)
            .Blob(new(0.025f, 0.061f, 0.019f), new(0.012f, 0.012f, 0.004f), Rose)
            .Ball(new(0.012f, 0.047f, 0.038f), 0.005f, Charcoal));

    /// <summary>
    /// Three bands of three strands cross at different angles. The middle strand is wider to follow
    /// the ball's curve, and each band is 0.002 wider than the last, so later ones lie over earlier
    /// ones.
    /// </summary>
    public static Prop Yarn(Color wool) => s => s
        .Ball(new(0, 0.052f, 0), 0.046f, wool.Darker(0.2f))
        .Repeat(3, way => s.At(new(0, 0.052f, 0), band => band.Row(default, 3, new(0, 0.014f, 0), i => strand => strand
            .Hoop(default, (i == 1 ? 0.045f : 0.042f) + way * 0.002f, 0.006f, wool.Lighter(way * 0.1f))), pitch: 25 + way * 55, yaw: way * 65))
        .Tube([new(0.03f, 0.02f, 0.02f), new(0.06f, 0.006f, 0.04f), new(0.04f, 0.006f, 0.07f), new(0.075f, 0.006f, 0.085f)], 0.005f, wool);

    /// <summary>
    /// Lies on its side, so the stripes and the single eye go on the upper face, at about 0.034.
    /// </summary>
    public static Prop Fish(Color felt) => s => s
        .Slab(default, Outline.Svg(Motifs.Fish, 0.17f), 0.034f, felt, 0.012f)
        .Row(new(0.005f, 0.034f, 0), 2, new(0.026f, 0, 0), _ => stripe => stripe.PrintOnTop(default, Outline.Oval(0.011f, 0.048f), White))
        .Ball(new(0.052f, 0.033f, -0.006f), 0.007f, Charcoal);

    /// <summary>
    /// Built about the ball's centre, so the tilt turns stripe and star together and leaves the
    /// ball's height alone.
    /// </summary>
    public static Prop JingleBall(Color plastic) => s => s.At(new(0, 0.047f, 0), ball => ball
        .Ball(default, 0.046f, plastic.Gloss)
        .Hoop(default, 0.043f, 0.007f, White)
        .PrintOnTop(new(0, 0.046f, 0), Outline.Star(0.02f), White), pitch: 25, roll: 15);

    /// <summary>
    /// The pitch of -88 lays the upright blades almost flat, pointing to -z, with their roots
    /// hidden in the bell. The middle one is 0.008 higher, which keeps it clear of its neighbours
    /// where they overlap.
    /// </summary>
    public static void Feathers(Shape s) => s
        .Ball(new(0, 0.026f, 0.05f), 0.026f, Gold.Metal)
        .Repeat(3, i => s.At(new(0, 0.018f + i % 2 * 0.008f, 0.04f), feather => feather
            .Blade(default, 0.125f, 0.045f, i == 0 ? Rose : i == 1 ? Aqua : Lemon, 15), yaw: i * 26 - 26, pitch: -88));

    /// <summary>A few curled strands of fur, 0.07 across, round the origin.</summary>
    public static Prop Tuft(Color fur, int seed) => s => s.Repeat(5, i => s.At(new(i * 0.006f - 0.012f, i % 2 * 0.004f, 0), strand => strand
        .Tube([new(0, 0, -0.028f), new(0.008f, 0.006f, -0.005f), new(-0.004f, 0.005f, 0.018f), new(0.004f, 0.004f, 0.034f)], 0.0036f,
            i % 3 == 1 ? fur.Lighter(0.5f) : fur, 0.0012f), yaw: (i - 2) * 14 + Shape.Scatter(i, seed) * 24));
}
