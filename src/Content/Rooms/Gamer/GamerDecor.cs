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

    public const float DeskTop = 0.75f, ShelfTop = 0.5f;

    static readonly Prop Whole = s => s.Add(Desk).Add(Of(Style));

    /// <summary>The long desk along the left wall, from x -0.9 to 0.7, with a strip of light under its front edge.</summary>
    public static void Desk(Shape s)
    {
        const float Left = -0.9f, Right = 0.7f, Depth = 0.6f, Top = 0.04f;
        float middle = (Left + Right) / 2, length = Right - Left, z = -Reach + Depth / 2;
        s.Box(new(middle, DeskTop - Top, z), new(length, Top, Depth), Walnut.Darker(0.2f).Satin, 0.012f)
            .Box(new(middle, DeskTop - Top - 0.012f, z + Depth / 2 - 0.02f), new(length - 0.08f, 0.01f, 0.01f), Plum.Lighter(0.3f).Glow, 0.003f)
            .Corners(length / 2 - 0.05f, Depth / 2 - 0.05f, leg => leg.At(new(middle, 0, z), l => l.Box(default, new(0.05f, DeskTop - Top, 0.05f), Charcoal.Metal, 0.01f)));
    }

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    public static void GamerIcon(Shape s) => s.Add(Chair(Charcoal, Cherry));
}
