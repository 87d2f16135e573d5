/*
 * Keeps a fixed catalogue of magnets, made once when FridgeMagnets is first initialised. An entry
 * holds an outline, a base coat and a Details delegate, and the record joins them in two ways:
 * Prop as a solid, Flat as a single print. Both hand the same Details a space whose z = 0 is the
 * surface to decorate, so details are written without knowing the magnet's depth. The drawing
 * lambdas run only when a Prop is applied to a shape.
 */
using static OrmitGames.Content.Outline;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A fridge magnet about 0.16 across, centred on the origin with its back at z = 0: its figure, and what is printed on it.</summary>
public sealed record FridgeMagnet(string Name, Outline Figure, Color Color, Prop Details)
{
    /// <summary>
    /// Used three times in Prop and must agree there: the solid is centred at half of it, so it
    /// fills z 0 to 0.018, and the details start at its front.
    /// </summary>
    const float Thickness = 0.018f;

    /// <summary>
    /// The delegate is made on the first read and kept, so later reads return the same instance,
    /// while Flat makes a new one on each read. Flat needs its 0.002 gap to hold the details clear
    /// of the print beneath them.
    /// </summary>
    public Prop Prop => field ??= s => s
        .Extrude(new(0, 0, Thickness / 2), Figure, Thickness, Color.Gloss, 0.004f)
        .At(new(0, 0, Thickness), Details);

    /// <summary>As it is seen from across a room.</summary>
    public Prop Flat => s => s.Print(default, Figure, Color).At(new(0, 0, 0.002f), Details);
}

/// <summary>Magnets that can be told apart by their outlines alone.</summary>
public static class FridgeMagnets
{
    /// <summary>
    /// Details count from the front face, so a part with negative z sinks into the magnet: the
    /// strawberry's leaves, 0.016 deep about z = -0.004, stand only 0.004 proud. Where prints
    /// overlap on one plane, the upper takes a higher last number, as in the melon: cream without
    /// one, cherry 2, seeds 3.
    /// </summary>
    public static readonly IReadOnlyList<FridgeMagnet> All =
    [
        new("Star", Star(0.088f, waist: 0.58f), Lemon, Face(0, 0.004f)),
        new("Melon", Curve((-0.085f, 0.04f, true), (-0.06f, -0.02f), (0, -0.048f), (0.06f, -0.02f), (0.085f, 0.04f, true)), Leaf, s => s
            .Print(default, Curve((-0.072f, 0.036f, true), (-0.05f, -0.012f), (0, -0.035f), (0.05f, -0.012f), (0.072f, 0.036f, true)), Cream)
            .Print(default, Curve((-0.065f, 0.036f, true), (-0.045f, -0.007f), (0, -0.028f), (0.045f, -0.007f), (0.065f, 0.036f, true)), Cherry, 2)
            .Add(Specks(Charcoal, (-0.038f, 0.016f), (-0.016f, -0.005f), (0, 0.019f), (0.016f, -0.005f), (0.038f, 0.016f)))),
        new("Cat", Svg(Motifs.Cat, 0.145f), Tangerine, s => s
            .Add(Face(0, -0.008f))
            .Mirrored(side => side
                .Print(default, Polygon((0.056f, 0.048f), (0.033f, 0.031f), (0.057f, 0.018f)), Petal)
                .Print(default, Rectangle(0.007f, 0.022f, 0.003f).Moved(0.008f, 0.026f), Clay))),
        new("Cone", Circle(0.05f).Moved(0, 0.04f).With(Polygon((-0.046f, 0.02f), (0.046f, 0.02f), (0.005f, -0.092f), (-0.005f, -0.092f))), Cardboard, s => s
            .Mirrored(side => side.Repeat(2, i => side.Print(new(0, -0.022f - i * 0.024f, 0), Rectangle(0.055f - i * 0.018f, 0.004f).Turned(35), Walnut)))
            .Print(default, Circle(0.047f).Moved(0, 0.04f), Rose, 2)
            .Repeat(4, i => s.Print(new(i * 0.02f - 0.03f, 0.008f, 0), Circle(0.012f), Rose, 2))
            .Add(Specks(White, (-0.024f, 0.045f), (0, 0.066f), (0.024f, 0.05f), (0.002f, 0.032f)))),
        new("Fish", Svg(Motifs.Fish, 0.175f), Denim, s => s
            .Repeat(2, i => s.Print(new(0.012f - i * 0.026f, 0, 0), Oval(0.012f, 0.066f - i * 0.016f), Sky))
            .Print(new(0.05f, 0.006f, 0), Circle(0.012f), White).Print(new(0.052f, 0.006f, 0), Circle(0.007f), Charcoal, 2)),
        new("Strawberry", Curve((0, -0.08f), (0.045f, -0.04f), (0.066f, 0.02f), (0.04f, 0.055f), (-0.04f, 0.055f), (-0.066f, 0.02f), (-0.045f, -0.04f))
            .With(Rectangle(0.016f, 0.04f, 0.006f).Moved(0, 0.062f)), Cherry, s => s
            .Extrude(new(0, 0.052f, -0.004f), Star(0.05f, 6, 0.42f).Scaled(1, 0.7f), 0.016f, Leaf.Satin, 0)
            .Add(Specks(Butter, (-0.04f, 0.01f), (-0.014f, 0.002f), (0.014f, 0.002f), (0.04f, 0.01f),
                (-0.026f, -0.026f), (0.026f, -0.026f), (0, -0.03f), (0, -0.058f)))),
        new("Egg", Curve((0, 0.072f), (0.045f, 0.05f), (0.08f, 0.012f), (0.058f, -0.045f), (0.01f, -0.056f), (-0.04f, -0.07f),
            (-0.078f, -0.02f), (-0.055f, 0.045f)), White, s => s.Blob(new(0.004f, 0.002f, 0), new(0.035f, 0.035f, 0.014f), Mustard.Mix(Tangerine, 0.4f).Gloss)),
        new("Moon", Svg(Motifs.Moon, 0.15f), Plum, s => s
            .Print(new(0.042f, 0.012f, 0), Star(0.018f), Lemon)
            .Print(new(0.012f, -0.04f, 0), Star(0.014f), White)
            .Print(new(-0.03f, -0.046f, 0), Star(0.009f), Lemon)),
        new("Avocado", Curve((0, 0.086f), (0.028f, 0.064f), (0.04f, 0.02f), (0.06f, -0.035f), (0, -0.086f),
            (-0.06f, -0.035f), (-0.04f, 0.02f), (-0.028f, 0.064f)), Pine, s => s
            .Print(default, Curve((0, 0.075f), (0.02f, 0.056f), (0.031f, 0.016f), (0.05f, -0.034f), (0, -0.075f),
                (-0.05f, -0.034f), (-0.031f, 0.016f), (-0.02f, 0.056f)), Lime)
            .Blob(new(0, -0.028f, 0), new(0.027f, 0.03f, 0.015f), Walnut.Gloss)),
        new("Flower", Flower(0.08f, 6, 0.32f), Lilac, s => s
            .Print(default, Flower(0.056f, 6, 0.32f), Lavender)
            .Blob(default, new(0.026f, 0.026f, 0.012f), Lemon.Satin)),
        new("Cloud", Svg(Motifs.Puff, 0.17f), Aqua, Face(0, -0.01f)),
        new("Heart", Heart(0.155f), Berry.Mix(Rose, 0.4f), s => s
            .Print(new(0, 0.002f, 0), Heart(0.11f), Petal)
            .Print(new(0, 0.003f, 0), Heart(0.07f), Rose, 2)),
    ];

    /// <summary>
    /// The offset is applied outside the mirroring, so the eyes and cheeks stay paired about the
    /// face's own middle even if x is not 0. With Face(0, 0.004f) the eyes land at x = ±0.02, y =
    /// 0.008. The mouth crosses the middle and so is drawn once, unmirrored.
    /// </summary>
    static Prop Face(float x, float y) => s => s.At(new(x, y, 0), face => face
        .Mirrored(side => side.Print(new(0.02f, 0.004f, 0), Oval(0.011f, 0.015f), Charcoal).Print(new(0.032f, -0.012f, 0), Oval(0.017f, 0.011f), Rose))
        .Print(default, Curve((-0.011f, -0.009f, true), (0, -0.021f), (0.011f, -0.009f, true)), Berry));

    /// <summary>
    /// Nothing is mirrored here, so a caller lists the points of both sides. The last number, 3,
    /// ranks the specks above the prints ranked 2 that they lie on, such as the melon's flesh and
    /// the cone's scoop.
    /// </summary>
    static Prop Specks(Color color, params Knot[] points) => s => s.Repeat(points.Length, i => s.Print(new(points[i].Point, 0), Oval(0.007f, 0.011f), color, 3));
}
