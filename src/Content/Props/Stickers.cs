/*
 * Defines die-cut stickers, each from a figure that gives its outline and a painter that colours
 * it. All go through Cut, which sets one scale and rim for the set, and some get a face from
 * Smile. Painters work from back to front, so the order of their calls decides what stays visible.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Stickers for a picture of the night sky, each drawn in a square of 100 units.</summary>
public static class Stickers
{
    public const float Size = 0.21f;

    /// <summary>
    /// Each part is a closed path that starts with an absolute M, so parts can be joined with +
    /// into one outline and still be painted singly.
    /// </summary>
    const string Hull = "M50 2C72 20 74 50 66 74H34C26 50 28 20 50 2Z", Fins = "M68 50L84 70V84L64 72H36L16 84V70L32 50Z";
    const string Flame = "M38 72H62Q62 88 50 98Q38 88 38 72Z", Globe = "M16 50A34 34 0 1 1 84 50A34 34 0 1 1 16 50Z";
    const string Belt = "M2 68Q-2 56 44 36Q94 18 98 32Q102 44 56 64Q6 82 2 68Z", Cap = "M4 56C4 -8 96 -8 96 56Q50 68 4 56Z";
    const string Stalk = "M34 56H66L72 88Q50 100 28 88Z", Dome = "M26 46C26 8 74 8 74 46Z", Saucer = "M2 56C2 30 98 30 98 56C98 82 2 82 2 56Z";

    public static readonly DieCut Star = Cut(Motifs.Star, p => Smile(p.Path(Motifs.Star, Mustard), 50, 52));
    public static readonly DieCut Cloud = Cut(Motifs.Puff, p => Smile(p.Path(Motifs.Puff, Aqua), 50, 44));

    public static readonly DieCut Moon = Cut(Motifs.Moon, p => p
        .Path(Motifs.Moon, Lemon).Path("M22 52Q28 58 34 52M36 74Q44 80 52 75", Ink, 3).Circle(24, 66, 5, Coral));

    public static readonly DieCut Rocket = Cut(Hull + Fins + Flame, p => p
        .Path(Flame, Tangerine).Path(Fins, Denim).Path(Hull, Cherry).Circle(50, 36, 12, White).Circle(50, 36, 8, Aqua).Path("M36 64H64", White, 4));

    /// <summary>
    /// The globe hides the middle of the belt, then an open stroke draws the belt's near side again
    /// across it.
    /// </summary>
    public static readonly DieCut Planet = Cut(Globe + Belt, p => Smile(p
        .Path(Belt, Teal).Path(Globe, Rose).Path("M8 67Q30 72 56 61Q84 48 93 35", Teal, 8), 46, 38));

    public static readonly DieCut Ufo = Cut(Dome + Saucer, p => p
        .Path(Saucer, Plum).Path(Dome, Sky).Oval(50, 36, 24, 22, Fern).Circle(45, 35, 2.5f, Ink).Circle(55, 35, 2.5f, Ink)
        .Circle(24, 57, 5, Lemon).Circle(50, 62, 5, Lemon).Circle(76, 57, 5, Lemon));

    public static readonly DieCut Cat = Cut(Motifs.Cat, p => Smile(p
        .Path(Motifs.Cat, Tangerine).Path("M16 16L28 25L16 33ZM84 16L72 25L84 33Z", Petal).Path("M42 24V33M50 23V36M58 24V33", Clay, 3.5f)
        .Path("M12 56H24M14 66L24 63M88 56H76M86 66L76 63", White, 2.5f), 50, 54));

    public static readonly DieCut Toadstool = Cut(Cap + Stalk, p => Smile(p
        .Path(Stalk, Birch).Path(Cap, Cherry).Circle(28, 38, 8, White).Circle(54, 24, 7, White).Circle(74, 43, 8, White), 50, 73));

    /// <summary>
    /// The divisor 112 is the 100-unit square plus the 6-unit rim on both sides, so a change to the
    /// rim must change it too. One unit is 0.21 / 112 = 0.001875 metres.
    /// </summary>
    static DieCut Cut(string figure, Action<Painter> paint) => new(figure, Size / 112, 6, paint);

    /// <summary>
    /// The point given is midway between the eyes. Whole numbers keep culture-dependent decimal
    /// commas out of the path text.
    /// </summary>
    static void Smile(Painter p, int x, int y) => p
        .Circle(x - 11, y, 3.6f, Ink).Circle(x + 11, y, 3.6f, Ink).Path($"M{x - 5} {y + 7}q5 6 10 0", Ink, 2.8f)
        .Oval(x - 17, y + 8, 8, 5, Coral).Oval(x + 17, y + 8, 8, 5, Coral);
}
