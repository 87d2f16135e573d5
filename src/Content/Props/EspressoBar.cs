using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// The café's espresso corner: the machine, its handle, the grinder, the tamper and the shot glass. The handle's origin is the middle of
/// its basket's rim, with the grip to +z; the tamper's is the foot of its piston.
/// </summary>
public static class EspressoBar
{
    /// <summary>In metres, in the machine's frame: where the handle locks in, under the group head.</summary>
    public static readonly Vector3 GroupHead = new(0, 0.175f, 0.1f);

    /// <summary>In metres, in the grinder's frame: where the handle's rim rests in the fork.</summary>
    public static readonly Vector3 Fork = new(0, 0.125f, 0.075f);

    /// <summary>In metres, in the machine's frame: the middle of the drip tray's grate, and the brew button on the front.</summary>
    public static readonly Vector3 Grate = new(0, 0.045f, 0.1f), BrewButton = new(-0.1f, 0.29f, 0.131f), Gauge = new(0.08f, 0.29f, 0.131f);

    /// <summary>In metres below the rim: the basket's floor, and how far the spouts hang below it.</summary>
    public const float BasketFloor = 0.024f, SpoutTip = 0.05f;

    /// <summary>In metres: the piston's radius, and where the tamper's two parts wait above their pressed places.</summary>
    public const float PistonRadius = 0.031f, KnobRaise = 0.06f, PistonRaise = 0.04f;

    const float BasketRadius = 0.044f, GlassHeight = 0.066f, GlassRadius = 0.028f;

    static readonly Color Body = Sage.Mix(Mint, 0.45f).Lighter(0.1f), Grounds = Cocoa.Darker(0.25f), Crema = Caramel.Mix(Tangerine, 0.2f);

    public static void Machine(Shape s) => s
        .Box(new(0, 0, 0), new(0.38f, 0.03f, 0.32f), Steel.Metal, 0.008f)
        .Box(new(0, 0.03f, -0.06f), new(0.37f, 0.2f, 0.22f), Body.Gloss, 0.02f)
        .Box(new(0, 0.22f, -0.02f), new(0.38f, 0.14f, 0.3f), Body.Gloss, 0.025f)
        .Box(new(0, 0.355f, -0.02f), new(0.34f, 0.012f, 0.26f), Steel.Metal, 0.004f)
        .Mirrored(side => side.Rod(new(0.17f, 0.367f, 0.1f), new(0.17f, 0.367f, -0.13f), 0.006f, Steel.Metal)
            .Rod(new(0.17f, 0.355f, 0.1f), new(0.17f, 0.385f, 0.1f), 0.006f, Steel.Metal))
        .Rod(new(-0.17f, 0.385f, 0.1f), new(0.17f, 0.385f, 0.1f), 0.006f, Steel.Metal)
        .Box(new(0, 0.23f, 0.128f), new(0.3f, 0.004f, 0.02f), Steel.Metal, 0.002f)
        .Cylinder(new(0, 0.19f, 0.1f), 0.05f, 0.03f, Steel.Metal)
        .Disc(new(0, 0.177f, 0.1f), 0.047f, 0.014f, Charcoal.Satin)
        .At(new(0, 0.03f, 0.1f), tray => tray
            .Tray(default, new(0.24f, 0.02f, 0.1f), Steel.Metal, 0.006f, 0.01f, inside: Charcoal.Satin)
            .Repeat(7, i => tray.Box(new(i * 0.03f - 0.09f, 0.012f, 0), new(0.008f, 0.004f, 0.085f), Steel.Metal, 0.001f)))
        .Mirrored(side => side.Disc(new(0.16f, 0, 0.13f), 0.02f, 0.012f, Charcoal.Satin))
        .At(Gauge, gauge => gauge
            .Disc(default, 0.034f, 0.012f, Steel.Metal)
            .Disc(new(0, 0.012f, 0), 0.029f, 0.002f, Cream)
            .Repeat(5, i => gauge.At(new(0, 0.0145f, 0), tick => tick.Box(new(0, 0, 0.021f), new(0.0025f, 0.001f, 0.006f), Ink, 0), yaw: i * 45 - 90))
            .PrintOnTop(new(0.008f, 0.0145f, -0.008f), Outline.Circle(0.004f), Cherry), pitch: 90)
        .At(new(-0.175f, 0.2f, 0.06f), wand => wand
            .Cylinder(default, 0.012f, 0.03f, Steel.Metal)
            .Rod(new(0, 0, 0), new(-0.03f, -0.13f, 0.03f), 0.006f, Steel.Metal)
            .Rod(new(0, 0.03f, 0), new(0, 0.05f, 0), 0.004f, Steel.Metal)
            .Ball(new(0, 0.055f, 0), 0.012f, Charcoal.Satin))
        .Decal(new(0, 0.27f, 0.131f), new(0.1f, 0.04f), Art.Label("Quenvale", Cream, Cocoa, aspect: 2.5f))
        .Mirrored(side => side.At(new(0.1f, 0.367f + 0.05f * 0.9f, 0.02f), SmallCup(Cream), pitch: 180, scale: 0.9f))
        .At(new(-0.02f, 0.367f + 0.05f * 0.9f, -0.07f), SmallCup(Coral), pitch: 180, scale: 0.9f);

    /// <summary>A tiny espresso cup with its handle, upright.</summary>
    static Prop SmallCup(Color glaze) => s => s
        .Turn(default, glaze.Gloss, (0, 0), (0.022f, 0), (0.028f, 0.01f), (0.032f, 0.05f), (0.028f, 0.05f), (0.025f, 0.012f), (0, 0.012f))
        .Rod(new(0.03f, 0.04f, 0), new(0.04f, 0.025f, 0), 0.004f, glaze.Gloss);

    /// <summary>The brew button, a round push on the front.</summary>
    public static void Button(Shape s) => s
        .Disc(default, 0.024f, 0.008f, Steel.Metal)
        .Disc(new(0, 0.008f, 0), 0.018f, 0.01f, Cherry.Gloss)
        .PrintOnTop(new(0, 0.0185f, 0), Outline.Star(0.008f, 5, 0.45f), White);

    /// <summary>The gauge's needle, turned about its centre to read the pressure.</summary>
    public static void Needle(Shape s) => s
        .Box(new(0, 0, 0.009f), new(0.0025f, 0.0015f, 0.022f), Cherry, 0)
        .Disc(new(0, 0, 0), 0.004f, 0.003f, Ink);

    public static void Portafilter(Shape s) => s
        .Turn(new(0, -0.036f, 0), Steel.Metal, (0, 0), (0.034f, 0), (0.04f, 0.02f), (BasketRadius, 0.036f), (0.038f, 0.036f),
            (0.036f, 0.012f), (0, 0.012f))
        .Mirrored(side => side.Box(new(0.046f, -0.012f, 0), new(0.012f, 0.01f, 0.026f), Steel.Metal, 0.003f))
        .Mirrored(side => side.Cone(new(0.011f, -SpoutTip, 0), 0.005f, 0.015f, Steel.Metal, 0.008f))
        .Rod(new(0, -0.016f, 0.04f), new(0, -0.022f, 0.085f), 0.01f, Steel.Metal)
        .Rod(new(0, -0.022f, 0.082f), new(0, -0.034f, 0.18f), 0.015f, Walnut.Gloss, 0.017f)
        .Hoop(new(0, -0.023f, 0.09f), 0.0165f, 0.006f, Coral.Gloss)
        .Ball(new(0, -0.035f, 0.182f), 0.015f, Coral.Gloss);

    /// <summary>The handle's place, as a see-through copy whose colour and fading are the rules' own.</summary>
    public static void HandleGhost(Shape s) => s
        .Turn(new(0, -0.036f, 0), White, (0, 0), (0.034f, 0), (0.04f, 0.02f), (BasketRadius, 0.036f), (0, 0.036f))
        .Rod(new(0, -0.016f, 0.04f), new(0, -0.022f, 0.085f), 0.01f, White)
        .Rod(new(0, -0.022f, 0.082f), new(0, -0.034f, 0.18f), 0.015f, White, 0.017f)
        .Ball(new(0, -0.035f, 0.182f), 0.015f, White);

    /// <summary>Ground coffee in the basket: a heap, which the press flattens into a puck.</summary>
    public static Mesh GroundsInBasket() => Shape.Build(s => s.Deform(Heap, point => point), 1, s => s.Deform(Heap, Flattened));

    /// <summary>The shot in its glass, which starts hidden in the glass's foot and rises to the brim.</summary>
    public static Mesh Shot() => Shape.Build(s => s.Deform(Espresso, point => point), 1, s => s.Deform(Espresso, Drained));

    static void Heap(Shape s) => s.Turn(default, Grounds.Satin, (0, 0), (0.0345f, 0), (0.0345f, 0.006f), (0.025f, 0.014f), (0.012f, 0.019f), (0, 0.02f));

    static Vector3 Flattened(Vector3 point) => point with { Y = MathF.Min(point.Y, 0.006f) };

    static void Espresso(Shape s) => s
        .Turn(new(0, 0.006f, 0), Cocoa.Darker(0.35f).Gloss, (0, 0), (0.023f, 0), (0.025f, GlassHeight - 0.02f), (0, GlassHeight - 0.02f))
        .Disc(new(0, GlassHeight - 0.02f, 0), 0.0245f, 0.006f, Crema.Satin);

    static Vector3 Drained(Vector3 point) => point with { Y = 0.003f + (point.Y - 0.006f) * 0.02f };

    /// <summary>A shot glass with a thick foot, and two lines that mark a single and a double.</summary>
    public static void ShotGlass(Shape s) => s
        .Turn(default, Ice.Glass, (0, 0), (GlassRadius - 0.002f, 0), (GlassRadius, 0.004f), (GlassRadius + 0.003f, GlassHeight),
            (GlassRadius + 0.0005f, GlassHeight), (GlassRadius - 0.003f, 0.006f), (0, 0.006f))
        .Repeat(2, i => s.Ring(new(0, 0.028f + i * 0.016f, 0), GlassRadius + 0.0015f, 0.0008f, White));

    public static void Grinder(Shape s) => s
        .Box(default, new(0.17f, 0.03f, 0.22f), Charcoal.Satin, 0.01f)
        .Box(new(0, 0.03f, -0.04f), new(0.145f, 0.3f, 0.13f), Cream.Satin, 0.02f)
        .Box(new(0, 0.19f, 0.05f), new(0.06f, 0.045f, 0.05f), Steel.Metal, 0.008f)
        .Cone(new(0, 0.16f, 0.07f), 0.008f, 0.03f, Steel.Metal, 0.013f)
        .Mirrored(side => side.Box(new(0.05f, 0.1f, 0.08f), new(0.01f, 0.012f, 0.07f), Charcoal.Satin, 0.003f))
        .Box(new(0, 0.1f, 0.028f), new(0.07f, 0.03f, 0.02f), Charcoal.Satin, 0.004f)
        .Cylinder(new(0, 0.33f, -0.04f), 0.055f, 0.025f, Steel.Metal)
        .Decal(new(0, 0.06f, 0.0255f), new(0.09f, 0.036f), Art.Label("Grind", Cocoa, Cream, aspect: 2.5f));

    /// <summary>The grinder's bean hopper, which shakes while it grinds: a glass cone of beans with a lid.</summary>
    public static void Hopper(Shape s) => s
        .Turn(default, Cocoa.Darker(0.2f).Satin, (0, 0), (0.045f, 0), (0.07f, 0.09f), (0, 0.1f))
        .Repeat(14, i => s.At(new(0.06f * Shape.Scatter(i, 1) - 0.03f, 0.092f + 0.006f * Shape.Scatter(i, 2), 0.06f * Shape.Scatter(i, 3) - 0.03f),
            Bean, yaw: 360 * Shape.Scatter(i, 4), pitch: 30 * Shape.Scatter(i, 5)))
        .Turn(default, Ice.Glass, (0.048f, 0), (0.08f, 0.14f), (0.083f, 0.14f), (0.051f, 0))
        .Disc(new(0, 0.14f, 0), 0.088f, 0.014f, Charcoal.Satin)
        .Ball(new(0, 0.158f, 0), 0.012f, Charcoal.Satin);

    /// <summary>The grinder's start button, where the finger holds.</summary>
    public static void GrindButton(Shape s) => s
        .Disc(default, 0.024f, 0.006f, Steel.Metal)
        .Disc(new(0, 0.006f, 0), 0.019f, 0.01f, Coral.Gloss);

    static void Bean(Shape s) => s.Blob(default, new(0.007f, 0.004f, 0.009f), Cocoa.Gloss);

    /// <summary>The tamper's steel piston, with the collar that the knob's shaft slides in.</summary>
    public static void Piston(Shape s) => s
        .Disc(default, PistonRadius, 0.01f, Steel.Metal)
        .Cone(new(0, 0.01f, 0), 0.026f, 0.012f, Steel.Metal, 0.012f)
        .Cylinder(new(0, 0.022f, 0), 0.012f, 0.012f, Steel.Metal);

    /// <summary>The tamper's wooden knob on its shaft. Pressed home, its shoulder meets the collar.</summary>
    public static void Knob(Shape s) => s
        .Cylinder(new(0, 0.004f, 0), 0.006f, 0.04f, Steel.Metal)
        .Turn(new(0, 0.034f, 0), Walnut.Gloss, (0, 0), (0.014f, 0), (0.02f, 0.016f), (0.026f, 0.04f), (0.018f, 0.056f), (0, 0.06f))
        .Hoop(new(0, 0.036f, 0), 0.0145f, 0.004f, Coral.Gloss);

    /// <summary>The rubber mat on which the handle is tamped, and the tamper's round stand.</summary>
    public static void Mat(Shape s) => s.Pad(default, new(0.15f, 0.008f, 0.13f), Charcoal.Satin, 0.02f, 0.003f)
        .Repeat(4, i => s.PrintOnTop(new(0, 0.0085f, i * 0.024f - 0.036f), Outline.Rectangle(0.11f, 0.004f), Charcoal.Lighter(0.15f)));

    /// <summary>A stretch of counter under the machine and the grinder, its top at the origin and its back against the wall.</summary>
    public static Prop Counter(float width, float height, float depth, Color paint) => s => s
        .Box(new(0, -0.04f, 0), new(width, 0.04f, depth), Patterns.Grain(Walnut), 0.008f)
        .Box(new(0, -height, -0.02f), new(width - 0.03f, height - 0.04f, depth - 0.05f), paint.Darker(0.2f), 0)
        .Row(new(0, -height + 0.1f, depth / 2 - 0.05f), (int)(width / 0.5f), new(width / (int)(width / 0.5f), 0, 0), _ => front => front
            .At(new(0, height - 0.33f, 0), Props.DrawerFront(width / (int)(width / 0.5f) - 0.02f, 0.17f, paint))
            .Add(Props.DrawerFront(width / (int)(width / 0.5f) - 0.02f, height - 0.46f, paint)));

    public static void Stand(Shape s) => s.Disc(default, 0.042f, 0.01f, Walnut.Satin).Hoop(new(0, 0.01f, 0), 0.036f, 0.003f, Steel.Metal);

    /// <summary>A little heap of spilt grounds and a few beans, left by the morning rush.</summary>
    public static void Spill(Shape s) => s
        .Repeat(3, i => s.PrintOnTop(new(0.03f * i - 0.03f, 0.001f, 0.012f * (i % 2)), Outline.Oval(0.03f - i * 0.006f, 0.018f).Turned(i * 40), Grounds))
        .Repeat(5, i => s.At(new(0.1f * Shape.Scatter(i, 6) - 0.05f, 0.004f, 0.06f * Shape.Scatter(i, 7)), Bean, yaw: 90 * i, pitch: 10));

    /// <summary>The finished shot, set on a saucer with a spoon and a biscuit.</summary>
    public static void ServedShot(Shape s) => s
        .Disc(default, 0.055f, 0.008f, Cream.Gloss)
        .At(new(0, 0.008f, 0), glass => glass.Add(ShotGlass).Add(Espresso))
        .Rod(new(0.035f, 0.011f, -0.03f), new(0.04f, 0.011f, 0.035f), 0.003f, Steel.Metal)
        .At(new(-0.03f, 0.009f, 0.025f), biscuit => biscuit.Disc(default, 0.015f, 0.005f, Caramel.Satin), yaw: 20);
}
