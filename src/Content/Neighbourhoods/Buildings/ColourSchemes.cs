/*
 * Builds a table of house paints, one set of coloured pieces for each scheme. Scheme turns a few
 * chosen colours into all eight parts, and ColorOf looks one up, as HouseModel does when it paints
 * a whole house.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.MetaSystem.GroupTags;
using static OrmitGames.MetaSystem.HousePartTags;

namespace OrmitGames.Content;

/// <summary>The ten ways to paint a house.</summary>
public static class ColourSchemes
{
    public static HouseVisualScriptable All { get; } = new(
    [
        Scheme(YELLOW, walls: Butter.Mix(Lemon, 0.3f), roof: Clay.Mix(Coral, 0.7f), door: Teal, awning: Cherry),
        Scheme(RED, walls: Coral.Mix(Brick, 0.35f), roof: Walnut.Lighter(0.1f), door: Mustard, awning: Pine),
        Scheme(BLUE, walls: Sky, roof: Denim.Lighter(0.1f), door: Coral, awning: Mustard),
        Scheme(GREEN, walls: Mint.Lighter(0.3f), roof: Teal.Lighter(0.12f), door: Tangerine, awning: Coral),
        Scheme(GRAY, walls: Cloud.Mix(Steel, 0.4f), roof: Slate.Lighter(0.15f), door: Lemon, awning: Teal),
        Scheme(WHITE, walls: White, roof: Cherry.Mix(Coral, 0.4f), door: Denim, awning: Denim, trim: Sky),
        Scheme(BLACK, walls: Slate.Lighter(0.08f), roof: Ink.Lighter(0.14f), door: Cherry, awning: Mustard),
        Scheme(PINK, walls: Petal.Mix(Cream, 0.3f), roof: Rose.Mix(Berry, 0.15f), door: Teal, awning: Rose),
        Scheme(ORANGE, walls: Peach, roof: Clay, door: Pine, awning: Teal),
        Scheme(PURPLE, walls: Lavender, roof: Plum.Mix(Lilac, 0.4f), door: Mustard, awning: Rose),
    ]);

    /// <summary>
    /// The tag's number is used as an index, so the list in All must stand in the numeric order of
    /// GroupTags, from 0. A part without a piece makes First throw.
    /// </summary>
    public static Color ColorOf(GroupTags scheme, HousePartTags part) =>
        All.HouseVisuals[(int)scheme].HouseVisualPiece.First(piece => piece.HousePartTag == part).Material.Color;

    /// <summary>
    /// The garage door, entrance and shop derive from the door and roof colours. Frames are white
    /// unless a trim is given, as it is for WHITE, whose walls would otherwise match them.
    /// </summary>
    static HouseVisual Scheme(GroupTags tag, Color walls, Color roof, Color door, Color awning, Color? trim = null) => new(tag,
    [
        Piece(DOOR, door), Piece(ROOF, roof), Piece(EXTERIOR, walls), Piece(GARAGEDOOR, door.Lighter(0.35f)),
        Piece(ENTERANCE, White.Mix(roof, 0.08f)), Piece(SHOP, door.Darker(0.08f)), Piece(AWNING, awning), Piece(WINDOWFRAME, trim ?? White),
    ]);

    static HouseVisualPiece Piece(HousePartTags part, Color color) => new(part, new() { Color = color });
}
