using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A beachcomber's bathroom, with the sea painted round its walls. <see cref="BathroomSpots"/> says what is left free for mini-games.
/// Each corner is built where it stands in the room.
/// </summary>
public static class BathroomDecor
{
    public const float Worktop = 0.84f;

    public static readonly Vector3 UnitSize = new(0.66f, Worktop - 0.04f, 0.5f);
    public static readonly Vector3 BasinAt = new(-1.27f, 0, -1.36f), DrawersAt = new(-0.61f, 0, -1.36f), ToiletAt = new(-1.61f, 0, 0.68f);
    public static readonly Color UnitPaint = Coral.Lighter(0.3f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Sprinkled(Sky.Lighter(0.3f), White, Motifs.Dot, 0.36f, 0.14f),
        Dado = Coverings.Tiles(Aqua.Mix(Teal, 0.35f).Lighter(0.15f), Aqua.Mix(Mint, 0.4f).Lighter(0.15f), 0.19f, White),
        DadoHeight = 1.12f,
        Floor = Coverings.Tiles(White, Sand.Lighter(0.35f), 0.41f),
        Lighting = RoomStyle.Daylight with { BackdropTop = Petal.Lighter(), BackdropBottom = Aqua.Mix(Mint, 0.5f).Lighter(0.2f) },
    };

    static readonly Prop Whole = s => s.Detail(0.7f, room => room.Add(BasinCorner).Add(BathCorner).Add(ToiletCorner)).Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    public static void BathDuck(Shape s) => s
        .Blob(new(0, 0.04f, 0), new(0.05f, 0.042f, 0.065f), Lemon.Gloss)
        .Rod(new(0, 0.045f, -0.035f), new(0, 0.08f, -0.072f), 0.024f, Lemon.Gloss, 0.008f)
        .Ball(new(0, 0.1f, 0.028f), 0.036f, Lemon.Gloss)
        .Blob(new(0, 0.093f, 0.066f), new(0.02f, 0.008f, 0.018f), Tangerine)
        .Mirrored(side => side.Ball(new(0.019f, 0.111f, 0.055f), 0.006f, Charcoal).Blob(new(0.044f, 0.046f, -0.005f), new(0.012f, 0.022f, 0.036f), Mustard));

    public static void BasinCorner(Shape s) => s
        .At(BasinAt, BaseUnit(UnitPaint, UnitSize))
        .At(DrawersAt, BaseUnit(UnitPaint, UnitSize, lacksDrawer: true))
        .Box((BasinAt + DrawersAt) / 2 + new Vector3(0, UnitSize.Y, 0), new(2 * UnitSize.X + 0.04f, Worktop - UnitSize.Y, UnitSize.Z + 0.07f), White.Satin);

    public static void BathCorner(Shape s) => s.At(new(0.3f, 2.6f, -Reach), Bunting(2.4f));

    public static void ToiletCorner(Shape s) => s.At(ToiletAt, Toilet, yaw: 90);

    static void Toilet(Shape s) => s
        .Box(new(0, 0.38f, 0.1f), new(0.42f, 0.38f, 0.19f), White.Gloss, 0.04f)
        .Pad(new(0, 0.75f, 0.105f), new(0.45f, 0.04f, 0.21f), White.Gloss, 0.04f, 0.014f)
        .Rod(new(0.15f, 0.68f, 0.205f), new(0.08f, 0.67f, 0.21f), 0.012f, Gold.Metal)
        .Box(new(0, 0, 0.18f), new(0.22f, 0.4f, 0.3f), White.Gloss, 0.05f)
        .At(new(0, 0, 0.42f), pan => pan
            .Turn(default, White.Gloss, (0, 0), (0.14f, 0), (0.11f, 0.12f), (0.17f, 0.28f), (0.19f, 0.39f), (0, 0.39f))
            .Disc(new(0, 0.39f, 0), 0.2f, 0.025f, Oak)
            .Disc(new(0, 0.417f, 0), 0.195f, 0.03f, UnitPaint), stretch: new(1, 1, 1.2f));
}
