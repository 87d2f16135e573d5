/*
 * Holds outlines in a box of roughly 100 units, y downwards. Painter.Motif scales the longer side
 * of the tight bounds to the size and centres them, so only proportions matter there; Painter.Path
 * draws the numbers as they stand.
 */
namespace OrmitGames.Content;

/// <summary>Small figures as SVG path data, for labels, patterns and outlines. Whatever draws one fits it to the size asked for.</summary>
public static class Motifs
{
    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public const string Dot = "M0 50A50 50 0 1 1 100 50A50 50 0 1 1 0 50Z";
    /// <summary>
    /// 70 wide and 100 tall, so a size of 20 draws it 14 by 20.
    /// </summary>
    public const string Diamond = "M50 0Q60 35 85 50Q60 65 50 100Q40 65 15 50Q40 35 50 0Z";
    public const string Heart = "M50 90C20 68 2 50 2 30C2 4 38-2 50 24C62-2 98 4 98 30C98 50 80 68 50 90Z";
    public const string Star = "M50 2L65 33L99 38L74 62L80 96L50 80L20 96L26 62L1 38L35 33Z";
    public const string Sparkle = "M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z";
    /// <summary>
    /// The long arc goes round the outside and the smaller one comes back to hollow it.
    /// </summary>
    public const string Moon = "M58 2A48 48 0 1 0 97 66A38 38 0 0 1 58 2Z";
    public const string Puff = "M24 70A20 20 0 0 1 22 30A28 28 0 0 1 74 26A22 22 0 0 1 78 70Z";
    public const string Drop = "M50 0C62 24 82 42 82 66A32 32 0 0 1 18 66C18 42 38 24 50 0Z";
    public const string Foliole = "M8 92C0 40 36 4 94 6C98 62 62 100 8 92Z";
    /// <summary>
    /// Stem and mirrored leaves share one string so that they are fitted as one figure.
    /// </summary>
    public const string Sprig = "M48 100L48 42C34 30 38 12 50 0C62 12 66 30 52 42L52 100ZM46 78C26 80 14 66 12 48C32 46 44 58 46 78Z"
        + "M54 78C74 80 86 66 88 48C68 46 56 58 54 78Z";
    public const string Blossom = "M37 32C22-6 78-6 63 32C104 28 108 78 71 60C98 96 50 112 50 74C50 112 2 96 29 60C-8 78-4 28 37 32Z";
    public const string Bolt = "M60 0L18 58L46 58L38 100L84 38L54 38Z";
    public const string Fish = "M2 50C20 18 56 18 74 44L98 26L92 50L98 74L74 56C56 82 20 82 2 50Z";
    public const string Cat = "M10 4L34 22Q50 17 66 22L90 4L92 46C102 100-2 100 8 46Z";
    public const string Paw = "M50 48C66 48 84 72 76 86C70 96 58 88 50 88C42 88 30 96 24 86C16 72 34 48 50 48ZM2 46A11 14 0 1 1 24 46A11 14 0 1 1 2 46Z"
        + "M25 22A11 15 0 1 1 47 22A11 15 0 1 1 25 22ZM53 22A11 15 0 1 1 75 22A11 15 0 1 1 53 22ZM76 46A11 14 0 1 1 98 46A11 14 0 1 1 76 46Z";
}
