using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A crafter's room in a snowy village: warm cream walls over pale wood boards, a long worktable along the left wall, splashes of
/// mustard, teal and coral. This is all that never changes; <see cref="HobbySpots"/> says what is left free for mini-games, and
/// <see cref="HobbyLooks"/> holds what can be upgraded.
/// </summary>
public static class HobbyDecor
{
    public static readonly Color Wall = Cream.Mix(Butter, 0.3f), SideWall = Linen.Mix(Peach, 0.2f), Wood = Birch.Mix(Oak, 0.4f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Dots(Wall, Wall.Darker(0.06f), 0.12f),
        RightWall = Patterns.Stripes(SideWall, SideWall.Darker(0.05f), 0.2f),
        Dado = Coverings.Boards(Teal.Mix(Sage, 0.5f), 0.12f),
        DadoHeight = 0.6f,
        Floor = Coverings.Boards(Birch.Mix(Oak, 0.3f)),
        Trim = White,
        Lighting = RoomStyle.Daylight with { BackdropTop = Ice.Mix(White, 0.4f), BackdropBottom = Sky.Mix(Lavender, 0.4f) },
    };

    /// <summary>The worktable's top, in metres over the floor.</summary>
    public const float TableTop = 0.75f;

    /// <summary>The worktable's ends along the left wall, and how deep it is.</summary>
    const float TableBack = -1.25f, TableFront = 0.35f, TableDepth = 0.55f;

    static readonly Prop Whole = s => s.Detail(0.7f, room => room.Add(Worktable)).Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    /// <summary>A painter's palette with three blobs of paint, the piece that stands for the room on its house's card.</summary>
    public static void HobbyIcon(Shape s) => s
        .Cylinder(default, 0.09f, 0.012f, Wood.Satin)
        .Blob(new(-0.04f, 0.014f, -0.02f), new(0.02f, 0.01f, 0.02f), Cherry.Gloss)
        .Blob(new(0.02f, 0.014f, -0.04f), new(0.02f, 0.01f, 0.02f), Mustard.Gloss)
        .Blob(new(0.045f, 0.014f, 0.02f), new(0.02f, 0.01f, 0.02f), Teal.Gloss);

    /// <summary>The long worktable along the left wall.</summary>
    public static void Worktable(Shape s)
    {
        const float Top = 0.04f;
        float length = TableFront - TableBack;
        s.At(new((TableBack + TableFront) / 2, 0, -Reach + TableDepth / 2), table => table
            .Box(new(0, TableTop - Top, 0), new(length, Top, TableDepth), Wood.Satin, 0.01f)
            .Corners(length / 2 - 0.05f, TableDepth / 2 - 0.05f, leg => leg.Box(default, new(0.05f, TableTop - Top, 0.05f), Wood.Darker(0.1f).Satin, 0.01f)));
    }
}
