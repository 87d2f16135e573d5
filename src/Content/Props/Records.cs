/*
 * Draws records, sleeves, the player, its arm and the rack, each on the Shape it is handed. Sleeve
 * and Rack return a Prop, a function that draws nothing until it is given a Shape. The pieces have
 * separate origins so that they can be moved apart, and they fit together only through the shared
 * sizes: a record goes on the platter at PlatterTop, and Arm is placed at ArmPivot, over the post
 * that Player stands there. The platter, the record and the arm's reach have to be changed
 * together.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Records, their rack and their player.</summary>
public static class Records
{
    /// <summary>
    /// In metres. Player makes its mat PlatterTop - 0.1 thick, so PlatterTop must stay above 0.1.
    /// With a record 0.006 thick its top is at 0.111, and the arm's head has its underside at 0.13
    /// - 0.018 = 0.112, just clear of it. A sleeve has its middle at its origin, so to stand in the
    /// rack it is raised by RackFloor + SleeveSize / 2 = 0.175.
    /// </summary>
    public const float SleeveSize = 0.3f, SleeveThickness = 0.014f, PlatterTop = 0.105f, RackFloor = 0.025f;

    /// <summary>Where the arm turns, from the middle of the platter's foot.</summary>
    public static readonly Vector3 ArmPivot = new(-0.19f, 0.13f, -0.12f);

    /// <summary>Upright, with their middles at the origin.</summary>
    public static readonly IReadOnlyList<Prop> Sleeves =
    [
        Sleeve("Sunny Side", Coral, Lemon, Motifs.Dot), Sleeve("Moonlight", Navy, Butter, Motifs.Moon),
        Sleeve("Volts", Mustard, Ink, Motifs.Bolt), Sleeve("Cool Cats", Teal, Cream, Motifs.Cat),
        Sleeve("Love Songs", Rose, Berry, Motifs.Heart), Sleeve("Big Hits", Plum, Lemon, Motifs.Star),
        Sleeve("In Bloom", Leaf, Petal, Motifs.Blossom), Sleeve("Deep Blue", Aqua, Navy, Motifs.Fish),
    ];

    /// <summary>Lies on the origin.</summary>
    public static void Record(Shape s) => s
        .Disc(default, 0.145f, 0.006f, Charcoal.Satin)
        .Repeat(4, i => s.PrintOnTop(new(0, 0.006f, 0), Outline.Circle(0.13f - i * 0.019f).Without(Outline.Circle(0.127f - i * 0.019f)), Slate))
        .PrintOnTop(new(0, 0.006f, 0), Outline.Circle(0.055f), Coral)
        .PrintOnTop(new(0, 0.006f, 0), Outline.Star(0.042f), Butter, 2)
        .PrintOnTop(new(0, 0.006f, 0), Outline.Circle(0.006f), Charcoal, 3);

    /// <summary>A suitcase player with its lid up and without its arm. The platter is over the origin.</summary>
    public static void Player(Shape s) => s
        .Pad(new(-0.035f, 0, 0.01f), new(0.43f, 0.085f, 0.37f), Cherry.Satin, 0.035f)
        .Pad(new(-0.035f, 0.08f, 0.01f), new(0.405f, 0.01f, 0.345f), Cream, 0.025f, 0.003f)
        .Disc(new(0, 0.09f, 0), 0.152f, 0.012f, Silver.Metal)
        .Disc(new(0, 0.1f, 0), 0.14f, PlatterTop - 0.1f, Mint)
        .Rod(new(0, 0.1f, 0), new(0, 0.122f, 0), 0.005f, Gold.Metal)
        .Cylinder(ArmPivot with { Y = 0.09f }, 0.022f, 0.032f, Ink.Satin)
        .Row(new(-0.17f, 0.09f, 0.152f), 2, new(0.05f, 0, 0), _ => knob => knob.Disc(default, 0.016f, 0.016f, Gold.Metal))
        .Decal(new(-0.035f, 0.042f, 0.195f), new(0.32f, 0.045f), Patterns.Stripes(Butter, Caramel, 0.014f))
        .At(new(-0.035f, 0.08f, -0.175f), lid => lid
            .Extrude(new(0, 0.14f, 0), Outline.Rectangle(0.43f, 0.28f, 0.035f), 0.025f, Cherry.Satin, 0.008f)
            .Print(new(0, 0.145f, 0.0125f), Outline.Rectangle(0.385f, 0.23f, 0.02f), Cream)
            .Mirrored(side => side
                .Print(new(0.1f, 0.15f, 0.0125f), Outline.Circle(0.065f), Caramel, 2)
                .Ring(new(0.1f, 0.15f, 0.015f), 0.066f, 0.006f, Gold.Metal)
                .Blob(new(0.1f, 0.15f, 0.014f), new(0.024f, 0.024f, 0.01f), Cocoa)), pitch: -8);

    /// <summary>From its pivot, with the needle on the record.</summary>
    public static void Arm(Shape s) => s
        .Tube([new(0, 0, -0.03f), new(0.02f, 0.004f, 0.09f), new(0.108f, 0, 0.152f)], 0.006f, Gold.Metal)
        .Ball(default, 0.016f, Gold.Metal)
        .At(new(0.116f, -0.018f, 0.159f), head => head.Box(default, new(0.026f, 0.022f, 0.045f), White.Gloss, 0.005f), yaw: 42);

    /// <summary>Hoops for sleeves to stand between. The first stands at the origin, and the others behind it.</summary>
    public static Prop Rack(int places, float gap) => s => s
        .Pad(new(0, 0, -(places - 1) * gap / 2), new(0.36f, RackFloor, (places + 1) * gap + 0.02f), Walnut.Satin, 0.025f)
        .Repeat(places + 1, i => s.At(new(0, RackFloor, (0.5f - i) * gap), hoop => hoop
            .Mirrored(half => half.Tube([new(0.12f, 0, 0), new(0.1f, 0.06f + i * 0.008f, 0), new(0, 0.075f + i * 0.012f, 0)], 0.005f, Gold.Metal))));

    /// <summary>
    /// A box is placed by the middle of its foot, so it is lowered by half its size to bring the
    /// sleeve's middle to the origin. The picture is on the +z face and leaves 0.004 of the ground
    /// colour bare along each edge. It is named by title alone, without its colours or motif, so
    /// two sleeves that look different need different titles.
    /// </summary>
    static Prop Sleeve(string title, Color ground, Color ink, string motif) => s => s
        .Box(new(0, -SleeveSize / 2, 0), new(SleeveSize, SleeveSize, SleeveThickness), ground, 0.003f)
        .Decal(new(0, 0, SleeveThickness / 2), new(SleeveSize - 0.008f), Art.Paint(("Sleeve", title), 1, p => p
            .Fill(ground).Circle(50, 61, 35, ground.Lighter(0.18f)).Circle(50, 61, 27, ground.Lighter(0.32f))
            .Motif(motif, 50, 61, 42, ink).Text(title, 50, 14, 17, White)));
}
