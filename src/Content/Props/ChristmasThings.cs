using System.Globalization;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// The furnishings of a living room on Christmas Eve: a fire of logs in its grate, fir garlands, paper chains, a wreath, a shelf of
/// winter ornaments, a mantel clock, a basket of logs, and the rugs, windows and armchairs that the room can be upgraded with.
/// </summary>
public static class ChristmasThings
{
    /// <summary>
    /// Logs burning on an iron grate over a bed of embers, flames licking up between them, so wide. Its foot is the middle of the
    /// grate's feet.
    /// </summary>
    public static Prop Fire(float width) => s => s
        .Mirrored(side => side.Box(new(width / 2 - 0.02f, 0, 0), new(0.025f, 0.1f, 0.2f), Charcoal.Metal, 0.006f))
        .Row(new(0, 0.08f, 0), 4, new(0, 0, 0.05f), _ => bar => bar.Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.008f, Charcoal.Metal))
        .Repeat(9, i => s.Blob(new((Shape.Scatter(i, 3) - 0.5f) * width * 0.8f, 0.09f, (Shape.Scatter(i, 4) - 0.5f) * 0.14f),
            new(0.04f, 0.02f, 0.035f), (i % 3 == 0 ? Cherry : i % 3 == 1 ? Tangerine : Mustard).Glow))
        .At(new(-0.05f, 0.13f, 0.03f), Hearth.Log(Cocoa, Cocoa.Darker(0.3f)), yaw: 80)
        .At(new(0.07f, 0.13f, -0.03f), Hearth.Log(Walnut.Darker(0.2f), Cocoa.Darker(0.3f)), yaw: 100)
        .At(new(0.01f, 0.2f, 0), Hearth.Log(Cocoa.Lighter(0.1f), Cocoa.Darker(0.3f)), yaw: 90, roll: 8)
        .Add(Flame(new(-0.12f, 0.17f, 0.02f), 0.05f, 0.16f))
        .Add(Flame(new(0.0f, 0.2f, 0.03f), 0.065f, 0.24f))
        .Add(Flame(new(0.12f, 0.17f, 0.0f), 0.05f, 0.18f))
        .Add(Flame(new(-0.05f, 0.22f, 0.05f), 0.035f, 0.12f))
        .Add(Flame(new(0.07f, 0.22f, 0.05f), 0.03f, 0.1f));

    /// <summary>A tongue of flame, orange at its root and yellow in its heart, so wide and tall.</summary>
    static Prop Flame(Vector3 foot, float radius, float height) => s => s.Detail(1.6f, flame => flame
        .Turn(foot, Tangerine.Glow with { Foot = Cherry.Mix(Tangerine, 0.5f) }, (0, 0), (radius * 0.8f, height * 0.08f), (radius, height * 0.22f),
            (radius * 0.85f, height * 0.45f), (radius * 0.45f, height * 0.72f), (0, height, true))
        .Turn(foot + new Vector3(0, 0.01f, radius * 0.4f), Lemon.Glow with { Foot = Mustard }, (0, 0), (radius * 0.45f, height * 0.08f),
            (radius * 0.55f, height * 0.2f), (radius * 0.4f, height * 0.42f), (0, height * 0.68f, true)));

    /// <summary>
    /// A rope of fir along a wall or a shelf's edge, so wide, sagging so far in its middle, its sprigs hung with red and gold baubles and
    /// sprays of berries. Facing +z, its ends at the origin's height.
    /// </summary>
    public static Prop FirGarland(float width, float sag, int baubles = 5) => s =>
    {
        int sprigs = Math.Max(6, (int)(width / 0.04f));
        Vector3 Along(float t) => new((t - 0.5f) * width, -4 * sag * t * (1 - t), 0.035f);
        s.Tube([Along(0), Along(0.5f), Along(1)], 0.018f, Pine.Darker(0.1f).Satin);
        s.Repeat(sprigs + 1, i =>
        {
            float t = i / (float)sprigs;
            var green = (i % 3) switch { 0 => Pine, 1 => Pine.Lighter(0.12f), _ => Leaf.Darker(0.15f) };
            s.At(Along(t) + new Vector3(0, 0.004f * (i % 2), 0.006f * (i % 3)), sprig => sprig
                .Blob(default, new(0.032f, 0.024f, 0.024f), green.Satin)
                .Blob(new(0.014f, 0.01f, 0.012f), new(0.018f, 0.012f, 0.012f), green.Lighter(0.1f).Satin), roll: (i % 4 - 1.5f) * 25);
        });
        s.Repeat(baubles, i =>
        {
            float t = (i + 0.5f) / baubles;
            var hung = Along(t) + new Vector3(0, -0.02f, 0.02f);
            s.Rod(hung, hung + new Vector3(0, -0.035f, 0.004f), 0.002f, Gold.Metal)
                .Ball(hung + new Vector3(0, -0.055f, 0.006f), 0.022f, (i % 2 == 0 ? Cherry : Gold).Gloss)
                .Cylinder(hung + new Vector3(0, -0.036f, 0.006f), 0.007f, 0.006f, Gold.Metal);
        });
        s.Repeat(baubles + 1, i =>
        {
            var at = Along(i / (float)baubles) + new Vector3(0, 0.004f, 0.03f);
            s.Ball(at, 0.011f, Cherry.Gloss).Ball(at + new Vector3(0.016f, -0.006f, -0.002f), 0.01f, Cherry.Darker(0.1f).Gloss)
                .Ball(at + new Vector3(-0.012f, -0.01f, 0), 0.009f, Cherry.Gloss);
        });
    };

    /// <summary>A chain of paper links in red, green, gold and cream, swagging along a wall, so wide, centred on the origin.</summary>
    public static Prop PaperChain(float width, int swags) => Props.Garland(width, swags, (int)(width / swags / 0.065f), i => link => link
        .At(default, loop => loop.Hoop(default, 0.026f, 0.008f, ChainPaper(i).Satin), pitch: i % 2 == 0 ? 90 : 0, stretch: new(1.5f, 1, 1)),
        Cherry.Darker(0.2f));

    static Color ChainPaper(int index) => (index % 4) switch { 0 => Cherry, 1 => Pine.Lighter(0.15f), 2 => Mustard, _ => Cream };

    /// <summary>A fir wreath with clusters of holly berries, gold baubles, pine cones and a red velvet bow, so large. Facing +z, centred.</summary>
    public static Prop Wreath(float radius) => s => s
        .At(default, ring => ring.Hoop(default, radius, radius * 0.24f, Pine.Darker(0.15f).Satin), pitch: 90)
        .Repeat(22, i =>
        {
            float angle = i * MathF.Tau / 22, across = (i % 3 - 1) * radius * 0.14f;
            var green = (i % 3) switch { 0 => Pine, 1 => Pine.Lighter(0.15f), _ => Leaf.Darker(0.2f) };
            s.At(new((radius + across) * MathF.Cos(angle), (radius + across) * MathF.Sin(angle), radius * 0.18f), sprig => sprig
                .Blob(default, new(radius * 0.24f, radius * 0.13f, radius * 0.12f), green.Satin), roll: angle * Maths.RadiansToDegrees + 70);
        })
        .Repeat(5, i =>
        {
            float angle = 0.5f + i * 1.05f;
            var at = new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), radius * 0.34f);
            s.Ball(at, radius * 0.07f, Cherry.Gloss).Ball(at + new Vector3(radius * 0.1f, -radius * 0.04f, 0), radius * 0.065f, Cherry.Darker(0.1f).Gloss)
                .Ball(at + new Vector3(0.02f * radius, radius * 0.1f, 0), radius * 0.06f, Cherry.Gloss);
        })
        .Repeat(3, i =>
        {
            float angle = 1.1f + i * 1.6f;
            s.Ball(new(radius * 1.02f * MathF.Cos(angle), radius * 1.02f * MathF.Sin(angle), radius * 0.32f), radius * 0.1f, Gold.Gloss);
        })
        .Repeat(2, i => s.At(new((i - 0.5f) * radius * 0.9f, radius * 0.78f, radius * 0.3f), PineCone(radius * 0.5f), pitch: 70, roll: (i - 0.5f) * 60))
        .At(new(0, -radius, radius * 0.3f), Bow(radius * 0.9f, Cherry));

    /// <summary>Two holly leaves and three red berries, the leaves 0.09 long at a size of 1. Facing +z, the berries at the origin.</summary>
    public static Prop HollySprig(float size) => s => s.At(default, sprig => sprig
        .Mirrored(side => side.At(new(0.01f, 0, -0.02f), leaf => leaf.Extrude(default, HollyLeaf, 0.006f, Pine.Satin, 0.002f), roll: -30, yaw: -10))
        .Ball(new(0, 0.01f, 0.02f), 0.014f, Cherry.Lighter(0.1f).Gloss)
        .Ball(new(0.018f, 0.003f, 0.02f), 0.013f, Cherry.Gloss)
        .Ball(new(-0.016f, 0.001f, 0.024f), 0.012f, Cherry.Gloss), scale: size);

    /// <summary>A holly leaf along +x from its stalk, its edges in points.</summary>
    static Outline HollyLeaf => Outline.Polygon([.. Enumerable.Range(0, 12).Select(i =>
    {
        int step = i <= 6 ? i : 12 - i;
        float x = 0.09f * step / 6, y = 0.024f * MathF.Sin(MathF.PI * step / 6) * (step % 2 == 1 ? 1.35f : 0.75f);
        return new Knot(x, i <= 6 ? y : -y, true);
    })]);

    /// <summary>A velvet bow with two tails, so wide. Facing +z, its knot at the origin.</summary>
    public static Prop Bow(float width, Color velvet) => s => s
        .Mirrored(side => side
            .At(new(width * 0.24f, width * 0.04f, 0), loop => loop.Blob(default, new(width * 0.26f, width * 0.15f, width * 0.08f), velvet.Satin), roll: 18)
            .Extrude(new(width * 0.1f, -width * 0.05f, -0.004f), Outline.Polygon((0, 0), (width * 0.12f, 0), (width * 0.3f, -width * 0.5f),
                (width * 0.2f, -width * 0.44f), (width * 0.12f, -width * 0.52f)), width * 0.04f, velvet.Darker(0.08f).Satin, 0.002f))
        .Blob(new(0, 0, width * 0.05f), new(width * 0.1f, width * 0.09f, width * 0.07f), velvet.Darker(0.05f).Satin);

    /// <summary>A pine cone, so long, its tip along +y.</summary>
    public static Prop PineCone(float length) => s => s
        .Repeat(5, i => s.Cone(new(0, i * length * 0.16f, 0), length * (0.3f - i * 0.045f), length * 0.24f, (i % 2 == 0 ? Walnut : Cocoa.Lighter(0.1f)).Satin))
        .Ball(new(0, length * 0.05f, 0), length * 0.2f, Walnut.Darker(0.1f).Satin);

    /// <summary>A little arched mantel clock of polished wood on bun feet, its face of ivory. Its foot at the origin, facing +z.</summary>
    public static void MantelClock(Shape s) => s
        .Mirrored(side => side.Ball(new(0.055f, 0.008f, 0.02f), 0.012f, Brass.Metal))
        .Box(new(0, 0.01f, 0), new(0.16f, 0.02f, 0.08f), Walnut.Darker(0.15f).Gloss, 0.006f)
        .Extrude(new(0, 0.03f, 0.0f), Outline.Arch(0.13f, 0.15f), 0.06f, Walnut.Gloss, 0.008f)
        .At(new(0, 0.115f, 0.031f), WallClockFace)
        .Ball(new(0, 0.185f, 0), 0.012f, Brass.Metal);

    static void WallClockFace(Shape s) => s
        .Ring(default, 0.045f, 0.006f, Brass.Metal)
        .Print(new(0, 0, -0.001f), Outline.Circle(0.045f), Cream)
        .Repeat(12, hour => s.At(new(0, 0, 0.001f), mark => mark.Decal(new(0, 0.034f, 0), new(0.004f, hour % 3 == 0 ? 0.012f : 0.006f), Ink), roll: hour * 30))
        .Rod(new(0, 0, 0.003f), new(0.018f, 0.014f, 0.003f), 0.0025f, Ink)
        .Rod(new(0, 0, 0.003f), new(-0.004f, 0.03f, 0.003f), 0.002f, Ink);

    /// <summary>A tall church candle in a brass stick, lit, its foot at the origin.</summary>
    public static Prop Candlestick(Color wax, float height) => s => s
        .Turn(default, Brass.Metal, (0, 0), (0.04f, 0), (0.04f, 0.01f), (0.014f, 0.03f), (0.012f, 0.07f), (0.03f, 0.08f), (0.03f, 0.09f), (0, 0.09f))
        .At(new(0, 0.08f, 0), Props.Candle(wax, height), scale: 0.8f);

    /// <summary>
    /// A shelf of winter ornaments: two little ceramic cottages with snow on their roofs, a wooden toy soldier, a reindeer, a lantern and
    /// a heap of pine cones. Facing +z, its top at the origin.
    /// </summary>
    public static void OrnamentShelf(Shape s) => s
        .Add(Props.WallShelf(Walnut.Satin, 0.6f, 0.18f))
        .At(new(0, -0.015f, 0.16f), FirGarland(0.64f, 0.02f, 3))
        .At(new(-0.22f, 0, 0.08f), Cottage(Cherry.Mix(Cream, 0.3f), 0.09f), yaw: 12)
        .At(new(-0.12f, 0, 0.09f), Cottage(Sky.Mix(Cream, 0.3f), 0.07f), yaw: -8)
        .At(new(-0.02f, 0, 0.09f), ToySoldier)
        .At(new(0.1f, 0, 0.09f), Reindeer, yaw: 30)
        .At(new(0.23f, 0, 0.08f), ChristmasLantern, scale: 0.9f)
        .At(new(0.16f, 0.016f, 0.14f), PineCone(0.05f), pitch: 90, yaw: 30);

    /// <summary>A little glazed cottage with a snowy roof and a lit window, so wide.</summary>
    static Prop Cottage(Color walls, float width) => s => s
        .Box(default, new(width, width * 0.8f, width * 0.8f), walls.Gloss, width * 0.06f)
        .Extrude(new(0, width * 0.8f, 0), Outline.Polygon((-width * 0.58f, 0), (width * 0.58f, 0), (0, width * 0.5f)), width * 0.9f, Brick.Gloss, 0.003f)
        .Extrude(new(0, width * 0.86f, 0.004f), Outline.Polygon((-width * 0.6f, 0.0f), (-width * 0.5f, -0.004f), (0, width * 0.44f),
            (width * 0.5f, -0.004f), (width * 0.6f, 0), (0, width * 0.54f)), width * 0.94f, White.Satin, 0.004f)
        .Print(new(-width * 0.2f, width * 0.42f, width * 0.401f), Outline.Rectangle(width * 0.22f, width * 0.24f, 0.003f), Butter.Glow)
        .Print(new(width * 0.2f, width * 0.25f, width * 0.401f), Outline.Arch(width * 0.24f, width * 0.48f).Moved(0, -width * 0.25f), Cocoa);

    /// <summary>A wooden toy soldier in a red coat and a tall black hat, 0.17 high.</summary>
    static void ToySoldier(Shape s) => s
        .Disc(default, 0.03f, 0.012f, Pine.Gloss)
        .Mirrored(leg => leg.Cylinder(new(0.01f, 0.012f, 0), 0.009f, 0.05f, Navy.Gloss))
        .Cylinder(new(0, 0.06f, 0), 0.02f, 0.05f, Cherry.Gloss)
        .Hoop(new(0, 0.07f, 0), 0.02f, 0.004f, Gold.Metal)
        .Mirrored(arm => arm.Cylinder(new(0.025f, 0.065f, 0), 0.006f, 0.04f, Cherry.Gloss))
        .Ball(new(0, 0.124f, 0), 0.017f, Peach.Gloss)
        .Ball(new(0, 0.12f, 0.016f), 0.0035f, Cherry.Gloss)
        .Cylinder(new(0, 0.132f, 0), 0.018f, 0.04f, Charcoal.Gloss)
        .Ball(new(0, 0.175f, 0), 0.006f, Gold.Metal);

    /// <summary>A carved wooden reindeer with a red nose and branching antlers, 0.15 high, facing +x.</summary>
    static void Reindeer(Shape s) => s
        .Box(default, new(0.11f, 0.01f, 0.05f), Walnut.Darker(0.1f).Satin, 0.003f)
        .Corners(0.03f, 0.012f, leg => leg.Rod(new(0, 0.01f, 0), new(0, 0.06f, 0), 0.005f, Caramel.Satin))
        .Blob(new(0, 0.07f, 0), new(0.045f, 0.022f, 0.02f), Caramel.Satin)
        .Rod(new(0.035f, 0.075f, 0), new(0.05f, 0.11f, 0), 0.01f, Caramel.Satin)
        .Blob(new(0.062f, 0.114f, 0), new(0.022f, 0.013f, 0.012f), Caramel.Satin)
        .Ball(new(0.084f, 0.112f, 0), 0.006f, Cherry.Gloss)
        .Mirrored(side => side.Tube([new(0.05f, 0.122f, 0.006f), new(0.045f, 0.15f, 0.02f), new(0.03f, 0.165f, 0.03f)], 0.003f, Cream.Satin)
            .Rod(new(0.045f, 0.148f, 0.019f), new(0.06f, 0.162f, 0.024f), 0.0025f, Cream.Satin))
        .Rod(new(-0.045f, 0.075f, 0), new(-0.055f, 0.085f, 0), 0.006f, Cream.Satin);

    /// <summary>A lantern of red tin and glass with a candle lit inside, under a ring to carry it by.</summary>
    public static void ChristmasLantern(Shape s) => s
        .Box(default, new(0.08f, 0.012f, 0.08f), Cherry.Darker(0.15f).Gloss, 0.003f)
        .Corners(0.036f, 0.036f, post => post.Box(new(0, 0.012f, 0), new(0.008f, 0.1f, 0.008f), Cherry.Darker(0.15f).Gloss, 0.002f))
        .Box(new(0, 0.013f, 0), new(0.072f, 0.09f, 0.072f), Ice.Glass, 0.002f)
        .At(new(0, 0.01f, 0), Props.Candle(Cream, 0.045f), scale: 0.8f)
        .Cone(new(0, 0.112f, 0), 0.055f, 0.035f, Cherry.Darker(0.15f).Gloss, 0.01f)
        .Ring(new(0, 0.162f, 0), 0.015f, 0.003f, Gold.Metal);

    /// <summary>A stand of fire irons in black iron with brass knobs: a poker, a shovel and a brush hung round its post, 0.62 high.</summary>
    public static void FireIrons(Shape s) => s
        .Disc(default, 0.09f, 0.02f, Charcoal.Metal)
        .Rod(new(0, 0.02f, 0), new(0, 0.56f, 0), 0.01f, Charcoal.Metal)
        .Hoop(new(0, 0.52f, 0), 0.045f, 0.006f, Charcoal.Metal)
        .Ball(new(0, 0.58f, 0), 0.022f, Brass.Metal)
        .Repeat(3, i => s.At(default, tool => tool
            .Rod(new(0.045f, 0.55f, 0), new(0.05f, 0.1f, 0), 0.006f, Charcoal.Metal)
            .Ball(new(0.045f, 0.56f, 0), 0.014f, Brass.Metal)
            .Add(i switch
            {
                0 => poker => poker.Rod(new(0.05f, 0.1f, 0), new(0.05f, 0.05f, 0), 0.006f, Charcoal.Metal)
                    .Rod(new(0.05f, 0.08f, 0), new(0.08f, 0.1f, 0), 0.005f, Charcoal.Metal),
                1 => shovel => shovel.Box(new(0.05f, 0.04f, 0), new(0.07f, 0.08f, 0.012f), Charcoal.Metal, 0.004f),
                _ => brush => brush.Cylinder(new(0.05f, 0.08f, 0), 0.02f, 0.03f, Brass.Metal)
                    .Cone(new(0.05f, 0.03f, 0), 0.03f, 0.05f, Cocoa.Lighter(0.2f).Satin, 0.02f),
            }), yaw: i * 120 + 30));

    /// <summary>A round wicker basket heaped with split logs for the fire, a sprig of fir tucked in among them.</summary>
    public static void LogBasket(Shape s) => s
        .Add(Props.Basket(Caramel.Darker(0.1f), 0.17f, 0.22f))
        .At(new(-0.05f, 0.24f, 0.02f), Hearth.Log(Walnut, Cocoa), pitch: 60, yaw: 10)
        .At(new(0.05f, 0.25f, -0.02f), Hearth.Log(Walnut.Darker(0.1f), Cocoa), pitch: 70, yaw: -20)
        .At(new(0.0f, 0.22f, 0.06f), Hearth.Log(Caramel.Darker(0.2f), Cocoa), pitch: 50, yaw: 95)
        .At(new(0.02f, 0.24f, -0.07f), Hearth.Log(Walnut.Darker(0.05f), Cocoa), pitch: 65, yaw: 170)
        .At(new(0.12f, 0.2f, 0.08f), sprig => sprig.Blob(default, new(0.05f, 0.025f, 0.03f), Pine.Satin).Ball(new(0.02f, 0.02f, 0.02f), 0.012f, Cherry.Gloss),
            roll: 30);

    /// <summary>A round side table of dark wood with a lamp, a bowl of clementines and a small stack of books on its low shelf.</summary>
    public static void LampTable(Shape s) => s
        .Add(Props.RoundTable(Walnut.Satin, Walnut.Darker(0.15f).Satin, 0.2f, 0.56f))
        .At(new(-0.05f, 0.56f, -0.04f), Props.TableLamp(Cherry, Cream.Mix(Butter, 0.4f)), scale: 0.9f)
        .At(new(0.1f, 0.56f, 0.08f), clementines => clementines
            .Add(Props.Bowl(Cream.Gloss, 0.07f))
            .Repeat(4, i => clementines.Ball(new(0.025f * MathF.Cos(i * 1.6f), 0.04f + i / 3 * 0.02f, 0.025f * MathF.Sin(i * 1.6f)), 0.022f, Tangerine.Satin))
            .At(new(0.0f, 0.075f, 0.0f), leaf => leaf.Blade(default, 0.03f, 0.015f, Leaf.Satin), roll: 30));

    /// <summary>Where the lamp table's light shines from, over the middle of its foot.</summary>
    public static readonly Vector3 LampTableGlow = new(0, 0.9f, 0);

    /// <summary>A plain round rug of cream wool with a red rim, so wide and deep.</summary>
    public static Prop PlainRug(float width, float depth) => s => s.At(default,
        Props.RoundRug(depth / 2, Cherry.Mix(Linen, 0.35f), Linen, Linen.Lighter(0.1f)), stretch: new(width / depth, 1, 1));

    /// <summary>An oval rug braided in rings of red, green and cream, so wide and deep.</summary>
    public static Prop BraidedRug(float width, float depth) => s => s.At(default,
        Props.RoundRug(depth / 2, Cherry.Darker(0.1f), Cream, Pine.Lighter(0.1f), Cherry, Cream, Pine, Cherry.Lighter(0.1f), Cream),
        stretch: new(width / depth, 1, 1));

    /// <summary>A thick rug of red wool knotted with white snowflakes and a border of firs, with tassels at its ends, so wide and deep.</summary>
    public static Prop SnowflakeRug(float width, float depth) => s => s
        .Pad(default, new(width, 0.035f, depth), Cherry.Darker(0.2f).Satin, 0.05f, 0.012f)
        .At(new(0, 0.035f, 0), top => top.Decal(default, new(width - 0.04f, depth - 0.04f), SnowflakeWeave(width / depth)), pitch: -90)
        .Mirrored(end => end.Row(new(width / 2 + 0.02f, 0.006f, 0), (int)(depth / 0.06f), new(0, 0, 0.06f), _ => tassel => tassel
            .Rod(new(-0.02f, 0, 0), new(0.03f, -0.002f, 0), 0.006f, Cream.Satin).Ball(new(0.035f, 0, 0), 0.01f, Cream.Satin)));

    static Coat SnowflakeWeave(float aspect) => Art.Paint((nameof(SnowflakeWeave), aspect), aspect, p =>
    {
        float tall = 100 / aspect;
        p.Fill(Cherry.Darker(0.05f))
            .Rectangle(50, tall / 2, 92, tall - 8, Cherry.Lighter(0.05f), 4)
            .Rectangle(50, tall / 2, 92, tall - 8, Cream, 0)
            .Rectangle(50, tall / 2, 88, tall - 12, Cherry, 3)
            .Repeat(9, i => p.Path("M" + F(8 + i * 10.5f) + " " + F(tall - 3) + "l4 -7l4 7Z", Pine.Lighter(0.2f)))
            .Repeat(9, i => p.Path("M" + F(8 + i * 10.5f) + " 3l4 7l4 -7Z", Pine.Lighter(0.2f)));
        Snowflake(p, 50, tall / 2, 16, White);
        Snowflake(p, 22, tall * 0.32f, 9, Cream);
        Snowflake(p, 78, tall * 0.68f, 9, Cream);
        Snowflake(p, 24, tall * 0.7f, 6, Cream.Mix(Cherry, 0.2f));
        Snowflake(p, 76, tall * 0.3f, 6, Cream.Mix(Cherry, 0.2f));
    }, 256);

    /// <summary>A six-armed snowflake of so large a radius, each arm branched twice.</summary>
    public static void Snowflake(Painter p, float x, float y, float radius, Color ink)
    {
        float stroke = MathF.Max(1, radius * 0.16f);
        for (int arm = 0; arm < 6; arm++)
        {
            var (sin, cos) = MathF.SinCos(arm * MathF.PI / 3);
            float Tx(float along, float aside) => x + cos * along - sin * aside;
            float Ty(float along, float aside) => y + sin * along + cos * aside;
            p.Path($"M{F(x)} {F(y)}L{F(Tx(radius, 0))} {F(Ty(radius, 0))}", ink, stroke);
            foreach (float at in (ReadOnlySpan<float>)[0.45f, 0.72f])
            {
                float twig = radius * (0.85f - at) * 0.9f;
                p.Path($"M{F(Tx(at * radius + twig * 0.7f, twig))} {F(Ty(at * radius + twig * 0.7f, twig))}L{F(Tx(at * radius, 0))} {F(Ty(at * radius, 0))}" +
                    $"L{F(Tx(at * radius + twig * 0.7f, -twig))} {F(Ty(at * radius + twig * 0.7f, -twig))}", ink, stroke * 0.8f);
            }
        }
        p.Circle(x, y, stroke * 1.2f, ink);
    }

    static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A small plain window on the snowy lane, its sill's top at the origin.</summary>
    public static void LaneWindow(Shape s) => s.Add(Props.Window(0.5f, 0.62f, SnowyLane));

    /// <summary>A wider window on the village by day, red curtains tied back and a little wreath hung on its middle bar.</summary>
    public static void WreathedWindow(Shape s) => s
        .Add(Props.Window(0.62f, 0.72f, VillageByDay))
        .At(new(0, 0.84f, 0), Props.Curtains(Cherry.Darker(0.05f).Satin, 1.2f, 0.86f, Mustard, Walnut.Satin), stretch: new(0.8f, 1, 1))
        .At(new(0, 0.43f, 0.04f), Wreath(0.1f))
        .At(new(0, 0.015f, 0.09f), PineCone(0.05f), pitch: 90, yaw: 40);

    /// <summary>
    /// The best window: wide panes on the village by night, its windows lit, framed in fairy lights under a fir garland, with curtains of
    /// tartan, and a candle lantern and a little potted fir on the sill.
    /// </summary>
    public static void CandleWindow(Shape s) => s
        .Add(Props.Window(0.72f, 0.78f, VillageByNight))
        .At(new(0, 0.9f, 0), Props.Curtains(Patterns.Plaid(Pine, Cherry, Mustard, 0.12f), 1.3f, 0.9f, Cherry, Walnut.Satin), stretch: new(0.8f, 1, 1))
        .At(new(0, 0.95f, 0.02f), FirGarland(0.96f, 0.07f, 4))
        .At(new(0, 0.87f, 0.05f), Props.FairyLights(0.82f, 2))
        .At(new(-0.16f, 0, 0.08f), ChristmasLantern)
        .At(new(0.02f, 0, 0.08f), Candlestick(Cream, 0.12f))
        .At(new(0.17f, 0, 0.08f), LittleFir);

    /// <summary>A little fir in a red pot with a gold star on its tip and three baubles.</summary>
    static void LittleFir(Shape s) => s
        .Turn(default, Cherry.Gloss, (0, 0), (0.032f, 0), (0.038f, 0.05f), (0.042f, 0.058f), (0, 0.058f))
        .Cone(new(0, 0.055f, 0), 0.05f, 0.07f, Pine.Satin)
        .Cone(new(0, 0.095f, 0), 0.038f, 0.06f, Pine.Lighter(0.1f).Satin)
        .Cone(new(0, 0.13f, 0), 0.025f, 0.05f, Pine.Lighter(0.2f).Satin)
        .Ball(new(0.03f, 0.075f, 0.03f), 0.008f, Gold.Gloss).Ball(new(-0.025f, 0.11f, 0.02f), 0.007f, Cherry.Gloss)
        .Ball(new(0.008f, 0.1f, 0.034f), 0.007f, Sky.Gloss)
        .At(new(0, 0.19f, 0), star => star.Extrude(default, Outline.Star(0.02f), 0.008f, Gold.Metal, 0.002f));

    /// <summary>A snowy lane between fences under a pale winter sky, a fir and snow falling.</summary>
    static Coat SnowyLane => Art.Paint(nameof(SnowyLane), 0.44f / 0.56f, p => p
        .Gradient(Cloud.Mix(Sky, 0.4f), Ice.Mix(White, 0.5f))
        .Path("M0 84Q50 74 100 84V128H0Z", White)
        .Path("M40 128Q48 96 52 82L56 82Q58 96 70 128Z", Cloud)
        .Repeat(6, i => p.Rectangle(6 + i * 6, 86 - i * 0.6f, 2, 10, Walnut))
        .Rectangle(20, 86, 34, 1.6f, Walnut)
        .Path("M78 38L92 72H64Z", Pine.Darker(0.1f)).Path("M78 52L96 88H60Z", Pine)
        .Path("M68 70Q78 64 88 70", White, 3)
        .Snowfall(16, 80, 1.6f), 128);

    /// <summary>The village by day: cottages with snow on their roofs, smoke rising from a chimney, a church tower behind.</summary>
    static Coat VillageByDay => Art.Paint(nameof(VillageByDay), 0.56f / 0.66f, p => p
        .Gradient(Sky.Mix(Denim, 0.15f), Ice.Mix(White, 0.5f))
        .Motif(Motifs.Puff, 24, 18, 22, White).Motif(Motifs.Puff, 80, 26, 16, White)
        .Rectangle(64, 70, 10, 30, Cream).Path("M58 56L64 34L70 56Z", Slate).Path("M57 56L64 38L71 56", White, 2)
        .Path("M0 90Q50 78 100 90V120H0Z", White)
        .House(22, 98, 3.6f, Cherry).House(52, 96, 3, Pine).House(84, 100, 3.4f, Mustard)
        .Motif(Motifs.Puff, 30, 58, 8, Cloud).Motif(Motifs.Puff, 34, 50, 6, Cloud)
        .Path("M0 104Q50 98 100 106V120H0Z", White)
        .Snowfall(18, 90, 1.4f), 128);

    /// <summary>The village on Christmas Eve: lit windows under a starry night, a moon over the church and snow falling.</summary>
    static Coat VillageByNight => Art.Paint(nameof(VillageByNight), 0.66f / 0.72f, p =>
    {
        p.Gradient(Navy.Mix(Plum, 0.25f), Lavender.Mix(Denim, 0.45f))
            .Motif(Motifs.Moon, 78, 16, 16, Butter)
            .Repeat(9, i => p.Motif(Motifs.Sparkle, 6 + i * 10, 6 + Shape.Scatter(i, 9) * 30, 4 + i % 2 * 2, White))
            .Rectangle(50, 62, 10, 34, Cream.Darker(0.1f)).Path("M44 46L50 24L56 46Z", Slate.Darker(0.2f)).Path("M43 46L50 28L57 46", White, 2)
            .Circle(50, 56, 3, Butter)
            .Path("M0 74L14 62L28 74V100H0Z", Plum.Mix(Navy, 0.3f)).Path("M-2 75L14 60L30 75", White, 3)
            .Path("M30 76L42 66L54 76V100H30Z", Brick.Darker(0.25f)).Path("M28 77L42 64L56 77", White, 3)
            .Path("M62 72L80 58L98 72V100H62Z", Pine.Darker(0.2f)).Path("M60 73L80 56L100 73", White, 3.5f)
            .Repeat(4, i => p.Rectangle(7 + i % 2 * 12, 80 + i / 2 * 8, 5, 5, Butter.Lighter(0.1f), 1))
            .Rectangle(42, 84, 6, 7, Tangerine.Lighter(0.3f), 1)
            .Repeat(4, i => p.Rectangle(72 + i % 2 * 16, 78 + i / 2 * 10, 6, 6, i == 2 ? Slate : Butter, 1))
            .Path("M0 96Q50 88 100 96V110H0Z", White)
            .Snowfall(20, 84, 1.2f);
    }, 192);

    /// <summary>So many flakes of snow, so large, falling evenly across a view down to so far from its top.</summary>
    static Painter Snowfall(this Painter p, int flakes, float depth, float size) =>
        p.Repeat(flakes, i => p.Circle((i + 0.5f) * 100f / flakes, 5 + Shape.Scatter(i, flakes) * depth, size, White));

    /// <summary>A pair of red knitted slippers with white cuffs and pompoms, one a little askew.</summary>
    public static void Slippers(Shape s) => s
        .Repeat(2, i => s.At(new(i * 0.12f - 0.06f, 0, i * 0.03f), slipper => slipper
            .Blob(new(0, 0.03f, 0), new(0.045f, 0.03f, 0.11f), Patterns.Knit(Cherry, 0.02f))
            .Box(new(0, 0, 0), new(0.085f, 0.012f, 0.22f), Cream.Darker(0.1f).Satin, 0.006f)
            .Hoop(new(0, 0.05f, -0.04f), 0.038f, 0.012f, White.Satin)
            .Ball(new(0, 0.06f, 0.07f), 0.02f, White.Satin), yaw: i == 0 ? -6 : 14));

    /// <summary>
    /// A simple armchair: a frame of pale wood with square arms, and a flat seat and back cushion of oatmeal cloth. Facing +z, its seat at
    /// 0.42.
    /// </summary>
    public static void SimpleArmchair(Shape s) => s
        .Add(Props.Legs(0.26f, 0.25f, 0.3f, Oak.Satin))
        .Box(new(0, 0.26f, 0), new(0.62f, 0.06f, 0.6f), Oak.Satin, 0.01f)
        .Pad(new(0, 0.32f, 0.03f), new(0.5f, 0.09f, 0.52f), Linen.Darker(0.05f).Satin, 0.04f, 0.02f)
        .At(new(0, 0.34f, -0.25f), back => back.Pad(default, new(0.5f, 0.4f, 0.08f), Linen.Satin, 0.04f, 0.02f), pitch: -10)
        .Box(new(0, 0.32f, -0.29f), new(0.62f, 0.46f, 0.04f), Oak.Satin, 0.012f)
        .Mirrored(side => side
            .Box(new(0.29f, 0.32f, -0.02f), new(0.04f, 0.22f, 0.54f), Oak.Darker(0.05f).Satin, 0.01f)
            .Box(new(0.29f, 0.54f, 0.0f), new(0.07f, 0.03f, 0.6f), Oak.Satin, 0.01f));

    /// <summary>
    /// A plump armchair in red wool with rolled arms, a cushion with a star on it and a knitted green throw over its arm. Facing +z, its
    /// seat at 0.45.
    /// </summary>
    public static void CosyArmchair(Shape s) => s
        .Add(Props.Legs(0.27f, 0.25f, 0.14f, Walnut.Satin))
        .Box(new(0, 0.13f, 0), new(0.7f, 0.2f, 0.66f), Cherry.Darker(0.1f).Satin, 0.05f)
        .Cushion(new(0, 0.32f, 0.05f), new(0.5f, 0.14f, 0.54f), Cherry.Satin, 0.06f)
        .At(new(0, 0.32f, -0.25f), back => back.Cushion(default, new(0.56f, 0.5f, 0.16f), Cherry.Lighter(0.04f).Satin, 0.08f), pitch: -10)
        .Mirrored(side => side
            .Box(new(0.3f, 0.13f, -0.01f), new(0.12f, 0.36f, 0.64f), Cherry.Darker(0.03f).Satin, 0.05f)
            .Rod(new(0.3f, 0.5f, -0.27f), new(0.3f, 0.5f, 0.28f), 0.075f, Cherry.Satin)
            .Ball(new(0.3f, 0.5f, 0.345f), 0.02f, Cherry.Darker(0.15f).Satin))
        .At(new(-0.06f, 0.42f, -0.12f), Props.Pillow(StarCushion, 0.28f), pitch: -12, yaw: 8)
        .Sheet((u, v) =>
        {
            const float Over = 0.4f, Round = 0.095f;
            float z = (u - 0.5f) * 0.4f + 0.06f + 0.01f * MathF.Sin(v * 9);
            if (v < Over)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * (1 - v / Over));
                return new(0.3f + Round * cos, 0.5f + Round * sin, z);
            }
            return new(0.3f + Round + 0.02f * (v - Over), 0.5f - (v - Over) / (1 - Over) * 0.34f, z);
        }, Patterns.Knit(Pine.Lighter(0.3f), 0.03f), columns: 8, rows: 10, thickness: 0.02f)
        .Row(new(0.42f, 0.15f, 0.06f), 5, new(0, 0, 0.085f), _ => tassel => tassel.Ball(default, 0.013f, Pine.Lighter(0.15f).Satin));

    /// <summary>
    /// The best chair by the fire: a deep green wingback, buttoned, with a tartan blanket over its arm and seat, a cushion knitted with a
    /// snowflake, and a footstool before it with a mug of cocoa and a book on it. Facing +z, its seat at 0.46.
    /// </summary>
    public static void TartanWingback(Shape s)
    {
        var velvet = Pine.Darker(0.05f);
        s.Add(Props.Legs(0.27f, 0.25f, 0.14f, Walnut.Darker(0.15f).Gloss))
            .Box(new(0, 0.13f, 0), new(0.72f, 0.2f, 0.66f), velvet.Darker(0.1f).Satin, 0.05f)
            .Cushion(new(0, 0.32f, 0.05f), new(0.5f, 0.14f, 0.54f), velvet.Lighter(0.08f).Satin, 0.05f)
            .At(new(0, 0.3f, -0.27f), back => back
                .Cushion(default, new(0.58f, 0.72f, 0.14f), velvet.Satin, 0.05f)
                .Repeat(6, i => back.Ball(new(-0.16f + (i % 3) * 0.16f, 0.32f + (i / 3) * 0.22f, 0.075f), 0.014f, Gold.Metal)), pitch: -8)
            .Mirrored(side => side
                .Box(new(0.31f, 0.13f, 0), new(0.13f, 0.46f, 0.62f), velvet.Satin, 0.05f)
                .Blob(new(0.31f, 0.59f, 0.04f), new(0.085f, 0.05f, 0.32f), velvet.Lighter(0.04f).Satin)
                .At(new(0.3f, 0.58f, -0.24f), wing => wing.Cushion(default, new(0.11f, 0.5f, 0.22f), velvet.Lighter(0.02f).Satin, 0.06f), yaw: 12))
            .At(new(-0.05f, 0.42f, -0.12f), Props.Pillow(SnowflakeCushion, 0.3f), pitch: -10, yaw: 8)
            .Sheet((u, v) => new(0.31f + 0.09f * MathF.Sin(v * 2.6f) - 0.06f * v * v, 0.66f - v * 0.5f, (u - 0.5f) * 0.46f + 0.02f * MathF.Sin(v * 7)),
                Tartan, columns: 6, rows: 8, thickness: 0.02f)
            .Sheet((u, v) => new((u - 0.5f) * 0.48f, 0.47f - 0.3f * MathF.Max(0, v - 0.55f) + 0.01f * MathF.Sin(u * 9), 0.05f + v * 0.26f
                + 0.06f * MathF.Max(0, v - 0.55f)), Tartan, columns: 8, rows: 6, thickness: 0.02f)
            .At(new(0.05f, 0, 0.52f), stool => stool
                .Add(Props.Legs(0.14f, 0.1f, 0.12f, Walnut.Darker(0.15f).Gloss))
                .Cushion(new(0, 0.11f, 0), new(0.4f, 0.16f, 0.3f), Cherry.Satin, 0.08f)
                .At(new(-0.08f, 0.27f, 0.02f), Props.Mug(Cherry.Lighter(0.1f), Cocoa))
                .Repeat(3, i => stool.Ball(new(-0.09f + i * 0.012f, 0.35f, 0.02f + i * 0.01f), 0.008f, White.Satin))
                .At(new(0.08f, 0.27f, 0), Props.LyingBook(Pine, 0.18f, 0.03f), yaw: 20));
    }

    static Coat Tartan => Patterns.Plaid(Cherry.Darker(0.05f), Pine.Darker(0.1f), Mustard, 0.14f);

    static Coat StarCushion => Art.Paint(nameof(StarCushion), 1, p => p
        .Fill(Cream).Motif(Motifs.Star, 50, 50, 50, Mustard).Motif(Motifs.Star, 50, 50, 24, Cherry), 96);

    static Coat SnowflakeCushion => Art.Paint(nameof(SnowflakeCushion), 1, p =>
    {
        p.Fill(Cherry).Repeat(8, i => p.Rectangle(6 + i * 12.5f, 8, 6, 6, White)).Repeat(8, i => p.Rectangle(6 + i * 12.5f, 92, 6, 6, White));
        Snowflake(p, 50, 50, 28, White);
    }, 128);
}
