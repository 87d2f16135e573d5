/*
 * Paints small pixel pictures into coats for use as flat props and a backdrop. Dots turns rows of
 * letters into squares, looking up each letter in Inks, while Room is drawn from rectangles given
 * in dots, since it is too large to spell out. Both work on a canvas 100 units wide, so a dot's
 * size is 100 divided by the dots across, and both give the texture Texels pixels to a dot along
 * its longer side.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>The pictures of the flat pixel room, each drawn dot by dot from rows of letters, top row first; a dot is a letter's ink.</summary>
static class PixelArt
{
    /// <summary>Texels to a dot, so that each dot stays a crisp square.</summary>
    const int Texels = 8;

    /// <summary>
    /// Letters are case-sensitive, and a capital is mostly the darker shade of its small letter;
    /// for plum, 'P' is the plain colour and 'p' the lighter one. The dot '.' has no entry and so
    /// stays unpainted. The table stands above the pictures because static fields are set in the
    /// order they are written.
    /// </summary>
    static readonly Dictionary<char, Color> Inks = new()
    {
        ['k'] = Ink, ['w'] = Cream, ['g'] = Grass, ['G'] = Grass.Darker(0.3f), ['l'] = Lime, ['t'] = Tangerine, ['T'] = Tangerine.Darker(0.3f),
        ['b'] = Walnut, ['B'] = Walnut.Darker(0.35f), ['o'] = Oak, ['c'] = Caramel, ['C'] = Caramel.Darker(0.3f), ['y'] = Lemon,
        ['r'] = Cherry, ['R'] = Cherry.Darker(0.3f), ['s'] = Sky, ['n'] = Navy, ['p'] = Plum.Lighter(0.3f), ['P'] = Plum, ['a'] = Aqua,
        ['m'] = Rose, ['M'] = Rose.Darker(0.25f), ['d'] = Slate, ['e'] = Cloud,
    };

    public static readonly Coat Plant = Dots("Plant",
        "...g..g...",
        ".g.gg.gg..",
        "gGggGgggg.",
        ".gGgglgGg.",
        "..gGggGg..",
        "...gGgg...",
        "....gg....",
        "..tttttt..",
        "..TtttTt..",
        "...tttt...",
        "...TttT...",
        "...tttt...",
        "....TT....");

    public static readonly Coat Lamp = Dots("Lamp",
        "..yyyy..",
        ".yyyyyy.",
        ".ywyyyy.",
        "yyyyyyyy",
        "cccccccc",
        "...kk...",
        "...kk...",
        "...kk...",
        "...kk...",
        "...kk...",
        "...kk...",
        "..kkkk..",
        ".kkkkkk.",
        ".kkkkkk.");

    /// <summary>
    /// Sixteen letters by eight rows, so the coat is twice as wide as high; a prop that shows it
    /// needs the same proportion to keep the dots square.
    /// </summary>
    public static readonly Coat CatBed = Dots("Cat bed",
        "....d.d.........",
        "...deeed........",
        "...ekeke..dd....",
        "..MeeeeeeeeedM..",
        ".MmwweeeeeeewmM.",
        "MmmmmmmmmmmmmmmM",
        ".MMmmmmmmmmmmMM.",
        "..MMMMMMMMMMMM..");

    /// <summary>
    /// The aqua book leans: its dots shift left as the rows go down, until it meets the yellow one.
    /// </summary>
    public static readonly Coat Books = Dots("Books",
        "..ss........",
        "..ssrr....aa",
        "nnssrr...aaa",
        "nnssrryyaaa.",
        "nnwsrryaaa..",
        "nnssrwyaa.pp",
        "nnssrryy..pp",
        "nnssrryy..pp",
        "nnssrryy..pp",
        "nnssrryy..pp");

    public static readonly Coat ShutBox = Dots("Shut box",
        "CCCCCCCCCCCCCC",
        "CccccccCcccccC",
        "CccccccCcccccC",
        "CCCCCCCyCCCCCC",
        "CccccccycccccC",
        "CccccccycccccC",
        "CcccccccccwwcC",
        "CcccccccccwwcC",
        "CccccccccccccC",
        "CCCCCCCCCCCCCC");

    /// <summary>
    /// As wide as the shut box but two rows higher, for the flaps. The label is in the same columns
    /// and as far from the bottom in both, so it stays put if one replaces the other at the same
    /// width and foot.
    /// </summary>
    public static readonly Coat OpenBox = Dots("Open box",
        "C............C",
        "Cc..........cC",
        "Ccc........ccC",
        "CCCCCCCCCCCCCC",
        "CBBBBBBBBBBBBC",
        "CccccccccccccC",
        "CccccccccccccC",
        "CccccccccccccC",
        "CcccccccccwwcC",
        "CcccccccccwwcC",
        "CccccccccccccC",
        "CCCCCCCCCCCCCC");

    public static readonly Coat Shelf = Dots("Shelf",
        "oooooooooooooooooooooooooo",
        "BBBBBBBBBBBBBBBBBBBBBBBBBB",
        "..BB..................BB..");

    /// <summary>
    /// The space between the left leg and the drawers is unpainted, so only the desk itself is
    /// drawn.
    /// </summary>
    public static readonly Coat Desk = Dots("Desk",
        "bbbbbbbbbbbbbbbbbbbbbbbbbbbb",
        "BBBBBBBBBBBBBBBBBBBBBBBBBBBB",
        ".BB.................bbbbbBB.",
        ".BB.................bBBBbBB.",
        ".BB.................bbbbbBB.",
        ".BB.................bBBBbBB.",
        ".BB.................bbbbbBB.",
        ".BB.................bbbbbBB.",
        ".BB.................bBBBbBB.",
        ".BB.................bbbbbBB.",
        ".BB.................bbbbbBB.",
        ".BB.................bbbbbBB.",
        ".BB.................BBBBBBB.",
        ".BB.................BB...BB.");

    public static readonly Coat Rug = Dots("Rug",
        "....aaaaaaaaaaaaaaaaaa....",
        "..aannnnnnnnnnnnnnnnnnaa..",
        ".anpppnnpppnnpppnnpppnnna.",
        "annpnpnnpnpnnpnpnnpnpnnnna",
        "annpppnnpppnnpppnnpppnnnna",
        ".annnnnnnnnnnnnnnnnnnnnna.",
        "..aannnnnnnnnnnnnnnnnnaa..",
        "....aaaaaaaaaaaaaaaaaa....");

    /// <summary>
    /// The room behind it all: a plum wall with a glowing strip under the ceiling, a poster and a window of night, over a dark plank
    /// floor, eighty dots by fifty-four.
    /// </summary>
    public static readonly Coat Room = Art.Paint(("Pixel", "Room"), 80f / 54, p =>
    {
        const float dot = 100f / 80;
        // Takes a block's left and top edge in dots, while Rectangle wants its centre in canvas
        // units. The window's Block(50, 8, 18, 12) becomes a centre of 73.75, 17.5 and a size of
        // 22.5 by 15.
        void Block(int x, int y, int w, int h, Color c) => p.Rectangle((x + w / 2f) * dot, (y + h / 2f) * dot, w * dot, h * dot, c);
        // Later blocks cover earlier ones, so the order runs from the wall and floor to the things
        // on them.
        Block(0, 0, 80, 34, Plum.Darker(0.35f));
        Block(0, 2, 80, 1, Aqua);
        Block(0, 3, 80, 1, Aqua.Darker(0.4f));
        Block(0, 34, 80, 20, Navy.Darker(0.2f));
        for (int row = 0; row < 4; row++) Block(0, 38 + row * 5, 80, 1, Navy.Darker(0.45f));
        // Puts one joint in each plank row, at x = 9, 33, 23 and 27, so that no two line up. Each
        // is three dots high and ends right above the plank line drawn at 38 + row * 5.
        for (int row = 0; row < 4; row++) Block(row % 2 * 17 + 9 + row * 7 % 20, 35 + row * 5, 1, 3, Navy.Darker(0.45f));
        // The skirting covers the wall's last row and the floor's first, hiding the seam at 34.
        Block(0, 33, 80, 2, Plum.Darker(0.55f));
        Block(50, 8, 18, 12, Slate.Darker(0.2f));
        // One dot smaller on each side than the block before it, which leaves a frame one dot
        // thick; the poster below is made the same way.
        Block(51, 9, 16, 10, Navy);
        Block(58, 9, 1, 10, Slate.Darker(0.2f));
        Block(51, 13, 16, 1, Slate.Darker(0.2f));
        Block(53, 10, 1, 1, Lemon);
        Block(63, 15, 1, 1, Cream);
        Block(65, 10, 1, 1, Cream);
        Block(6, 8, 9, 12, Cherry.Darker(0.15f));
        Block(7, 9, 7, 10, Tangerine);
        Block(9, 12, 3, 3, Lemon);
        Block(8, 16, 5, 1, Cherry.Darker(0.15f));
    }, pixels: 80 * Texels);

    /// <summary>
    /// The first row sets the proportion and the dot's size for the whole picture, so there must be
    /// at least one row and all should be equally long. The plant, 10 by 13, gets 13 * 8 = 104
    /// pixels.
    /// </summary>
    static Coat Dots(string name, params string[] rows) => Art.Paint(("Pixel", name), rows[0].Length / (float)rows.Length, p =>
    {
        float dot = 100f / rows[0].Length;
        // Half a dot is added to reach each square's centre: the plant's first 'g', at column 3 of
        // row 0 with a dot of 10, is centred on 35, 5. Letters without an ink are skipped.
        for (int y = 0; y < rows.Length; y++)
            for (int x = 0; x < rows[y].Length; x++)
                if (Inks.TryGetValue(rows[y][x], out var ink)) p.Rectangle((x + 0.5f) * dot, (y + 0.5f) * dot, dot, dot, ink);
    }, pixels: Math.Max(rows.Length, rows[0].Length) * Texels);
}
