/*
 * Models a bathroom mirror as separate layers and tools. Reflection, Dirt and FoamArea are painted
 * with the same aspect and pixel size, so a point in one picture matches the same point in the
 * others. Pane prints only Reflection on the arch, and Frame is built round the same Width and
 * Height. The spray bottle, its trigger and the squeegee each have their own origin at the working
 * point, so that they can be placed and moved from there.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>An arched mirror, what shows in it, what is smeared on it, and the tools that clean it.</summary>
public static class MirrorThings
{
    /// <summary>The glass, in metres.</summary>
    public const float Width = 0.69f, Height = 0.92f, BladeLength = 0.2f;

    /// <summary>
    /// Shared by the three pictures, because dirt and foam have to line up with the reflection at
    /// the same resolution.
    /// </summary>
    const int Pixels = 576;
    /// <summary>
    /// 0.69 / 0.92 = 0.75. The painter's x runs from 0 to 100 and its y from 0 to 100 / Aspect,
    /// about 133, so coordinates written out in the pictures depend on this ratio: the foam's path,
    /// for one, stops at 130, some 3 units from the bottom edge.
    /// </summary>
    const float Aspect = Width / Height;

    /// <summary>The far wall of the bathroom, where the cat sits and watches.</summary>
    public static Coat Reflection => Art.Paint(nameof(Reflection), Aspect, p => p
        .Gradient(Aqua.Lighter(0.45f), Ice)
        .Circle(62, 40, 23, White).Circle(62, 40, 19, Aqua).Circle(69, 33, 5.5f, Lemon).Motif(Motifs.Puff, 55, 38, 17, White)
        .Path("M44 46Q50 42 56 46T68 46T80 46A19 19 0 0 1 44 46Z", Denim)
        .Repeat(8, i => p.Circle(62 + 21 * MathF.Cos(i * MathF.Tau / 8), 40 + 21 * MathF.Sin(i * MathF.Tau / 8), 0.9f, Gold))
        .Path("M21 0V28M21 28L13 46M21 28L29 46", Cardboard, 0.7f)
        .Repeat(12, i => p.Motif(Motifs.Foliole, 11 + i % 4 * 6.5f, 42 + i / 4 * (i % 4 % 3 == 0 ? 8 : -3), 9, i % 3 == 0 ? Leaf : Fern, i * 67))
        .Path("M13 46H29Q29 58 21 58Q13 58 13 46Z", Coral)
        .Rectangle(50, 120, 100, 32, White)
        .Repeat(24, i => p.Rectangle(6.25f + i % 8 * 12.5f, 111 + i / 8 * 12.5f, 11.6f, 11.6f, Aqua.Mix(Teal, 0.15f + (i + i / 8) % 2 * 0.25f), 1))
        .Rectangle(50, 102, 100, 5, Oak)
        .Repeat(3, i => p.Rectangle(76, 96.5f - i * 6, 26 - i * 2, 6, i == 1 ? White : Accent(5 - i), 3))
        .Path("M48 98Q62 100 58 112", Tangerine, 4.5f).Oval(38, 89, 26, 23, Tangerine).Oval(37, 92, 12, 15, Cream)
        .Motif(Motifs.Cat, 36, 72, 23, Tangerine).Oval(36, 77.5f, 9, 6, Cream).Oval(36, 75.5f, 2.6f, 1.8f, Rose)
        .Path("M29 73Q31 70 33 73M39 73Q41 70 43 73M33.5 78Q35 79.5 36 77.5Q37 79.5 38.5 78", Cocoa, 0.9f)
        .Path("M33 66V68.5M36 65.5V68.5M39 66V68.5", Clay, 1.2f).Oval(31, 99, 8, 4, Cream).Oval(42, 99, 8, 4, Cream)
        .Rectangle(50, 67, 100, 134, Sky.WithAlpha(0.28f))
        .Path("M0 62L52 0H72L0 86ZM0 93L78 0H83L0 99ZM52 134L100 76V90L63 134Z", White.WithAlpha(0.38f)), Pixels);

    /// <summary>Haze, smears, drips, toothpaste and paw prints.</summary>
    public static Coat Dirt => Art.Paint(nameof(Dirt), Aspect, p => p
        .Fill(Olive.Mix(Stone, 0.7f).Darker(0.15f).WithAlpha(0.8f))
        .Repeat(46, i => p.Oval(X(i, 1), Y(i, 1), 14 + 26 * Shape.Scatter(i), 12 + 22 * Shape.Scatter(i, 9), (i % 3 == 0 ? Linen : Walnut).WithAlpha(0.13f)))
        .Repeat(4, i => p.Path($"M{8 + i} {46 + i * 4}Q30 {10 + i * 5} {62 - i * 2} {22 + i * 4}", Cream.WithAlpha(0.3f), 2.2f))
        .Repeat(11, i => p.Rectangle(X(i, 2), Y(i, 2) - 8, 1.1f, 16, Cocoa.WithAlpha(0.25f), 1).Circle(X(i, 2), Y(i, 2), 1.3f, Cocoa.WithAlpha(0.4f)))
        .Repeat(5, i => p.Motif(Motifs.Paw, 62 + i % 2 * 15 + i * 2, 120 - i * 17, 14, Cocoa.WithAlpha(0.65f), 15))
        .Repeat(70, i => p.Circle(X(i, 3), Y(i, 3), 0.4f + Shape.Scatter(i, 5), (i % 2 == 0 ? White : Cocoa).WithAlpha(0.55f)))
        .Repeat(3, i => Toothpaste(p, 20 + i % 2 * 20, 112 - i * 21, 13 - i * 2)), Pixels);

    /// <summary>Solid where foam counts: not in the last strip along the frame.</summary>
    public static Coat FoamArea => Art.Paint(nameof(FoamArea), Aspect, p => p.Path("M3 130V50A47 47 0 0 1 97 50V130Z", White), Pixels);

    /// <summary>
    /// The with expression makes a copy of the painted coat and changes only its Finish, so the
    /// picture stays as it is.
    /// </summary>
    public static void Pane(Shape s) => s.Print(default, Outline.Arch(Width, Height), Reflection with { Finish = new(Glow: 0.75f) });

    /// <summary>
    /// The opening is 1 cm narrower and lower than the glass, so the frame overlaps the pane by 5
    /// mm and hides its edge. Moving the opening up by 0.04 makes the border an even 4 cm all
    /// round, and the shift of -0.035 lines it up with the pane. The beads on each side of the
    /// scallop shrink and drop by 0, 0.011 and 0.026, ever more steeply, to follow the arch.
    /// </summary>
    public static void Frame(Shape s) => s
        .Extrude(new(0, -0.035f, 0.005f), Outline.Arch(Width + 0.07f, Height + 0.07f).Without(Outline.Arch(Width - 0.01f, Height - 0.01f).Moved(0, 0.04f)),
            0.05f, Gold.Satin, 0.012f)
        .At(new(0, Height - 0.035f, 0.038f), Rooms.BathroomDecor.Scallop(Rose, 0.11f))
        .Mirrored(side => side
            .Repeat(3, i => side.Ball(new(0.075f + i * 0.036f, Height + 0.008f - i * (0.009f + i * 0.002f), 0.034f), 0.016f - i * 0.002f, White.Gloss))
            .At(new(Width / 2 + 0.005f, -0.005f, 0.03f), Rooms.BathroomDecor.Starfish(Coral, 0.05f), pitch: 90));

    /// <summary>Its nozzle is at the origin and points along +x.</summary>
    public static void SprayBottle(Shape s) => s
        .At(new(-0.06f, -0.29f, 0), bottle => bottle
            .Turn(default, Cherry.Lighter(0.15f).Gloss, (0, 0), (0.055f, 0), (0.064f, 0.02f), (0.064f, 0.13f), (0.035f, 0.19f), (0.022f, 0.235f), (0, 0.235f))
            .Wrap(new(0, 0.028f, 0), 0.065f, 0.095f, Art.Label("Shine", White, Denim, Motifs.Sparkle, 1.2f), degrees: 110)
            .Cylinder(new(0, 0.228f, 0), 0.028f, 0.032f, Mustard.Satin))
        .Extrude(default, Outline.Curve((-0.015f, 0.02f, true), (-0.08f, 0.028f), (-0.118f, -0.018f, true), (-0.085f, -0.034f, true), (-0.04f, -0.034f, true),
            (-0.015f, -0.018f, true)).Scaled(-1, 1), 0.046f, White.Gloss, 0.01f)
        .At(default, nozzle => nozzle.Cylinder(new(0, -0.004f, 0), 0.019f, 0.024f, Mustard.Satin), roll: 90);

    /// <summary>Hangs from the origin.</summary>
    public static void SprayTrigger(Shape s) => s.Tube([default, new(0.004f, -0.035f, 0), new(0.026f, -0.07f, 0)], 0.011f, Mustard.Satin, 0.007f);

    /// <summary>The middle of its blade is at the origin, and its handle hangs below.</summary>
    public static void Squeegee(Shape s) => s
        .Box(new(0, -0.004f, 0.008f), new(BladeLength + 0.03f, 0.022f, 0.01f), Navy, 0.004f)
        .Box(new(0, -0.028f, 0.02f), new(BladeLength + 0.015f, 0.03f, 0.026f), Mustard.Gloss, 0.009f)
        .Extrude(new(0, -0.02f, 0.028f), Outline.Polygon((-0.055f, 0), (0.055f, 0), (0.014f, -0.055f), (-0.014f, -0.055f)), 0.022f, Mustard.Gloss, 0.007f)
        .Rod(new(0, -0.08f, 0.034f), new(0, -0.19f, 0.07f), 0.017f, Cherry.Lighter(0.15f).Gloss, 0.022f)
        .Ring(new(0, -0.22f, 0.075f), 0.016f, 0.006f, Mustard.Gloss);

    /// <summary>
    /// Marks made of several shapes ask for the same index and salt again to stay together: a
    /// drip's streak and its drop both use X(i, 2), which puts the drop at the foot of the streak.
    /// </summary>
    static float X(int index, int salt) => 100 * Shape.Scatter(index, salt);

    /// <summary>
    /// Scaled to the picture's full height, so a scatter of 0.5 gives about 66.7. The 50 added to
    /// the salt draws a different number from X; with the same one, y would be in proportion to x
    /// and the marks would line up on a diagonal.
    /// </summary>
    static float Y(int index, int salt) => 100 / Aspect * Shape.Scatter(index, salt + 50);

    /// <summary>
    /// The run is drawn first so that the blob covers its top. It reaches from y + 0.1 to y + 1.1
    /// times the size, where a round drop closes it: at y = 112 and size 13, from 113.3 to 126.3.
    /// Turning the two blossoms by x and y makes the blobs differ.
    /// </summary>
    static void Toothpaste(Painter p, float x, float y, float size) => p
        .Rectangle(x + 1, y + size * 0.6f, size * 0.16f, size, White, 2).Circle(x + 1, y + size * 1.1f, size * 0.13f, White)
        .Motif(Motifs.Blossom, x, y, size, White, x * 3).Motif(Motifs.Blossom, x, y, size * 0.55f, Mint, y);
}
