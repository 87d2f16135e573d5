using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// A big snow globe to be filled by hand: a turned wooden base with a drift of snow on it, a snowman of three balls with his hat, nose
/// and scarf, and the glass dome that goes over him. Each part stands on its own pivot, as it sits on the finished snowman.
/// </summary>
public static class SnowGlobe
{
    /// <summary>In metres: the height of the base with its drift, and the dome's radius and height.</summary>
    public const float BaseTop = 0.05f, BaseRadius = 0.125f, DomeRadius = 0.112f, DomeHeight = 0.25f;

    /// <summary>In metres: the radius of each snowball, from the bottom up.</summary>
    public const float Bottom = 0.05f, Middle = 0.037f, Head = 0.028f;

    /// <summary>In metres: the carrot's radius at its root and its length, big enough to pick up from the table.</summary>
    const float NoseRadius = 0.011f, NoseLength = 0.052f;

    /// <summary>In metres, above the drift: the middles of the three balls, the foot of the hat, the scarf and the root of the nose.</summary>
    public static readonly Vector3 BottomAt = new(0, Bottom * 0.92f, 0), MiddleAt = BottomAt + new Vector3(0, Bottom * 0.78f + Middle * 0.8f, 0),
        HeadAt = MiddleAt + new Vector3(0, Middle * 0.8f + Head * 0.85f, 0), HatAt = HeadAt + new Vector3(0, Head * 0.8f, 0),
        ScarfAt = MiddleAt + new Vector3(0, Middle * 0.82f, 0), NoseAt = HeadAt + new Vector3(0, -0.002f, Head * 0.9f);

    static readonly Color Snow = White.Mix(Ice, 0.12f), Coal = Ink.Mix(Charcoal, 0.3f);

    public static Prop Snowball(float radius, int buttons) => s => s
        .Ball(default, radius, Snow.Satin)
        .Repeat(3, i => s.Blob(new Vector3(MathF.Sin(2 + i * 1.1f), 0.35f - i * 0.3f, MathF.Cos(2 + i * 1.1f)) * radius * 0.7f, new(radius * 0.36f), Snow.Satin))
        .Repeat(buttons, i => s.Ball(new(0, (0.35f - i * 0.35f) * radius, radius * 0.92f), radius * 0.1f, Coal.Satin));

    public static void HeadBall(Shape s) => s
        .Ball(default, Head, Snow.Satin)
        .Mirrored(eye => eye.Ball(new(Head * 0.35f, Head * 0.3f, Head * 0.88f), Head * 0.1f, Coal.Gloss))
        .Repeat(5, i => s.Ball(new(Head * (i - 2) * 0.2f, -Head * (0.38f - MathF.Abs(i - 2) * -0.06f), Head * 0.9f), Head * 0.065f, Coal.Satin));

    /// <summary>A black top hat with a red band and a sprig of holly, standing on its brim.</summary>
    public static void TopHat(Shape s) => s
        .Disc(default, 0.03f, 0.004f, Coal.Satin)
        .Cylinder(new(0, 0.003f, 0), 0.019f, 0.034f, Coal.Satin)
        .Disc(new(0, 0.036f, 0), 0.0195f, 0.002f, Coal.Satin)
        .Cylinder(new(0, 0.004f, 0), 0.0196f, 0.008f, Cherry.Satin)
        .At(new(0.012f, 0.008f, 0.014f), holly => holly
            .Blade(default, 0.016f, 0.008f, Leaf.Satin, 20).At(default, leaf => leaf.Blade(default, 0.016f, 0.008f, Pine.Satin, 20), yaw: 120)
            .Ball(new(0, 0.002f, 0.002f), 0.0035f, Cherry.Gloss), yaw: 30);

    /// <summary>A carrot pointing to +z, from its root.</summary>
    public static void CarrotNose(Shape s) => s.At(default, carrot => carrot
        .Cone(default, NoseRadius, NoseLength, Tangerine.Satin)
        .Repeat(3, i => carrot.Hoop(new(0, 0.012f + i * 0.011f, 0), NoseRadius * (0.95f - i * 0.22f), 0.001f, Tangerine.Darker(0.2f).Satin)), pitch: 90);

    /// <summary>A striped knitted scarf wound once round the neck, its end hanging down the viewer's left at the front.</summary>
    public static void Scarf(Shape s)
    {
        var knit = Patterns.Stripes(Cherry, White, 0.012f);
        s.Hoop(default, Middle * 0.72f, 0.009f, knit)
            .Tube([new(Middle * 0.45f, -0.002f, Middle * 0.6f), new(Middle * 0.6f, -0.02f, Middle * 0.85f), new(Middle * 0.62f, -0.045f, Middle * 0.95f)],
                0.0075f, knit)
            .Repeat(4, i => s.Rod(new(Middle * 0.62f + (i - 1.5f) * 0.003f, -0.046f, Middle * 0.95f),
                new(Middle * 0.62f + (i - 1.5f) * 0.004f, -0.055f, Middle * 0.97f), 0.0012f, Cherry.Satin));
    }

    /// <summary>The ghosts of the parts: each its part's shape in one faint coat, which play tints.</summary>
    public static Prop BallGhost(float radius) => s => s.Ball(default, radius, Faint);

    public static void HatGhost(Shape s) => s.Disc(default, 0.03f, 0.004f, Faint).Cylinder(new(0, 0.003f, 0), 0.019f, 0.035f, Faint);

    public static void NoseGhost(Shape s) => s.At(default, carrot => carrot.Cone(default, NoseRadius, NoseLength, Faint), pitch: 90);

    public static void ScarfGhost(Shape s) => s.Hoop(default, Middle * 0.72f, 0.009f, Faint)
        .Tube([new(Middle * 0.45f, -0.002f, Middle * 0.6f), new(Middle * 0.6f, -0.02f, Middle * 0.85f), new(Middle * 0.62f, -0.045f, Middle * 0.95f)], 0.0075f, Faint);

    static readonly Coat Faint = White.Sheer(0.5f);

    /// <summary>The turned base of dark wood with a gold band, and the drift of snow on it.</summary>
    public static void Base(Shape s) => s
        .Lathe(default, Walnut.Satin, (0, 0), (BaseRadius, 0), (BaseRadius, 0.012f, true), (BaseRadius - 0.012f, 0.03f), (BaseRadius - 0.006f, 0.04f),
            (DomeRadius + 0.004f, 0.042f), (0, 0.042f))
        .Hoop(new(0, 0.018f, 0), BaseRadius - 0.004f, 0.0035f, Gold.Metal)
        .Around(8, star => star.At(new(0, 0.025f, BaseRadius - 0.007f), face => face.Print(default, Outline.Star(0.006f), Gold), pitch: -40))
        .Blob(new(0, 0.04f, 0), new(DomeRadius - 0.006f, 0.014f, DomeRadius - 0.006f), Snow.Satin)
        .Blob(new(-0.06f, 0.045f, -0.04f), new(0.035f, 0.012f, 0.03f), Snow.Satin)
        .At(new(-0.075f, 0.045f, -0.035f), tree => tree
            .Cone(default, 0.02f, 0.035f, Pine.Satin).Cone(new(0, 0.022f, 0), 0.015f, 0.03f, Pine.Lighter(0.1f).Satin)
            .Cone(new(0, 0.042f, 0), 0.009f, 0.022f, Pine.Lighter(0.15f).Satin));

    /// <summary>The glass dome, open at its foot, with a gold knob on its crown.</summary>
    public static void Dome(Shape s)
    {
        const float Wall = DomeHeight - DomeRadius;
        Knot[] outline = [(DomeRadius, 0), .. Enumerable.Range(0, 9).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 16);
            return new Knot(DomeRadius * cos, Wall + DomeRadius * sin);
        }), (0, DomeHeight)];
        s.Turn(default, Ice.Glass, outline)
            .Hoop(new(0, 0.004f, 0), DomeRadius + 0.001f, 0.004f, Gold.Metal);
    }

    /// <summary>The finished globe: the snowman on his drift under the dome, as seen in the room.</summary>
    public static void Finished(Shape s) => s.Add(Base).At(new(0, BaseTop, 0), inside => inside.Add(Snowman)).Add(Dome);

    /// <summary>The snowman alone, on the drift's top.</summary>
    public static void Snowman(Shape s) => s
        .At(BottomAt, Snowball(Bottom, 2)).At(MiddleAt, Snowball(Middle, 3)).At(HeadAt, HeadBall).At(HatAt, TopHat).At(ScarfAt, Scarf).At(NoseAt, CarrotNose);

    /// <summary>A low round table of pale wood on four splayed legs, with a knitted runner.</summary>
    public static Prop LowTable(float height, float radius) => s => s
        .Disc(new(0, height - 0.035f, 0), radius, 0.035f, Birch.Satin)
        .Hoop(new(0, height - 0.018f, 0), radius, 0.004f, Birch.Darker(0.15f).Satin)
        .Pad(new(0, height, 0), new(radius * 1.6f, 0.004f, 0.2f), Patterns.Knit(Cherry.Mix(Rose, 0.2f)), 0.03f, 0)
        .At(default, legs => legs.Around(4, leg => leg.Rod(new(0, 0, radius * 0.78f), new(0, height - 0.035f, radius * 0.6f), 0.016f, Birch.Satin, 0.02f)), yaw: 45);
}
