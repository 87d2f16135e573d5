using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A gamer's den, lit by screens and coloured strips. This is all that never changes; <see cref="GamerSpots"/> says what is left free
/// for mini-games, and <see cref="GamerLooks"/> holds what can be upgraded.
/// </summary>
public static class GamerDecor
{
    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Navy.Mix(Plum, 0.35f), Navy.Mix(Plum, 0.25f), 0.3f),
        RightWall = Patterns.Stripes(Plum.Mix(Navy, 0.4f), Plum.Mix(Navy, 0.5f), 0.3f),
        Floor = Coverings.Boards(Slate.Mix(Stone, 0.35f)),
        Lighting = RoomStyle.Daylight with { BackdropTop = Lavender.Mix(Sky, 0.4f), BackdropBottom = Plum.Mix(Navy, 0.4f) },
    };

    static readonly Prop Whole = s => s.Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    public static void GamerIcon(Shape s) => s.Add(Chair(Charcoal, Cherry));
}
