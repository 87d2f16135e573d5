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
    public const float ChimneyFace = 0.12f - Reach, ChimneyZ = 0.25f, LampTableTop = 0.55f;

    public static readonly Vector3 LampTableAt = new(1.39f, 0, -1.33f), MusicBenchAt = new(1.36f, 0, 0.02f), MusicBenchSize = new(0.9f, 0.45f, 0.42f);
    public static readonly Color SofaCloth = Coral;

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Sprinkled(Sage.Mix(Mint, 0.4f), Sage.Mix(Cream, 0.55f), Motifs.Sprig, 0.46f, 0.3f),
        Dado = Coverings.Panels(Pine.Mix(Teal, 0.55f)),
        Trim = Cream,
        Floor = Coverings.Parquet(Oak, Caramel),
        Lighting = RoomStyle.Daylight with { BackdropTop = Peach.Lighter(0.4f), BackdropBottom = Rose.Mix(Lilac, 0.45f).Lighter(0.15f) },
    };

    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room.Add(SofaCorner).Add(CabinetCorner).Add(ChimneyCorner).Add(MusicCorner))
        .Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    public static void SofaCorner(Shape s) => s.At(LampTableAt, RoundTable(Cream.Satin, Walnut, 0.23f, LampTableTop));

    public static void CabinetCorner(Shape s) => s.At(new(-1.13f, 2.1f, -Reach), WallClock(Walnut));

    public static void ChimneyCorner(Shape s) => s.At(new(ChimneyFace, 0, ChimneyZ), breast => breast
        .At(new(0, Height / 2, 0), face => Coverings.Bricks(Brick.Lighter(0.2f), Linen, 0.24f)(face, new(1.05f, Height)))
        .Box(new(0, 0, -0.063f), new(1.05f, Height, 0.114f), Brick.Lighter(0.2f), 0), yaw: 90);

    public static void MusicCorner(Shape s) => s.At(MusicBenchAt, Chest(Walnut, Mustard, MusicBenchSize, drawers: 1), yaw: 90);
}
