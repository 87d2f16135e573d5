/*
 * Defines the places in the bathroom whose look can change, each a DecorSlot with a spot, a button
 * offset and three looks that go from plain to rich. Bathroom hands All to the room plan. The
 * richer looks are often built on simpler parts: ShipsWheel goes round a Porthole, and CoralReef
 * fills a larger Tank. Looks are drawn about their slot's origin, so the three in a slot can take
 * each other's place.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.Rooms.BathroomDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the bathroom that can be upgraded.</summary>
public static class BathroomLooks
{
    /// <summary>
    /// Height of the aquarium's table or chest. Each aquarium look measures its contents from here,
    /// so stand and contents move together.
    /// </summary>
    const float StandTop = 0.42f;

    public static readonly DecorSlot Mat = new("Mat", new(new(-0.12f, 0, 0.08f), 0, new(1.7f, 0.02f, 1.3f))
    { ButtonOffset = new(-0.43f, 0.02f, -0.28f) },
        Rug(Cloud, Stone, 1, 0.62f),
        Rug(Patterns.Stripes(White, Denim, 0.2f), Coral, 1.45f, 1),
        WhaleMat);

    /// <summary>
    /// The origin is a point 1.9 m up the back wall, and the round looks are centred on it.
    /// </summary>
    public static readonly DecorSlot Window = new("Window", new(new(0.1f, 1.9f, -RoomShell.Reach), 0, new(1, 0.6f, 0.2f))
    { ButtonOffset = new(0, 0.3f, 0.05f) },
        s => s.At(new(0, -0.3f, 0), Props.Window(0.62f, 0.66f, Ice.Above(Sky))),
        Porthole(0.36f, White.Gloss),
        ShipsWheel);

    public static readonly DecorSlot Aquarium = new("Aquarium", new(new(1.36f, 0, 0.42f), 90, new(0.8f, 1, 0.4f)) { ButtonOffset = new(0, 0.95f, 0) },
        Fishbowl,
        Tank(new(0.55f, 0.34f, 0.3f), White, White, fish: 2),
        CoralReef);

    /// <summary>
    /// Must stay below the three slots: static fields are set in order, and a slot declared later
    /// would still be unset when this list is made.
    /// </summary>
    public static readonly IReadOnlyList<DecorSlot> All = [Mat, Window, Aquarium];

    /// <summary>
    /// Painted on a grid of 100 by 100 with y running down, later shapes over earlier ones. The
    /// horizon is at 62, where the far sea begins, and the nearer water covers it from about 78.
    /// </summary>
    static Coat Seascape => Art.Paint(nameof(Seascape), 1, p => p
        .Gradient(Aqua.Lighter(0.3f), Cream).Circle(30, 32, 9, Lemon).Motif(Motifs.Puff, 52, 20, 20, White)
        .Path("M0 62H100V100H0Z", Denim).Path("M0 78Q12 72 25 78T50 78T75 78T100 78V100H0Z", Aqua).Oval(68, 64, 34, 10, Sand)
        .Path("M62 62L64 34H72L74 62Z", White).Rectangle(68, 52, 11, 6, Cherry).Rectangle(68, 40, 9, 5, Cherry)
        .Path("M62 34L68 25L74 34Z", Cherry), 256);

    /// <summary>
    /// The eye and cheek are on layer 2 to lie over the body, which has the same height. The three
    /// spouts fan out at -42, 0 and 42 degrees.
    /// </summary>
    static void WhaleMat(Shape s) => s.At(default, mat => mat
        .PrintOnTop(new(0, 0.015f, 0.05f), Outline.Svg("M4 50C4 14 56 12 66 44C70 54 78 50 79 38C70 36 66 28 68 20C76 20 81 24 83 29C86 23 92 21 99 22"
            + "C99 31 95 37 88 39C88 66 66 78 40 78C16 78 4 68 4 50Z", 1.05f), Denim)
        .PrintOnTop(new(0.33f, 0.015f, 0.08f), Outline.Circle(0.035f), White, 2)
        .PrintOnTop(new(0.24f, 0.015f, 0.17f), Outline.Circle(0.05f), Rose, 2)
        .Repeat(3, i => mat.At(new(0.18f, 0.015f, -0.22f), spout => spout
            .PrintOnTop(new(0, 0, -0.17f), Outline.Svg(Motifs.Drop, 0.09f).Turned(180), White), yaw: i * 42 - 42))
        .Add(RoundRug(0.76f, White, Aqua.Lighter(0.2f)))
        .Slab(default, Outline.Flower(0.86f, 20, 0.09f), 0.008f, Coral, 0), yaw: 45);

    /// <summary>
    /// The picture's edge lies on the middle line of the rim, which hides it. Seascape is read when
    /// the shape is drawn, not when the slot is made.
    /// </summary>
    static Prop Porthole(float radius, Coat rim) => s => s
        .Ring(new(0, 0, 0.02f), radius, 0.05f, rim)
        .Repeat(8, i => s.At(default, bolt => bolt.Ball(new(0, radius, 0.065f), 0.017f, Brass.Metal), roll: i * 45))
        .Print(new(0, 0, 0.01f), Outline.Circle(radius), Seascape with { Finish = Finish.Glowing });

    /// <summary>
    /// Spokes start at 22.5 degrees, halfway between the porthole's bolts, which sit at every 45.
    /// Each begins inside the wheel's ring, at 0.42 m, and sticks out to 0.6 m.
    /// </summary>
    static void ShipsWheel(Shape s) => s
        .Repeat(8, i => s.At(default, spoke => spoke
            .Turn(new(0, 0.42f, 0.035f), Caramel, (0.02f, 0), (0.016f, 0.08f), (0.032f, 0.14f), (0, 0.18f)), roll: 22.5f + i * 45))
        .Ring(new(0, 0, 0.01f), 0.45f, 0.04f, Caramel)
        .At(new(0, -0.5f, 0.09f), Scallop(Rose, 0.22f))
        .Mirrored(side => side.Repeat(3, i => side.At(default, pearl => pearl
            .Ball(new(0, -0.43f, 0.075f), 0.036f - i * 0.005f, White.Gloss), roll: 24 + i * 10)))
        .Add(Porthole(0.39f, Gold.Metal));

    static void Fishbowl(Shape s) => s
        .At(new(0, StandTop + 0.11f, 0), Fish(Tangerine))
        .Disc(new(0, StandTop + 0.004f, 0), 0.08f, 0.025f, Sand)
        .Turn(new(0, StandTop, 0), Aqua.Sheer(0.4f), (0, 0), (0.08f, 0), (0.14f, 0.11f), (0.1f, 0.22f))
        .Hoop(new(0, StandTop + 0.22f, 0), 0.1f, 0.008f, White)
        .Add(RoundTable(Linen, Stone, 0.19f, StandTop));

    /// <summary>
    /// Fish share 85% of the width evenly: two in a 0.55 m tank swim about 0.117 m either side of
    /// the middle. Odd ones are higher and face the other way, and they keep to the front while the
    /// weed stands at the back. The colours repeat after three.
    /// </summary>
    static Prop Tank(Vector3 size, Color stand, Coat frame, int fish) => s => s
        .Add(Chest(stand, stand.Lighter(0.2f), new(size.X, StandTop, size.Z), drawers: 1))
        .At(new(0, StandTop, 0), tank => tank
            .Repeat(fish, i => tank
                .At(new(((i + 0.5f) / fish - 0.5f) * size.X * 0.85f, size.Y * (0.38f + i % 2 * 0.3f), size.Z * 0.3f), Fish(Rainbow[i % 3]),
                yaw: i % 2 * 180, scale: 1.25f))
            .Repeat(7, i => tank.Blade(new((i - 3) * size.X / 8, 0.03f, -size.Z * 0.3f), size.Y * (0.5f + Shape.Scatter(i) * 0.35f), 0.06f, Leaf, 10))
            .Box(new(0, 0.001f, 0), new(size.X - 0.02f, 0.05f, size.Z - 0.02f), Sand, 0)
            .Corners(size.X / 2, size.Z / 2, post => post.Rod(default, new(0, size.Y, 0), 0.012f, frame))
            .At(new(0, size.Y, size.Z / 2 + 0.012f), Frame(size.X + 0.024f, size.Z + 0.024f, 0.026f, 0.02f, frame), pitch: -90)
            .Decal(new(0, size.Y / 2, -size.Z / 2), new(size.X, size.Y), Aqua.Lighter(0.4f).Glow with { Foot = Aqua })
            .At(new(size.X / 2, size.Y / 2, 0), end => end.Decal(default, new(size.Z, size.Y), Aqua.Lighter(0.4f).Glow with { Foot = Aqua }), yaw: -90)
            .Box(default, size with { Y = size.Y - 0.02f }, Ice.Sheer(0.14f), 0));

    /// <summary>
    /// The coral's roots start at 0.04 m, just under the top of the tank's sand at 0.051, so no gap
    /// shows. Branches turn by 72 degrees and grow from 0.1 to 0.18 m tall.
    /// </summary>
    static void CoralReef(Shape s) => s
        .Row(new(0, StandTop + 0.04f, -0.02f), 3, new(0.25f, 0, 0), i => coral => coral.Repeat(5, branch => coral.At(default, arm => arm
            .Tube([default, new(0, 0.08f, 0.05f), new(0, 0.1f + branch * 0.02f, 0.07f)], 0.017f, i == 1 ? Lilac : Rose), yaw: branch * 72)))
        .Add(Tank(new(0.8f, 0.5f, 0.36f), Navy.Mix(Denim, 0.4f), Gold.Metal, fish: 5));

    /// <summary>
    /// Centred on its body with the head towards +X, so a yaw of 180 turns it round. A single eye
    /// shape goes right through the head and shows on both sides.
    /// </summary>
    static Prop Fish(Color scales) => s => s
        .Blob(default, new(0.05f, 0.036f, 0.02f), scales.Glow)
        .Extrude(new(-0.035f, 0, 0), Outline.Polygon((0, 0), (-0.05f, 0.035f), (-0.05f, -0.035f)), 0.008f, scales.Lighter().Glow, 0)
        .Blob(new(0.027f, 0.008f, 0), new(0.007f, 0.007f, 0.02f), Charcoal);
}
