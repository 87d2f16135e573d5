using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// Knitted Christmas stockings, the little gifts that fill them, the brass hooks that they hang from and the stand that they wait on.
/// A stocking faces +x, its toe towards -z, and hangs from its loop, <see cref="LoopAbove"/> over the origin, which is in its cuff.
/// </summary>
public static class StockingThings
{
    /// <summary>In metres: how far the gifts rise out of the cuff once a stocking is full, and how wide a stocking is along z.</summary>
    public const float GiftHeight = 0.1f, LoopAbove = 0.08f;

    /// <summary>In metres, below the loop: the top and the foot of the fluffy cuff.</summary>
    const float CuffTop = -0.03f, CuffFoot = -0.13f;

    static readonly Outline Boot = Outline.Curve(
        (-0.062f, -0.09f, true), (0.062f, -0.09f, true), (0.064f, -0.25f), (0.1f, -0.3f), (0.14f, -0.33f), (0.13f, -0.385f), (0.06f, -0.4f),
        (-0.03f, -0.39f), (-0.075f, -0.34f), (-0.068f, -0.25f));

    /// <summary>A stocking that the first blend shape empties: it goes flat and limp.</summary>
    public static Mesh Stocking(Color knit, Color trim) => Shape.Build(Filled(knit, trim, 1), 1, Filled(knit, trim, 0));

    /// <summary>The same, full, as one mesh.</summary>
    public static Prop Full(Color knit, Color trim) => Body(knit, trim);

    /// <summary>Below the cuff an empty stocking is thin, narrow and limp; the cuff keeps its shape.</summary>
    static Prop Filled(Color knit, Color trim, float fill) => s => s.Deform(Body(knit, trim), point =>
    {
        const float Leg = LoopAbove + CuffFoot + 0.01f;
        if (point.Y >= Leg) return point;
        return new(point.X * float.Lerp(0.25f, 1, fill), Leg - (Leg - point.Y) * float.Lerp(1.06f, 1, fill), point.Z * float.Lerp(0.7f, 1, fill));
    });

    /// <summary>How a stocking is drawn as the ghost on a free hook: its shape alone.</summary>
    public static void Ghost(Shape s) => s.At(new(0, LoopAbove, 0), g => g.Extrude(default, Boot, 0.06f, White, 0.02f)
        .Box(new(0, CuffFoot, 0), new(0.15f, CuffTop - CuffFoot, 0.07f), White, 0.02f), yaw: 90);

    static Prop Body(Color knit, Color trim) => s => s.At(new(0, LoopAbove, 0), sock =>
    {
        const float depth = 0.085f, face = depth / 2 + 0.001f;
        sock.Extrude(default, Boot, depth, Patterns.Knit(knit, 0.03f), 0.034f)
            .Extrude(new(0, 0, face - 0.002f), Outline.Curve((0.055f, -0.37f), (0.13f, -0.335f), (0.13f, -0.385f), (0.06f, -0.4f)), 0.006f, trim.Satin, 0.002f)
            .Extrude(new(0, 0, face - 0.002f), Outline.Curve((-0.068f, -0.3f), (-0.02f, -0.395f), (-0.03f, -0.39f), (-0.075f, -0.34f)), 0.006f,
                trim.Satin, 0.002f)
            .Box(new(0, CuffFoot, 0), new(0.16f, CuffTop - CuffFoot, 0.1f), Patterns.Knit(White, 0.02f), 0.035f)
            .Tube([new(-0.02f, CuffTop - 0.005f, 0), new(-0.014f, 0.004f, 0), new(0, 0.012f, 0), new(0.014f, 0.004f, 0), new(0.02f, CuffTop - 0.005f, 0)],
                0.005f, trim.Satin);
    }, yaw: 90);

    /// <summary>What peeks out of a full stocking: a wrapped box, a candy cane and a gold star, all low enough to hide in the cuff.</summary>
    public static Prop Gifts(Color paper) => s => s.At(new(0, LoopAbove, 0), gifts => gifts
        .Box(new(-0.015f, -0.125f, 0.02f), new(0.07f, 0.055f, 0.06f), paper.Satin, 0.006f)
        .Box(new(-0.015f, -0.125f, 0.02f), new(0.074f, 0.057f, 0.014f), Gold.Satin, 0.003f)
        .Tube([new(0, -0.125f, -0.035f), new(0, -0.09f, -0.035f), new(0, -0.075f, -0.05f), new(0, -0.09f, -0.062f)], 0.008f,
            Patterns.Stripes(White, Cherry, 0.012f))
        .At(new(0.01f, -0.1f, 0.005f), star => star.Extrude(default, Outline.Star(0.026f), 0.012f, Gold.Metal), yaw: 90));

    /// <summary>A brass hook screwed under the mantel's front edge, which is 0.04 behind and 0.035 above its curl, at the origin, where a loop hangs.</summary>
    public static void Hook(Shape s) => s
        .Disc(new(-0.045f, 0.035f, 0), 0.012f, 0.004f, Brass.Metal)
        .Tube([new(-0.045f, 0.035f, 0), new(-0.02f, 0.03f, 0), new(0.004f, 0.012f, 0), new(0.002f, -0.004f, 0), new(-0.012f, 0.002f, 0)], 0.004f,
            Brass.Metal);

    /// <summary>
    /// A wooden drying stand for the mantel, standing on its plank, with its rail at <paramref name="height"/>; long along z, its rail
    /// over the origin.
    /// </summary>
    public static Prop Stand(float length, float height) => s =>
    {
        s.Box(default, new(0.1f, 0.025f, length), Walnut.Satin, 0.008f)
            .Rod(new(0, height, -length / 2 + 0.04f), new(0, height, length / 2 - 0.04f), 0.011f, Oak.Satin);
        foreach (float end in (float[])[-1, 1])
            s.Cylinder(new(0, 0.02f, end * (length / 2 - 0.04f)), 0.014f, height - 0.02f, Oak.Satin)
                .Ball(new(0, height + 0.012f, end * (length / 2 - 0.04f)), 0.022f, Cherry.Gloss);
    };

    /// <summary>A wicker basket of logs for the fire, standing on its foot.</summary>
    public static void LogBasket(Shape s)
    {
        s.Turn(default, Patterns.Wicker(Caramel), (0, 0), (0.17f, 0), (0.2f, 0.2f, true), (0.185f, 0.2f), (0.155f, 0.012f), (0, 0.012f))
            .Hoop(new(0, 0.2f, 0), 0.19f, 0.012f, Walnut.Satin);
        foreach (var (i, at) in new Vector3[] { new(0, 0.2f, -0.075f), new(0.02f, 0.2f, 0.075f), new(-0.02f, 0.27f, 0) }.Index())
            s.At(at, log => log
                .Cylinder(new(0, -0.15f, 0), 0.045f, 0.3f, Cocoa.Mix(Walnut, 0.3f * i).Satin)
                .Disc(new(0, 0.15f, 0), 0.04f, 0.004f, Oak)
                .Disc(new(0, -0.154f, 0), 0.04f, 0.004f, Oak), roll: 90);
    }
}
