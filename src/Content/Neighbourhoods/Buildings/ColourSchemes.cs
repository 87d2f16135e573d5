using static OrmitGames.Content.Palette;
using static OrmitGames.MetaSystem.GroupTags;
using static OrmitGames.MetaSystem.HousePartTags;

namespace OrmitGames.Content;

/// <summary>The ten ways to paint a house.</summary>
public static class ColourSchemes
{
    public static HouseVisualScriptable All { get; } = new(
    [
        Scheme(YELLOW, walls: Butter.Mix(Lemon, 0.3f), roof: Clay, door: Teal, awning: Cherry),
        Scheme(RED, walls: Coral.Mix(Brick, 0.35f), roof: Cocoa.Lighter(0.15f), door: Mustard, awning: Pine),
        Scheme(BLUE, walls: Sky.Mix(Aqua, 0.3f), roof: Denim.Darker(0.1f), door: Coral, awning: Mustard),
        Scheme(GREEN, walls: Mint, roof: Teal.Darker(0.15f), door: Tangerine, awning: Coral),
        Scheme(GRAY, walls: Cloud.Mix(Steel, 0.4f), roof: Slate, door: Lemon, awning: Teal),
        Scheme(WHITE, walls: White, roof: Cherry.Mix(Coral, 0.4f), door: Denim, awning: Denim, trim: Sky),
        Scheme(BLACK, walls: Slate.Mix(Ink, 0.35f), roof: Ink, door: Cherry, awning: Mustard),
        Scheme(PINK, walls: Petal.Mix(Cream, 0.3f), roof: Rose.Mix(Berry, 0.45f), door: Teal, awning: Rose),
        Scheme(ORANGE, walls: Peach, roof: Brick, door: Pine, awning: Teal),
        Scheme(PURPLE, walls: Lavender, roof: Plum, door: Mustard, awning: Rose),
    ]);

    public static Color ColorOf(GroupTags scheme, HousePartTags part) =>
        All.HouseVisuals[(int)scheme].HouseVisualPiece.First(piece => piece.HousePartTag == part).Material.Color;

    static HouseVisual Scheme(GroupTags tag, Color walls, Color roof, Color door, Color awning, Color? trim = null) => new(tag,
    [
        Piece(DOOR, door), Piece(ROOF, roof), Piece(EXTERIOR, walls), Piece(GARAGEDOOR, door.Lighter(0.35f)),
        Piece(ENTERANCE, Cream.Mix(roof, 0.12f)), Piece(SHOP, door.Darker(0.08f)), Piece(AWNING, awning), Piece(WINDOWFRAME, trim ?? White),
    ]);

    static HouseVisualPiece Piece(HousePartTags part, Color color) => new(part, new() { Color = color });
}
