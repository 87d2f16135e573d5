/*
 * Defines the places in the living room that can be upgraded and the three looks offered at each.
 * A slot pairs a position and button offset with its looks, made either by shared props or by the
 * shape methods below. Curtains and overmantel take their positions from LivingRoomDecor, so they
 * follow the window and the chimney breast. LivingRoom hands All to the room plan.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.Rooms.LivingRoomDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the living room that can be upgraded.</summary>
public static class LivingRoomLooks
{
    public static readonly DecorSlot Rug = new("Rug", new(new(0.1f, 0, 0.15f), 0, new(2, 0.02f, 1.7f)) { ButtonOffset = new(-0.75f, 0.02f, -0.2f) },
        Props.Rug(Linen, Stone, 1.5f, 1.15f),
        RoundRug(0.98f, Mustard, Cream, Teal, Cream, Blush, Cream),
        MedallionRug);

    public static readonly DecorSlot Curtains = new("Curtains", new(new(-RoomShell.Reach, 2.5f, WindowZ), 90, new(1, 0, 0.2f))
    { ButtonOffset = new(0.15f, -0.1f, 0) },
        Props.Curtains(Linen, 0.92f, 1.1f, tie: Stone),
        Props.Curtains(Patterns.Plaid(Mustard, Tangerine, Cream), 0.92f, 1.35f, tie: Pine),
        VelvetCurtains);

    public static readonly DecorSlot Overmantel = new("Overmantel", new(new(ChimneyFace, 1.95f, ChimneyZ), 90, new(1, 0.5f, 0.1f))
    { ButtonOffset = new(0.05f, 0.15f, 0) },
        s => s.At(new(0, -0.2f, 0), Picture(Paintings.Botanical(Linen, Stone), 0.32f, 0.42f, Stone)),
        Wreath,
        SunMirror);

    /// <summary>
    /// Must stay below the three slots: static fields are initialised in the order they are
    /// written, and an earlier list would pick up slots that are still null.
    /// </summary>
    public static readonly IReadOnlyList<DecorSlot> All = [Rug, Curtains, Overmantel];

    static Color[] Medallion => [Cream, Teal, Blush, Mustard];

    /// <summary>
    /// The prints share one height, so the last argument settles what covers what. The flowers
    /// shrink from 0.62 to 0.23 as their layer rises from 2 to 5, which leaves a band of each
    /// larger one showing.
    /// </summary>
    static void MedallionRug(Shape s) => s
        .Repeat(4, ring => s.PrintOnTop(new(0, 0.014f, 0), Outline.Flower(0.62f - ring * 0.13f, 12, 0.16f), Medallion[ring], ring + 2))
        .Corners(0.7f, 0.58f, corner => corner
            .PrintOnTop(new(0, 0.014f, 0), Outline.Flower(0.13f, 8), Mustard, 2).PrintOnTop(new(0, 0.014f, 0), Outline.Circle(0.05f), Navy, 3))
        .PrintOnTop(new(0, 0.014f, 0), Outline.Rectangle(1.8f, 1.56f).Without(Outline.Rectangle(1.74f, 1.5f)), Mustard, 2)
        .Add(Props.Rug(Patterns.Sprinkled(Berry, Coral, Motifs.Diamond, 0.2f), Navy, 1.96f, 1.72f));

    /// <summary>
    /// Three swags and four tassels share a spacing of 0.33, so the tassels hang at the swags'
    /// ends: x -0.495, -0.165, 0.165 and 0.495.
    /// </summary>
    static void VelvetCurtains(Shape s) => s
        .Row(new(0, -0.03f, 0.215f), 3, new(0.33f, 0, 0), _ => swag => swag
            .Blob(default, new(0.18f, 0.13f, 0.035f), Berry.Satin)
            .Tube([new(-0.165f, -0.05f, 0.01f), new(0, -0.135f, 0.01f), new(0.165f, -0.05f, 0.01f)], 0.012f, Gold.Metal))
        .Row(new(0, -0.2f, 0.24f), 4, new(0.33f, 0, 0), _ => tassel => tassel.Cone(default, 0.028f, 0.13f, Gold.Metal))
        .Rod(new(-0.51f, 0.06f, 0.26f), new(0.51f, 0.06f, 0.26f), 0.02f, Gold.Metal)
        .Box(new(0, 0.02f, 0.13f), new(1.06f, 0.08f, 0.26f), Berry.Darker(), 0.025f)
        .Add(Props.Curtains(Berry.Satin, 0.94f, 1.7f, tie: Gold, pole: Gold.Metal));

    /// <summary>
    /// Thirty-six leaves at 10 degrees and nine berries at 40 both close the circle. A change to a
    /// count needs a matching change to its angle.
    /// </summary>
    static void Wreath(Shape s) => s
        .Ring(new(0, 0, 0.02f), 0.24f, 0.035f, Pine)
        .Repeat(36, i => s.At(default, twig => twig.At(new(0, 0.24f, 0.05f), leaf => leaf
            .Blade(default, 0.16f, 0.08f, i % 4 == 0 ? Mustard : Leaf.Darker(i % 3 * 0.12f), 20), roll: 55 + i % 3 * 35), roll: i * 10))
        .Repeat(9, i => s.At(default, berry => berry.Ball(new(0, 0.22f + i % 2 * 0.04f, 0.09f), 0.024f, Cherry.Gloss), roll: i * 40))
        .Mirrored(side => side.Extrude(new(0, -0.25f, 0.11f), Outline.Polygon((0, 0), (0.12f, 0.06f), (0.12f, -0.06f)), 0.03f, Cream, 0.008f));

    /// <summary>
    /// The 0.56 mirror reaches 0.28 from the centre, past the star's 0.25 hole, so no gap shows;
    /// the beads sit just outside it at 0.3.
    /// </summary>
    static void SunMirror(Shape s) => s
        .Extrude(new(0, 0, 0.012f), Outline.Star(0.47f, 16, 0.6f).Without(Outline.Circle(0.25f)), 0.024f, Gold.Metal)
        .Repeat(16, i => s.At(default, bead => bead.Ball(new(0, 0.3f, 0.04f), 0.022f, (i % 2 == 0 ? Teal : White).Gloss), roll: i * 22.5f))
        .At(new(0, 0, 0.015f), Mirror(Gold.Metal, 0.56f, 0.56f))
        .Mirrored(side => side.At(new(0.43f, -0.52f, 0.1f), sconce => sconce
            .Tube([new(0, -0.04f, -0.1f), new(0, -0.08f, -0.04f), default], 0.012f, Gold.Metal)
            .Add(Candle(Cream, 0.16f))));
}
