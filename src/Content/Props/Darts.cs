/*
 * Draws a dart, its board and a prize ribbon. Board lays the painted numbers on the front face
 * first, then prints the coloured sectors and the bull's-eye over it. Numbers and sectors both get
 * their direction from Turned, using an index into Scores, which keeps each number in line with
 * its sector. The dart stands along y with its point down, while the board faces +z.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A game of darts.</summary>
public static class Darts
{
    /// <summary>
    /// Length sets only where the dart's point ends, at -Length / 2; the barrel, shaft and flight
    /// have their own figures, and the flight's top at 0.15 agrees with it.
    /// </summary>
    public const float Length = 0.3f, BoardRadius = 0.32f, BoardDepth = 0.04f;

    /// <summary>
    /// Listed clockwise from the top as the viewer sees it. The position decides a sector's place
    /// and colours, and an even count lets the two colour pairs alternate all the way round.
    /// </summary>
    static readonly int[] Scores = [20, 1, 18, 4, 13, 6, 10, 15, 2, 17, 3, 19, 7, 16, 8, 11, 14, 9, 12, 5];

    /// <summary>
    /// Shared by both crossing fins and by the white edging, a slightly larger copy printed at the
    /// first fin's back so that it shows as a rim.
    /// </summary>
    static readonly Outline Flight = Outline.Curve((0, 0.035f, true), (0.034f, 0.075f), (0.041f, 0.125f), (0.03f, 0.15f, true), (0, 0.132f, true),
        (-0.03f, 0.15f, true), (-0.041f, 0.125f), (-0.034f, 0.075f));

    /// <summary>
    /// The canvas is 100 units wide with y running down, hence the minus. Index 5 points right, so
    /// its 6 is written at (94.5, 50). On the 0.62 decal that radius is about 0.276, outside the
    /// outer ring at 0.244.
    /// </summary>
    static Coat Numbers => Art.Paint(nameof(Scores), 1, p => p.Repeat(Scores.Length, i =>
        p.Text($"{Scores[i]}", 50 + 44.5f * Turned(i).X, 50 - 44.5f * Turned(i).Y, 6.4f, White)), pixels: 512);

    /// <summary>Centred on the origin, with its point down.</summary>
    public static Prop Dart(Color color) => s => s
        .Rod(new(0, -Length / 2, 0), new(0, -0.085f, 0), 0.0015f, Silver.Metal, 0.005f)
        .Turn(new(0, -0.095f, 0), Gold.Metal, (0, 0), (0.012f, 0.012f), (0.016f, 0.045f), (0.012f, 0.085f), (0, 0.095f))
        .Repeat(3, i => s.Cylinder(new(0, -0.07f + i * 0.016f, 0), 0.0172f, 0.008f, color.Gloss))
        .Rod(new(0, -0.01f, 0), new(0, 0.125f, 0), 0.008f, color.Darker(0.3f).Gloss, 0.005f)
        .Extrude(default, Flight, 0.004f, color.Satin, 0)
        .Print(new(0, -0.008f, -0.002f), Flight.Scaled(1.07f, 1.08f), White)
        .Mirrored(side => side.Print(new(0.021f, 0.11f, 0.002f), Outline.Star(0.014f), White))
        .At(default, fin => fin.Extrude(default, Flight, 0.004f, color.Lighter(0.2f).Satin, 0), yaw: 90, stretch: new(0.7f, 1, 1));

    /// <summary>Centred on the origin, with its back at z = 0.</summary>
    public static void Board(Shape s)
    {
        var face = new Vector3(0, 0, BoardDepth);
        s.At(default, disc => disc.Disc(default, BoardRadius, BoardDepth, Pine), pitch: 90).Ring(face * 0.7f, BoardRadius, 0.017f, Caramel.Satin);
        s.Decal(face, new(2 * BoardRadius - 0.02f), Numbers);
        for (int i = 0; i < Scores.Length; i++)
        {
            var (bed, ring) = i % 2 == 0 ? (Sage, Mustard) : (White, Leaf);
            // The rings take a higher last argument than the bed they overlap, and the outer one
            // runs past the bed's end at 0.24 to cover its edge.
            s.Print(face, Sector(i, 0.03f, 0.24f), bed, 2).Print(face, Sector(i, 0.13f, 0.15f), ring, 3).Print(face, Sector(i, 0.222f, 0.244f), ring, 3);
        }
        // At 0.038 this circle hides the sectors' inner ends, which stop at 0.03.
        s.Print(face, Outline.Circle(0.038f), Leaf, 3).Print(face, Outline.Circle(0.018f), Mustard, 4);
    }

    /// <summary>A prize ribbon, centred on its rosette.</summary>
    public static void Rosette(Shape s) => s
        .Mirrored(side => side.Print(default, Outline.Polygon((0, 0), (0.04f, 0), (0.07f, -0.17f), (0.042f, -0.15f), (0.022f, -0.18f)), Cherry))
        .Extrude(new(0, 0, 0.008f), Outline.Flower(0.075f, 12, 0.15f), 0.012f, Cherry.Satin, 0)
        .Print(new(0, 0, 0.014f), Outline.Circle(0.046f), Lemon)
        .Print(new(0, 0, 0.014f), Outline.Star(0.034f), White, 2);

    /// <summary>
    /// Gives a unit vector, with 0 straight up and whole sectors going clockwise: 5 gives (1, 0).
    /// Fractions are allowed, and halves are the borders between sectors.
    /// </summary>
    static Vector2 Turned(float sector) => new(MathF.Sin(sector / Scores.Length * MathF.Tau), MathF.Cos(sector / Scores.Length * MathF.Tau));

    /// <summary>
    /// Spans half a sector each side of its index, so sector 0 runs from -9 to 9 degrees and
    /// neighbours share a border. The extra points at 0 bend the straight edges towards an arc.
    /// </summary>
    static Outline Sector(int index, float inner, float outer)
    {
        Knot At(float side, float radius) => (Turned(index + side).X * radius, Turned(index + side).Y * radius);
        return Outline.Polygon(At(-0.5f, inner), At(-0.5f, outer), At(0, outer), At(0.5f, outer), At(0.5f, inner), At(0, inner));
    }
}
