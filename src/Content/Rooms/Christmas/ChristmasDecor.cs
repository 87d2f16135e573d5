using static OrmitGames.Content.Palette;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A living room on Christmas Eve in a snowy village: warm red and cream walls over dark wood boards, and one warm lamp. This is all that
/// never changes; <see cref="ChristmasSpots"/> says what is left free for mini-games, and <see cref="ChristmasLooks"/> holds what can be
/// upgraded.
/// </summary>
public static class ChristmasDecor
{
    public static readonly Color Wall = Cream.Mix(Peach, 0.25f), SideWall = Cherry.Mix(Cream, 0.55f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Wall, Wall.Darker(0.05f), 0.18f),
        RightWall = Patterns.Dots(SideWall, SideWall.Darker(0.06f), 0.12f),
        Dado = Coverings.Boards(Pine.Mix(Sage, 0.3f), 0.12f),
        DadoHeight = 0.6f,
        Floor = Coverings.Boards(Oak.Darker(0.15f)),
        Trim = White,
        Lighting = RoomStyle.Daylight with { BackdropTop = Ice.Mix(White, 0.4f), BackdropBottom = Sky.Mix(Lavender, 0.4f) },
    };

    /// <summary>
    /// The fireplace in the left wall's middle, in metres: where the middle of its foot stands, how wide and deep it is, and the top of its
    /// mantel, which the stockings hang from.
    /// </summary>
    public static readonly Vector3 FireplaceAt = new(0.2f, 0, -Reach);

    public const float FireplaceWidth = 1.2f, FireplaceDepth = 0.32f, MantelTop = 1.1f;

    /// <summary>A brick fireplace under a wooden mantel, its hearth before it.</summary>
    public static void Fireplace(Shape s) => s.At(FireplaceAt, place => place
        .Box(new(0, 0, FireplaceDepth / 2), new(FireplaceWidth - 0.1f, MantelTop - 0.06f, FireplaceDepth), Brick.Satin, 0.01f)
        .Box(new(0, MantelTop - 0.06f, FireplaceDepth / 2 + 0.02f), new(FireplaceWidth, 0.06f, FireplaceDepth + 0.06f), Oak.Darker(0.2f).Satin, 0.01f)
        .Box(new(0, 0.12f, FireplaceDepth + 0.001f), new(0.6f, 0.55f, 0.01f), Cocoa.Darker(0.5f).Satin, 0.004f)
        .Box(new(0, 0, FireplaceDepth + 0.15f), new(FireplaceWidth - 0.1f, 0.04f, 0.3f), Stone.Satin, 0.01f));

    static readonly Vector3 LampAt = new(1.3f, 0, 0.9f);

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Lamp glow", Placing.Metres(LampAt.X, 1.5f, LampAt.Z))
            .Add(new PointLight { Color = Butter.Mix(Tangerine, 0.3f), Intensity = 0.9f, Range = 10 });
        return decor;
    }

    static readonly Prop Whole = s => s.Add(Fireplace).Add(Of(Style));

    /// <summary>A wrapped gift with a bow, the piece that stands for the room on its house's card.</summary>
    public static void ChristmasIcon(Shape s) => s
        .Box(default, new(0.2f, 0.16f, 0.2f), Cherry.Satin, 0.01f)
        .Box(new(0, 0, 0), new(0.04f, 0.165f, 0.205f), Mustard.Satin, 0.004f)
        .Box(new(0, 0, 0), new(0.205f, 0.165f, 0.04f), Mustard.Satin, 0.004f);
}
