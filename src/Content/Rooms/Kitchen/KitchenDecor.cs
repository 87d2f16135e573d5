/*
 * Holds the kitchen's measurements and style and builds its fixed furniture. KitchenSpots,
 * KitchenLooks and FridgeScene take their positions and sizes from the constants, so moving a unit
 * here moves what stands on it. The corner methods draw in room coordinates and serve twice: Whole
 * joins them for the room, and the spots use them as surroundings in close-ups. AddTo puts in the
 * cupboard first and then Whole. The fridge, cooker, rug and blind are left out of Whole, as games
 * and upgrades supply them.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A baker's kitchen in blue and lemon, on a morning when the pie has just come out. <see cref="KitchenSpots"/> says what is left free
/// for mini-games. Each corner is built where it stands in the room.
/// </summary>
public static class KitchenDecor
{
    public const float Worktop = 0.88f, PantryShelf = 0.62f;

    /// <summary>The middle of the units' depth along either wall, and where each unit stands along its wall.</summary>
    public const float UnitLine = -1.33f, SinkX = -0.32f, WindowX = -0.16f, DrainerX = 0.46f, PantryX = 1.19f;
    /// <summary>
    /// Along this wall the spice unit covers z from -0.48 to 0.08, a cooker 0.66 wide covers 0.10
    /// to 0.76, and the dresser unit 0.78 to 1.58. Changing one width or middle closes or widens
    /// the gaps of 0.02.
    /// </summary>
    public const float SpiceZ = -0.2f, CookerZ = 0.43f, DresserZ = 1.18f;

    /// <summary>
    /// A unit's height leaves out the slab of 0.045 that Top lays on it to reach Worktop.
    /// </summary>
    public static readonly Vector3 UnitSize = new(0.8f, Worktop - 0.045f, 0.56f), FridgeSize = new(0.8f, 1.8f, 0.66f),
        TableSize = new(1.2f, 0.72f, 0.8f);
    /// <summary>
    /// The fridge's back is at -1.28 - 0.33 = -1.61, in line with the units' backs at -1.33 - 0.28.
    /// </summary>
    public static readonly Vector3 FridgeAt = new(-1.2f, 0, -1.28f), TableAt = new(0.2f, 0, 0.68f);
    public static readonly Color UnitPaint = Denim.Lighter(0.1f), FridgePaint = Mint;

    /// <summary>The unit beside the cooker.</summary>
    public static readonly StorageCupboard Cupboard = new(new(UnitLine, Feet, SpiceZ), 90, UnitSpace(UnitSize with { X = 0.56f }), UnitPaint);

    /// <summary>
    /// In BackdropTop the name Sky means the palette's colour, not the lighting's Sky set just
    /// before it.
    /// </summary>
    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Butter.Lighter(0.25f), Butter.Mix(Lemon, 0.4f), 0.24f),
        Dado = Coverings.Bricks(White.Mix(Ice, 0.6f), Steel.Lighter(0.2f), 0.3f),
        DadoHeight = 1.35f,
        Floor = Coverings.Tiles(Cream, Clay.Mix(Peach, 0.6f).Lighter(0.2f), 0.41f),
        Lighting = RoomStyle.Daylight with
        {
            Sky = Color.Hex(0xE2DDE2),
            BackdropTop = Sky.Mix(Aqua, 0.25f),
            BackdropBottom = Cream.Mix(Butter, 0.4f),
        },
    };

    /// <summary>
    /// The second lemon, leaf and dot are the first ones shifted by 50, with the dot going the
    /// other way, so that lemons and dots alternate: lemons at (24, 28) and (74, 78), dots at (75,
    /// 25) and (25, 75).
    /// </summary>
    public static Coat Lemons => Art.Tile(nameof(Lemons), 0.26f, p => p.Fill(White).Repeat(2, i => p
        .Motif(Motifs.Foliole, 36 + i * 50, 13 + i * 50, 17, Leaf).Oval(24 + i * 50, 28 + i * 50, 32, 24, Mustard)
        .Circle(75 - i * 50, 25 + i * 50, 4, Denim)), 128);

    /// <summary>
    /// Takes the cooker corner without its door, because AddTo adds the cupboard itself to the
    /// room. CookerCorner here would draw a second, shut door.
    /// </summary>
    static readonly Prop Whole = s => s
        .Detail(0.6f, room => room
            .At(new(1.34f, 0, 1.34f), LemonTree)
            .At(new(0.5f, 0, 1.43f), BakingTrolley)
            .At(new(-0.42f, 0, 1.42f), MarketCrate, yaw: 8)
            .Add(SinkCorner).Add(DoorlessCookerCorner).Add(TableCorner))
        .Add(Of(Style));

    /// <summary>
    /// Returns the placed decor, not the room that was passed in.
    /// </summary>
    public static SceneObject AddTo(SceneObject room)
    {
        Cupboard.AddTo(room);
        return room.Place("Decor", Whole);
    }

    /// <summary>
    /// Profile points are pairs of radius and height. The spout points to +x and the handle to -x,
    /// which is what callers turn with yaw.
    /// </summary>
    public static void Teapot(Shape s) => s
        .Turn(default, Denim.Gloss, (0, 0), (0.055f, 0), (0.09f, 0.06f), (0.07f, 0.12f), (0.04f, 0.135f))
        .Turn(new(0, 0.13f, 0), White.Gloss, (0.048f, 0), (0.03f, 0.018f), (0, 0.024f))
        .Ball(new(0, 0.164f, 0), 0.014f, Lemon)
        .Hoop(new(0, 0.065f, 0), 0.086f, 0.008f, White)
        .Tube([new(0.07f, 0.045f, 0), new(0.115f, 0.07f, 0), new(0.145f, 0.125f, 0)], 0.02f, Denim.Gloss, 0.011f)
        .Ring(new(-0.1f, 0.075f, 0), 0.04f, 0.01f, White.Gloss);

    public static Prop Stockpot(Coat coat) => s => s
        .Cylinder(default, 0.095f, 0.12f, coat)
        .Turn(new(0, 0.12f, 0), coat, (0.102f, 0), (0.07f, 0.025f), (0, 0.035f))
        .Ball(new(0, 0.166f, 0), 0.016f, Gold.Metal)
        .Mirrored(side => side.Hoop(new(0.1f, 0.09f, 0), 0.028f, 0.007f, Gold.Metal));

    /// <summary>
    /// The units meet without gaps: the sink's covers x from -0.77 to 0.13, the next 0.13 to 0.79
    /// and the pantry's 0.79 to 1.59. The pantry unit has no drawer, since the cutlery game brings
    /// it.
    /// </summary>
    public static void SinkCorner(Shape s) => s
        .At(new(SinkX, 0, UnitLine), Sink)
        .At(new(DrainerX, 0, UnitLine), Counter(0.66f))
        .At(new(PantryX, 0, UnitLine), Counter(UnitSize.X, lacksDrawer: true))
        .At(new(PantryX, Worktop + PantryShelf, -Reach), WallShelf(Oak, 0.78f, 0.24f))
        .At(new(PantryX, 2.2f, -Reach), shelf => shelf
            .Row(new(-0.14f, 0, 0.1f), 3, new(0.15f, 0, 0), i => Preserve(i == 0 ? Berry : i == 1 ? Tangerine : Plum))
            .At(new(0.25f, 0, 0.1f), TrailingPlant(White, 0.22f))
            .Add(WallShelf(Oak, 0.78f, 0.2f)))
        .At(new(-1.27f, 2.06f, -Reach), Picture(BakerySign, 0.62f, 0.44f, Denim))
        .At(new(0.58f, 1.9f, -Reach), WallClock(Coral, 0.15f))
        .At(new(WindowX, 1.42f, -Reach), window => window
            .At(new(-0.14f, 0, 0.1f), Herb(Clay, Fern)).At(new(0.16f, 0, 0.1f), Herb(Denim, Leaf))
            .Add(Window(0.95f, 0.98f)));

    /// <summary>
    /// For close-ups, where no separate cupboard is added and the door has to be drawn shut.
    /// </summary>
    public static void CookerCorner(Shape s) => s.Add(DoorlessCookerCorner).Add(Cupboard.ShutDoor);

    /// <summary>
    /// With a yaw of 90 the units face into the room from the side wall, and a row's x inside such
    /// a turned part runs along the wall.
    /// </summary>
    static void DoorlessCookerCorner(Shape s) => s
        .At(new(UnitLine, 0, SpiceZ), Counter(0.56f, lacksDoors: true), yaw: 90)
        .At(new(UnitLine, 0, DresserZ), Counter(UnitSize.X), yaw: 90)
        .At(new(-Reach, 2.42f, -0.6f), PanRail, yaw: 90)
        .At(new(-Reach, 1.72f, -0.72f), Apron, yaw: 90)
        .At(new(-Reach, 2.35f, DresserZ + 0.05f), wall => wall
            .Row(default, 3, new(0.26f, 0, 0), i => WallPlate(i == 1 ? Coral : Denim, i == 1 ? 0.125f : 0.105f)), yaw: 90);

    /// <summary>
    /// Only the side towards -z gets chairs; the two are mirrored about the table's middle.
    /// </summary>
    public static void TableCorner(Shape s) => s.At(TableAt, table => table
        .Add(Table(Patterns.Grain(Maple), White, TableSize.X, TableSize.Y, TableSize.Z))
        .Mirrored(side => side.At(new(0.28f, 0, -0.46f), Chair(Coral, Butter))));

    public static void FridgeCorner(Shape s) => s.Box(FridgeAt, FridgeSize, FridgePaint.Satin, 0.05f);

    static Coat BakerySign => Art.Paint(nameof(BakerySign), 1.6f, p => p
        .Fill(Ink).Text("Fresh pie", 50, 18, 20, White).Path("M28 44H72L66 55H34Z", Aqua).Path("M25 45Q50 22 75 45Z", Oak)
        .Motif(Motifs.Heart, 50, 40, 8, Cherry));

    /// <summary>
    /// The top is 0.01 wider than the unit at either end, which covers half of a gap of 0.02 beside
    /// the cooker.
    /// </summary>
    static Prop Counter(float width, bool lacksDrawer = false, bool lacksDoors = false) => s => s
        .Add(Top(width + 0.02f))
        .Add(BaseUnit(UnitPaint, UnitSize with { X = width }, lacksDrawer, lacksDoors));

    /// <summary>
    /// Fills the height from the unit's top to Worktop, and overhangs the unit by 0.03 in front and
    /// 0.04 behind.
    /// </summary>
    static Prop Top(float width) => s => s.Box(new(0, UnitSize.Y, -0.005f), new(width, Worktop - UnitSize.Y, UnitSize.Z + 0.07f), Oak, 0.008f);

    /// <summary>
    /// The worktop is laid in three pieces around the basin: a strip behind it and one of 0.15 at
    /// either side, together 0.92 wide like a Counter of 0.9. The unit lacks its drawer so that the
    /// basin fits, and small boxes close the drawer's height beside it. The water's top is at 0.82
    /// and the foam is centred just above, at 0.83.
    /// </summary>
    static void Sink(Shape s) => s
        .At(new(0, Worktop, -0.24f), Faucet(Gold.Metal, 0.32f))
        .At(new(-0.12f, Worktop - 0.005f, 0.325f), HangingTowel(Patterns.Gingham(White, Cherry, 0.06f), 0.18f, 0.3f))
        .Repeat(7, i => s.Ball(new(0.05f + Shape.Scatter(i) * 0.16f, 0.83f, Shape.Scatter(i, 2) * 0.22f - 0.1f), 0.03f + i % 3 * 0.012f, White))
        .Box(new(0, 0.7f, 0.07f), new(0.58f, 0.12f, 0.45f), Aqua.Lighter(0.2f).Gloss, 0)
        .Tray(new(0, UnitSize.Y - UnitDrawer, 0.07f), new(0.64f, 0.235f, 0.51f), White.Gloss, 0.035f, 0.04f)
        .Box(new(0, UnitSize.Y, -0.25f), new(0.66f, Worktop - UnitSize.Y, 0.14f), Oak, 0)
        .Mirrored(side => side.At(new(0.385f, 0, 0), Top(0.15f))
            .Box(new(0.37f, UnitSize.Y - UnitDrawer, 0), new(0.11f, UnitDrawer, UnitSize.Z), UnitPaint, 0))
        .Add(BaseUnit(UnitPaint, UnitSize with { X = 0.9f }, lacksDrawer: true));

    static Prop Preserve(Color fruit) => s => s
        .Cylinder(default, 0.055f, 0.14f, fruit.Gloss).Wrap(new(0, 0.035f, 0), 0.055f, 0.06f, Cream, 150).Disc(new(0, 0.14f, 0), 0.06f, 0.028f, White);

    /// <summary>
    /// Turning each leaf by 137.5 degrees, the golden angle, keeps leaves from lining up. Later
    /// ones are shorter and lean farther, up to 27 degrees.
    /// </summary>
    static Prop Herb(Color pot, Color green) => s => s
        .Cone(default, 0.04f, 0.09f, pot, 0.056f)
        .Repeat(10, i => s.At(new(0, 0.08f, 0), leaf => leaf
            .Blade(default, 0.19f - i * 0.008f, 0.06f, green.Darker(i % 2 * 0.15f)), yaw: i * 137.5f, pitch: i * 3));

    /// <summary>
    /// The disc is tipped upright, so its face is at z = 0.02, where all three prints lie; their
    /// last numbers rise with each print that goes over another.
    /// </summary>
    static Prop WallPlate(Color glaze, float radius) => s => s
        .At(default, plate => plate.Disc(default, radius, 0.02f, glaze.Gloss), pitch: 90)
        .Print(new(0, 0, 0.02f), Outline.Circle(radius * 0.74f), White)
        .Print(new(0, 0, 0.02f), Outline.Flower(radius * 0.5f), glaze, 2)
        .Print(new(0, 0, 0.02f), Outline.Circle(radius * 0.16f), Lemon, 3);

    static void PanRail(Shape s) => s
        .Box(new(0, -0.03f, 0.012f), new(0.9f, 0.06f, 0.024f), Walnut, 0.008f)
        .Row(new(0, 0, 0.04f), 3, new(0.28f, 0, 0), i => pan =>
        {
            float radius = 0.085f + i * 0.02f;
            pan.Ball(default, 0.018f, Gold.Metal).Rod(default, new(0, -0.17f, 0), 0.013f, Cocoa);
            // Lowering the middle by the radius keeps each rim's top at -0.15, whatever the pan's
            // size, so it overlaps the handle's end at -0.17. The largest, with radius 0.125, has
            // its middle at -0.275.
            pan.At(new(0, -0.15f - radius, -0.03f), bowl => bowl.Cone(default, radius, 0.05f, Copper.Metal, radius * 0.82f), pitch: 90);
        });

    static void Apron(Shape s) => s
        .At(default, Knob(Gold.Metal), scale: 1.6f)
        .Mirrored(side => side.Rod(new(0, 0, 0.04f), new(0.06f, -0.14f, 0.045f), 0.008f, White))
        .Extrude(new(0, -0.13f, 0.045f), Outline.Curve((-0.08f, 0, true), (0.08f, 0, true), (0.1f, -0.15f), (0.16f, -0.22f, true), (0.17f, -0.58f, true),
            (0, -0.62f), (-0.17f, -0.58f, true), (-0.16f, -0.22f, true), (-0.1f, -0.15f)), 0.016f, Coral)
        .Print(new(0, -0.52f, 0.053f), Outline.Heart(0.15f), White)
        .Box(new(0, -0.38f, 0.047f), new(0.33f, 0.03f, 0.02f), White, 0);

    /// <summary>
    /// The square root spreads the leaves evenly as they go down from the crown: leaf 0 is at the
    /// top, leaf 9 at 54 degrees and leaf 45 at about 121. Lemons sit at 0.205 from the middle,
    /// outside the ball of 0.16, so they show among the leaves.
    /// </summary>
    static void LemonTree(Shape s) => s
        .At(default, FlowerPot(Patterns.Bands(White, Denim, 0.1f, 0.35f)), scale: 0.95f)
        .Tube([new(0, 0.25f, 0), new(0.02f, 0.45f, 0), new(0, 0.7f, 0)], 0.02f, Walnut)
        .Ball(new(0, 0.76f, 0), 0.16f, Pine)
        .Repeat(46, i => s.At(new(0, 0.76f, 0), twig => twig.At(new(0, 0.14f, 0), leaf => leaf
            .Blade(default, 0.15f, 0.085f, Fern.Mix(Pine, Shape.Scatter(i) * 0.7f)), pitch: 48), yaw: i * 137.5f, pitch: MathF.Sqrt(i) * 18))
        .Repeat(11, i => s.At(new(0, 0.76f, 0), twig => twig
            .Blob(new(0, 0.205f, 0), new(0.034f, 0.034f, 0.045f), Lemon), yaw: i * 137.5f, pitch: 25 + i * 9));

    /// <summary>
    /// The trays stand at 0.13 and 0.445, and what they carry is placed by separate heights, which
    /// must be moved along with them. The wheels have their middles at their own radius, so they
    /// touch the floor.
    /// </summary>
    static void BakingTrolley(Shape s) => s
        .At(new(0.14f, 0.46f, 0), Pie)
        .At(new(-0.17f, 0.46f, 0), Teapot, yaw: 150, scale: 0.95f)
        .Row(new(0.05f, 0.2f, 0.04f), 2, new(0.26f, 0, 0), _ => Loaf)
        .Repeat(2, i => s.Tray(new(0, 0.13f + i * 0.315f, 0), new(0.62f, 0.04f, 0.32f), Mint))
        .Corners(0.3f, 0.15f, post => post.Rod(new(0, 0.06f, 0), new(0, 0.51f, 0), 0.012f, Gold.Metal).Ball(new(0, 0.032f, 0), 0.032f, Cocoa));

    /// <summary>
    /// The layers overlap slightly in height, from the crust at 0.045 up to the lattice at 0.066.
    /// The second set of strips is 0.002 thicker, so the tops do not coincide where they cross.
    /// </summary>
    static void Pie(Shape s) => s
        .Cone(default, 0.1f, 0.045f, White.Gloss, 0.13f)
        .Slab(new(0, 0.045f, 0), Outline.Flower(0.14f, 14, 0.08f), 0.016f, Cardboard, 0)
        .Disc(new(0, 0.055f, 0), 0.11f, 0.012f, Berry.Gloss)
        .Repeat(2, way => s.At(new(0, 0.066f, 0), lattice => lattice
            .Row(default, 3, new(0.06f, 0, 0), i => strip => strip
                .Box(default, new(0.02f, 0.005f + way * 0.002f, i == 1 ? 0.23f : 0.19f), Maple, 0)), yaw: way * 90));

    static void Loaf(Shape s) => s
        .Blob(default, new(0.11f, 0.06f, 0.07f), Cardboard.Above(Caramel))
        .Row(new(0, 0.036f, 0), 3, new(0.045f, 0, 0), _ => slash => slash.Blob(default, new(0.009f, 0.024f, 0.05f), Birch));

    /// <summary>
    /// Fruit i goes in column i % 3 and row i / 3, a whole-number division. Fruit 4 is thus in the
    /// middle column of the second row, at x = 0.06 and z = 0.06, and is lime.
    /// </summary>
    static void MarketCrate(Shape s) => s
        .Add(Hamper(Cardboard, Cream, new(0.46f, 0.2f, 0.32f)))
        .Repeat(6, i => s.Ball(new(i % 3 * 0.1f - 0.04f, 0.17f + i % 2 * 0.02f, i / 3 * 0.12f - 0.06f), 0.055f, (i % 3 == 1 ? Lime : Cherry).Satin))
        .Repeat(2, i => s.Rod(new(-0.12f, 0.06f, i * 0.1f - 0.05f), new(-0.21f, 0.44f - i * 0.07f, i * 0.14f - 0.08f), 0.036f,
            Cardboard.Above(Caramel)));
}
