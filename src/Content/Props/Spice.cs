/*
 * Builds the jar, label and rack mat of a spice, in metres, from the four values given to its
 * constructor. One sign, a path in a 100-unit square, goes on all three, so a change to it shows
 * on each. LabelledJar adds the plain Jar first, then bends the face of Label round it.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A spice, much larger than life: its jar, whose lid and glass bear its sign, and the label that matches them.</summary>
public sealed class Spice(string name, Color color, Color powder, string sign)
{
    /// <summary>
    /// LabelHeight is the lift that LabelledJar gives the label above the jar's foot, not the
    /// label's own height.
    /// </summary>
    public const float Radius = 0.11f, LabelHeight = 0.125f, LabelWidth = 0.225f;

    const string Chilli = "M22 20C40 8 52 22 54 40C58 66 74 80 96 86C60 104 20 80 16 40Q14 28 22 20L12 6L18 2L30 16Z";
    const string Peppercorns = "M28 26A22 22 0 1 1 72 26A22 22 0 1 1 28 26ZM2 70A22 22 0 1 1 46 70A22 22 0 1 1 2 70Z"
        + "M54 70A22 22 0 1 1 98 70A22 22 0 1 1 54 70Z";
    const string Anise = "M50 0L58 30L85 15L70 42L100 50L70 58L85 85L58 70L50 100L42 70L15 85L30 58L0 50L30 42L15 15L42 30Z";

    public static readonly Spice[] All =
    [
        new("Chilli", Cherry, Brick.Mix(Cherry, 0.5f), Chilli),
        new("Basil", Leaf, Olive.Mix(Leaf, 0.5f), Motifs.Foliole),
        new("Curry", Tangerine, Mustard, Motifs.Blossom),
        new("Salt", Denim, White, Motifs.Diamond),
        new("Pepper", Plum, Ink, Peppercorns),
        new("Anise", Walnut, Caramel, Anise),
    ];

    public string Name => name;

    public DieCut Label { get; } = new("M14 4H86Q96 4 96 14V56Q96 66 86 66H14Q4 66 4 56V14Q4 4 14 4Z", LabelWidth / 100, 4, p => p
        .Rectangle(50, 35, 92, 62, color, 10).Motif(sign, 50, 23, 27, White).Text(name, 50, 51, 21, White, 70));

    /// <summary>
    /// The lid starts at 0.262 and is 0.055 thick, so its sign is printed at 0.317; these numbers
    /// must change together.
    /// </summary>
    public void Jar(Shape s) => s
        .Lathe(default, Grains.Gloss, (0, 0), (Radius - 0.008f, 0), (Radius, 0.012f), (Radius, 0.22f), (0, 0.22f))
        .Turn(new(0, 0.22f, 0), Ice.Glass, (Radius, 0), (0.105f, 0.025f), (0.088f, 0.05f))
        .Disc(new(0, 0.262f, 0), 0.1f, 0.055f, color.Satin)
        .Hoop(new(0, 0.264f, 0), 0.097f, 0.006f, Gold.Metal)
        .PrintOnTop(new(0, 0.317f, 0), Outline.Svg(sign, sign == Motifs.Diamond ? 0.08f : 0.11f), White);

    /// <summary>
    /// Flat x is read as a length of arc: the edge at 0.1125 turns by 0.1125 / 0.11 radians, about
    /// 59 degrees, from +z. The face's own z is dropped, and 0.008 holds it clear of the jar.
    /// </summary>
    public void LabelledJar(Shape s) => s.Add(Jar).Deform(Label.Face, point =>
        new(MathF.Sin(point.X / Radius) * (Radius + 0.008f), point.Y + LabelHeight, MathF.Cos(point.X / Radius) * (Radius + 0.008f)), cell: 0.06f);

    /// <summary>The mat that marks its place on a rack.</summary>
    public void Mat(Shape s) => s
        .PrintOnTop(default, Outline.Circle(Radius + 0.012f), color)
        .PrintOnTop(default, Outline.Circle(Radius - 0.006f), color.Lighter(0.7f), 2)
        .PrintOnTop(default, Outline.Svg(sign, sign == Motifs.Diamond ? 0.085f : 0.12f), color, 3);

    /// <summary>
    /// If the scatter runs from 0 to 1, the largest grains, 4 in radius, touch the tile's edge but
    /// do not cross it.
    /// </summary>
    Coat Grains => Art.Tile(powder, 0.12f, p => p.Fill(powder).Repeat(70, i => p
        .Circle(4 + Shape.Scatter(i) * 92, 4 + Shape.Scatter(i, 1) * 92, 2 + i % 3, i % 2 == 0 ? powder.Darker(0.22f) : powder.Lighter(0.22f))), 128);
}
