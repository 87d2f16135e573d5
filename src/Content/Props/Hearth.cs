/*
 * Builds the fireplace, its logs and its matches from plain solids that share a few measurements.
 * Fireplace layers its walls around one common opening and adds the grate last, standing on the
 * hearthstone. Log is modelled upright along y and only then tipped over and centred, so the
 * numbers inside it are heights along the trunk.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A fireplace, and what it is lit with.</summary>
public static class Hearth
{
    /// <summary>
    /// Shared with whatever places things here: a log lying on the bars has its middle at GrateTop
    /// + LogRadius = 0.15. StrikerZ is half the matchbox's depth, so the striker stays on its front
    /// when it changes.
    /// </summary>
    public const float LogRadius = 0.05f, GrateTop = 0.1f, MantelTop = 1.02f, StrikerZ = 0.09f;

    /// <summary>
    /// Floor is the thickness of the hearthstone, and the walls and grate stand on it. Opening sets
    /// both the width of the mouth and that of the dark floor behind it.
    /// </summary>
    const float LogLength = 0.32f, Floor = 0.04f, Opening = 0.72f;

    /// <summary>1.05 wide and 0.4 deep, with the mantelshelf on top and an empty grate inside.</summary>
    public static void Fireplace(Shape s) => s
        .Box(new(0, 0, 0.04f), new(1.05f, Floor, 0.48f), Slate.Lighter(0.25f))
        .Box(new(0, Floor, -0.02f), new(Opening, 0.003f, 0.34f), Ink, 0)
        .At(new(0, 0.45f, -0.19f), back => Coverings.Bricks(Cocoa.Darker(0.35f), Charcoal, 0.17f)(back, new(0.8f, 0.85f)))
        .Extrude(new(0, Floor, -0.04f), Outline.Rectangle(0.9f, 0.9f).Moved(0, 0.45f).Without(Mouth), 0.32f, Cocoa.Darker(0.3f), 0)
        .Extrude(new(0, Floor, 0.14f), Outline.Rectangle(0.96f, 0.92f).Moved(0, 0.46f).Without(Mouth), 0.04f, Cream, 0.008f)
        .Extrude(new(0, Floor + 0.7f, 0.17f), Outline.Polygon((-0.04f, 0), (0.04f, 0), (0.06f, 0.15f), (-0.06f, 0.15f)), 0.04f, Linen)
        .Mirrored(side => side
            .Box(new(0.44f, Floor, -0.005f), new(0.13f, 0.92f, 0.39f), Cream)
            .Box(new(0.44f, Floor, 0.005f), new(0.16f, 0.1f, 0.41f), Linen)
            .Repeat(6, i => side
                .Decal(new(0.44f, 0.215f + i * 0.118f, 0.19f), new(0.095f, 0.105f), (i % 2 == 0 ? Teal : Denim).Gloss)
                .Print(new(0.44f, 0.215f + i * 0.118f, 0.19f), Outline.Star(0.038f, 4, 0.45f), White, 2)))
        .Box(new(0, 0.92f, 0.005f), new(1.03f, 0.05f, 0.41f), Linen)
        .Box(new(0, MantelTop - 0.055f, 0.015f), new(1.1f, 0.055f, 0.43f), Walnut.Satin, 0.015f)
        .Add(Grate);

    /// <summary>Lies along z, with its middle at the origin.</summary>
    public static Prop Log(Color bark, Color marks) => s => s.At(new(0, 0, -LogLength / 2), log => log
        .Cylinder(default, LogRadius, LogLength, bark)
        .Rod(new(0, 0.19f, 0), new(0.058f, 0.23f, -0.028f), 0.018f, bark, 0.014f)
        .Repeat(9, i => log.At(default, mark => mark
            .Box(new(0, 0.02f + Shape.Scatter(i) * 0.15f, LogRadius - 0.003f), new(0.007f, 0.12f, 0.008f), marks, 0), yaw: i * 40))
        .At(new(0, LogLength, 0), Rings).At(default, Rings, pitch: 180), pitch: 90);

    /// <summary>Lies along x, with its striker facing +z at y = 0.</summary>
    public static void Matchbox(Shape s) => s
        .Box(new(0, -0.04f, 0), new(0.32f, 0.08f, 2 * StrikerZ), Cherry, 0.005f)
        .Decal(new(0, 0, StrikerZ), new(0.29f, 0.055f), Patterns.Dots(Cocoa, Caramel, 0.014f))
        .At(new(0, 0.04f, 0), top => top.Decal(default, new(0.29f, 0.155f), Art.Label("Matches", Butter, Cherry, Motifs.Drop, 1.87f)), pitch: -90)
        .Tray(new(0.17f, -0.035f, 0), new(0.1f, 0.068f, 0.168f), Birch, 0.005f, 0.004f)
        .Row(new(0.198f, 0.02f, 0), 6, new(0, 0, 0.025f), _ => match => match
            .Rod(default, new(-0.05f, 0, 0), 0.006f, Maple).Blob(default, new(0.015f, 0.01f, 0.01f), Cherry));

    /// <summary>Hangs from its head, which is at the origin.</summary>
    public static void Match(Shape s) => s
        .Box(new(0, -0.21f, 0), new(0.015f, 0.2f, 0.015f), Birch, 0.003f)
        .Blob(default, new(0.016f, 0.023f, 0.016f), Cherry.Satin);

    /// <summary>
    /// Centred on the foot of the walls, so only its upper half cuts them: of 1.48, the top 0.74
    /// shows, with rounded corners above and straight sides running out below. Both wall layers are
    /// cut with it, which keeps their edges in line.
    /// </summary>
    static Outline Mouth => Outline.Rectangle(Opening, 1.48f, 0.24f);

    /// <summary>
    /// Drawn from the widest to the narrowest with rising last numbers, as all four share one
    /// plane. The widest, at 0.042, leaves 0.008 of bark showing round the end of the log.
    /// </summary>
    static void Rings(Shape s) => s
        .PrintOnTop(default, Outline.Circle(0.042f), Birch)
        .PrintOnTop(default, Outline.Circle(0.029f), Cardboard, 2)
        .PrintOnTop(default, Outline.Circle(0.023f), Birch, 3)
        .PrintOnTop(default, Outline.Circle(0.01f), Cardboard, 4);

    /// <summary>
    /// The bars hang down from GrateTop, so their upper faces lie exactly at it, and their ends at
    /// x = ±0.28 meet the middle of the side plates. The plates fill the space from Floor to
    /// GrateTop, which must therefore stay above Floor. The gold posts have heights of their own
    /// and do not follow.
    /// </summary>
    static void Grate(Shape s) => s
        .Row(new(0, GrateTop - 0.014f, 0), 3, new(0, 0, 0.12f), _ => bar => bar.Box(default, new(0.56f, 0.014f, 0.02f), Slate.Satin, 0))
        .Mirrored(side => side
            .Box(new(0.28f, Floor, 0.02f), new(0.02f, GrateTop - Floor, 0.34f), Slate.Satin, 0)
            .Rod(new(0.28f, Floor, 0.19f), new(0.28f, 0.2f, 0.19f), 0.012f, Gold.Metal)
            .Ball(new(0.28f, 0.22f, 0.19f), 0.026f, Gold.Metal));
}
