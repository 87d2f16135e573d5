/*
 * Models food and drink from simple solids, with painted coats for the labels. Members that take
 * only a Shape match Prop and can be passed as one, while those that take names or colours return
 * a Prop with these captured. Gabled and Jar hold the bodies that several items share, and Sticker
 * paints their common kind of label. Bag takes finished props and sets them in a row at its mouth.
 * Bases rest at y = 0, so heights can be read straight from the numbers.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a fridge is stocked with. Each is about 0.08 across and at most 0.2 high.</summary>
public static class Groceries
{
    /// <summary>
    /// A closed path in a picture 100 across, symmetrical about x = 50, passed where a motif is
    /// expected by both the jam and the strawberry yoghurt.
    /// </summary>
    const string Strawberry = "M50 100C20 84 4 56 10 34C16 16 36 18 50 22C64 18 84 16 90 34C96 56 80 84 50 100Z";

    /// <summary>
    /// Painted in order, so the white name has to follow the blue wave: the wave fills from about y
    /// = 96 down, and the name at 122 falls within it.
    /// </summary>
    public static void Milk(Shape s) => s.Add(Gabled(White, Denim, Art.Paint(nameof(Milk), 0.6f, p => p
        .Fill(White).Path("M0 96Q25 78 50 96T100 96V170H0Z", Denim).Motif(Motifs.Puff, 14, 14, 44, Ink, 150).Motif(Motifs.Puff, 90, 60, 36, Ink, -80)
        .Motif(Motifs.Drop, 50, 56, 46, Aqua).Text("MILK", 50, 122, 36, White))));

    /// <summary>
    /// The tangerine circle leaves a white rim 6 wide, then three lines through its centre (50, 58)
    /// cut it into six segments. They reach 30 from the centre, inside the radius of 32.
    /// </summary>
    public static void Juice(Shape s) => s.Add(Gabled(Tangerine, Leaf, Art.Paint(nameof(Juice), 0.6f, p => p
        .Gradient(Lemon, Tangerine).Circle(50, 58, 38, White).Circle(50, 58, 32, Tangerine)
        .Path("M50 28V88M24 43L76 73M24 73L76 43", White, 4).Motif(Motifs.Foliole, 76, 20, 28, Leaf).Text("Juice", 50, 120, 36, White))));

    /// <summary>
    /// The label runs all the way round, so its wave starts and ends at y = 44 to meet at the seam.
    /// Its 1.85 fits the wall: a circumference of 0.239 over a height of 0.128 is about 1.87.
    /// </summary>
    public static Prop Can(string name, Color paint, Color ink) => s => s
        .Lathe(default, Silver.Metal, (0, 0), (0.032f, 0), (0.038f, 0.008f), (0.038f, 0.135f), (0.031f, 0.15f), (0, 0.147f))
        .Wrap(new(0, 0.008f, 0), 0.038f, 0.128f, Art.Paint((name, paint, ink), 1.85f, p => p
            .Fill(paint).Path("M0 44Q12 36 25 44T50 44T75 44T100 44", White, 3).Circle(50, 20, 14, White).Text(name, 50, 20, 11, ink, 25)
            .Circle(32, 8, 2, White).Circle(68, 33, 2.2f, White).Circle(67, 6, 1.4f, White), 256).Gloss)
        .PrintOnTop(new(0, 0.149f, 0.005f), Outline.Oval(0.018f, 0.032f), Slate);

    /// <summary>
    /// The neck's profile stops at radius 0.014 without closing, and the cap, from 0.18 to 0.198,
    /// covers that end at 0.185.
    /// </summary>
    public static void Lemonade(Shape s) => s
        .Turn(default, Lime.Gloss, (0, 0), (0.036f, 0, true), (0.036f, 0.1f, true), (0.032f, 0.122f), (0.016f, 0.155f), (0.014f, 0.185f))
        .Disc(new(0, 0.18f, 0), 0.018f, 0.018f, Lemon.Gloss)
        .Wrap(new(0, 0.035f, 0), 0.039f, 0.066f, Sticker("Lemon", Pine, Motifs.Foliole, Mustard), 150);

    public static void Jam(Shape s) => s.Add(Jar(Berry.Mix(Cherry, 0.4f), Patterns.Gingham(White, Cherry, 0.03f), 0.115f,
        Sticker("Jam", Berry, Strawberry, Cherry)));

    public static void Pickles(Shape s) => s.Add(Jar(Olive.Mix(Leaf, 0.5f), Gold.Metal, 0.155f, Sticker("Pickles", Pine, Motifs.Sprig, Leaf)));

    /// <summary>
    /// The cap starts at 0.135, below the bottle's open end at 0.14, and is wider there (0.023
    /// against 0.02), so it hides the opening.
    /// </summary>
    public static Prop Sauce(string name, Color sauce, Color cap, string motif) => s => s
        .Turn(default, sauce.Gloss, (0, 0), (0.034f, 0, true), (0.038f, 0.05f), (0.035f, 0.11f), (0.02f, 0.14f))
        .Lathe(new(0, 0.135f, 0), cap.Gloss, (0.023f, 0), (0.023f, 0.022f), (0.009f, 0.026f), (0.004f, 0.058f), (0, 0.058f))
        .Wrap(new(0, 0.04f, 0), 0.039f, 0.066f, Sticker(name, Ink, motif, sauce), 130);

    /// <summary>
    /// The egg starts at 0.022, under the cup's inner surface at about 0.04, so that it looks
    /// seated and not balanced on top.
    /// </summary>
    public static void Egg(Shape s) => s
        .Lathe(default, Mint, (0, 0), (0.028f, 0), (0.04f, 0.045f), (0, 0.04f))
        .Turn(new(0, 0.022f, 0), Cream.Mix(Peach, 0.45f).Satin, (0, 0), (0.03f, 0.016f), (0.037f, 0.046f), (0.025f, 0.083f), (0, 0.099f));

    /// <summary>A wedge, standing on its rind.</summary>
    public static void Cheese(Shape s) => s
        .Extrude(default, Outline.Polygon((-0.039f, 0), (0.039f, 0), (0.039f, 0.135f), (-0.039f, 0.075f)), 0.07f, Lemon.Mix(Mustard, 0.5f), 0.005f)
        .Print(new(0.016f, 0.09f, 0.035f), Outline.Circle(0.013f), Tangerine)
        .Print(new(-0.017f, 0.06f, 0.035f), Outline.Circle(0.01f), Tangerine)
        .Print(new(0.014f, 0.05f, 0.035f), Outline.Circle(0.007f), Tangerine)
        .Print(new(0, 0.022f, 0.035f), Outline.Circle(0.012f), Tangerine);

    /// <summary>
    /// The label widens with the pot to stay just outside it: at y = 0.03 the wall's radius is
    /// about 0.0311 against 0.0315, and at 0.108 about 0.0365 against 0.037.
    /// </summary>
    public static Prop Yoghurt(string name, Color fruit, string motif) => s => s
        .Cone(default, 0.029f, 0.115f, White.Gloss, 0.037f)
        .Wrap(new(0, 0.03f, 0), 0.0315f, 0.078f, Art.Paint((name, fruit, motif), 1.3f, p => p
            .Fill(fruit.Lighter(0.6f)).Motif(motif, 50, 28, 42, fruit).Text(name, 50, 62, 20, Ink, 70)), 190, 0.037f)
        .Disc(new(0, 0.114f, 0), 0.04f, 0.012f, fruit.Gloss);

    public static void StrawberryYoghurt(Shape s) => s.Add(Yoghurt("Yogo", Rose.Mix(Cherry, 0.4f), Strawberry));

    /// <summary>A slice, standing on its rind.</summary>
    public static void Melon(Shape s) => s
        .Extrude(default, Outline.Curve((-0.041f, 0.012f, true), (0, 0), (0.041f, 0.012f, true), (0.04f, 0.045f, true), (-0.04f, 0.045f, true)),
            0.054f, Leaf)
        .Box(new(0, 0.044f, 0), new(0.078f, 0.01f, 0.05f), Cream, 0)
        .Extrude(default, Outline.Polygon((-0.039f, 0.053f), (0.039f, 0.053f), (0, 0.16f)), 0.048f, Cherry.Mix(Coral, 0.3f).Satin)
        .Repeat(4, i => s.Print(new(i < 3 ? (i - 1) * 0.018f : 0, i < 3 ? 0.072f + i % 2 * 0.01f : 0.11f, 0.024f),
            Outline.Oval(0.007f, 0.012f), Charcoal));

    /// <summary>
    /// Turning each leaf 137.5 degrees on from the last keeps the seven from lining up. They also
    /// shorten from 0.08 to 0.056 and lean from 0 to 36 degrees, so the upright one is tallest.
    /// </summary>
    public static void Pineapple(Shape s) => s
        .Turn(default, Art.Tile(nameof(Pineapple), 0.028f, p => p.Fill(Mustard).Path("M0 0L100 100M0 100L100 0", Caramel, 13)),
            (0, 0), (0.03f, 0.008f), (0.04f, 0.055f), (0.03f, 0.105f), (0, 0.115f))
        .Repeat(7, i => s.At(new(0, 0.105f, 0), leaf => leaf
            .Cone(default, 0.011f, 0.08f - i * 0.004f, Leaf.Lighter(i % 2 * 0.2f)), yaw: i * 137.5f, pitch: i * 6));

    /// <summary>Three in a band, leaves up.</summary>
    public static void Carrots(Shape s) => s.Around(3, bunch => bunch.At(new(0, 0.006f, 0.009f), carrot => carrot
        .Rod(default, new(0, 0.1f, 0), 0.006f, Tangerine.Mix(Coral, 0.25f), 0.018f)
        .Mirrored(side => side.Rod(new(0, 0.11f, 0), new(0.013f, 0.16f, -0.004f), 0.003f, Fern, 0.01f)), pitch: 6));

    /// <summary>
    /// The middle ball closes the stalk's open top, and the five florets, set 0.022 out with a
    /// radius of 0.021, overlap one another and hide its edge.
    /// </summary>
    public static void Broccoli(Shape s) => s
        .Turn(default, Lime, (0, 0), (0.018f, 0, true), (0.015f, 0.05f), (0.03f, 0.095f))
        .Ball(new(0, 0.122f, 0), 0.028f, Leaf)
        .Detail(0.7f, head => head.Around(5, floret => floret.Ball(new(0, 0.1f, 0.022f), 0.021f, Leaf.Above(Pine))));

    /// <summary>Brown paper, 0.3 high, with the shopping looking out.</summary>
    public static Prop Bag(params Prop[] shopping) => s => s
        .Tray(default, new(0.26f, 0.3f, 0.17f), Cardboard, 0.006f, 0.004f, 0.012f)
        .Print(new(0, 0.16f, 0.085f), Outline.Heart(0.1f), Cherry)
        .Row(new(0, 0.21f, 0), shopping.Length, new(0.08f, 0, 0), i => top => top.At(default, shopping[i], roll: 10 - i * 10, scale: 1.15f));

    /// <summary>
    /// The key names all four values that the painting uses; a new parameter that changes the
    /// picture belongs in it too, or different labels would share a key.
    /// </summary>
    static Coat Sticker(string name, Color ink, string motif, Color picture) => Art.Paint((name, ink, motif, picture), 1.4f, p => p
        .Fill(Cream).Motif(motif, 50, 24, 36, picture).Text(name, 50, 56, 25, ink, 78));

    /// <summary>
    /// The quarter turn makes a roof slope face the front. That slope rises 0.036 over 0.038, about
    /// 43 degrees, which the cap's pitch of 44 follows; change the roof and the cap must move with
    /// it.
    /// </summary>
    static Prop Gabled(Color card, Color roof, Coat front) => s => s
        .Box(default, new(0.076f, 0.145f, 0.076f), card, 0.003f)
        .Decal(new(0, 0.077f, 0.038f), new(0.072f, 0.126f), front)
        .At(new(0, 0.144f, 0), top => top.Extrude(default, Outline.Polygon((-0.038f, 0), (0.038f, 0), (0, 0.036f)), 0.076f, roof, 0), yaw: 90)
        .Box(new(0, 0.175f, 0), new(0.076f, 0.02f, 0.006f), roof.Lighter(0.2f), 0)
        .At(new(0, 0.162f, 0.018f), cap => cap.Disc(default, 0.013f, 0.012f, White), pitch: 44);

    /// <summary>
    /// The label is centred at 0.56 of the height and reaches 0.032 either way, while the straight
    /// wall ends 0.018 below the top. At 0.115 it stops at 0.0964, just under the shoulder at
    /// 0.097, so a jar lower than about 0.114 would push it past.
    /// </summary>
    static Prop Jar(Color filling, Coat lid, float height, Coat label) => s => s
        .Lathe(default, filling.Gloss, (0, 0), (0.032f, 0), (0.039f, 0.008f), (0.039f, height - 0.018f), (0.03f, height))
        .Disc(new(0, height - 0.002f, 0), 0.037f, 0.022f, lid)
        .Wrap(new(0, height * 0.56f - 0.032f, 0), 0.039f, 0.064f, label, 130);
}
