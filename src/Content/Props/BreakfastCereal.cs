/*
 * Describes cereals as data and models their packaging from it: a torn carton, and a clear box
 * with a separate lid and filling. Figure and Colors feed the painted pictures, while Piece makes
 * a solid piece in a given colour. The box parts share BoxSize and, but for Lid, one origin, so
 * FullBox can simply add them together.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A kind of cereal, with the carton that it is sold in and the clear box that it is kept in.</summary>
/// <param name="Figure">A piece, as a motif.</param>
/// <param name="Piece">A piece of one of its colours, about its middle.</param>
public sealed record BreakfastCereal(string Name, Color Paint, string Figure, Func<Color, Prop> Piece, Color[] Colors)
{
    /// <summary>
    /// A nominal size that the pieces scale to their own shape: a star takes 1.2 of it, 0.03, and a
    /// ball 0.9, 0.0225.
    /// </summary>
    public const float PieceRadius = 0.025f;

    /// <summary>
    /// Wall thickness of the clear box. Filling and the white rim are measured from it too, so they
    /// follow when it changes.
    /// </summary>
    const float Glass = 0.005f;
    /// <summary>
    /// The added arcs draw a circle of radius 18 about (50, 50).
    /// </summary>
    const string Loop = Motifs.Dot + "M32 50A18 18 0 1 0 68 50A18 18 0 1 0 32 50Z";

    /// <summary>
    /// Must stay above Hinge, because static fields are set in the order they are written and Hinge
    /// reads BoxSize.
    /// </summary>
    public static readonly Vector3 BoxSize = new(0.215f, 0.31f, 0.14f), CartonSize = new(0.26f, 0.35f, 0.09f);

    /// <summary>The top of a box's back edge.</summary>
    public static readonly Vector3 Hinge = new(0, BoxSize.Y, -BoxSize.Z / 2);

    /// <summary>
    /// Names should differ, since Name is what tells one cereal's pictures from another's in the
    /// keys of Front and Heaped.
    /// </summary>
    public static readonly BreakfastCereal[] All =
    [
        new("Loops", Cherry, Loop, color => s => s.Ring(default, PieceRadius * 0.68f, PieceRadius * 0.34f, color), [Rose, Tangerine, Lime, Aqua, Lilac]),
        new("Stars", Denim, Motifs.Star, color => s => s.Extrude(default, Outline.Star(PieceRadius * 1.2f, 5, 0.58f), 0.018f, color, 0.005f),
            [Mustard, Lemon, Gold.Mix(Tangerine, 0.5f)]),
        new("Choco", Teal, Motifs.Dot, color => s => s.Ball(default, PieceRadius * 0.9f, color.Satin), [Cocoa, Walnut, Cocoa.Mix(Brick, 0.3f), Birch]),
    ];

    /// <summary>
    /// The twelve pieces pile up in rows of 5, 4 and 3, starting at x 22, 29 and 36, so each row
    /// sits half a step along from the one below. The bowl is painted after them and hides the
    /// lower part of the bottom row.
    /// </summary>
    Coat Front => Art.Paint((nameof(BreakfastCereal), Name), CartonSize.X / CartonSize.Y, p => p
        .Gradient(Paint.Lighter(0.12f), Paint).Circle(50, 88, 43, Paint.Lighter(0.55f))
        .Rectangle(50, 24, 86, 32, White, 12).Text(Name, 50, 24, 26, Paint.Darker(), 74)
        .Repeat(12, i => p.Motif(Figure, i < 5 ? 22 + i * 14 : i < 9 ? i * 14 - 41 : i * 14 - 90, i < 5 ? 86 : i < 9 ? 73 : 60, 17, ColorOf(i), i * 40))
        .Path("M11 88H89Q87 116 64 122V127H36V122Q13 116 11 88Z", White)
        .Circle(38, 101, 3, Ink).Circle(62, 101, 3, Ink).Path("M43 107Q50 114 57 107", Ink, 2.5f)
        .Circle(29, 107, 4, Blush).Circle(71, 107, 4, Blush), 256);

    /// <summary>
    /// Nine pieces in a grid of three by three, at 17, 50 and 83. They are 34 wide on a step of 33,
    /// so they leave little of the dark ground bare, and the step across the tile's edge is nearly
    /// the same.
    /// </summary>
    Coat Heaped => Art.Tile((nameof(Heaped), Name), 0.13f, p => p.Fill(Colors[0].Darker(0.35f))
        .Repeat(9, i => p.Motif(Figure, 17 + i % 3 * 33, 17 + i / 3 * 33, 34, ColorOf(i), i * 50)));

    /// <summary>
    /// Wraps round, so index 4 of three colours gives the second. The index must not be negative,
    /// nor Colors empty.
    /// </summary>
    public Color ColorOf(int index) => Colors[index % Colors.Length];

    /// <summary>Torn open at the top.</summary>
    public void Carton(Shape s) => s
        .Box(default, CartonSize, Paint, 0.004f)
        .Decal(new(0, CartonSize.Y / 2, CartonSize.Z / 2), CartonSize.XY - new Vector2(0.008f), Front)
        .PrintOnTop(new(0, CartonSize.Y, 0), Outline.Rectangle(CartonSize.X - 0.014f, CartonSize.Z - 0.014f), Cocoa)
        .Mirrored(side => side.At(new(CartonSize.X / 2 - 0.003f, CartonSize.Y - 0.003f, 0), Flap(CartonSize.Z - 0.008f, 0.05f), yaw: 90, pitch: 28))
        .At(new(0, CartonSize.Y - 0.003f, 0.003f - CartonSize.Z / 2), Flap(CartonSize.X - 0.012f, 0.045f), pitch: -22);

    /// <summary>Without its lid.</summary>
    public void Box(Shape s) => s
        .Pad(default, BoxSize with { Y = 0.016f } + new Vector3(0.006f, 0, 0.006f), Paint.Gloss, 0.024f, 0.004f)
        .Tray(default, BoxSize, Ice.Glass, Glass, 0.022f)
        .Slab(new(0, BoxSize.Y - 0.012f, 0), Rim(0.004f).Without(Rim(-Glass - 0.002f)), 0.012f, White.Gloss, 0.002f)
        .Extrude(new(0, 0.075f, BoxSize.Z / 2 + 0.004f), Outline.Rectangle(0.15f, 0.056f, 0.018f), 0.004f, Paint, 0)
        .Print(new(0, 0.075f, BoxSize.Z / 2 + 0.006f), Outline.Text(Name, 0.029f), White);

    /// <summary>About its <see cref="Hinge"/>.</summary>
    public void Lid(Shape s) => s
        .Pad(new(0, 0, BoxSize.Z / 2), new(BoxSize.X + 0.012f, 0.024f, BoxSize.Z + 0.012f), Paint.Gloss, 0.026f, 0.007f)
        .Slab(new(0, -0.004f, BoxSize.Z / 2), Rim(-0.012f), 0.004f, Paint.Lighter(0.5f), 0)
        .Disc(new(0, 0.022f, BoxSize.Z / 2), 0.03f, 0.01f, White.Gloss)
        .Box(new(0, -0.016f, BoxSize.Z + 0.008f), new(0.06f, 0.034f, 0.008f), White.Gloss, 0.003f);

    /// <summary>What a full box holds, as one painted block.</summary>
    public void Filling(Shape s) => s.Pad(new(0, 0.016f, 0), BoxSize - new Vector3(3 * Glass, 0.04f, 3 * Glass), Heaped, 0.02f);

    /// <summary>
    /// The lid is modelled forward from its back edge, so placing it at Hinge without a pitch shuts
    /// it.
    /// </summary>
    public void FullBox(Shape s) => s.Add(Filling).Add(Box).At(Hinge, Lid);

    /// <summary>
    /// The box's outline grown by a margin, or shrunk by a negative one. The corner radius changes
    /// by the same amount, which keeps the band between two rims even; the margin must stay above
    /// -0.022.
    /// </summary>
    static Outline Rim(float margin) => Outline.Rectangle(BoxSize.X + 2 * margin, BoxSize.Z + 2 * margin, 0.022f + margin);

    /// <summary>
    /// Stands on its lower edge, so a pitch where it is placed folds it about the carton's top.
    /// </summary>
    static Prop Flap(float width, float height) => s => s.Box(default, new(width, height, 0.004f), Birch, 0);
}
