using static OrmitGames.Content.ChristmasThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A living room on Christmas Eve in a snowy village: cream walls sprinkled with little stars over red boards, a fir-green side wall, dark
/// oak floorboards, a brick fireplace with the fire lit, and one lamp. This is all that never changes; <see cref="ChristmasSpots"/> says what
/// is left free for mini-games, and <see cref="ChristmasLooks"/> holds what can be upgraded. The mantel's middle, the floor before the fire,
/// the back corner, the right wall's lower half and the middle of the floor are the games', so the decor keeps to the walls' upper parts,
/// the corners and the mantel's ends.
/// </summary>
public static class ChristmasDecor
{
    public static readonly Color Wall = Cream.Mix(Butter, 0.25f), SideWall = Sage.Mix(Pine, 0.28f).Lighter(0.12f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Sprinkled(Wall, Cherry.Mix(Wall, 0.6f), Motifs.Star, 0.32f, 0.22f),
        RightWall = Patterns.Stripes(SideWall, SideWall.Lighter(0.08f), 0.22f),
        Dado = Coverings.Boards(Cherry.Mix(Brick, 0.5f).Darker(0.05f), 0.12f),
        DadoHeight = 0.6f,
        Floor = Coverings.Boards(Oak.Mix(Walnut, 0.45f)),
        Trim = Cream,
        Lighting = RoomStyle.Daylight with
        {
            Sun = Color.Hex(0xB8A68C),
            BackdropTop = Navy.Mix(Lavender, 0.55f),
            BackdropBottom = Lavender.Mix(Rose, 0.35f).Lighter(0.1f),
        },
    };

    /// <summary>
    /// The fireplace in the left wall's middle, in metres: where the middle of its foot stands, how wide and deep it is, and the top of its
    /// mantel, which the stockings hang from.
    /// </summary>
    public static readonly Vector3 FireplaceAt = new(0.2f, 0, -Reach);

    public const float FireplaceWidth = 1.2f, FireplaceDepth = 0.32f, MantelTop = 1.1f;

    /// <summary>How wide the middle of the mantel's top is that is kept clear for what the stockings hang from.</summary>
    const float MantelMiddle = 0.8f;

    /// <summary>
    /// How much coarser than the rest of the room its little rounded things are made: the fire, the garlands, the wreath, the shelf's
    /// ornaments, the fairy lights and the cat are a few pixels across in the room's view, where their many small balls and blobs would
    /// cost triangles that nobody sees. The games that show the fireplace close up build it at their own detail.
    /// </summary>
    const float Small = 0.55f;

    const float Slab = 0.045f, MouthWidth = 0.6f, MouthHeight = 0.64f, BrickDepth = FireplaceDepth - 0.06f;

    /// <summary>
    /// A brick fireplace on a stone hearth: an arched mouth trimmed in pale stone with a fire burning on its grate, a wooden mantel on two
    /// brackets, a fir garland along its front and a candle and a clock at its ends.
    /// </summary>
    public static void Fireplace(Shape s) => s.At(FireplaceAt, place => place
        .Box(new(0, 0, 0.25f), new(FireplaceWidth + 0.04f, Slab, 0.5f), Patterns.Checks(Stone, Stone.Lighter(0.12f), 0.12f), 0.01f)
        .Extrude(new(0, Slab, BrickDepth / 2), Outline.Rectangle(FireplaceWidth - 0.08f, MantelTop - 0.1f - Slab).Moved(0, (MantelTop - 0.1f - Slab) / 2)
            .Without(Outline.Arch(MouthWidth, MouthHeight)), BrickDepth, Brickwork, 0.008f)
        .Extrude(new(0, Slab, BrickDepth + 0.012f), Outline.Arch(MouthWidth + 0.09f, MouthHeight + 0.045f).Without(Outline.Arch(MouthWidth, MouthHeight)),
            0.024f, Linen.Satin, 0.006f)
        .Extrude(new(0, Slab + MouthHeight + 0.02f, BrickDepth + 0.016f), Outline.Polygon((-0.045f, 0), (0.045f, 0), (0.06f, 0.09f), (-0.06f, 0.09f)),
            0.03f, Linen.Satin, 0.006f)
        .Box(new(0, Slab, 0.05f), new(MouthWidth, MouthHeight - 0.05f, 0.1f), Charcoal.Mix(Cocoa, 0.4f).Above(Brick.Mix(Tangerine, 0.3f).Darker(0.25f)), 0)
        .Box(new(0, Slab, BrickDepth / 2), new(MouthWidth, 0.004f, BrickDepth), Cocoa.Darker(0.45f), 0)
        .At(new(0, Slab + 0.004f, 0.15f), Fire(0.44f))
        .Box(new(0, MantelTop - 0.1f, FireplaceDepth / 2 - 0.01f), new(FireplaceWidth - 0.04f, 0.035f, FireplaceDepth - 0.03f), Walnut.Darker(0.1f).Satin,
            0.008f)
        .Box(new(0, MantelTop - 0.065f, FireplaceDepth / 2 + 0.01f), new(FireplaceWidth, 0.065f, FireplaceDepth + 0.02f), Walnut.Satin, 0.012f)
        .Mirrored(side => side.At(new(FireplaceWidth / 2 - 0.1f, MantelTop - 0.1f, BrickDepth), bracket => bracket.Extrude(default,
            Outline.Curve((-0.035f, 0, true), (0.035f, 0, true), (0.03f, -0.06f), (0, -0.12f, true), (-0.03f, -0.06f)), 0.06f, Walnut.Darker(0.1f).Satin,
            0.006f)))
        .At(new(0, MantelTop - 0.03f, FireplaceDepth - 0.01f), FirGarland(FireplaceWidth + 0.04f, 0.07f, 6))
        .At(new(-(FireplaceWidth + MantelMiddle) / 4 - 0.03f, MantelTop, 0.14f), Candlestick(Cream, 0.16f))
        .At(new(-(FireplaceWidth + MantelMiddle) / 4 + 0.06f, MantelTop, 0.2f), Candlestick(Cherry.Lighter(0.1f), 0.09f), scale: 0.8f)
        .At(new((FireplaceWidth + MantelMiddle) / 4, MantelTop, 0.13f), MantelClock, yaw: -8));

    /// <summary>Small soft red bricks in white mortar, each course half a brick along.</summary>
    static Coat Brickwork => Art.Tile(nameof(Brickwork), 0.24f, p => p
        .Fill(Linen.Darker(0.18f))
        .Repeat(8, i => p.Rectangle(25 + (i % 2) * 50 - (i / 2 % 2) * 25, 12.5f + i / 2 * 25, 47.5f, 22.5f,
            Brick.Mix(Cherry, 0.2f).Lighter(Shape.Scatter(i, 5) * 0.12f).Darker(Shape.Scatter(i, 6) * 0.08f), 1.5f))
        .Repeat(2, i => p.Rectangle(100, 37.5f + i * 50, 47.5f, 22.5f, Brick.Mix(Cherry, 0.2f).Darker(0.04f), 1.5f)), 96);

    /// <summary>
    /// Where the room's two lights stand, in metres: the fire's glow before the hearth, and the lamp on the side table by the front corner.
    /// </summary>
    static readonly Vector3 FireGlowAt = FireplaceAt + new Vector3(0, 0.45f, 0.75f), LampTableAt = new(-1.38f, 0, 1.42f);

    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room.Detail(Small, Fireplace).Add(FireWall).Add(SideWallDecor).Add(Corners))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Fire glow", Placing.Metres(FireGlowAt.X, FireGlowAt.Y, FireGlowAt.Z))
            .Add(new PointLight { Color = Tangerine.Mix(Butter, 0.3f), Intensity = 1.0f, Range = 9 });
        var lamp = LampTableAt + LampTableGlow;
        decor.AddChild("Lamp glow", Placing.Metres(lamp.X, lamp.Y, lamp.Z))
            .Add(new PointLight { Color = Butter.Mix(Peach, 0.4f), Intensity = 0.8f, Range = 10 });
        return decor;
    }

    /// <summary>
    /// The left wall: a paper chain along its top, a wreath over the mantel, and a shelf of ornaments under a picture with holly tucked into its frame over the milk table.
    /// </summary>
    static void FireWall(Shape s) => s
        .Detail(Small, small => small
            .At(new(0, 2.6f, -Reach), PaperChain(3.1f, 4))
            .At(FireplaceAt + new Vector3(0, 1.9f, 0), Wreath(0.2f))
            .At(new(1.22f, 1.5f, -Reach), OrnamentShelf))
        .At(new(1.22f, 1.78f, -Reach), Props.Picture(SleighRide, 0.42f, 0.34f, Walnut.Darker(0.1f)))
        .At(new(1.03f, 2.1f, -Reach + 0.03f), HollySprig(0.8f), roll: 20);

    /// <summary>
    /// The right wall: fairy lights along its top, a clock over the lamp table, and two little pictures over the unpack shelf's place.
    /// </summary>
    static void SideWallDecor(Shape s) => s
        .Detail(Small, lights => lights.At(new(-Reach, 2.6f, 0), Props.FairyLights(3.1f, 4), yaw: 90))
        .At(new(-Reach, 2.08f, 1.38f), Props.WallClock(Cherry, 0.13f), yaw: 90)
        .At(new(-Reach, 1.9f, 0.55f), Props.Picture(FirInSnow, 0.26f, 0.32f, Cherry.Darker(0.2f)), yaw: 90)
        .At(new(-Reach, 1.9f, 0.95f), Props.Picture(Snowman, 0.26f, 0.32f, Pine.Darker(0.1f)), yaw: 90)
        .At(new(-Reach + 0.03f, 2.2f, 0.55f), HollySprig(0.6f), yaw: 90);

    /// <summary>
    /// The corners: the log basket and the fire irons by the fire, the poinsettia by the milk table, slippers left by the armchair, and the lamp table and the
    /// sleeping cat by the front corner.
    /// </summary>
    static void Corners(Shape s) => s
        .Detail(Small, basket => basket.At(new(-0.6f, 0, -1.45f), LogBasket, scale: 0.9f))
        .At(new(-0.46f, 0, -1.24f), FireIrons, yaw: 20)
        .At(new(1.38f, 0, -0.78f), Poinsettia, scale: 1.2f)
        .At(new(1.05f, 0, 1.2f), Slippers, yaw: -35)
        .At(LampTableAt, LampTable, yaw: 45)
        .Detail(Small, cat => cat.At(new(-0.95f, 0, 1.4f), bed => bed
            .Disc(default, 0.2f, 0.06f, Patterns.Checks(Cherry, Cream, 0.06f))
            .At(new(0, 0.05f, 0), Props.SleepingCat(Tangerine.Mix(Cream, 0.3f)), yaw: 200)));

    /// <summary>A poinsettia in a gold-wrapped pot: red star-shaped bracts over dark green leaves.</summary>
    static void Poinsettia(Shape s) => s
        .Turn(default, Gold.Metal, (0, 0), (0.1f, 0), (0.13f, 0.2f), (0.14f, 0.22f), (0.12f, 0.22f))
        .Cylinder(new(0, 0.17f, 0), 0.12f, 0.04f, Cocoa)
        .Repeat(7, i => s.At(new(0, 0.22f, 0), leaf => leaf.Blade(default, 0.19f, 0.08f, Pine.Satin, 15), yaw: i * 51, pitch: 72))
        .Repeat(6, i => s.At(new(0, 0.25f, 0), bract => bract.Blade(default, 0.15f, 0.07f, Cherry.Satin, 10), yaw: i * 60 + 25, pitch: 62))
        .Repeat(5, i => s.At(new(0, 0.27f, 0), bract => bract.Blade(default, 0.1f, 0.055f, Cherry.Lighter(0.08f).Satin, 10), yaw: i * 72, pitch: 45))
        .Repeat(5, i => s.Ball(new(0.015f * MathF.Cos(i * 1.3f), 0.285f, 0.015f * MathF.Sin(i * 1.3f)), 0.009f, Mustard.Gloss));

    /// <summary>A sleigh drawn by a horse over snowy hills under falling snow.</summary>
    static Coat SleighRide => Art.Paint(nameof(SleighRide), 0.42f / 0.34f, p => p
        .Gradient(Denim.Mix(Sky, 0.4f), Ice)
        .Path("M0 50Q30 38 60 48Q92 56 124 44V82H0Z", White)
        .Path("M0 64Q40 56 80 64Q104 68 124 60V82H0Z", Cloud.Lighter(0.5f))
        .Tree(16, 50, 1, Pine).Tree(104, 46, 1.2f, Pine.Darker(0.1f))
        .Path("M44 60H70Q74 60 74 54V50H62L58 56H46Z", Cherry)
        .Path("M42 62H74", Mustard, 2)
        .Path("M76 56Q84 44 92 46L96 52L90 54L86 60Z", Cocoa)
        .Repeat(16, i => p.Circle(4 + i * 7.5f, 4 + Shape.Scatter(i, 3) * 60, 1.4f, White)), 160);

    static Coat FirInSnow => Art.Paint(nameof(FirInSnow), 0.26f / 0.32f, p => p
        .Gradient(Pine.Mix(Navy, 0.4f), Sky.Mix(Denim, 0.2f))
        .Path("M0 96Q40 86 100 94V124H0Z", White)
        .Path("M50 16L76 56H24Z", Pine.Lighter(0.1f)).Path("M50 38L84 92H16Z", Pine)
        .Path("M34 56Q50 50 66 56M26 90Q50 82 74 90", White, 3)
        .Motif(Motifs.Star, 50, 14, 12, Mustard)
        .Repeat(12, i => p.Circle(6 + i * 8, 6 + Shape.Scatter(i, 4) * 80, 1.6f, White)), 128);

    static Coat Snowman => Art.Paint(nameof(Snowman), 0.26f / 0.32f, p => p
        .Gradient(Sky.Mix(Lavender, 0.3f), Ice.Mix(White, 0.5f))
        .Path("M0 94Q50 84 100 94V124H0Z", White)
        .Circle(50, 86, 22, White).Circle(50, 54, 15, White)
        .Rectangle(50, 36, 22, 4, Charcoal).Rectangle(50, 28, 14, 14, Charcoal)
        .Path("M50 56L62 58L50 60Z", Tangerine)
        .Circle(45, 50, 2, Ink).Circle(55, 50, 2, Ink)
        .Path("M36 68Q50 74 64 68", Cherry, 6).Path("M58 70L62 84", Cherry, 5)
        .Repeat(12, i => p.Circle(6 + i * 8, 6 + Shape.Scatter(i, 5) * 80, 1.6f, White)), 128);

    /// <summary>
    /// A glossy red bauble with a band of gold and white snowflakes, under a sprig of holly and its berries, the piece that stands for the room on its house's
    /// card.
    /// </summary>
    public static void ChristmasIcon(Shape s) => s
        .Ball(new(0, 0.1f, 0), 0.1f, Cherry.Gloss)
        .Wrap(new(0, 0.08f, 0), 0.1f, 0.04f, Bauble, topRadius: 0.1f)
        .At(new(0.055f, 0.165f, 0.05f), shine => shine.Blob(default, new(0.018f, 0.011f, 0.005f), White.Glow), yaw: 45, pitch: -35)
        .Cylinder(new(0, 0.19f, 0), 0.026f, 0.03f, Gold.Metal)
        .Ring(new(0, 0.232f, 0), 0.014f, 0.004f, Gold.Metal)
        .At(new(0, 0.215f, 0.01f), HollySprig(1));

    static Coat Bauble => Art.Paint(nameof(Bauble), 4, p =>
    {
        p.Fill(Gold).Rectangle(50, 1.5f, 100, 3, White).Rectangle(50, 23.5f, 100, 3, White);
        for (int i = 0; i < 4; i++) Snowflake(p, 12.5f + i * 25, 12.5f, 10, White);
    }, 256);
}
