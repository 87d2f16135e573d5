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
    public const float UnitLine = -1.33f, SinkX = -0.32f, DrainerX = 0.46f, PantryX = 1.19f, SpiceZ = -0.2f, CookerZ = 0.43f, DresserZ = 1.18f;

    public static readonly Vector3 UnitSize = new(0.8f, Worktop - 0.045f, 0.56f), FridgeSize = new(0.8f, 1.8f, 0.66f), TableSize = new(1.2f, 0.72f, 0.8f);
    public static readonly Vector3 FridgeAt = new(-1.2f, 0, -1.28f), TableAt = new(0.2f, 0, 0.68f);
    public static readonly Color UnitPaint = Denim.Lighter(0.1f), FridgePaint = Mint;

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Butter, Butter.Mix(Lemon, 0.45f), 0.24f),
        Dado = Coverings.Bricks(White.Mix(Ice, 0.6f), Steel.Lighter(0.2f), 0.3f),
        DadoHeight = 1.35f,
        Floor = Coverings.Tiles(Cream, Clay.Lighter(0.3f), 0.33f),
        Lighting = RoomStyle.Daylight with { BackdropTop = Sky.Lighter(0.35f), BackdropBottom = Butter.Mix(Peach, 0.3f) },
    };

    static readonly Prop Whole = s => s.Detail(0.7f, room => room.Add(SinkCorner).Add(CookerCorner).Add(TableCorner)).Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    public static void Teapot(Shape s) => s
        .Turn(default, Denim.Gloss, (0, 0), (0.055f, 0), (0.09f, 0.06f), (0.07f, 0.12f), (0.04f, 0.135f))
        .Turn(new(0, 0.13f, 0), White.Gloss, (0.048f, 0), (0.03f, 0.018f), (0, 0.024f))
        .Ball(new(0, 0.164f, 0), 0.014f, Lemon)
        .Hoop(new(0, 0.065f, 0), 0.086f, 0.008f, White)
        .Tube([new(0.07f, 0.045f, 0), new(0.115f, 0.07f, 0), new(0.145f, 0.125f, 0)], 0.02f, Denim.Gloss, 0.011f)
        .Ring(new(-0.1f, 0.075f, 0), 0.04f, 0.01f, White.Gloss);

    public static void SinkCorner(Shape s) => s
        .At(new(SinkX, 0, UnitLine), Counter(0.9f))
        .At(new(DrainerX, 0, UnitLine), Counter(0.66f))
        .At(new(PantryX, 0, UnitLine), Counter(UnitSize.X, lacksDrawer: true))
        .At(new(PantryX, Worktop + PantryShelf, -Reach), WallShelf(Oak, 0.78f, 0.24f))
        .At(new(SinkX + 0.16f, 1.42f, -Reach), Window(0.95f, 0.98f));

    public static void CookerCorner(Shape s) => s
        .At(new(UnitLine, 0, SpiceZ), Counter(0.56f), yaw: 90)
        .At(new(UnitLine, 0, DresserZ), Counter(UnitSize.X), yaw: 90);

    public static void TableCorner(Shape s) => s.At(TableAt, table => table
        .Add(Table(Patterns.Grain(Maple), White, TableSize.X, TableSize.Y, TableSize.Z))
        .Mirrored(side => side.At(new(0.28f, 0, -0.48f), Chair(Mustard, White))));

    public static void FridgeCorner(Shape s) => s.Box(FridgeAt, FridgeSize, FridgePaint.Satin, 0.05f);

    static Prop Counter(float width, bool lacksDrawer = false) => s => s
        .Box(new(0, UnitSize.Y, -0.005f), new(width + 0.02f, Worktop - UnitSize.Y, UnitSize.Z + 0.07f), Oak, 0.008f)
        .Add(BaseUnit(UnitPaint, UnitSize with { X = width }, lacksDrawer));
}
