using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A witch's attic under a steep roof: dusky plum walls over dark boards, and one warm lamp. This is all that never changes;
/// <see cref="WitchSpots"/> says what is left free for mini-games, and <see cref="WitchLooks"/> holds what can be upgraded.
/// </summary>
public static class WitchDecor
{
    public static readonly Color Wall = Plum.Mix(Lavender, 0.45f), SideWall = Plum.Mix(Cocoa, 0.35f).Lighter(0.15f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Wall, Wall.Darker(0.05f), 0.2f),
        RightWall = Patterns.Stripes(SideWall, SideWall.Darker(0.05f), 0.2f),
        Dado = Coverings.Boards(Cocoa.Mix(Oak, 0.4f), 0.12f),
        DadoHeight = 0.6f,
        Floor = Coverings.Boards(Oak.Darker(0.3f)),
        Trim = Cocoa.Lighter(0.2f),
        Lighting = RoomStyle.Daylight with { BackdropTop = Denim.Mix(Plum, 0.4f), BackdropBottom = Lavender.Mix(Plum, 0.3f) },
    };

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Lamp glow", Placing.Metres(0.3f, 1.9f, -0.2f))
            .Add(new PointLight { Color = Butter.Mix(Tangerine, 0.4f), Intensity = 0.9f, Range = 10 });
        return decor;
    }

    static readonly Prop Whole = s => s.Add(RoomShell.Of(Style));

    /// <summary>A stoppered potion, the piece that stands for the room on its house's card.</summary>
    public static void WitchIcon(Shape s) => s
        .Box(default, new(0.1f, 0.16f, 0.1f), Plum.Gloss, 0.03f)
        .Box(new(0, 0.16f, 0), new(0.04f, 0.05f, 0.04f), Cocoa.Satin, 0.01f);
}
