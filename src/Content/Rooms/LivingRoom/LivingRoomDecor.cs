/*
 * Holds the living room's fixed scenery and the measurements that its mini-game spots and upgrades
 * are placed by. AddTo places Whole, which joins the room shell to four corner props drawn in room
 * coordinates. LivingRoomSpots passes those same corner methods to its spots, so a change to a
 * corner reaches both the room and the spots. Dependence runs one way: the spots and looks read
 * positions from here, and nothing here reads them.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A green parlour on an autumn evening, kept by someone who knits to music. <see cref="LivingRoomSpots"/> says what is left free
/// for mini-games. Each corner is built where it stands in the room.
/// </summary>
public static class LivingRoomDecor
{
    /// <summary>
    /// The left wall is at x = -Reach, and the chimney breast stands 0.12 out from it. WindowZ and
    /// ChimneyZ also place the curtains and the overmantel, so these move along with the window and
    /// the breast.
    /// </summary>
    public const float ChimneyFace = 0.12f - Reach, ChimneyZ = 0.25f, LampTableTop = 0.55f, WindowZ = -0.82f;

    /// <summary>
    /// The lamp and record games stand on these pieces: their spots take the table's position and
    /// the bench's position and height, so moving or resizing the furniture moves the games.
    /// </summary>
    public static readonly Vector3 LampTableAt = new(1.39f, 0, -1.33f), MusicBenchAt = new(1.36f, 0, 0.02f), MusicBenchSize = new(0.9f, 0.45f, 0.42f);
    public static readonly Color SofaCloth = Coral;

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Sprinkled(Sage.Mix(Mint, 0.6f), Sage.Mix(Cream, 0.7f), Motifs.Sprig, 0.46f, 0.3f),
        Dado = Coverings.Panels(Pine.Mix(Teal, 0.55f)),
        Trim = Cream,
        Floor = Coverings.Parquet(Maple, Oak.Mix(Caramel, 0.6f)),
        Lighting = RoomStyle.Daylight with
        {
            Sun = Color.Hex(0xBCA788),
            Sky = Color.Hex(0xE2DBE6),
            BackdropTop = Peach.Mix(Butter, 0.45f),
            BackdropBottom = Rose.Mix(Lilac, 0.45f).Lighter(0.15f),
        },
    };

    /// <summary>Low enough for a fire or a lamp to glow in.</summary>
    public static readonly Lighting Evening = Lighting.Dusk with { Sun = Color.Hex(0xA08C7C), Sky = Color.Hex(0xC2BAD8), Ground = Color.Hex(0xC4AAB8) };

    /// <summary>
    /// Leaves pick a colour by index modulo the length, so the list can grow or shrink freely but
    /// must not be empty.
    /// </summary>
    static readonly Color[] Autumn = [Tangerine, Brick, Mustard, Coral];

    /// <summary>
    /// The furnishings go through Detail while the shell is added outside it. Corners are added
    /// without an offset because their coordinates are already the room's.
    /// </summary>
    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room
            .At(new(-0.72f, 0.016f, 0.42f), cushion => cushion
                .At(new(0, 0.05f, 0), SleepingCat(Tangerine), yaw: 30)
                .Hoop(new(0, 0.05f, 0), 0.24f, 0.05f, Denim).Disc(default, 0.24f, 0.06f, Cream))
            .At(new(-0.62f, 0.016f, -0.42f), Knitting)
            .Add(SofaCorner).Add(CabinetCorner).Add(ChimneyCorner).Add(MusicCorner))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    /// <summary>Fallen leaves on a string, sagging between their pins along a wall.</summary>
    public static Prop LeafGarland(float width, int swags) => Garland(width, swags, 7, i => leaf => leaf
        .At(default, blade => blade.Blade(default, 0.15f, 0.085f, Autumn[i % Autumn.Length], curl: 20), roll: 160 + Shape.Scatter(i) * 40));

    /// <summary>
    /// Shared by the Lamp, SofaBlanket and WallDecor spots. The lamp and the sofa are left out,
    /// since the games bring them.
    /// </summary>
    public static void SofaCorner(Shape s) => s
        .At(LampTableAt, RoundTable(Cream.Satin, Walnut, 0.23f, LampTableTop))
        .At(LampTableAt, BookStack(4, 2), yaw: 30, scale: 0.8f)
        .At(new(0, 2.7f, -Reach), LeafGarland(3.2f, 4))
        .At(new(1.36f, 2.1f, -Reach), shelf => shelf.At(new(0, 0, 0.1f), TrailingPlant(Clay, 0.45f)).Add(WallShelf(Walnut, 0.36f, 0.2f)));

    /// <summary>
    /// The clock's lower weight ends 0.28 + 0.09 + 0.055 = 0.425 below its centre, at about 1.6,
    /// which clears the 1.35 high cabinet spot underneath.
    /// </summary>
    public static void CabinetCorner(Shape s) => s.At(new(-1.08f, 2.02f, -Reach), CuckooClock);

    /// <summary>
    /// A yaw of 90 turns pieces modelled facing +z to face into the room from the left wall. In the
    /// breast's own frame the bricks are at z 0, and the box behind them runs from -0.12, the wall,
    /// to -0.006, so it stays just behind the brick face.
    /// </summary>
    public static void ChimneyCorner(Shape s) => s
        .At(new(-Reach, 1.4f, WindowZ), window => window
            .At(new(0.1f, 0, 0.09f), Pumpkin, scale: 0.55f)
            .Add(Window(0.72f, 1, Sunset)), yaw: 90)
        .At(new(-1.38f, 0, -0.55f), LogBasket)
        .At(new(-Reach, 2.05f, 1.22f), Picture(Paintings.Cat(Butter, Tangerine), 0.36f, 0.47f, Gold), yaw: 90)
        .At(new(ChimneyFace, 0, ChimneyZ), breast => breast
            .At(new(0, Height / 2, 0), face => Coverings.Bricks(Brick.Lighter(0.2f), Linen, 0.24f)(face, new(1.05f, Height)))
            .Box(new(0, Height - 0.002f, -0.05f), new(1.11f, 0.07f, 0.17f), Style.Trim, 0.02f)
            .Box(new(0, 0, -0.063f), new(1.05f, Height, 0.114f), Brick.Lighter(0.2f), 0), yaw: 90);

    public static void MusicCorner(Shape s) => s
        .At(MusicBenchAt, Chest(Walnut, Mustard, MusicBenchSize, drawers: 1), yaw: 90)
        .At(new(1.46f, 0, -0.62f), Guitar, yaw: 70);

    /// <summary>
    /// The ratio 0.72 is that of the 0.72 by 1 window, so the sun stays round. Sky, sun, cloud,
    /// hills and tree are painted from back to front.
    /// </summary>
    static Coat Sunset => Art.Paint(nameof(Sunset), 0.72f, p => p
        .Gradient(Lilac, Lemon).Circle(60, 92, 20, Butter).Motif(Motifs.Puff, 32, 38, 36, Petal)
        .Path("M0 104Q30 88 60 104T100 98V140H0Z", Coral).Path("M0 122Q40 108 100 120V140H0Z", Berry)
        .Rectangle(22, 108, 4, 28, Cocoa).Circle(22, 86, 15, Tangerine), 256);

    public static void Pumpkin(Shape s) => s
        .Around(8, lobe => lobe.Blob(new(0, 0.1f, 0.065f), new(0.06f, 0.1f, 0.075f), Tangerine))
        .Rod(new(0, 0.17f, 0), new(0.015f, 0.24f, 0), 0.018f, Pine, 0.012f);

    /// <summary>
    /// The body is 0.1 deep about z 0.05, so its back is flush with the wall. The gable rises 0.15
    /// over a run of 0.15, which is why the roof boards are rolled by 45 degrees. The second chain
    /// is 0.09 longer than the first.
    /// </summary>
    static void CuckooClock(Shape s) => s
        .Extrude(new(0, 0, 0.05f), Outline.Polygon((-0.15f, -0.14f), (0.15f, -0.14f), (0.15f, 0.14f), (0, 0.29f), (-0.15f, 0.14f)), 0.1f, Caramel)
        .At(new(0, 0, 0.09f), WallClock(Cream, 0.1f))
        .Print(new(0, 0.18f, 0.1f), Outline.Circle(0.04f), Cocoa)
        .Ball(new(0, 0.175f, 0.12f), 0.028f, Aqua)
        .Rod(new(0, 0.175f, 0.14f), new(0, 0.172f, 0.165f), 0.01f, Mustard, 0.002f)
        .Mirrored(side => side.At(new(0.1f, 0.19f, 0.07f), roof => roof.Box(default, new(0.33f, 0.035f, 0.15f), Brick), roll: -45))
        .Repeat(2, i => s
            .Rod(new(i * 0.12f - 0.06f, -0.14f, 0.05f), new(i * 0.12f - 0.06f, -0.24f - i * 0.09f, 0.05f), 0.004f, Gold.Metal)
            .Blob(new(i * 0.12f - 0.06f, -0.28f - i * 0.09f, 0.05f), new(0.024f, 0.055f, 0.024f), Gold.Metal));

    /// <summary>
    /// The cut end repeats the log's length expression, 0.38 + i % 3 * 0.04, so it sits on top of
    /// its log; change both together.
    /// </summary>
    static void LogBasket(Shape s) => s.Add(Basket(Cardboard, 0.19f, 0.3f)).Repeat(5, i => s.At(new(0, 0.04f, 0), log => log
        .Cylinder(new(0, 0, 0.06f), 0.045f, 0.38f + i % 3 * 0.04f, Walnut)
        .Disc(new(0, 0.38f + i % 3 * 0.04f, 0.06f), 0.037f, 0.004f, Birch), yaw: i * 72, pitch: 9));

    /// <summary>
    /// The loose ball and the trailing strand share one colour, and the strand's last point ends
    /// beneath that ball to look unwound from it.
    /// </summary>
    static void Knitting(Shape s) => s
        .Add(Basket(Maple, 0.17f, 0.16f))
        .Repeat(3, i => s.At(default, ball => ball.At(new(0, 0.16f, 0.075f), Yarn(Accent(i * 2 + 1))), yaw: i * 120))
        .Mirrored(side => side.Rod(new(-0.02f, 0.15f, 0), new(0.09f, 0.38f, 0), 0.006f, Silver.Metal).Ball(new(0.09f, 0.38f, 0), 0.014f, Cherry))
        .At(new(0.2f, 0.065f, 0.3f), Yarn(Berry))
        .Tube([new(0.1f, 0.16f, 0.13f), new(0.16f, 0.01f, 0.16f), new(0.04f, 0.008f, 0.3f), new(0.17f, 0.008f, 0.33f)], 0.006f, Berry);

    /// <summary>
    /// Centred on its origin, so on the floor it needs a height of 0.065. Integer division gives
    /// yaws 0, 0, 80, 80 and the remainder offsets of -0.015 and 0.015, which makes two parallel
    /// pairs of strands that cross.
    /// </summary>
    static Prop Yarn(Color wool) => s => s
        .Ball(default, 0.065f, wool)
        .Repeat(4, i => s.At(default, strand => strand
            .Ring(new(0, 0, i % 2 * 0.03f - 0.015f), 0.062f, 0.007f, wool.Lighter(0.25f)), yaw: i / 2 * 80, pitch: 30));

    /// <summary>
    /// The body is two ovals that overlap between heights 0.2 and 0.26, so they join into one
    /// outline. The strings run from 0.11, on the bridge, to 0.67, on the head. The stand is
    /// outside the tilted group and stays upright.
    /// </summary>
    public static void Guitar(Shape s) => s
        .Mirrored(side => side.Tube([new(0.12f, 0.012f, 0.1f), new(0.08f, 0.05f, 0), new(0, 0.3f, -0.1f), new(0, 0.012f, -0.2f)], 0.009f, Charcoal))
        .At(new(0, 0.06f, 0.02f), guitar => guitar
            .Extrude(default, Outline.Oval(0.3f, 0.26f).Moved(0, 0.13f).With(Outline.Oval(0.22f, 0.2f).Moved(0, 0.3f)), 0.07f, Denim, 0.01f)
            .Print(new(0, 0.25f, 0.035f), Outline.Circle(0.042f), Cocoa)
            .Box(new(0, 0.1f, 0.04f), new(0.1f, 0.022f, 0.012f), Cocoa, 0)
            .Box(new(0, 0.3f, 0.03f), new(0.04f, 0.34f, 0.024f), Cocoa, 0)
            .Box(new(0, 0.63f, 0.028f), new(0.062f, 0.1f, 0.024f), Caramel)
            .Row(new(0, 0.11f, 0.046f), 3, new(0.012f, 0, 0), _ => wire => wire.Box(default, new(0.003f, 0.56f, 0.003f), Cream, 0)), pitch: -12);
}
