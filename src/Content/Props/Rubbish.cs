/*
 * Models litter for the floor from simple solids, with pictures and prints for labels. Long round
 * things such as the can and the cup are built upright, with their front to +z, and then laid down
 * by Lying. Flat pictures go through OnTop, which turns them to face up, and the caller sets them
 * at the height of the surface below. Methods that take a colour or another setting return a Prop,
 * and the rest draw straight on the Shape. Heights and radii are repeated as plain numbers between
 * layers, so a changed body needs its labels moved too.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What has been thrown away. Each lies on the floor, about 0.24 long.</summary>
public static class Rubbish
{
    /// <summary>
    /// In metres. The lid's pivot belongs at height PizzaDepth and z = -PizzaSide / 2, and the lid
    /// reaches forward from there by PizzaSide. Its picture is set 0.003 from the middle of a board
    /// 0.006 thick, so the half turn in its second pass puts it on the underside.
    /// </summary>
    public const float PizzaSide = 0.22f, PizzaDepth = 0.035f;

    /// <summary>
    /// Each fold starts 0.028 from the ball's middle and is 0.03 high, so it ends at 0.058, just
    /// outside the radius of 0.055, and its corners break the round outline. The steps of 137.5
    /// degrees keep the folds from lining up.
    /// </summary>
    public static Prop PaperBall(Color paper, int seed) => s => s.Crumple(ball => ball
        .Ball(new(0, 0.066f, 0), 0.055f, Patterns.Bands(paper, paper.Mix(Denim, 0.6f), 0.022f, 0.12f))
        .Repeat(14, i => ball.At(new(0, 0.066f, 0), crease => crease.At(new(0, 0.028f, 0), fold => fold
            .Box(default, new(0.06f, 0.03f, 0.05f), paper.Darker(i % 3 * 0.05f), 0), yaw: i * 50, pitch: 18), yaw: i * 137.5f, pitch: 10 + i * 11)),
        0.008f, 0.09f, seed);

    /// <summary>
    /// Silver, paint and picture have radii of 0.049, 0.05 and 0.051, so that no two surfaces
    /// coincide. Lying takes the radius to lift the can by and the length to centre it with, and
    /// leaves its front 25 degrees short of straight up.
    /// </summary>
    public static Prop SodaCan(Color paint) => Lying(0.05f, 0.19f, s => s
        .Lathe(default, Silver.Metal, (0, 0), (0.04f, 0), (0.049f, 0.016f), (0.049f, 0.17f), (0.04f, 0.19f), (0.036f, 0.184f), (0, 0.184f))
        .Ring(new(0, 0.198f, 0.01f), 0.012f, 0.004f, Silver.Metal)
        .Cylinder(new(0, 0.018f, 0), 0.05f, 0.15f, paint.Gloss)
        .Wrap(new(0, 0.025f, 0), 0.051f, 0.135f, Art.Paint(nameof(SodaCan), 0.7f, p => p
            .Circle(50, 71, 42, White).Motif(Motifs.Bolt, 50, 71, 62, Tangerine, 90).Circle(30, 16, 7, White).Circle(68, 128, 6, White), 96), 110));

    /// <summary>
    /// The cap starts at 0.224, below the open end of the neck at 0.23, and ends at 0.25, the
    /// length given to Lying. The drop's z must match the label's radius of 0.048.
    /// </summary>
    public static Prop WaterBottle(Color plastic) => Lying(0.046f, 0.25f, s => s
        .Turn(default, plastic.Lighter(0.45f).Gloss, (0, 0), (0.044f, 0.004f), (0.046f, 0.03f), (0.039f, 0.045f), (0.045f, 0.06f), (0.045f, 0.14f),
            (0.039f, 0.153f), (0.044f, 0.17f), (0.018f, 0.215f), (0.018f, 0.23f))
        .Cylinder(new(0, 0.224f, 0), 0.023f, 0.026f, plastic.Darker(0.3f))
        .Cylinder(new(0, 0.068f, 0), 0.048f, 0.068f, plastic.Darker(0.15f))
        .Print(new(0, 0.102f, 0.048f), Outline.Svg(Motifs.Drop, 0.032f), White));

    /// <summary>
    /// Lies on its side, 0.06 thick, so the cap's rod runs at half that height and the prints lie
    /// at 0.06.
    /// </summary>
    public static void SoapBottle(Shape s) => s
        .Slab(default, Outline.Svg("M30 18H52Q60 30 84 42Q92 48 92 60V140Q92 150 82 150H18Q8 150 8 140V60Q8 40 30 28Z"
            + "M66 54Q78 54 78 66V88Q78 96 72 96Q66 96 66 88Z", 0.135f), 0.06f, Rose.Gloss, 0.012f)
        .Rod(new(0.014f, 0.03f, -0.1f), new(0.014f, 0.03f, -0.118f), 0.024f, White)
        .PrintOnTop(new(0.016f, 0.06f, 0.04f), Outline.Circle(0.036f), White)
        .PrintOnTop(new(0.016f, 0.06f, 0.04f), Outline.Svg(Motifs.Sparkle, 0.052f), Aqua, 2);

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes down inside to a floor at 0.05,
    /// where the yoghurt lies. The label widens from 0.055 to 0.065 to stay about 0.001 outside the
    /// sloping wall.
    /// </summary>
    public static void YoghurtPot(Shape s) => s
        .Lathe(default, White.Gloss, (0, 0), (0.052f, 0), (0.066f, 0.1f), (0.078f, 0.1f), (0.078f, 0.106f), (0.062f, 0.106f), (0.05f, 0.05f), (0, 0.05f))
        .Disc(new(0, 0.05f, 0), 0.05f, 0.004f, Rose)
        .Wrap(new(0, 0.015f, 0), 0.055f, 0.07f, Art.Label("Yogurt", Berry, White), 150, 0.065f)
        .At(new(0, 0.106f, -0.07f), foil => foil
            .Extrude(new(0, 0.06f, 0), Outline.Circle(0.068f), 0.004f, Silver.Satin, 0)
            .Print(new(0, 0.06f, 0.002f), Outline.Heart(0.07f), Berry), pitch: -50);

    /// <summary>
    /// The heart is flat but the teal band widens upwards, so its z of 0.053 is set by the band's
    /// radius at the heart's top, not at its middle.
    /// </summary>
    public static void TakeawayCup(Shape s) => s.Add(Lying(0.06f, 0.2f, cup => cup
        .Cone(default, 0.04f, 0.16f, White, 0.056f)
        .Cone(new(0, 0.04f, 0), 0.047f, 0.075f, Teal, 0.055f)
        .Print(new(0, 0.078f, 0.053f), Outline.Heart(0.036f), White)
        .Disc(new(0, 0.158f, 0), 0.061f, 0.018f, Cocoa)
        .Tube([new(0, 0.17f, 0), new(0, 0.21f, 0), new(0, 0.235f, 0.03f)], 0.008f, Cherry)));

    /// <summary>
    /// The foil is part of the picture's name because the picture is painted with it. The end
    /// seams, at z -0.1 and 0.1, lie at half the bag's height.
    /// </summary>
    public static Prop CrispBag(Color foil) => s => s
        .Cushion(default, new(0.17f, 0.06f, 0.21f), Art.Paint((nameof(CrispBag), foil), 0.8f, p => p
            .Fill(foil).Rectangle(50, 38, 100, 32, White).Text("Crisps", 50, 38, 24, foil.Darker(0.3f), 72)
            .Oval(38, 80, 36, 26, Lemon).Oval(62, 88, 38, 27, Butter), 128).Gloss, 0.14f)
        .Repeat(2, end => s.Box(new(0, 0.026f, end * 0.2f - 0.1f), new(0.172f, 0.008f, 0.03f), foil.Darker(0.2f).Gloss, 0));

    /// <summary>
    /// The tails start at x 0.045, inside the sweet's half width of 0.06, so they stay joined to
    /// it. They reach 0.121 on each side, about 0.24 in all.
    /// </summary>
    public static Prop SweetWrapper(Color foil) => s => s
        .Blob(new(0, 0.04f, 0), new(0.06f, 0.04f, 0.046f), Patterns.Stripes(foil, White, 0.036f, 0.35f).Gloss)
        .Mirrored(end => end.Slab(new(0.045f, 0.025f, 0),
            Outline.Polygon((0, -0.008f), (0.07f, -0.05f), (0.06f, -0.018f), (0.076f, 0), (0.06f, 0.018f), (0.07f, 0.05f), (0, 0.008f)),
            0.02f, foil.Gloss));

    /// <summary>
    /// The label's 0.72 is its width over its height, close to 0.1 / 0.14, so it is not stretched.
    /// </summary>
    public static void JuiceBox(Shape s) => s
        .Box(default, new(0.115f, 0.055f, 0.17f), Tangerine, 0.006f)
        .At(new(0, 0.055f, 0), OnTop(new(0.1f, 0.14f), Art.Label("Juice", Butter, Tangerine.Darker(0.3f), Motifs.Drop, 0.72f)))
        .Tube([new(0.025f, 0.03f, -0.08f), new(0.025f, 0.03f, -0.12f), new(0.065f, 0.03f, -0.135f)], 0.007f, White);

    /// <param name="droop">From 0, spread on the floor, to 1, hanging from its stalk.</param>
    public static Prop BananaPeel(float droop) => s => s
        .Turn(new(0, 0.035f, 0), Lemon, (0.036f, 0), (0.03f, 0.04f), (0.012f, 0.085f))
        .Rod(new(0, 0.115f, 0), new(0.012f, 0.14f, 0), 0.011f, Cocoa)
        .Around(4, flap => flap.Sheet((u, v) => new(
            (u * 2 - 1) * 0.036f * MathF.Sin(0.7f + v * 2.35f), 0.012f + 0.05f * MathF.Pow(1 - v, 3) - droop * v * v * 0.11f,
            0.018f + v * (0.115f - droop * 0.06f)), Lemon.Above(Mustard), 3, 7, 0.012f, Butter));

    /// <summary>
    /// The skin at both ends is about 0.002 wider than the flesh where they meet, which hides the
    /// join. The pips are centred almost on the surface of the waist, so half of each shows.
    /// </summary>
    public static void AppleCore(Shape s) => s.Add(Lying(0.065f, 0.17f, core => core
        .Turn(default, Cherry.Satin, (0, 0.006f), (0.035f, 0), (0.062f, 0.036f, true), (0, 0.036f))
        .Turn(default, Butter.Lighter(), (0.06f, 0.036f), (0.028f, 0.058f), (0.024f, 0.08f), (0.03f, 0.102f), (0.064f, 0.122f))
        .Turn(default, Cherry.Satin, (0.066f, 0.12f), (0.055f, 0.15f), (0.025f, 0.164f), (0, 0.155f))
        .Mirrored(side => side.Blob(new(0.011f, 0.08f, 0.022f), new(0.005f, 0.01f, 0.005f), Cocoa))
        .Rod(new(0, 0.155f, 0), new(0.008f, 0.2f, 0), 0.006f, Cocoa)
        .At(new(0, 0.175f, 0), leaf => leaf.Blade(default, 0.07f, 0.04f, Leaf), roll: 55)));

    /// <summary>
    /// Half a rib's width grows from 0.028 to 0.049 towards the head, which is at +x.
    /// </summary>
    public static void FishBone(Shape s) => s
        .Rod(new(-0.08f, 0.014f, 0), new(0.06f, 0.014f, 0), 0.009f, White)
        .Row(new(-0.012f, 0.014f, 0), 4, new(0.028f, 0, 0), i => rib => rib
            .Tube([new(-0.016f, 0, -0.028f - i * 0.007f), default, new(-0.016f, 0, 0.028f + i * 0.007f)], 0.0065f, White))
        .Slab(default, Outline.Curve((0.05f, -0.055f, true), (0.1f, -0.04f), (0.135f, 0, true), (0.1f, 0.04f), (0.05f, 0.055f, true)),
            0.028f, Denim, 0.008f)
        .Slab(default, Outline.Polygon((-0.075f, 0), (-0.13f, 0.05f), (-0.115f, 0), (-0.13f, -0.05f)), 0.022f, Denim)
        .PrintOnTop(new(0.088f, 0.028f, -0.012f), Outline.Circle(0.014f), White)
        .PrintOnTop(new(0.088f, 0.028f, -0.012f), Outline.Circle(0.007f), Charcoal, 2);

    public static void MelonRind(Shape s)
    {
        // The half disc is as high as its radius, so this shift brings the straight edge to 0.055
        // whatever the radius: 0.12 moves by -0.005 and 0.096 by 0.007. The slices therefore share
        // one centre.
        static Outline Slice(float radius) => Outline.Svg("M0 0H100A50 50 0 0 1 0 0Z", 2 * radius).Moved(0, 0.055f - radius / 2);
        // One shape is cut from all three slices, so that the bitten edges line up.
        var bites = Outline.Flower(0.058f, 7, 0.2f).Moved(0, 0.062f);
        // All slices start on the floor, and each smaller one is 0.004 thicker, so rind, pith and
        // flesh show as rings from above.
        s.Slab(default, Slice(0.12f).Without(bites), 0.036f, Leaf).Slab(default, Slice(0.106f).Without(bites), 0.04f, Cream);
        s.Slab(default, Slice(0.096f).Without(bites), 0.044f, Cherry.Lighter(0.1f));
        // The seeds turn about the slices' shared centre, at z -0.055, from -60 to 60 degrees.
        // They lie on the flesh, whose top is at 0.044.
        s.Repeat(5, i => s.At(new(0, 0.044f, -0.055f), seed => seed.Blob(new(0, 0, 0.074f), new(0.005f, 0.003f, 0.008f), Charcoal), yaw: i * 30 - 60));
    }

    public static void CarrotTop(Shape s) => s.Add(Lying(0.04f, 0.25f, carrot => carrot
        .Turn(default, Patterns.Bands(Tangerine, Tangerine.Darker(0.2f), 0.035f, 0.12f),
            (0, 0), (0.016f, 0.02f), (0.038f, 0.13f), (0.03f, 0.16f), (0, 0.165f))
        .Repeat(3, i => carrot.At(new(0, 0.155f, 0), leaf => leaf.Blade(default, 0.11f, 0.05f, i == 1 ? Fern : Leaf, 15), roll: i * 28 - 28))));

    public static void Newspaper(Shape s) => s
        .Box(new(0.006f, 0, 0.006f), new(0.19f, 0.012f, 0.23f), Stone.Lighter(0.4f), 0.003f)
        .Box(new(0, 0.012f, 0), new(0.19f, 0.012f, 0.23f), White, 0.003f)
        .At(new(0, 0.024f, 0), OnTop(new(0.18f, 0.22f), Art.Paint(nameof(Newspaper), 0.82f, p => p
            .Text("NEWS", 50, 17, 28, Ink).Rectangle(50, 33, 88, 3, Ink).Rectangle(28, 60, 42, 38, Sky).Motif(Motifs.Cat, 28, 60, 26, Ink)
            .Repeat(8, line => p.Rectangle(line < 5 ? 74 : 50, 44 + line * 9.5f, line < 5 ? 38 : 88, 3, Slate)))));

    /// <summary>
    /// A picture is 100 units wide, so at 1.55 it is about 64.5 high, and the rows at 2 and 62.5
    /// sit equally far from its edges.
    /// </summary>
    public static void Envelope(Shape s) => s
        .Box(default, new(0.23f, 0.014f, 0.15f), Cream, 0.004f)
        .At(new(0, 0.014f, 0), OnTop(new(0.225f, 0.145f), Art.Paint(nameof(Envelope), 1.55f, p => p
            .Repeat(16, i => p.Rectangle(i % 8 * 12.5f + 6, i < 8 ? 2 : 62.5f, 8, 4, i % 2 == 0 ? Cherry : Denim))
            .Path("M3 7L50 40L97 7M3 58L37 31M97 58L63 31", Cardboard, 2).Motif(Motifs.Heart, 50, 38, 17, Cherry))));

    /// <summary>
    /// The remainder of i by 3 gives the column and the whole division gives the row. The cups'
    /// hollows end at 0.038, just above the tray's top at 0.035, so it does not fill them.
    /// </summary>
    public static void EggCarton(Shape s) => s
        .Box(default, new(0.23f, 0.035f, 0.155f), Sage.Darker(0.1f))
        .Repeat(6, i => s.Lathe(new(i % 3 * 0.073f - 0.073f, 0.02f, i / 3 * 0.073f - 0.036f), Sage,
            (0.03f, 0), (0.037f, 0.04f), (0.031f, 0.04f), (0.018f, 0.018f), (0, 0.018f)))
        .At(new(0, 0.035f, -0.078f), lid => lid
            .Box(default, new(0.23f, 0.11f, 0.014f), Sage)
            .Decal(new(0, 0.06f, 0.007f), new(0.15f, 0.075f), Art.Label("Eggs", Cream, Walnut, aspect: 2)), pitch: -35);

    /// <summary>
    /// The nose is at v = 1, towards -z. The wing's inner edge (u = 0) and the keel's upper edge (u
    /// = 1) follow the same line, so their 0.014 and 0.04 must change together.
    /// </summary>
    public static void PaperPlane(Shape s) => s.Mirrored(side => side
        .Sheet((u, v) => new((1 - v * 0.98f) * (0.014f + u * 0.08f), 0.04f + u * (1 - v) * 0.02f, 0.11f - v * 0.24f), White, 1, 1)
        .Sheet((u, v) => new((1 - v * 0.98f) * u * 0.014f, 0.04f - (1 - u) * (1 - v) * 0.04f, 0.11f - v * 0.24f), Sky.Darker(), 1, 1));

    /// <summary>Without its <see cref="PizzaLid"/>, which turns about the top of its back edge.</summary>
    public static void PizzaBox(Shape s) => s
        .Tray(default, new(PizzaSide, PizzaDepth, PizzaSide), Cardboard, 0.007f, 0.008f, inside: Birch)
        .PrintOnTop(new(0, 0.007f, 0), Outline.Circle(0.085f).Without(Outline.Circle(0.074f)), Oak)
        .Repeat(5, i => s.Ball(new(Shape.Scatter(i) * 0.12f - 0.06f, 0.009f, Shape.Scatter(i, 5) * 0.12f - 0.06f), 0.007f, i % 2 == 0 ? Cherry : Caramel));

    /// <summary>Shut. It is printed on both sides.</summary>
    public static void PizzaLid(Shape s) => s.At(new(0, 0.003f, PizzaSide / 2), lid => lid
        .Box(new(0, -0.003f, 0), new(PizzaSide, 0.006f, PizzaSide), Cardboard.Lighter(0.15f), 0)
        .Repeat(2, side => lid.At(default, face => face.At(new(0, 0.003f, 0), OnTop(new(0.2f), Art.Paint(nameof(PizzaLid), 1, p => p
            .Text("PIZZA", 50, 16, 26, Cherry).Path("M22 44Q50 30 78 44L50 96Z", Lemon).Path("M22 43Q50 29 78 43", Walnut, 8)
            .Circle(42, 52, 6, Cherry).Circle(59, 56, 6, Cherry).Circle(49, 72, 5, Cherry)))), pitch: side * 180)));

    /// <summary>
    /// A decal faces +z, and this turn makes it face up, with its top towards -z.
    /// </summary>
    static Prop OnTop(Vector2 size, Coat picture) => s => s.At(default, top => top.Decal(default, size, picture), pitch: -90);

    /// <summary>Lays something round along x, with its front turned up towards the player.</summary>
    static Prop Lying(float radius, float length, Prop upright) =>
        s => s.At(new(0, radius, 0), turned => turned.At(new(length / 2, 0, 0), upright, roll: 90), pitch: -65);
}
