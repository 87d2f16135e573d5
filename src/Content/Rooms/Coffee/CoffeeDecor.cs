using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A little café after the morning rush. This is all that never changes; <see cref="CoffeeSpots"/> says what is left free for
/// mini-games, and <see cref="CoffeeLooks"/> holds what can be upgraded.
/// </summary>
public static class CoffeeDecor
{
    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Cream, Linen, 0.26f),
        RightWall = Patterns.Sprinkled(Butter.Mix(Cream, 0.6f), Caramel.Lighter(0.3f), Motifs.Dot, 0.34f, 0.1f),
        Dado = Coverings.Boards(Sage.Mix(Pine, 0.25f)),
        DadoHeight = 1.0f,
        Floor = Coverings.Tiles(Cream, Cocoa.Lighter(0.25f), 0.3f, Linen),
        Lighting = RoomStyle.Daylight with { BackdropTop = Cream.Mix(Butter, 0.4f), BackdropBottom = Caramel.Mix(Peach, 0.5f) },
    };

    static readonly Prop Whole = s => s.Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    public static void CoffeeIcon(Shape s) => s.Add(RoundTable(Walnut.Satin, Charcoal.Metal, 0.3f, 0.74f));
}
