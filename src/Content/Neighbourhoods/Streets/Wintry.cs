/*
 * Builds winter scenery as props, functions that draw into a shape, so that they can be nested,
 * repeated and strewn by other builders. Most snow is a second, paler form laid a little proud of
 * the green or tiled one below, and its offsets are worked out from that form's own measures. The
 * roofs extend the house model instead, adding their snow on top of an ordinary gable roof and
 * returning the house for further calls.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Snow and what stands in it: snowy trees and hedges, drifts, snowmen, and snow on roofs.</summary>
public static class Wintry
{
    /// <summary>
    /// Drifted below is mixed from this, and static fields are set in written order, so it must
    /// come first.
    /// </summary>
    public static readonly Color Snow = White.Mix(Ice, 0.25f);

    static readonly Coat Drifted = Snow.Above(Ice.Mix(Sky, 0.3f));
    static readonly Coat Icicle = Ice.Mix(Aqua, 0.15f).Gloss;

    /// <summary>
    /// Three cones, each 0.8 higher, narrower and a little shorter than the last. ChristmasTree
    /// repeats the foot and width formulas to place its baubles, and its star rests on the height
    /// of the top tier, so change them together.
    /// </summary>
    public static Prop SnowyFir => s => s.Cylinder(default, 0.16f, 0.7f, Walnut).Repeat(3, i =>
    {
        // For the top tier, i = 2, this gives a foot of 2.15, a width of 0.62 and a height of 1.4,
        // so the tree ends at 3.55.
        float foot = 0.55f + i * 0.8f, width = 1.1f - 0.24f * i, height = 1.6f - 0.1f * i;
        // The snow starts 38% up the tier, where the lowest cone is about 0.747 in radius and the
        // snow 0.754, so it just covers the green. Its tip ends 0.05 above the leaves for the same
        // reason.
        s.Lathe(new(0, foot, 0), Leaf.Darker(0.1f).Above(Pine), (0.5f - 0.1f * i, 0), (width, 0.14f), (0, height))
            .Lathe(new(0, foot + height * 0.38f, 0), Drifted, (width * 0.64f + 0.05f, 0), (width * 0.6f + 0.06f, 0.06f), (0, height * 0.62f + 0.05f));
    });

    /// <summary>A fir dressed with baubles and lights, under a star.</summary>
    public static Prop ChristmasTree => s => s.Add(SnowyFir).Repeat(14, i =>
    {
        // Tiers cycle by three and colours by four, so a pairing of the two comes back only after
        // twelve baubles. The yaw of 137.5 degrees a step keeps neighbours in the sequence well
        // apart around the trunk.
        int tier = i % 3;
        float foot = 0.55f + tier * 0.8f + 0.25f, width = (1.1f - 0.24f * tier) * 0.82f;
        s.At(new(0, foot, 0), bauble => bauble.Detail(0.6f, plain => plain.Ball(new(0, 0, width), 0.1f,
            ((i % 4) switch { 0 => Cherry, 1 => Gold, 2 => Denim, _ => Lemon }).Glow)),
            yaw: i * 137.5f);
    }).Detail(1.5f, star => star.Extrude(new(0, 3.85f, 0), Outline.Star(0.3f), 0.1f, Gold.Glow, 0));

    /// <summary>
    /// Each green blob has a flatter snowy one set higher up. The large pair tops out at 0.75 and
    /// 0.78, so snow covers the crown while the green shows round the foot.
    /// </summary>
    public static Prop SnowyBush => s => s
        .Blob(new(0, 0.3f, 0), new(0.55f, 0.45f, 0.55f), Pine.Lighter(0.1f)).Blob(new(0, 0.52f, 0), new(0.5f, 0.26f, 0.5f), Drifted)
        .Blob(new(0.48f, 0.2f, 0.12f), new(0.34f), Pine.Lighter(0.1f)).Blob(new(0.48f, 0.34f, 0.12f), new(0.3f, 0.2f, 0.3f), Drifted);

    public static Prop Drift => s => s.Blob(default, new(0.9f, 0.3f, 0.6f), Drifted).Blob(new(0.6f, 0, 0.3f), new(0.5f, 0.22f, 0.4f), Drifted);

    /// <summary>Whatever grows between the trees of a snowy wood.</summary>
    public static Prop Undergrowth(int index) => Shape.Scatter(index, 3) < 0.78f ? SnowyBush : Drift;

    public static Prop SnowyHedge(float length) => s => s.Add(Greenery.Hedge(length, 0.7f))
        .Box(new(0, 0.62f, 0), new(length + 0.2f, 0.2f, 0.74f), Drifted, 0.08f);

    public static Prop SnowyFence(float length, Color color) => s => s.Add(Greenery.Fence(length, color))
        .Block(new(0, 0.46f, -0.05f), new(length, 0.05f, 0.07f), Snow);

    /// <summary>The snow over a garden, with drifts against its hedges along the back and down the left side.</summary>
    public static Prop SnowLawn => s => s
        .At(new(0, 0, Lot.Back + 0.6f), SnowyHedge(Lot.Width - 0.7f))
        .At(new(0.35f - Lot.Width / 2, 0, -0.6f), SnowyHedge(Lot.Front - Lot.Back - 1.9f), yaw: 90)
        .Strew(Drift, (-4.6f, 4.6f), (4.4f, -4.2f));

    /// <summary>With a scarf, a carrot for a nose and sticks for arms.</summary>
    public static Prop Snowman(Color scarf) => s => s.Detail(0.9f, round => round
            .Ball(new(0, 0.45f, 0), 0.5f, Snow).Ball(new(0, 1.12f, 0), 0.36f, Snow).Ball(new(0, 1.64f, 0), 0.26f, Snow)
            .Cylinder(new(0, 1.34f, 0), 0.27f, 0.12f, scarf).Cylinder(new(0, 1.82f, 0), 0.2f, 0.3f, Charcoal)
            .Disc(new(0, 1.82f, 0), 0.3f, 0.04f, Charcoal))
        .Block(new(0.12f, 1.2f, 0.25f), new(0.12f, 0.38f, 0.05f), scarf)
        .At(new(0, 1.64f, 0.24f), nose => nose.Cone(default, 0.05f, 0.24f, Tangerine), pitch: 90)
        .Mirrored(side => side.Ball(new(0.09f, 1.71f, 0.22f), 0.035f, Charcoal).Ball(new(0.05f, 1.02f, 0.34f), 0.04f, Charcoal)
            .Rod(new(0.3f, 1.15f, 0), new(0.75f, 1.45f, 0.05f), 0.025f, Cocoa));

    /// <summary>
    /// The four slats are 0.22 deep and 0.28 apart, which leaves gaps of 0.06, and they rest on the
    /// struts' tops at 0.2.
    /// </summary>
    public static Prop Sled(Color color) => s => s
        .Mirrored(side => side.Tube([new(0.3f, 0.03f, -0.6f), new(0.3f, 0.03f, 0.5f), new(0.3f, 0.2f, 0.72f), new(0.3f, 0.34f, 0.6f)], 0.03f, Iron)
            .Block(new(0.3f, 0, 0.2f), new(0.04f, 0.2f, 0.04f), Iron).Block(new(0.3f, 0, -0.4f), new(0.04f, 0.2f, 0.04f), Iron))
        .Row(new(0, 0.2f, -0.1f), 4, new(0, 0, 0.28f), _ => slat => slat.Block(default, new(0.7f, 0.05f, 0.22f), color));

    static readonly Color Iron = StreetProps.Iron;

    /// <summary>A string of coloured bulbs between two points.</summary>
    public static Prop Lights(Vector3 from, Vector3 to, float spacing = 0.32f) => s =>
    {
        // At least two bulbs, however short the string. A string of 3.3 at the usual spacing gives
        // 10.3, cut to 10, and the bulbs then spread evenly at 0.33 apart with half a gap at
        // either end.
        int count = Math.Max(2, (int)(Vector3.Distance(from, to) / spacing));
        s.Rod(from, to, 0.012f, Ink).Repeat(count, i => s.Block(Vector3.Lerp(from, to, (i + 0.5f) / count) - Vector3.Up * 0.14f, new(0.11f),
            ((Color[])[Cherry, Lemon, Leaf, Aqua, Tangerine])[i % 5].Glow));
    };

    extension(HouseModel house)
    {
        /// <summary>A gable roof under snow, with icicles along its eaves. Its tiles are wide, since the snow hides most of them.</summary>
        public HouseModel SnowyGable(Vector3 foot, Vector3 size, float tile = 1.4f, float eaves = 0.38f)
        {
            // The slope is the hypotenuse of half the width and the rise, plus the overhang. A
            // roof 4 wide and 1.5 high has an angle of about 36.9 degrees and a slope of 2.5 +
            // 0.38 = 2.88.
            float angle = MathF.Atan2(size.Y, size.X / 2) * Maths.RadiansToDegrees, slope = new Vector2(size.X / 2, size.Y).Length() + eaves;
            float length = size.Z + 2 * eaves;
            // The spacing of the lumps divides by this number, so even a very short roof must have
            // one.
            int lumps = Math.Max(1, (int)(length / 1.1f));
            var ridge = foot + Vector3.Up * size.Y;
            // Everything in the mirrored part is laid out flat from the ridge along x, then rolled
            // down by the angle. The cover runs from 0.1 behind the ridge to 0.1 past 72% of the
            // slope, leaving tiles bare below, and the lumps soften that edge. The icicles' own
            // roll of 180 + angle cancels the tilt, so that they hang straight down at any pitch.
            return house.GableRoof(foot, size, tile, eaves).Add(s => s.At(ridge, both => both
                .Box(new(0, 0.17f, 0), new(0.46f, 0.2f, length + 0.12f), Drifted, 0.08f)
                .Mirrored(side => side.At(default, cover => cover
                    .Box(new(slope * 0.36f, 0.13f, 0), new(slope * 0.72f + 0.2f, 0.16f, length - 0.08f), Drifted, 0.07f)
                    .Row(new(slope * 0.72f + 0.1f, 0.13f, 0), lumps, new(0, 0, (length - 0.5f) / lumps), i => lump =>
                        lump.Detail(0.5f, plain => plain.Blob(default, new(0.22f, 0.12f, 0.3f + 0.1f * Shape.Scatter(i, 3)), Drifted)))
                    .Row(new(slope - 0.05f, -0.05f, 0), (int)(length / 0.55f), new(0, 0, 0.55f), i => ice => ice.At(default, drip => drip
                        .Cone(default, 0.06f, 0.22f + 0.18f * Shape.Scatter(i, 7), Icicle), roll: 180 + angle)), roll: -angle))));
        }

        /// <summary>As <see cref="SnowyGable"/>, with its ridge along the street.</summary>
        public HouseModel SnowySide(Vector3 foot, Vector3 size, float tile = 1.4f) =>
            house.At(foot, roof => roof.SnowyGable(default, new(size.Z, size.Y, size.X), tile), yaw: 90);
    }
}
