using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A snack that a bar sells by the bowl, with the bag it comes in and the glass jar it is kept in behind the bar.</summary>
/// <param name="Figure">A piece, as a motif on the bag and the labels.</param>
/// <param name="Piece">A piece of one of its colours, about its middle.</param>
/// <param name="JarRadius">The jar's radius, in metres; its foot is its origin.</param>
public sealed record BarSnacks(string Name, Color Paint, string Figure, Func<Color, Prop> Piece, Color[] Colors, float JarRadius, float JarHeight)
{
    public const float PieceRadius = 0.018f;

    /// <summary>A bag's size: wide, deep and high.</summary>
    public static readonly Vector3 BagSize = new(0.16f, 0.06f, 0.22f);

    const float Glass = 0.004f, LidHeight = 0.022f;

    const string Chip = "M10 50C10 20 40 6 62 12C88 20 96 50 84 72C70 96 30 96 16 76Z";
    const string Pretzel = "M50 88C20 70 4 46 20 24C34 6 48 20 50 40C52 20 66 6 80 24C96 46 80 70 50 88ZM50 56C40 44 30 32 26 38C24 50 40 62 50 70Z";

    public static readonly BarSnacks[] All =
    [
        new("Chips", Cherry, Chip, color => s => s.Blob(default, new Vector3(1, 0.22f, 0.85f) * PieceRadius * 1.25f, color.Satin),
            [Mustard, Lemon, Gold.Mix(Tangerine, 0.3f)], 0.085f, 0.12f),
        new("Nuts", Pine, Motifs.Drop, color => s => s.Blob(default, new Vector3(0.62f, 0.55f, 1) * PieceRadius, color.Satin),
            [Caramel, Walnut, Oak], 0.07f, 0.15f),
        new("Pretzels", Navy, Pretzel, color => s => s.Rod(new(0, 0, -PieceRadius * 1.3f), new(0, 0, PieceRadius * 1.3f), PieceRadius * 0.3f, color.Satin),
            [Cocoa.Mix(Caramel, 0.4f), Walnut, Cocoa.Mix(Brick, 0.3f)], 0.058f, 0.18f),
    ];

    /// <summary>The top of the jar's back rim, where its lid is hinged.</summary>
    public Vector3 Hinge => new(0, JarHeight, -JarRadius);

    Coat Front => Art.Paint((nameof(BarSnacks), Name), BagSize.X / BagSize.Z, p => p
        .Gradient(Paint.Lighter(0.15f), Paint)
        .Repeat(7, i => p.Motif(Figure, 18 + i % 4 * 22 + i / 4 * 11, 94 + i / 4 * 20, 20, ColorOf(i), i * 50))
        .Rectangle(50, 52, 84, 30, White, 10)
        .Text(Name, 50, 52, 22, Paint.Darker(0.2f), 76)
        .Circle(50, 20, 9, Mustard), 192);

    Coat Label => Art.Paint((nameof(Label), Name), 2.4f, p => p
        .Fill(Cream)
        .Motif(Figure, 15, 21, 26, ColorOf(0))
        .Text(Name, 60, 21, 22, Paint.Darker(0.2f), 68), 192);

    public Color ColorOf(int index) => Colors[index % Colors.Length];

    /// <summary>A plump bag, torn open along its top: the pourer holds it about its middle.</summary>
    public void Bag(Shape s) => s
        .At(new(0, BagSize.Z / 2, 0), bag => bag.Cushion(default, BagSize, Front with { Finish = Finish.Satin }, 0.14f), pitch: 90)
        .Box(new(0, BagSize.Z - 0.004f, 0), new(BagSize.X - 0.01f, 0.014f, 0.02f), Paint.Darker(0.15f).Satin, 0.004f);

    /// <summary>Empty, without its lid.</summary>
    public void Jar(Shape s) => s
        .Disc(default, JarRadius + 0.006f, 0.012f, Brass.Metal)
        .Lathe(default, Ice.Glass, (0, 0.004f), (JarRadius, 0.004f), (JarRadius, JarHeight), (JarRadius - Glass, JarHeight),
            (JarRadius - Glass, 0.012f), (0, 0.012f))
        .Hoop(new(0, JarHeight - 0.004f, 0), JarRadius + 0.002f, 0.004f, Brass.Metal)
        .At(new(0, JarHeight * 0.42f, 0), label => label.Decal(new(0, 0, JarRadius + 0.003f), new(JarRadius * 1.4f, JarRadius * 0.58f), Label));

    /// <summary>About its <see cref="Hinge"/>.</summary>
    public void Lid(Shape s) => s
        .Disc(new(0, 0, JarRadius), JarRadius + 0.008f, LidHeight * 0.6f, Paint.Gloss)
        .Disc(new(0, LidHeight * 0.6f, JarRadius), JarRadius * 0.6f, LidHeight * 0.25f, Paint.Lighter(0.3f).Gloss)
        .Ball(new(0, LidHeight, JarRadius), 0.013f, Brass.Metal);

    /// <summary>What a full jar holds, as one heap of pieces.</summary>
    public void Filling(Shape s) => s
        .Cylinder(new(0, 0.012f, 0), JarRadius - Glass - 0.002f, JarHeight * 0.72f, Paint.Darker(0.2f).Mix(ColorOf(0), 0.6f).Satin)
        .Repeat(16, i => s.At(new(Shape.Scatter(i) * JarRadius * 0.55f, JarHeight * 0.74f, Shape.Scatter(i, 1) * JarRadius * 0.55f),
            Piece(ColorOf(i)), yaw: i * 47, pitch: 20 + i * 13));

    /// <summary>A brass-framed card with its name, for the front of a shelf, centred on its back.</summary>
    public void Plate(Shape s) => s
        .Box(new(0, -0.03f, 0), new(0.14f, 0.06f, 0.006f), Brass.Metal, 0.002f)
        .Decal(new(0, 0, 0.0035f), new(0.128f, 0.053f), Label);

    public void FullJar(Shape s) => s.Add(Filling).Add(Jar).At(Hinge, Lid);

    /// <summary>A bag lying on its back, torn open, with some of what it held spilled before it.</summary>
    public void Spilled(Shape s) => s
        .At(new(0, BagSize.Y / 2 + 0.002f, 0.11f), Bag, pitch: -90)
        .Repeat(9, i => s.At(new(Shape.Scatter(i) * 0.1f, PieceRadius * 0.5f, 0.18f + Shape.Scatter(i, 1) * 0.06f), Piece(ColorOf(i)), yaw: i * 71));
}
