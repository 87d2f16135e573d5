using SkiaSharp;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// The furniture of a witch's attic: a round moon window, a stone hearth, a broom, bunches of dried herbs, candles, old books, jars, a
/// crystal ball, a sleeping black cat on its cushion, and the cauldrons, rugs and lanterns that it can be upgraded with.
/// </summary>
public static class WitchThings
{
    /// <summary>Old leather and cloth bindings, faded.</summary>
    public static readonly IReadOnlyList<Color> Bindings =
        [Berry.Darker(0.2f), Pine.Darker(0.15f), Navy, Cocoa, Plum.Darker(0.2f), Walnut, Mustard.Darker(0.25f)];

    /// <summary>How far before the wall the cauldron's looks stand, clear of the chimney breast.</summary>
    public const float PotAt = 0.42f;

    public static readonly Color Timber = Cocoa.Mix(Walnut, 0.3f), Iron = Charcoal.Mix(Slate, 0.25f), Fur = Charcoal.Darker(0.15f);

    /// <summary>A round window on a starry night with a crescent moon, in a deep wooden frame and a ring of stone. Its middle is at the origin.</summary>
    public static Prop MoonWindow(float radius) => s => s
        .Extrude(new(0, 0, 0.03f), Outline.Circle(radius + 0.11f).Without(Outline.Circle(radius + 0.045f)), 0.06f, Stone.Mix(Lavender, 0.25f).Satin, 0.012f)
        .Repeat(10, i => s.At(new(0, 0, 0.061f), joint => joint.Decal(new(0, radius + 0.078f, 0), new(0.008f, 0.065f), Slate), roll: i * 36 + 18))
        .Extrude(new(0, 0, 0.04f), Outline.Circle(radius + 0.05f).Without(Outline.Circle(radius)), 0.08f, Timber.Satin, 0.01f)
        .Decal(new(0, 0, 0.004f), new(2 * radius + 0.01f, 2 * radius + 0.01f), NightSky with { Finish = Finish.Glowing })
        .Box(new(0, -radius, 0.03f), new(0.026f, 2 * radius, 0.022f), Timber.Satin, 0.006f)
        .Box(new(-radius, -0.013f, 0.03f), new(2 * radius, 0.026f, 0.022f), Timber.Satin, 0.006f)
        .Print(new(0, 0, 0.012f), Outline.Rectangle(radius * 0.1f, radius * 0.7f, radius * 0.05f).Turned(35).Moved(radius * 0.45f, radius * 0.38f),
            White.Sheer(0.35f))
        .Print(new(0, 0, 0.012f), Outline.Rectangle(radius * 0.05f, radius * 0.45f, radius * 0.025f).Turned(35).Moved(radius * 0.6f, radius * 0.22f),
            White.Sheer(0.3f));

    /// <summary>Deep blue to plum, a big crescent moon, and stars, cut to a circle.</summary>
    static Coat NightSky => Art.Paint(nameof(NightSky), 1, p =>
    {
        using var round = SKPath.ParseSvgPathData(Motifs.Dot);
        p.Canvas.ClipPath(round, antialias: true);
        p.Gradient(Navy.Darker(0.25f), Plum.Mix(Navy, 0.3f))
            .Circle(68, 30, 22, Butter.WithAlpha(0.18f))
            .Motif(Motifs.Moon, 66, 30, 30, Butter)
            .Repeat(9, i => p.Motif(Motifs.Sparkle, 10 + Shape.Scatter(i, 3) * 80, 12 + Shape.Scatter(i, 4) * 78, 5 + 4 * Shape.Scatter(i, 5),
                i % 3 == 0 ? Lemon : White))
            .Path("M0 86Q25 74 48 82T100 78V100H0Z", Navy.Darker(0.45f))
            .Path("M62 84L70 68L78 84Z", Navy.Darker(0.45f));
    }, 256);

    /// <summary>The small hearth: a stone slab on the floor before a brick chimney breast with an arched, sooty opening. Facing +z.</summary>
    public static Prop Chimney(float tall) => s => s
        .Box(new(0, 0, 0.34f), new(0.76f, 0.07f, 0.68f), Stone.Mix(Slate, 0.2f).Satin, 0.02f)
        .Box(new(0, 0, 0.09f), new(0.6f, tall, 0.18f), Brick.Mix(Cocoa, 0.35f).Satin, 0.01f)
        .At(new(0, tall / 2 + 0.07f, 0.18f), bricks => Coverings.Bricks(Brick.Mix(Cocoa, 0.2f), Cocoa.Darker(0.25f), 0.2f)(bricks, new(0.6f, tall - 0.07f)))
        .Print(new(0, 0.07f, 0.186f), Outline.Arch(0.42f, 0.5f), Cocoa.Darker(0.35f), 3)
        .Print(new(0, 0.07f, 0.186f), Outline.Arch(0.34f, 0.42f), Charcoal.Darker(0.2f), 4)
        .Extrude(new(0, 0.07f, 0.195f), Outline.Arch(0.5f, 0.56f).Without(Outline.Arch(0.42f, 0.5f)), 0.03f, Stone.Satin, 0.008f)
        .Box(new(0, 0.8f, 0.12f), new(0.7f, 0.05f, 0.26f), Timber.Satin, 0.012f);

    /// <summary>A besom: a crooked handle and a round bundle of straw tied twice. Upright, 1.35 high.</summary>
    public static void Broom(Shape s) => s
        .Tube([new(0, 0.28f, 0), new(0.01f, 0.7f, 0.005f), new(-0.006f, 1.05f, 0), new(0.008f, 1.35f, -0.004f)], 0.017f, Walnut.Satin)
        .Lathe(default, Mustard.Mix(Caramel, 0.45f).Satin, (0, 0), (0.11f, 0), (0.1f, 0.1f), (0.06f, 0.25f), (0.03f, 0.34f), (0, 0.34f))
        .Repeat(14, i => s.At(default, straw => straw.Rod(new(0, 0.12f, 0.085f), new(0.012f, 0.002f, 0.11f), 0.005f, Mustard.Mix(Cardboard, 0.3f)),
            yaw: i * 360f / 14))
        .Hoop(new(0, 0.24f, 0), 0.067f, 0.007f, Cocoa.Satin)
        .Hoop(new(0, 0.3f, 0), 0.04f, 0.007f, Cocoa.Satin);

    /// <summary>A bunch of herbs hung head down to dry, tied with twine. It hangs from its loop, which is at the origin.</summary>
    public static Prop HerbBunch(Color leaves, Color? flowers = null, float length = 0.26f) => s => s
        .Rod(default, new(0, -0.07f, 0), 0.003f, Linen)
        .Cylinder(new(0, -0.095f, 0), 0.016f, 0.026f, Cardboard.Satin)
        .Repeat(7, i => s.At(new(0, -0.085f, 0), stem =>
        {
            float reach = length * (0.8f + 0.3f * Shape.Scatter(i, 7));
            stem.Rod(default, new(0, reach, 0), 0.0035f, leaves.Darker(0.2f));
            if (flowers is { } heads)
                stem.Blob(new(0, reach * 0.85f, 0), new(0.012f, reach * 0.18f, 0.012f), heads.Satin);
            else
                stem.Repeat(3, leaf => stem.At(new(0, reach * (0.35f + 0.22f * leaf), 0), blade => blade
                    .Blade(default, 0.07f, 0.035f, leaves.Satin, curl: 30), yaw: leaf * 130));
        }, yaw: i * 360f / 7 + Shape.Scatter(i) * 30, pitch: 8 + 10 * Shape.Scatter(i, 2), roll: 180));

    /// <summary>Three pillar candles of different heights on a brass dish, wax run down their sides and each one lit.</summary>
    public static void Candles(Shape s) => s
        .Disc(default, 0.11f, 0.014f, Brass.Metal)
        .At(new(-0.035f, 0.014f, -0.02f), Pillar(0.034f, 0.2f, Cream))
        .At(new(0.045f, 0.014f, 0), Pillar(0.03f, 0.13f, Lavender))
        .At(new(-0.01f, 0.014f, 0.05f), Pillar(0.026f, 0.08f, Butter));

    /// <summary>A pillar candle with drips of wax and its flame.</summary>
    public static Prop Pillar(float radius, float height, Color wax) => s => s
        .Cylinder(default, radius, height, wax.Satin)
        .Repeat(3, i => s.At(default, drip => drip.Blob(new(0, height - 0.02f - 0.02f * i, radius), new(0.008f, 0.02f + 0.012f * i, 0.006f), wax.Lighter(0.2f)),
            yaw: i * 115 + 20))
        .Rod(new(0, height, 0), new(0, height + 0.012f, 0), 0.0025f, Charcoal)
        .Turn(new(0, height + 0.01f, 0), Lemon.Glow with { Foot = Tangerine }, (0, 0), (0.011f, 0.014f), (0, 0.046f));

    /// <summary>A crystal ball on a brass stand of three claws, a violet light curling inside it. 0.27 high.</summary>
    public static void CrystalBall(Shape s) => s
        .Lathe(default, Brass.Metal, (0.075f, 0), (0.075f, 0.018f), (0.05f, 0.028f), (0.036f, 0.06f), (0.052f, 0.078f), (0, 0.078f))
        .Repeat(3, i => s.At(default, claw => claw.Tube([new(0, 0.07f, 0.04f), new(0, 0.1f, 0.085f), new(0, 0.14f, 0.09f)], 0.007f, Brass.Metal),
            yaw: i * 120))
        .Ball(new(0, 0.06f + 0.1f, 0), 0.065f, new Coat(Lilac, new(Glow: 0.55f)))
        .Blob(new(0.02f, 0.19f, 0.02f), new(0.03f, 0.02f, 0.03f), Lavender.Glow)
        .Ball(new(0, 0.07f + 0.1f, 0), 0.1f, Lavender.Mix(Sky, 0.3f).Glass)
        .Ball(new(-0.04f, 0.22f, 0.07f), 0.014f, White.Glow);

    /// <summary>A glass jar of something dried or pickled under a cork, with a paper label and a mark on it.</summary>
    public static Prop Jar(Color contents, float radius, float height, string mark) => s => s
        .Cylinder(new(0, 0.004f, 0), radius * 0.88f, height * 0.72f, contents.Satin)
        .Turn(default, Ice.Glass, (0, 0), (radius, 0), (radius, height * 0.82f), (radius * 0.72f, height * 0.9f), (radius * 0.72f, height))
        .Cylinder(new(0, height * 0.88f, 0), radius * 0.74f, height * 0.16f, Cardboard.Satin)
        .Wrap(new(0, height * 0.28f, 0), radius + 0.001f, height * 0.3f, Linen, 130)
        .Print(new(0, height * 0.43f, radius + 0.004f), Outline.Svg(mark, height * 0.2f), contents.Darker(0.35f));

    /// <summary>A stack of old books lying on their sides, each a little askew.</summary>
    public static Prop OldBooks(int count, int seed) => s => s.Repeat(count, i => s.At(new(0, i * 0.045f, 0),
        Props.LyingBook(Bindings[(seed + i * 3) % Bindings.Count], 0.26f - i * 0.02f, 0.045f), yaw: Shape.Scatter(i, seed) * 24 - 12));

    /// <summary>Old books of different heights standing in a row along x, centred on the origin.</summary>
    public static Prop BookRow(int count, int seed) => s => s.Repeat(count, i =>
    {
        float height = 0.2f + 0.08f * Shape.Scatter(i, seed), width = 0.035f + 0.02f * Shape.Scatter(i, seed + 1);
        s.At(new((i - (count - 1) / 2f) * 0.056f, 0, 0), Props.Book(Bindings[(seed + i) % Bindings.Count], height, width));
    });

    /// <summary>
    /// A narrow bookcase of dark wood, 0.5 wide, 1.6 high and 0.3 deep: old books, jars and a candle on its shelves, all a little jumbled.
    /// Facing +z, its back at z = 0.
    /// </summary>
    public static void Bookcase(Shape s)
    {
        const float Width = 0.5f, Tall = 1.6f, Depth = 0.3f;
        var wood = Timber.Lighter(0.08f).Satin;
        s.Box(new(0, 0, 0.01f), new(Width, Tall, 0.02f), Timber.Darker(0.2f), 0)
            .Mirrored(side => side.Box(new(Width / 2 - 0.015f, 0, Depth / 2), new(0.03f, Tall, Depth), wood, 0.008f))
            .Box(new(0, Tall - 0.03f, Depth / 2), new(Width + 0.04f, 0.035f, Depth + 0.03f), wood, 0.01f)
            .Repeat(4, i => s.Box(new(0, 0.05f + i * 0.38f, Depth / 2), new(Width - 0.03f, 0.025f, Depth - 0.01f), wood, 0.006f))
            .At(new(-0.08f, 0.075f, 0.09f), BookRow(5, 1))
            .At(new(0.16f, 0.075f, Depth / 2), Jar(Olive, 0.04f, 0.15f, Motifs.Sprig))
            .At(new(0.06f, 0.455f, 0.09f), BookRow(6, 4))
            .At(new(-0.17f, 0.455f, Depth / 2), Jar(Rose, 0.035f, 0.12f, Motifs.Heart))
            .At(new(-0.08f, 0.835f, Depth / 2), OldBooks(3, 2), yaw: 90)
            .At(new(0.13f, 0.835f, Depth / 2), Jar(Mustard, 0.04f, 0.17f, Motifs.Star))
            .At(new(-0.1f, 1.215f, Depth / 2), Pillar(0.028f, 0.12f, Cream))
            .At(new(0.08f, 1.215f, 0.09f), BookRow(4, 6))
            .At(new(0, Tall + 0.005f, Depth / 2), Jar(Lilac, 0.05f, 0.16f, Motifs.Moon));
    }

    /// <summary>A little round table on three legs under a plum cloth with a fringe of gold. Its top is 0.62 high.</summary>
    public static void SpellTable(Shape s) => s
        .Repeat(3, i => s.At(default, leg => leg.Rod(new(0, 0.6f, 0.1f), new(0, 0.01f, 0.2f), 0.016f, Timber.Satin, 0.012f), yaw: i * 120 + 60))
        .Disc(new(0, 0.58f, 0), 0.27f, 0.04f, Timber.Satin)
        .Lathe(new(0, 0.45f, 0), Plum.Mix(Berry, 0.3f).Satin, (0.3f, 0), (0.3f, 0.06f), (0.29f, 0.16f), (0.27f, 0.175f), (0, 0.18f))
        .Hoop(new(0, 0.455f, 0), 0.302f, 0.01f, Gold.Satin)
        .Print(new(0, 0.5f, 0.3f), Outline.Star(0.04f), Gold, 2);

    /// <summary>A black cat curled asleep on a round velvet cushion with golden tassels, its tail wrapped round its nose.</summary>
    public static void SleepingCat(Shape s) => s
        .Cushion(default, new(0.5f, 0.12f, 0.44f), Berry.Mix(Plum, 0.5f).Satin, 0.06f)
        .Mirrored(side => side.Blob(new(0.25f, 0.06f, 0.2f), new(0.018f, 0.03f, 0.018f), Gold.Satin).Blob(new(0.25f, 0.06f, -0.2f), new(0.018f, 0.03f, 0.018f),
            Gold.Satin))
        .At(new(0, 0.11f, 0), cat => cat
            .Blob(new(-0.02f, 0.07f, -0.02f), new(0.17f, 0.085f, 0.13f), Fur.Satin)
            .Blob(new(-0.1f, 0.05f, -0.06f), new(0.09f, 0.06f, 0.08f), Fur.Satin)
            .Blob(new(0.1f, 0.075f, 0.065f), new(0.068f, 0.058f, 0.062f), Fur.Satin)
            .Blob(new(0.135f, 0.06f, 0.115f), new(0.03f, 0.022f, 0.022f), Fur.Lighter(0.08f).Satin)
            .Mirrored(ear => ear.At(new(0.1f, 0.115f, 0.06f), tip => tip.Cone(default, 0.026f, 0.05f, Fur.Satin), yaw: 0, pitch: 20, roll: 30))
            .At(new(0.1f, 0.075f, 0.065f), face => face
                .Mirrored(eye => eye.Tube([new(0.012f, 0.012f, 0.058f), new(0.025f, 0.006f, 0.057f), new(0.038f, 0.012f, 0.05f)], 0.0035f, Lilac.Lighter(0.2f)))
                .Ball(new(0, -0.008f, 0.064f), 0.007f, Rose), yaw: 25)
            .Tube([new(-0.17f, 0.03f, -0.06f), new(-0.16f, 0.02f, 0.08f), new(-0.04f, 0.02f, 0.13f), new(0.06f, 0.025f, 0.13f), new(0.12f, 0.03f, 0.14f)],
                0.022f, Fur.Satin, 0.016f)
            .Blob(new(0.05f, 0.015f, 0.1f), new(0.035f, 0.018f, 0.028f), Fur.Lighter(0.05f).Satin), yaw: -10);

    /// <summary>A squat ribbed pumpkin with a curly stalk.</summary>
    public static Prop Pumpkin(float radius) => s => s
        .Around(8, rib => rib.Blob(new(0, radius * 0.8f, radius * 0.45f), new(radius * 0.5f, radius * 0.8f, radius * 0.6f), Tangerine.Mix(Clay, 0.2f).Satin))
        .Tube([new(0, radius * 1.45f, 0), new(0.01f, radius * 1.75f, 0.01f), new(0.03f, radius * 1.85f, 0.02f)], radius * 0.09f, Olive.Darker(0.3f).Satin,
            radius * 0.06f)
        .At(new(0, radius * 1.6f, 0), leaf => leaf.Blade(default, radius * 0.6f, radius * 0.4f, Leaf.Darker(0.1f).Satin, curl: 70), yaw: 140);

    /// <summary>A round basket of spotted red toadstools and brown mushrooms.</summary>
    public static void MushroomBasket(Shape s) => s
        .Add(Props.Basket(Caramel, 0.17f, 0.14f))
        .Repeat(6, i => s.At(new(0.08f * MathF.Cos(i * 2.1f) * Shape.Scatter(i, 12), 0.11f, 0.08f * MathF.Sin(i * 2.1f) * Shape.Scatter(i, 12)), mushroom =>
        {
            float cap = 0.04f + 0.02f * Shape.Scatter(i, 13);
            mushroom.Cylinder(default, cap * 0.35f, cap * 1.1f, Cream.Satin)
                .Turn(new(0, cap * 0.9f, 0), (i % 2 == 0 ? Cherry : Caramel).Satin, (0, 0), (cap, 0.005f), (cap * 0.8f, cap * 0.5f), (0, cap * 0.7f));
            if (i % 2 == 0)
                mushroom.Repeat(3, dot => mushroom.Ball(new(cap * 0.5f * MathF.Cos(dot * 2.1f), cap * 1.4f, cap * 0.5f * MathF.Sin(dot * 2.1f)), cap * 0.14f,
                    White));
        }, pitch: 12 * Shape.Scatter(i, 14) - 6, roll: 12 * Shape.Scatter(i, 15) - 6));

    /// <summary>
    /// An old travelling chest of warm wood with a rounded lid, iron bands over it, brass corners and lock, and a moon painted on its front.
    /// Facing +z.
    /// </summary>
    public static void Chest(Shape s) => s
        .Box(default, new(0.56f, 0.3f, 0.36f), Walnut.Darker(0.1f).Satin, 0.012f)
        .At(new(0, 0.3f, 0), lid => lid
            .Cylinder(new(0, -0.28f, 0), 0.18f, 0.56f, Walnut.Satin)
            .Cylinder(new(0, 0.17f, 0), 0.186f, 0.04f, Iron.Satin).Cylinder(new(0, -0.21f, 0), 0.186f, 0.04f, Iron.Satin), roll: 90, stretch: new(0.55f, 1, 1))
        .Mirrored(side => side
            .Box(new(0.19f, -0.002f, 0), new(0.04f, 0.302f, 0.366f), Iron.Satin, 0.006f)
            .Box(new(0.262f, -0.004f, 0.162f), new(0.044f, 0.06f, 0.044f), Brass.Metal, 0.006f)
            .Box(new(0.262f, -0.004f, -0.162f), new(0.044f, 0.06f, 0.044f), Brass.Metal, 0.006f))
        .Box(new(0, 0.22f, 0.176f), new(0.07f, 0.09f, 0.014f), Brass.Metal, 0.005f)
        .Ball(new(0, 0.255f, 0.185f), 0.009f, Charcoal)
        .Print(new(0, 0.12f, 0.18f), Outline.Svg(Motifs.Moon, 0.1f), Butter.Darker(0.1f));

    /// <summary>A pointed witch's hat with a violet band, a gold buckle and a bent tip, the piece that stands for the attic on its house's card.</summary>
    public static void Hat(Shape s) => s
        .Disc(default, 0.17f, 0.014f, Plum.Darker(0.25f).Satin)
        .Lathe(new(0, 0.012f, 0), Plum.Darker(0.15f).Satin, (0.085f, 0), (0.07f, 0.1f), (0.045f, 0.17f), (0, 0.2f))
        .Cylinder(new(0, 0.014f, 0), 0.087f, 0.035f, Lilac.Satin)
        .Box(new(0, 0.012f, 0.08f), new(0.05f, 0.04f, 0.012f), Gold.Metal, 0.005f)
        .Box(new(0, 0.022f, 0.085f), new(0.026f, 0.02f, 0.01f), Lilac, 0.003f)
        .Tube([new(0, 0.19f, 0), new(0.02f, 0.23f, 0.01f), new(0.06f, 0.24f, 0.02f), new(0.09f, 0.21f, 0.02f)], 0.022f, Plum.Darker(0.15f).Satin, 0.008f)
        .Print(new(-0.035f, 0.09f, 0.067f), Outline.Star(0.02f), Gold, 2);

    // The cauldron's looks, each standing on the hearth's slab.

    /// <summary>A small dented iron pot on three stones over cold ash, a wooden spoon in it.</summary>
    public static void DentedPot(Shape s) => s
        .Slab(new(0, 0.07f, PotAt), Outline.Oval(0.34f, 0.28f), 0.006f, Stone.Darker(0.15f), 0.002f)
        .Repeat(3, i => s.At(new(0, 0.07f, PotAt), stone => stone.Blob(new(0, 0.03f, 0.12f), new(0.05f, 0.035f, 0.045f), Slate.Lighter(0.2f).Satin),
            yaw: i * 120))
        .At(new(0, 0.13f, PotAt), pot => pot
            .Turn(default, Iron.Satin, (0, 0), (0.1f, 0.01f), (0.15f, 0.08f), (0.135f, 0.17f), (0.145f, 0.19f), (0.13f, 0.19f), (0.12f, 0.15f))
            .Blob(new(0.1f, 0.09f, 0.07f), new(0.03f, 0.04f, 0.03f), Iron.Darker(0.2f))
            .Cylinder(new(0, 0.13f, 0), 0.12f, 0.01f, Olive.Darker(0.3f).Satin)
            .Rod(new(-0.04f, 0.12f, 0), new(-0.1f, 0.36f, -0.05f), 0.01f, Maple.Satin)
            .Tube([new(-0.13f, 0.17f, 0), new(0, 0.3f, 0), new(0.13f, 0.17f, 0)], 0.006f, Iron));

    /// <summary>A round black cauldron on three legs over a small fire, full of a bubbling green brew.</summary>
    public static void BlackCauldron(Shape s) => s
        .Add(Fire(0.17f, 0.2f))
        .At(new(0, 0.07f, PotAt), pot => pot
            .Repeat(3, i => pot.At(default, leg => leg.Rod(new(0, 0.14f, 0.13f), new(0, 0, 0.17f), 0.014f, Iron.Satin), yaw: i * 120 + 60))
            .Turn(new(0, 0.09f, 0), Iron.Darker(0.2f).Satin, (0, 0), (0.14f, 0.02f), (0.2f, 0.14f), (0.17f, 0.27f), (0.19f, 0.29f), (0.17f, 0.3f),
                (0.15f, 0.26f))
            .Cylinder(new(0, 0.32f, 0), 0.155f, 0.01f, Lime.Mix(Leaf, 0.4f).Glow)
            .Ball(new(0.05f, 0.335f, 0.03f), 0.028f, Lime.Glow).Ball(new(-0.06f, 0.33f, -0.02f), 0.02f, Lime.Glow)
            .Ball(new(0.01f, 0.41f, 0.01f), 0.016f, Lime.Sheer(0.6f)).Ball(new(-0.03f, 0.48f, 0.03f), 0.011f, Lime.Sheer(0.45f))
            .Mirrored(side => side.Ring(new(0.19f, 0.26f, 0), 0.03f, 0.007f, Iron)));

    /// <summary>A big copper cauldron on a hearth of glowing coals, its brew bright and foaming over with bubbles.</summary>
    public static void CopperCauldron(Shape s) => s
        .Add(Fire(0.22f, 0.26f))
        .At(new(0, 0.07f, PotAt), pot => pot
            .Repeat(4, i => pot.At(default, leg => leg.Rod(new(0, 0.14f, 0.16f), new(0, 0, 0.21f), 0.016f, Copper.Darker(0.25f).Metal), yaw: i * 90 + 45))
            .Turn(new(0, 0.08f, 0), Copper.Metal, (0, 0), (0.17f, 0.02f), (0.25f, 0.16f), (0.22f, 0.33f), (0.25f, 0.35f), (0.22f, 0.36f), (0.19f, 0.32f))
            .Hoop(new(0, 0.3f, 0), 0.233f, 0.012f, Brass.Metal)
            .Cylinder(new(0, 0.39f, 0), 0.2f, 0.01f, Lime.Mix(Aqua, 0.35f).Glow)
            .Repeat(7, i => pot.Ball(new(0.15f * MathF.Cos(i * 2.3f) * Shape.Scatter(i, 9), 0.41f, 0.15f * MathF.Sin(i * 2.3f) * Shape.Scatter(i, 9)),
                0.02f + 0.02f * Shape.Scatter(i, 10), Lime.Mix(Mint, 0.3f).Glow))
            .Repeat(5, i => pot.Ball(new(0.06f * MathF.Cos(i * 1.7f), 0.5f + i * 0.07f, 0.06f * MathF.Sin(i * 1.7f)), 0.024f - i * 0.003f,
                Mint.Mix(Lime, 0.3f).Sheer(0.7f - i * 0.08f)))
            .Mirrored(side => side.Ring(new(0.245f, 0.3f, 0), 0.045f, 0.01f, Brass.Metal)));

    /// <summary>Logs under a pot on the hearth's slab, with a ring of flames so wide licking up its sides, and embers glowing round them.</summary>
    static Prop Fire(float ring, float tall) => s => s.At(new(0, 0.07f, PotAt), fire => fire
        .Repeat(3, i => fire.At(new(0, 0.03f, 0), Firewood, yaw: i * 60 + 10))
        .Repeat(8, i => fire.At(new(ring * MathF.Cos(i * 0.8f - 0.4f), 0.01f, ring * MathF.Sin(i * 0.8f - 0.4f)), flame =>
        {
            float height = tall * (0.55f + 0.45f * Shape.Scatter(i, 11));
            flame.Turn(default, Tangerine.Mix(Cherry, 0.2f * Shape.Scatter(i, 16)).Glow with { Foot = Lemon },
                (0, 0), (0.032f, height * 0.2f), (0.026f, height * 0.5f), (0, height));
        }, yaw: i * 45, roll: 12 * Shape.Scatter(i, 17) - 6))
        .Repeat(10, i => fire.Blob(new(ring * 1.2f * MathF.Cos(i * 0.63f), 0.008f, ring * 1.2f * MathF.Sin(i * 0.63f)), new(0.022f, 0.012f, 0.018f),
            new Coat(i % 2 == 0 ? Tangerine : Cherry.Mix(Tangerine, 0.5f), new(Glow: 0.8f)))));

    static void Firewood(Shape s) => s.Rod(new(-0.13f, 0.025f, 0), new(0.13f, 0.025f, 0), 0.025f, Cocoa.Satin);

    // The rug's looks, round, in the middle of the floor.

    /// <summary>A worn round rug of faded rings, thin in the middle and darned with a patch.</summary>
    public static void WornRug(Shape s) => s
        .Add(Props.RoundRug(0.48f, Stone.Darker(0.1f), Linen.Darker(0.08f), Stone, Linen.Darker(0.15f)))
        .At(new(0.12f, 0.016f, 0.1f), patch => patch.Decal(default, new(0.13f, 0.1f), Patterns.Checks(Sage.Darker(0.1f), Linen, 0.04f)), pitch: -90, yaw: 20)
        .At(new(-0.2f, 0.016f, -0.12f), mark => mark.Print(default, Outline.Oval(0.12f, 0.07f), Stone.Darker(0.2f)), pitch: -90);

    /// <summary>A round rug of deep blue strewn with golden stars, in a mustard border.</summary>
    public static void StarRug(Shape s) => s
        .Add(Props.RoundRug(0.56f, Mustard.Darker(0.1f), Navy.Mix(Plum, 0.2f)))
        .At(new(0, 0.0148f, 0), top => top.Print(default, Outline.Circle(0.45f), Patterns.Sprinkled(Navy.Mix(Plum, 0.2f), Mustard, Motifs.Star, 0.16f, 0.3f)),
            pitch: -90);

    /// <summary>A rich rug of plum velvet with a golden moon and stars in its middle, a border of crescents and a fringe of tassels.</summary>
    public static void MoonRug(Shape s) => s
        .Add(Props.RoundRug(0.62f, Gold.Darker(0.1f), Plum.Darker(0.2f), Plum.Mix(Berry, 0.25f)))
        .At(new(0, 0.0152f, 0), top => top
            .Print(default, Outline.Svg(Motifs.Moon, 0.3f), Gold)
            .Repeat(6, i => top.Print(default, Outline.Star(0.035f).Moved(0.3f * MathF.Cos(i * MathF.Tau / 6 + 0.3f), 0.3f * MathF.Sin(i * MathF.Tau / 6 + 0.3f)),
                Butter, 2))
            .Repeat(16, i => top.Print(default, Outline.Svg(Motifs.Moon, 0.05f)
                .Turned(i * 22.5f).Moved(0.47f * MathF.Cos(i * MathF.Tau / 16), 0.47f * MathF.Sin(i * MathF.Tau / 16)), Gold.Lighter(0.2f), 2)), pitch: -90)
        .Repeat(20, i => s.At(default, tassel => tassel.Blob(new(0, 0.008f, 0.64f), new(0.012f, 0.008f, 0.03f), Gold.Satin), yaw: i * 18));

    // The lantern's looks, each hanging from its hook on the beam, which is at the origin.

    /// <summary>A tin lantern with a cone for a roof, punched with holes, a candle inside.</summary>
    public static void TinLantern(Shape s) => s
        .Add(Chain(0.34f))
        .At(new(0, -0.63f, 0), lamp => lamp
            .Cylinder(default, 0.075f, 0.02f, Steel.Metal)
            .Cylinder(new(0, 0.02f, 0), 0.068f, 0.15f, Patterns.Dots(Steel.Darker(0.1f), Butter, 0.03f) with { Finish = Finish.Satin })
            .Cone(new(0, 0.17f, 0), 0.08f, 0.06f, Steel.Metal, 0.014f)
            .Ring(new(0, 0.245f, 0), 0.016f, 0.004f, Steel.Metal), scale: 1.35f);

    /// <summary>A six-sided lantern of brass with panes of coloured glass, a flame in it.</summary>
    public static void GlassLantern(Shape s) => s
        .Add(Chain(0.3f))
        .At(new(0, -0.7f, 0), lamp => lamp
            .Lathe(default, Brass.Metal, (0, 0), (0.09f, 0), (0.09f, 0.025f), (0.05f, 0.03f), (0, 0.03f))
            .Around(6, side => side.Rod(new(0.08f, 0.025f, 0), new(0.08f, 0.2f, 0), 0.006f, Brass.Metal))
            .Repeat(6, i => lamp.At(new(0, 0.11f, 0), pane => pane.Decal(new(0, 0, 0.069f), new(0.075f, 0.17f),
                new Coat(i % 3 == 0 ? Cherry : i % 3 == 1 ? Teal : Mustard, new(Glow: 0.8f))), yaw: i * 60 + 30))
            .Ball(new(0, 0.1f, 0), 0.035f, Butter.Glow)
            .Lathe(new(0, 0.2f, 0), Brass.Metal, (0.1f, 0), (0.07f, 0.05f), (0.02f, 0.09f), (0, 0.09f))
            .Ring(new(0, 0.3f, 0), 0.016f, 0.004f, Brass.Metal), scale: 1.35f);

    /// <summary>A glowing crescent moon hung on a chain, two little stars dangling from its horns.</summary>
    public static void MoonLamp(Shape s) => s
        .Add(Chain(0.24f))
        .At(new(0, -0.46f, 0), lamp => lamp
            .Extrude(default, Outline.Svg(Motifs.Moon, 0.3f).Turned(-20), 0.07f, new Coat(Butter, new(Glow: 0.85f)), 0.03f)
            .Rod(new(0.1f, -0.12f, 0), new(0.1f, -0.2f, 0), 0.003f, Gold.Metal)
            .Extrude(new(0.1f, -0.22f, 0), Outline.Star(0.03f), 0.014f, Lemon.Glow, 0.005f)
            .Rod(new(-0.06f, -0.14f, 0), new(-0.06f, -0.25f, 0), 0.003f, Gold.Metal)
            .Extrude(new(-0.06f, -0.27f, 0), Outline.Star(0.024f), 0.012f, Lemon.Glow, 0.004f), scale: 1.3f)
        .Ring(new(0, -0.26f, 0), 0.014f, 0.004f, Gold.Metal);

    /// <summary>A chain from the hook at the origin, so long.</summary>
    static Prop Chain(float length) => s => s
        .Box(new(0, -0.012f, 0), new(0.06f, 0.012f, 0.06f), Iron, 0.003f)
        .Repeat((int)(length / 0.04f), i => s.At(new(0, -0.02f - i * 0.04f, 0), link => link.Ring(default, 0.012f, 0.003f, Iron), yaw: i % 2 * 90));
}
