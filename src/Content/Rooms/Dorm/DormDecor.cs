using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A student's room after a hard term. This is all that never changes; <see cref="DormSpots"/> says what is left free for mini-games, and
/// <see cref="DormLooks"/> holds what can be upgraded.
/// </summary>
public static class DormDecor
{
    public const float MattressTop = 0.5f, DeskTop = 0.74f;

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Mint.Lighter(0.35f), Mint.Lighter(0.2f), 0.3f),
        RightWall = Patterns.Sprinkled(Sky.Mix(Ice, 0.6f), White, Motifs.Dot, 0.4f, 0.12f),
        Dado = Coverings.Boards(White),
        DadoHeight = 0.9f,
        Floor = Coverings.Planks(Oak, Maple.Mix(Caramel, 0.4f), 0.2f, 1.2f),
        Lighting = RoomStyle.Daylight with { BackdropTop = Cream.Mix(Mint, 0.4f), BackdropBottom = Teal.Mix(Sky, 0.5f) },
    };

    static readonly Prop Whole = s => s.Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    public static void DormIcon(Shape s) => s.Add(Chair(Walnut, Teal));
}
