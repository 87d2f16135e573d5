using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// The furniture of a crafter's room: a pegboard of tools, paintings drying on a line, embroidery in its hoops, a dress form, wool in a
/// basket, rolls of paper, an enamel wall lamp, and the rugs, windows and armchairs that it can be upgraded with.
/// </summary>
public static class HobbyThings
{
    /// <summary>A board of pegholes on two battens, with scissors, a ruler, tape, a spool of ribbon and pliers on its pegs. Facing +z, its foot at the origin.</summary>
    public static void Pegboard(Shape s)
    {
        const float Width = 0.74f, Tall = 0.5f, Face = 0.03f;
        s.Mirrored(side => side.Box(new(Width / 2 - 0.08f, 0, 0), new(0.04f, Tall, 0.018f), Birch.Darker(0.2f).Satin, 0.005f))
            .Box(new(0, 0, 0.018f), new(Width, Tall, 0.012f), Patterns.Dots(Cardboard.Lighter(0.25f), Cardboard.Darker(0.35f), 0.04f), 0.004f)
            .At(new(0, 0, Face), tools => tools
                .Repeat(6, i => tools.Rod(new(-0.3f + i * 0.12f, 0.4f, 0), new(-0.3f + i * 0.12f, 0.41f, 0.04f), 0.004f, Silver.Metal))
                .At(new(-0.3f, 0.4f, 0.012f), Scissors(Coral))
                .At(new(-0.18f, 0.41f, 0.006f), Ruler)
                .Ring(new(-0.06f, 0.36f, 0.02f), 0.036f, 0.02f, Ice.Mix(Cream, 0.5f).Satin)
                .Ring(new(-0.06f, 0.36f, 0.02f), 0.018f, 0.021f, Cardboard.Satin)
                .At(new(0.06f, 0.36f, 0.022f), ribbon => ribbon
                    .Ring(default, 0.04f, 0.026f, Teal.Satin)
                    .Ring(new(0, 0, 0.027f), 0.034f, 0.003f, Teal.Lighter(0.25f))
                    .Ring(default, 0.014f, 0.03f, Birch.Satin)
                    .Tube([new(0.03f, -0.03f, 0.01f), new(0.04f, -0.1f, 0.012f), new(0.025f, -0.16f, 0.01f)], 0.004f, Teal, 0.002f))
                .At(new(0.18f, 0.41f, 0.01f), Pliers(Mustard))
                .At(new(0.3f, 0.41f, 0.01f), Brush(Walnut, Coral), roll: 180)
                .Box(new(0, 0.05f, 0.005f), new(0.6f, 0.015f, 0.09f), Birch.Satin, 0.004f)
                .Row(new(-0.2f, 0.065f, 0.05f), 4, new(0.13f, 0, 0), i => jar => jar
                    .Turn(default, Ice.Glass, (0, 0), (0.03f, 0), (0.032f, 0.08f), (0.026f, 0.09f))
                    .Cylinder(new(0, 0.004f, 0), 0.028f, 0.045f + 0.01f * (i % 2), (i % 2 == 0 ? Coral : Mustard).Lighter(0.1f))
                    .Cylinder(new(0, 0.088f, 0), 0.027f, 0.014f, (i % 3 == 0 ? Teal : Cream).Satin)));
    }

    /// <summary>Scissors hanging by a handle, their blades down. Facing +z, the hung handle at the origin.</summary>
    static Prop Scissors(Color handles) => s => s
        .Ring(new(-0.014f, -0.02f, 0), 0.017f, 0.005f, handles.Gloss)
        .Ring(new(0.014f, -0.02f, 0), 0.017f, 0.005f, handles.Gloss)
        .Extrude(new(0, -0.04f, 0), Outline.Polygon((-0.012f, 0), (0.004f, 0), (0.003f, -0.13f)), 0.004f, Silver.Metal, 0.001f)
        .Extrude(new(0, -0.04f, 0.005f), Outline.Polygon((0.012f, 0), (-0.004f, 0), (-0.003f, -0.13f)), 0.004f, Silver.Metal, 0.001f)
        .Ball(new(0, -0.045f, 0.008f), 0.004f, Charcoal.Metal);

    /// <summary>A wooden ruler hanging by its hole, with its marks. Facing +z, the hole at the origin.</summary>
    static void Ruler(Shape s) => s
        .Box(new(0, -0.3f, 0), new(0.032f, 0.32f, 0.004f), Birch.Lighter(0.1f).Satin, 0.002f)
        .Repeat(14, i => s.Print(new(-0.016f + (i % 2 == 0 ? 0.005f : 0.003f), -0.27f + i * 0.02f, 0.0045f),
            Outline.Rectangle(i % 2 == 0 ? 0.01f : 0.006f, 0.0016f), Ink));

    /// <summary>Pliers hanging by their joint, jaws up. Facing +z, the joint at the origin.</summary>
    static Prop Pliers(Color grips) => s => s
        .Extrude(default, Outline.Polygon((-0.008f, 0.0f), (0.008f, 0), (0.002f, 0.04f), (-0.002f, 0.04f)), 0.006f, Silver.Metal, 0.001f)
        .Rod(new(-0.005f, 0, 0.003f), new(-0.022f, -0.12f, 0.003f), 0.007f, grips.Gloss, 0.006f)
        .Rod(new(0.005f, 0, 0.003f), new(0.022f, -0.12f, 0.003f), 0.007f, grips.Gloss, 0.006f)
        .Ball(new(0, 0, 0.006f), 0.006f, Silver.Metal);

    /// <summary>A broad brush along +y, dipped in paint at its tip.</summary>
    static Prop Brush(Color handle, Color paint) => s => s
        .Rod(default, new(0, 0.14f, 0), 0.006f, handle.Gloss, 0.008f)
        .Rod(new(0, 0.14f, 0), new(0, 0.17f, 0), 0.009f, Silver.Metal)
        .Rod(new(0, 0.17f, 0), new(0, 0.2f, 0), 0.01f, Cocoa.Lighter(0.3f), 0.008f)
        .Rod(new(0, 0.2f, 0), new(0, 0.215f, 0), 0.008f, paint.Satin, 0.003f);

    /// <summary>A line along a wall with paintings of the village pegged on it to dry, so wide, centred on the origin.</summary>
    public static Prop DryingLine(float width) => Props.Garland(width, 2, 3, i => sheet => sheet
        .Box(new(0, -0.005f, 0.006f), new(0.016f, 0.04f, 0.012f), (i % 2 == 0 ? Mustard : Teal).Satin, 0.004f)
        .Box(new(0, -0.22f, 0.002f), new(0.2f, 0.2f, 0.002f), Cream, 0)
        .Decal(new(0, -0.12f, 0.0035f), new(0.18f, 0.18f), DryingPainting(i % 4)));

    static Coat DryingPainting(int index) => index switch
    {
        0 => Art.Paint("Drying sun", 1, p => p.Fill(Cream).Circle(50, 44, 24, Mustard).Repeat(8, i => p.Motif(Motifs.Drop, 50 + 36 * MathF.Sin(i * 0.785f),
            44 - 36 * MathF.Cos(i * 0.785f), 12, Tangerine, 180 + i * 45)).Rectangle(50, 90, 100, 20, Sage), 96),
        1 => Art.Paint("Drying fir", 1, p => p.Fill(Ice.Mix(White, 0.5f)).Path("M50 8L80 70H20Z", Pine).Path("M50 30L88 88H12Z", Pine.Lighter(0.1f))
            .Rectangle(50, 94, 10, 12, Walnut).Repeat(9, i => p.Circle(8 + i * 11, 10 + Shape.Scatter(i, 2) * 60, 2.5f, Sky)), 96),
        2 => Art.Paint("Drying flower", 1, p => p.Fill(Cream).Rectangle(50, 74, 3, 44, Sage).Motif(Motifs.Blossom, 50, 40, 44, Coral)
            .Circle(50, 40, 8, Mustard).Motif(Motifs.Foliole, 38, 74, 16, Sage, -40), 96),
        _ => Art.Paint("Drying house", 1, p => p.Fill(Sky.Mix(White, 0.5f)).Rectangle(50, 90, 100, 24, White).House(50, 80, 4.4f, Coral)
            .Motif(Motifs.Puff, 24, 20, 22, White), 96),
    };

    /// <summary>Embroidery in a wooden hoop hanging from its screw: so large a hoop, a flower stitched on a cloth. Facing +z, its middle at the origin.</summary>
    public static Prop EmbroideryHoop(float radius, Color cloth, Color flower, Color leaves) => s => s
        .Print(new(0, 0, 0.004f), Outline.Circle(radius), cloth.Satin)
        .Print(new(0, -radius * 0.2f, 0.005f), Outline.Rectangle(radius * 0.06f, radius * 0.9f).Moved(0, -radius * 0.25f), leaves, 2)
        .Print(new(-radius * 0.22f, -radius * 0.35f, 0.005f), Outline.Svg(Motifs.Foliole, radius * 0.45f), leaves, 2)
        .Print(new(radius * 0.22f, -radius * 0.2f, 0.005f), Outline.Svg(Motifs.Foliole, radius * 0.4f).Turned(90), leaves.Lighter(0.15f), 2)
        .Print(new(0, radius * 0.15f, 0.005f), Outline.Svg(Motifs.Blossom, radius * 0.9f), flower, 2)
        .Print(new(0, radius * 0.15f, 0.006f), Outline.Circle(radius * 0.14f), Mustard, 3)
        .Ring(new(0, 0, 0.006f), radius, 0.009f, Birch.Satin)
        .Ring(new(0, 0, 0.006f), radius + 0.01f, 0.006f, Birch.Darker(0.15f).Satin)
        .Box(new(0, radius - 0.004f, 0.006f), new(0.016f, 0.028f, 0.012f), Silver.Metal, 0.004f)
        .Rod(new(0, radius + 0.024f, 0.006f), new(0, radius + 0.05f, 0), 0.002f, Linen);

    /// <summary>
    /// A dress form on a three-footed stand, half a skirt of coral cloth pinned round its waist and a tape measure over its shoulders,
    /// 1.55 high.
    /// </summary>
    public static void DressForm(Shape s) => s
        .Repeat(3, i => s.At(default, foot => foot.Tube([new(0, 0.14f, 0), new(0.1f, 0.04f, 0), new(0.2f, 0.015f, 0)], 0.014f, Walnut.Satin), yaw: i * 120 + 30))
        .Repeat(3, i => s.At(default, wheel => wheel.Ball(new(0.2f, 0.012f, 0), 0.014f, Charcoal.Satin), yaw: i * 120 + 30))
        .Cylinder(new(0, 0.1f, 0), 0.014f, 0.8f, Brass.Metal)
        .Turn(new(0, 0.82f, 0), Linen.Mix(Cream, 0.5f).Satin, (0, 0), (0.13f, 0), (0.16f, 0.08f), (0.13f, 0.24f), (0.17f, 0.42f), (0.16f, 0.55f),
            (0.08f, 0.62f), (0.05f, 0.66f), (0.05f, 0.7f), (0, 0.7f))
        .Cylinder(new(0, 1.52f, 0), 0.035f, 0.025f, Walnut.Satin)
        .Ball(new(0, 1.56f, 0), 0.022f, Walnut.Satin)
        .Lathe(new(0, 0.66f, 0), Coral.Satin, (0.24f, 0), (0.16f, 0.24f), (0.137f, 0.3f))
        .Hoop(new(0, 1.06f, 0), 0.138f, 0.016f, Mustard.Satin)
        .Tube([new(-0.1f, 1.0f, 0.15f), new(-0.12f, 1.28f, 0.13f), new(-0.06f, 1.4f, 0.02f), new(0, 1.42f, -0.1f),
            new(0.06f, 1.4f, 0.02f), new(0.12f, 1.28f, 0.13f), new(0.09f, 1.1f, 0.16f)], 0.008f, Mustard.Lighter(0.15f).Satin)
        .Repeat(5, i => s.Ball(new(-0.08f + i * 0.04f, 1.34f - 0.03f * (i % 2), 0.16f - 0.01f * (i % 2)), 0.008f, (i % 2 == 0 ? Cherry : Teal).Gloss));

    /// <summary>A round wicker basket heaped with balls of wool, a pair of knitting needles through the top one.</summary>
    public static void WoolBasket(Shape s) => s
        .Add(Props.Basket(Caramel, 0.17f, 0.2f))
        .At(new(-0.06f, 0.19f, -0.03f), Yarn(Coral, 0.07f), yaw: 20)
        .At(new(0.07f, 0.19f, -0.04f), Yarn(Teal, 0.068f), yaw: 70)
        .At(new(0.0f, 0.2f, 0.07f), Yarn(Mustard, 0.066f), yaw: -30)
        .At(new(0.01f, 0.28f, 0.0f), Yarn(Cream, 0.06f), yaw: 110)
        .Rod(new(-0.12f, 0.25f, 0.04f), new(0.16f, 0.4f, -0.05f), 0.004f, Birch.Gloss)
        .Rod(new(-0.1f, 0.23f, -0.06f), new(0.14f, 0.42f, 0.06f), 0.004f, Birch.Gloss)
        .Ball(new(-0.12f, 0.25f, 0.04f), 0.008f, Coral.Gloss).Ball(new(-0.1f, 0.23f, -0.06f), 0.008f, Coral.Gloss)
        .Tube([new(0.07f, 0.24f, 0.03f), new(0.17f, 0.12f, 0.1f), new(0.22f, 0.004f, 0.16f), new(0.32f, 0.004f, 0.1f)], 0.004f, Teal.Satin);

    /// <summary>A ball of yarn of so large a radius, its strands wound round it two ways, centred on the origin.</summary>
    static Prop Yarn(Color wool, float radius) => s => s
        .Ball(default, radius, wool.Satin)
        .Hoop(default, radius * 0.99f, radius * 0.14f, wool.Lighter(0.12f).Satin)
        .At(default, strand => strand.Hoop(default, radius * 0.99f, radius * 0.14f, wool.Darker(0.08f).Satin), yaw: 60, pitch: 50);

    /// <summary>A tall tin of rolled paper and card, each roll leaning its own way.</summary>
    public static void PaperRolls(Shape s) => s
        .Turn(default, Teal.Darker(0.1f).Satin, (0, 0), (0.12f, 0), (0.12f, 0.34f), (0.112f, 0.35f), (0.1f, 0.04f), (0, 0.04f))
        .Hoop(new(0, 0.34f, 0), 0.118f, 0.01f, Teal.Lighter(0.2f).Metal)
        .Repeat(5, i => s.At(new(0.05f * MathF.Cos(i * 1.3f), 0.03f, 0.05f * MathF.Sin(i * 1.3f)), roll => roll
            .Cylinder(default, 0.026f + 0.004f * (i % 2), 0.62f + 0.12f * Shape.Scatter(i, 4), RollCoat(i))
            .Cylinder(default, 0.011f, 0.64f + 0.12f * Shape.Scatter(i, 4), Cardboard), pitch: 8 * MathF.Sin(i * 2.1f), roll: 8 * MathF.Cos(i * 2.1f)));

    static Coat RollCoat(int index) => index switch
    {
        0 => Patterns.Stripes(Coral, Cream, 0.05f),
        1 => Patterns.Dots(Mustard, White, 0.05f),
        2 => Sky.Satin,
        3 => Butter.Satin,
        _ => Sage.Satin,
    };

    /// <summary>An enamel lamp on a jointed arm, its plate on the wall and its shade leaning down over the table. Facing +z, the plate's middle at the origin.</summary>
    public static Prop WallLamp(Color enamel) => s => s
        .At(default, plate => plate.Disc(default, 0.045f, 0.02f, enamel.Gloss), pitch: 90)
        .Rod(new(0, 0, 0.02f), new(0, 0.1f, 0.18f), 0.008f, Silver.Metal)
        .Ball(new(0, 0.1f, 0.18f), 0.014f, enamel.Gloss)
        .Rod(new(0, 0.1f, 0.18f), new(0, 0.06f, 0.3f), 0.008f, Silver.Metal)
        .At(new(0, 0.02f, 0.33f), head => head
            .Lathe(default, new Coat(enamel, Finish.Glossy) { Foot = Butter }, (0.075f, 0), (0.07f, 0.02f), (0.04f, 0.075f), (0.02f, 0.09f), (0, 0.09f))
            .Ball(new(0, 0.02f, 0), 0.03f, Butter.Glow), pitch: 30);

    /// <summary>A tall lamp on three wooden legs, its shade high and slim enough to stand in a corner over a guitar. 1.6 high.</summary>
    public static Prop TripodLamp(Color shade) => s => s
        .Repeat(3, i => s.At(default, leg => leg.Rod(new(0, 0.95f, 0), new(0.14f, 0.01f, 0), 0.012f, Walnut.Satin, 0.009f), yaw: i * 120))
        .Cylinder(new(0, 0.9f, 0), 0.022f, 0.07f, Brass.Metal)
        .Rod(new(0, 0.95f, 0), new(0, 1.42f, 0), 0.01f, Brass.Metal)
        .At(new(0, 1.36f, 0), Props.Lampshade(shade, 0.17f, 0.24f, Mustard));

    /// <summary>A shelf with a jar of buttons, a jar of pompoms, a stack of sketchbooks and a trailing plant. Facing +z, its top at the origin.</summary>
    public static void JarShelf(Shape s) => s
        .Add(Props.WallShelf(Birch.Satin, 0.5f, 0.18f))
        .At(new(-0.17f, 0, 0.09f), Props.TrailingPlant(Coral, 0.35f), scale: 0.7f)
        .At(new(-0.04f, 0, 0.09f), ButtonJar(Coral, Teal, Mustard))
        .At(new(0.06f, 0, 0.09f), ButtonJar(Mustard, Cream, Coral), scale: 0.85f)
        .At(new(0.17f, 0, 0.09f), Props.BookStack(3, 5), yaw: 8, scale: 0.5f);

    /// <summary>A glass jar full to its lid of buttons in three colours.</summary>
    static Prop ButtonJar(Color first, Color second, Color third) => s => s
        .Cylinder(new(0, 0.004f, 0), 0.036f, 0.07f, second.Satin)
        .Repeat(5, i => s.At(new(0.022f * MathF.Cos(i * 2.4f), 0.074f + i * 0.004f, 0.022f * MathF.Sin(i * 2.4f)),
            button => button.Disc(default, 0.014f, 0.005f, (i % 2 == 0 ? first : third).Gloss), pitch: 20 * MathF.Sin(i)))
        .Turn(default, Ice.Glass, (0, 0), (0.04f, 0), (0.042f, 0.11f), (0.034f, 0.12f))
        .Cylinder(new(0, 0.118f, 0), 0.036f, 0.016f, Birch.Satin);

    /// <summary>A low tub chair of woven cane on four pale legs, with a thin cushion. Facing +z, its seat at 0.42.</summary>
    public static void CaneChair(Shape s) => s
        .Add(Props.Legs(0.2f, 0.18f, 0.2f, Birch.Darker(0.1f).Satin))
        .Disc(new(0, 0.2f, 0), 0.3f, 0.05f, Birch.Satin)
        .Sheet((u, v) =>
        {
            float angle = (u - 0.5f) * 4.4f, radius = 0.3f + 0.03f * v;
            return new(radius * MathF.Sin(angle), 0.22f + v * (0.26f + 0.2f * MathF.Cos(angle / 2) * MathF.Cos(angle / 2)), -radius * MathF.Cos(angle));
        }, Patterns.Wicker(Caramel.Lighter(0.1f), 0.05f), columns: 16, rows: 3, thickness: 0.03f)
        .Tube([new(-0.25f, 0.48f, 0.17f), new(-0.29f, 0.58f, -0.1f), new(0, 0.7f, -0.32f), new(0.29f, 0.58f, -0.1f), new(0.25f, 0.48f, 0.17f)], 0.02f,
            Caramel.Satin)
        .Cushion(new(0, 0.25f, 0.02f), new(0.46f, 0.07f, 0.44f), Stone.Lighter(0.2f).Satin, 0.04f);

    /// <summary>
    /// A cottage armchair: a padded seat and back in one cloth between wooden arms, a knitted throw over its back. Facing +z, its seat at 0.45.
    /// </summary>
    public static Prop CottageArmchair(Color cloth, Color throwWool) => s => s
        .Add(Props.Legs(0.28f, 0.26f, 0.16f, Walnut.Satin))
        .Box(new(0, 0.15f, 0), new(0.64f, 0.16f, 0.62f), cloth.Darker(0.08f).Satin, 0.04f)
        .Cushion(new(0, 0.3f, 0.04f), new(0.52f, 0.14f, 0.54f), cloth.Satin, 0.05f)
        .At(new(0, 0.3f, -0.25f), back => back.Cushion(default, new(0.56f, 0.56f, 0.16f), cloth.Lighter(0.05f).Satin, 0.06f), pitch: -10)
        .Mirrored(side => side
            .Box(new(0.3f, 0.15f, -0.02f), new(0.06f, 0.38f, 0.58f), Walnut.Satin, 0.02f)
            .Box(new(0.3f, 0.53f, 0.01f), new(0.1f, 0.035f, 0.64f), Walnut.Lighter(0.1f).Satin, 0.014f)
            .Repeat(3, i => side.Rod(new(0.3f, 0.32f, -0.18f + i * 0.17f), new(0.3f, 0.53f, -0.18f + i * 0.17f), 0.012f, Walnut.Satin)))
        .Sheet((u, v) =>
        {
            float over = v * MathF.PI;
            return new((u - 0.5f) * 0.44f, 0.8f + 0.11f * MathF.Sin(over) - MathF.Max(v - 0.5f, 0) * 0.5f,
                -0.27f - 0.11f * MathF.Cos(over) + 0.012f * MathF.Sin(u * 11));
        }, Patterns.Knit(throwWool, 0.03f), columns: 10, rows: 8, thickness: 0.02f)
        .Row(new(0, 0.54f, -0.15f), 5, new(0.1f, 0, 0), _ => tassel => tassel.Ball(default, 0.012f, throwWool.Darker(0.15f).Satin));

    /// <summary>
    /// The best chair for a crafter's evening: a buttoned wingback in one cloth, a patchwork cushion, a crochet blanket over its arm, and a
    /// footstool before it with a basket of knitting. Facing +z, its seat at 0.46.
    /// </summary>
    public static Prop Wingback(Color cloth) => s => s
        .Add(Props.Legs(0.27f, 0.25f, 0.14f, Walnut.Darker(0.1f).Satin))
        .Box(new(0, 0.13f, 0), new(0.7f, 0.2f, 0.66f), cloth.Darker(0.1f).Satin, 0.05f)
        .Cushion(new(0, 0.32f, 0.05f), new(0.5f, 0.14f, 0.54f), cloth.Lighter(0.08f).Satin, 0.05f)
        .At(new(0, 0.3f, -0.27f), back => back
            .Cushion(default, new(0.56f, 0.66f, 0.14f), cloth.Satin, 0.05f)
            .Repeat(6, i => back.Ball(new(-0.16f + (i % 3) * 0.16f, 0.3f + (i / 3) * 0.2f, 0.075f), 0.014f, cloth.Darker(0.3f).Satin)), pitch: -8)
        .Mirrored(side => side
            .Box(new(0.31f, 0.13f, 0.0f), new(0.13f, 0.44f, 0.62f), cloth.Satin, 0.05f)
            .Blob(new(0.31f, 0.57f, 0.04f), new(0.08f, 0.05f, 0.32f), cloth.Lighter(0.04f).Satin)
            .Blob(new(0.31f, 0.62f, 0.3f), new(0.075f, 0.075f, 0.04f), cloth.Darker(0.05f).Satin)
            .At(new(0.3f, 0.56f, -0.24f), wing => wing.Cushion(default, new(0.1f, 0.44f, 0.2f), cloth.Lighter(0.02f).Satin, 0.06f), yaw: 12))
        .At(new(0.05f, 0.4f, -0.13f), Props.Pillow(Patchwork, 0.3f), pitch: -10, yaw: 8)
        .Sheet((u, v) => new(-0.31f - 0.09f * MathF.Sin(v * 2.6f) + 0.08f * v * v, 0.64f - v * 0.46f, (u - 0.5f) * 0.42f + 0.02f * MathF.Sin(v * 7)),
            Patterns.Checks(Cream, Coral.Lighter(0.15f), 0.05f), columns: 6, rows: 8, thickness: 0.02f)
        .At(new(0, 0, 0.5f), stool => stool
            .Add(Props.Legs(0.14f, 0.1f, 0.12f, Walnut.Darker(0.1f).Satin))
            .Cushion(new(0, 0.11f, 0), new(0.4f, 0.18f, 0.3f), cloth.Lighter(0.1f).Satin, 0.08f)
            .At(new(0.08f, 0.3f, 0.02f), knitting => knitting
                .At(new(0, 0.05f, 0), Yarn(Mustard, 0.05f))
                .Rod(new(-0.1f, 0.02f, 0.03f), new(0.12f, 0.1f, -0.02f), 0.004f, Birch.Gloss)
                .Sheet((u, v) => new((u - 0.5f) * 0.16f, 0.004f + 0.01f * MathF.Sin(u * 6), -0.04f - v * 0.1f), Patterns.Knit(Coral, 0.02f), columns: 4,
                    rows: 2, thickness: 0.01f)));

    /// <summary>Squares of printed cotton sewn together, each with a little heart, star or flower.</summary>
    static Coat Patchwork => Art.Paint(nameof(Patchwork), 1, p => p.Repeat(16, i =>
    {
        int column = i % 4, row = i / 4;
        var ground = (i * 7 % 5) switch { 0 => Coral, 1 => Mustard, 2 => Teal, 3 => Cream, _ => Sage };
        p.Rectangle(12.5f + column * 25, 12.5f + row * 25, 25, 25, ground)
            .Motif(i % 3 == 0 ? Motifs.Heart : i % 3 == 1 ? Motifs.Star : Motifs.Blossom, 12.5f + column * 25, 12.5f + row * 25, 12,
                ground == Cream ? Coral : Cream);
    }), 128);

    /// <summary>A plaited rag rug: an oval of rings of mixed grey and oatmeal cloth, so wide and deep.</summary>
    public static Prop RagRug(float width, float depth) => s => s.At(default,
        Props.RoundRug(depth / 2, Stone.Darker(0.1f), Linen, Stone, Linen.Darker(0.1f), Stone.Lighter(0.1f)), stretch: new(width / depth, 1, 1));

    /// <summary>A woven rug of teal zigzags on cream with a mustard border and fringes, so wide and deep.</summary>
    public static Prop WovenRug(float width, float depth) => Props.Rug(Patterns.Zigzag(Cream, Teal, 0.12f), Mustard.Darker(0.05f), width, depth);

    /// <summary>A plump rug of knitted squares with a pompom at each corner and a scalloped edge, so wide and deep.</summary>
    public static Prop PatchworkRug(float width, float depth) => s => s
        .At(new(0, 0.026f, 0), top => top.Decal(default, new(width - 0.08f, depth - 0.08f), Patchwork), pitch: -90)
        .Pad(default, new(width, 0.026f, depth), Coral.Darker(0.05f).Satin, 0.06f, 0.01f)
        .Mirrored(end => end.Row(new(width / 2, 0.008f, 0), (int)(depth / 0.09f), new(0, 0, 0.09f), _ => scallop => scallop
            .Blob(default, new(0.025f, 0.01f, 0.045f), Cream.Satin)))
        .Repeat(2, side => s.Row(new(0, 0.008f, (side - 0.5f) * depth), (int)(width / 0.09f), new(0.09f, 0, 0), _ => scallop => scallop
            .Blob(default, new(0.045f, 0.01f, 0.025f), Cream.Satin)))
        .Corners(width / 2, depth / 2, corner => corner.At(default, CraftThings.Pompom(Mustard), scale: 1.8f));

    /// <summary>A small plain window on a snowy field and a fir, its sill's top at the origin.</summary>
    public static void PlainWindow(Shape s) => s.Add(Props.Window(0.5f, 0.6f, SnowyField));

    /// <summary>A larger window on the snowy village's roofs, with a gingham frill along its top and a half curtain over its lower panes.</summary>
    public static void CurtainedWindow(Shape s)
    {
        var gingham = Patterns.Gingham(Coral.Lighter(0.2f), White, 0.025f);
        s.Add(Props.Window(0.6f, 0.7f, SnowyRoofs))
            .At(new(0, 0.665f, 0), CafeCurtain(0.6f, 0.07f, gingham))
            .At(new(0, 0.24f, 0), CafeCurtain(0.56f, 0.2f, gingham))
            .At(new(-0.2f, 0, 0.08f), Props.Cactus(Teal), scale: 0.8f);
    }

    /// <summary>A gathered curtain hanging from a slim rod that is at the origin, so wide and falling so far.</summary>
    static Prop CafeCurtain(float width, float drop, Coat cloth) => s => s
        .Rod(new(-width / 2 - 0.02f, 0, 0.035f), new(width / 2 + 0.02f, 0, 0.035f), 0.006f, Birch.Satin)
        .Mirrored(end => end.Ball(new(width / 2 + 0.025f, 0, 0.035f), 0.012f, Birch.Satin))
        .Sheet((u, v) => new((u - 0.5f) * width, 0.01f - v * drop, 0.045f + 0.008f * MathF.Cos(u * MathF.Tau * width * 24) * (0.4f + v)), cloth,
            columns: 36, rows: 2);

    /// <summary>
    /// The best window: wide panes on the village at dusk with its windows lit, teal curtains tied back under a lit garland, and a candle
    /// lantern and a little potted fir on the sill.
    /// </summary>
    public static void LitWindow(Shape s) => s
        .Add(Props.Window(0.7f, 0.76f, SnowyDusk))
        .At(new(0, 0.88f, 0), Props.Curtains(Patterns.Knit(Teal, 0.03f), 1.1f, 0.86f, Mustard, Birch.Satin), stretch: new(0.7f, 1, 1))
        .At(new(0, 0.92f, 0.02f), Props.FairyLights(0.8f, 2))
        .At(new(-0.1f, 0, 0.08f), Lantern)
        .At(new(0.11f, 0, 0.08f), PottedFir);

    /// <summary>A little lantern of glass in a tin frame, a candle lit inside.</summary>
    static void Lantern(Shape s) => s
        .Box(default, new(0.09f, 0.012f, 0.09f), Charcoal.Metal, 0.003f)
        .Corners(0.04f, 0.04f, post => post.Box(new(0, 0.012f, 0), new(0.008f, 0.11f, 0.008f), Charcoal.Metal, 0.002f))
        .Box(new(0, 0.013f, 0), new(0.082f, 0.1f, 0.082f), Ice.Glass, 0.002f)
        .Add(Props.Candle(Cream, 0.05f))
        .Cone(new(0, 0.122f, 0), 0.06f, 0.04f, Charcoal.Metal, 0.01f)
        .Ring(new(0, 0.18f, 0), 0.018f, 0.004f, Charcoal.Metal);

    /// <summary>A little fir in a pot, a gold star on its tip.</summary>
    static void PottedFir(Shape s) => s
        .Turn(default, Coral.Satin, (0, 0), (0.03f, 0), (0.036f, 0.05f), (0.04f, 0.055f), (0, 0.055f))
        .Cone(new(0, 0.05f, 0), 0.045f, 0.07f, Pine.Satin)
        .Cone(new(0, 0.09f, 0), 0.034f, 0.06f, Pine.Lighter(0.1f).Satin)
        .Cone(new(0, 0.125f, 0), 0.022f, 0.05f, Pine.Lighter(0.2f).Satin)
        .Print(new(0, 0.18f, 0), Outline.Star(0.018f), Mustard.Gloss);

    /// <summary>A snowy field and a fir under a pale winter sky, snow falling.</summary>
    static Coat SnowyField => Art.Paint(nameof(SnowyField), 0.44f / 0.54f, p => p
        .Gradient(Cloud.Mix(Sky, 0.3f), Ice.Mix(White, 0.4f))
        .Path("M0 90Q40 76 100 86V124H0Z", White)
        .Path("M70 40L86 74H54Z", Pine.Darker(0.1f)).Path("M70 54L90 90H50Z", Pine)
        .Path("M58 70Q70 64 82 70", White, 3)
        .Repeat(14, i => p.Circle(6 + i * 7, 8 + Shape.Scatter(i, 6) * 80, 1.6f, White)), 128);

    /// <summary>The village's snowy roofs and a little church under a blue sky, smoke rising from a chimney.</summary>
    static Coat SnowyRoofs => Art.Paint(nameof(SnowyRoofs), 0.54f / 0.64f, p => p
        .Gradient(Sky.Mix(Ice, 0.3f), Ice.Mix(White, 0.5f))
        .Motif(Motifs.Puff, 26, 20, 24, White).Motif(Motifs.Puff, 78, 30, 18, White)
        .Path("M0 92Q50 80 100 92V120H0Z", White)
        .House(22, 98, 3.6f, Coral).House(56, 96, 3, Teal).House(86, 100, 3.4f, Mustard)
        .Rectangle(70, 72, 10, 28, Cream).Path("M64 60L70 40L76 60Z", Slate).Path("M63 60L70 44L77 60", White, 2)
        .Path("M0 104Q50 98 100 106V120H0Z", White)
        .Repeat(16, i => p.Circle(6 + i * 6, 8 + Shape.Scatter(i, 7) * 90, 1.5f, White)), 128);

    /// <summary>The village at dusk: lit windows under a rosy sky, the first stars, a snowman in the lane and snow falling.</summary>
    static Coat SnowyDusk => Art.Paint(nameof(SnowyDusk), 0.64f / 0.7f, p => p
        .Gradient(Lavender.Mix(Navy, 0.45f), Peach.Mix(Rose, 0.3f))
        .Motif(Motifs.Moon, 80, 16, 14, Butter)
        .Repeat(6, i => p.Motif(Motifs.Sparkle, 10 + i * 12, 8 + Shape.Scatter(i, 9) * 24, 4, White))
        .Path("M0 74L14 62L28 74V100H0Z", Plum.Mix(Navy, 0.3f)).Path("M-2 75L14 60L30 75", White, 3)
        .Path("M34 70L52 56L70 70V100H34Z", Brick.Darker(0.25f)).Path("M32 71L52 54L72 71", White, 3.5f)
        .Path("M74 76L88 66L102 76V100H74Z", Pine.Darker(0.2f)).Path("M72 77L88 64L104 77", White, 3)
        .Repeat(6, i => p.Rectangle(6 + i % 2 * 12, 80 + i / 2 * 7, 5, 5, i == 3 ? Slate : Butter.Lighter(0.1f), 1))
        .Repeat(4, i => p.Rectangle(44 + i % 2 * 16, 78 + i / 2 * 10, 6, 7, Tangerine.Lighter(0.3f), 1))
        .Rectangle(88, 84, 8, 8, Butter, 1)
        .Path("M0 96Q50 88 100 96V110H0Z", White)
        .Circle(64, 97, 5, White).Circle(64, 89, 3.6f, White).Rectangle(65.5f, 89, 2.4f, 1, Tangerine)
        .Repeat(18, i => p.Circle(4 + i * 5.5f, 6 + Shape.Scatter(i, 10) * 84, 1.3f, White)), 192);
}
