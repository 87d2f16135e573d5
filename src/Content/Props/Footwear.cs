using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Pairs of shoes, each standing on y = 0 with its toes towards +z, the two shoes side by side along x.</summary>
public static class Footwear
{
    const float Apart = 0.058f;

    /// <summary>Low, laced and striped, on a thick white sole.</summary>
    public static Prop Trainers(Color upper, Color stripe) => Pair(s => s
        .Slab(default, Outline.Oval(0.092f, 0.25f), 0.026f, White)
        .Blob(new(0, 0.055f, -0.02f), new(0.045f, 0.05f, 0.1f), upper)
        .Blob(new(0, 0.04f, 0.07f), new(0.043f, 0.03f, 0.05f), upper)
        .Blob(new(0, 0.092f, -0.075f), new(0.036f, 0.018f, 0.04f), upper.Darker(0.2f))
        .Repeat(3, i => s.Rod(new(-0.03f, 0.082f - i * 0.008f, 0.01f + i * 0.03f), new(0.03f, 0.082f - i * 0.008f, 0.01f + i * 0.03f), 0.006f, White))
        .Mirrored(side => side.Rod(new(0.044f, 0.04f, -0.08f), new(0.046f, 0.065f, 0.02f), 0.008f, stripe)));

    /// <summary>Ankle boots: a tall leg at the heel, a cuff and a dark heel.</summary>
    public static Prop Boots(Color leather, Color cuff) => Pair(s => s
        .Slab(default, Outline.Oval(0.09f, 0.25f), 0.022f, Cocoa)
        .Box(new(0, 0, -0.085f), new(0.07f, 0.035f, 0.06f), Cocoa, 0.008f)
        .Blob(new(0, 0.05f, 0.035f), new(0.047f, 0.045f, 0.09f), leather)
        .Blob(new(0, 0.1f, -0.055f), new(0.05f, 0.085f, 0.062f), leather)
        .Rod(new(0, 0.12f, 0.002f), new(0, 0.06f, 0.07f), 0.006f, cuff)
        .Blob(new(0, 0.178f, -0.055f), new(0.053f, 0.02f, 0.065f), cuff));

    /// <summary>A flat sole with a thong that forks from between the toes.</summary>
    public static Prop FlipFlops(Color sole, Color strap) => Pair(s => s
        .Slab(default, Outline.Oval(0.095f, 0.25f), 0.022f, sole)
        .Slab(new(0, 0.022f, 0), Outline.Oval(0.08f, 0.23f), 0.004f, sole.Lighter(0.3f))
        .Mirrored(side => side.Rod(new(0, 0.026f, 0.07f), new(0.02f, 0.05f, 0.02f), 0.007f, strap).Rod(new(0.02f, 0.05f, 0.02f), new(0.043f, 0.027f, -0.01f), 0.007f, strap))
        .Ball(new(0, 0.03f, 0.07f), 0.01f, strap));

    /// <summary>Plump and fluffy, with a pompom on each toe.</summary>
    public static Prop Slippers(Color fluff, Color pompom) => Pair(s => s
        .Slab(default, Outline.Oval(0.1f, 0.25f), 0.02f, fluff.Darker(0.25f))
        .Blob(new(0, 0.04f, 0.03f), new(0.052f, 0.042f, 0.095f), Patterns.Knit(fluff))
        .Blob(new(0, 0.03f, -0.07f), new(0.05f, 0.03f, 0.055f), Patterns.Knit(fluff))
        .Ball(new(0, 0.085f, 0.07f), 0.026f, pompom));

    static Prop Pair(Prop shoe) => s => s.Mirrored(side => side.At(new(Apart, 0, 0), shoe, yaw: 5));
}
