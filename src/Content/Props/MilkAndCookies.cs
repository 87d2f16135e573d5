using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What is left out for Santa on Christmas Eve: a carton of milk, a tumbler, a plate and a batch of iced cookies.</summary>
public static class MilkAndCookies
{
    /// <summary>In metres: the tumbler's outside radius and height, and its thick floor; the carton's side and the height of its walls.</summary>
    public const float GlassRadius = 0.034f, GlassHeight = 0.11f, GlassFloor = 0.01f, CartonSide = 0.07f, CartonWalls = 0.15f;

    /// <summary>In metres: the ridge of the carton's gable, where it pours from; a cookie's width, and its thickness.</summary>
    public const float CartonRidge = CartonWalls + 0.045f, CookieWidth = 0.064f, CookieHeight = 0.011f;

    public static readonly Color Milk = White.Mix(Cream, 0.25f);

    static readonly Color Dough = Caramel.Mix(Butter, 0.35f), Ginger = Caramel.Mix(Cocoa, 0.25f), Icing = White.Mix(Linen, 0.2f);

    /// <summary>A plain tumbler with a heavy foot, empty.</summary>
    public static void Tumbler(Shape s) => s
        .Turn(default, Ice.Glass, (0, 0), (GlassRadius - 0.003f, 0), (GlassRadius, 0.004f, true), (GlassRadius + 0.002f, GlassHeight),
            (GlassRadius - 0.001f, GlassHeight), (GlassRadius - 0.003f, GlassFloor + 0.002f), (0, GlassFloor))
        .Hoop(new(0, GlassHeight - 0.012f, 0), GlassRadius + 0.0015f, 0.0018f, Cherry.Gloss)
        .Hoop(new(0, GlassHeight - 0.017f, 0), GlassRadius + 0.0014f, 0.0012f, Leaf.Gloss);

    /// <summary>The milk in the tumbler, from its floor up to this height.</summary>
    public static Prop MilkIn(Coat milk, float level) => s => s.Cylinder(new(0, GlassFloor, 0), GlassRadius - 0.004f, level - GlassFloor, milk);

    /// <summary>The milk's face, which floats on the origin.</summary>
    public static void MilkFace(Shape s) => s
        .Disc(new(0, -0.001f, 0), GlassRadius - 0.0045f, 0.002f, Milk.Gloss)
        .Hoop(new(0, 0.0005f, 0), GlassRadius - 0.0055f, 0.001f, White.Gloss);

    public static Prop FullTumbler(float level) => s => s.Add(MilkIn(Milk.Gloss, level)).Add(Tumbler).At(new(0, level, 0), MilkFace);

    /// <summary>A gable-topped carton, its front to +z: white with a sky-blue label, a cow's spots and a red cap on its ridge.</summary>
    public static void MilkCarton(Shape s)
    {
        const float Half = CartonSide / 2;
        var label = Art.Paint("Milk carton", 0.8f, p => p
            .Fill(White).Rectangle(0, 58, 100, 42, Sky).Text("MILK", 50, 30, 26, Denim).Text("fresh", 50, 50, 13, Cherry)
            .Circle(22, 80, 9, Ink).Circle(70, 74, 7, Ink).Circle(86, 90, 5, Ink).Motif(Motifs.Heart, 50, 84, 16, Rose));
        s.Box(default, new(CartonSide, CartonWalls, CartonSide), White.Satin, 0.004f)
            .Decal(new(0, CartonWalls * 0.52f, Half + 0.0005f), new(CartonSide - 0.01f, CartonWalls * 0.82f), label)
            .Repeat(2, side => s.At(new((1 - 2 * side) * (Half + 0.0005f), CartonWalls * 0.52f, 0), face => face
                .Decal(default, new(CartonSide - 0.01f, CartonWalls * 0.82f), label), yaw: 90 - 180 * side))
            .At(new(0, CartonWalls, 0), gable => gable.Extrude(new(0, 0, -Half),
                Outline.Polygon((-Half, 0), (Half, 0), (0.004f, CartonRidge - CartonWalls), (-0.004f, CartonRidge - CartonWalls)), CartonSide, Sky.Satin, 0.002f))
            .Box(new(0, CartonRidge - 0.002f, 0), new(0.012f, 0.012f, CartonSide + 0.004f), White.Satin, 0.002f)
            .Cylinder(new(0, CartonWalls + 0.028f, Half * 0.35f), 0.009f, 0.012f, Cherry.Gloss);
    }

    /// <summary>A broad plate with a holly sprig painted in its well and a red rim.</summary>
    public static void Plate(Shape s) => s
        .Lathe(default, White.Gloss, (0, 0), (0.1f, 0), (0.15f, 0.02f), (0.148f, 0.025f), (0.106f, 0.01f), (0, 0.01f))
        .Hoop(new(0, 0.0235f, 0), 0.148f, 0.0025f, Cherry.Gloss)
        .Around(16, rim => rim.At(new(0, 0.0175f, 0.128f), dot => dot.Print(default, Outline.Circle(0.0045f), Leaf), pitch: -112));

    /// <summary>A square of red and white cloth, for the cookies to cool on.</summary>
    public static void Napkin(Shape s) => s
        .Pad(default, new(0.2f, 0.003f, 0.2f), Patterns.Gingham(White, Cherry, 0.03f), 0.015f, 0);

    /// <summary>A little round table on three turned legs, its top at this height, with a lace cloth.</summary>
    public static Prop Table(float height, float radius) => s => s
        .Disc(new(0, height - 0.03f, 0), radius, 0.03f, Walnut.Satin)
        .Disc(new(0, height - 0.0025f, 0), radius - 0.01f, 0.0035f, Patterns.Sprinkled(Cream, Linen.Darker(0.08f), Motifs.Sparkle, 0.08f, 0.4f))
        .Around(3, leg => leg.Lathe(new(0, 0, radius * 0.6f), Walnut.Satin, (0, 0), (0.022f, 0), (0.016f, 0.06f), (0.026f, height * 0.45f),
            (0.014f, height * 0.8f), (0.02f, height - 0.03f), (0, height - 0.03f)))
        .Cylinder(new(0, height - 0.06f, 0), radius * 0.62f, 0.03f, Walnut.Darker(0.1f).Satin);

    /// <summary>A card propped by the plate.</summary>
    public static void SantaNote(Shape s) => s.At(default, card => card
        .Box(default, new(0.08f, 0.055f, 0.003f), Cream, 0.001f)
        .Decal(new(0, 0.0275f, 0.0016f), new(0.074f, 0.05f), Art.Paint("For Santa", 1.5f, p => p
            .Fill(Cream).Text("For", 50, 28, 22, Cherry).Text("Santa", 50, 60, 30, Cherry).Motif(Motifs.Star, 85, 20, 14, Mustard))), pitch: -15);

    /// <summary>Head up to -z, as it lies on a plate seen from the front.</summary>
    static readonly Outline GingerbreadMan = Outline.Circle(0.0115f).Moved(0, -0.02f)
        .With(Outline.Rectangle(0.022f, 0.03f, 0.008f).Moved(0, 0.004f))
        .With(Outline.Rectangle(0.052f, 0.011f, 0.005f).Moved(0, -0.002f))
        .With(Outline.Rectangle(0.011f, 0.024f, 0.005f).Turned(-18).Moved(0.008f, 0.02f))
        .With(Outline.Rectangle(0.011f, 0.024f, 0.005f).Turned(18).Moved(-0.008f, 0.02f));

    /// <summary>The cookies of the batch, each with its own outline. They lie flat on the origin, and fit in <see cref="CookieWidth"/>.</summary>
    public static readonly Baked[] Batch =
    [
        new("Star cookie", Outline.Star(CookieWidth / 2, 5, 0.55f), Dough, top => top
            .PrintOnTop(default, Outline.Star(CookieWidth * 0.36f, 5, 0.55f), Butter.Mix(Lemon, 0.3f))
            .PrintOnTop(default, Outline.Circle(0.006f), White, 2)),
        new("Gingerbread man", GingerbreadMan, Ginger, top => top
            .PrintOnTop(new(0, 0, -0.0005f), Outline.Circle(0.0035f), Cherry, 2).PrintOnTop(new(0, 0, 0.011f), Outline.Circle(0.0035f), Leaf, 2)
            .Mirrored(eye => eye.PrintOnTop(new(0.0055f, 0, -0.021f), Outline.Circle(0.0022f), Icing, 2))
            .PrintOnTop(new(0, 0, -0.0145f), Outline.Oval(0.009f, 0.0025f), Icing, 2)
            .Mirrored(cuff => cuff.PrintOnTop(new(0.023f, 0, 0.001f), Outline.Rectangle(0.0025f, 0.008f), Icing, 2))),
        new("Jam heart", Outline.Heart(CookieWidth), Dough.Lighter(0.1f), top => top
            .PrintOnTop(new(0, 0, 0.002f), Outline.Heart(CookieWidth * 0.42f), Cherry.Gloss)),
        new("Chocolate chip cookie", Outline.Flower(CookieWidth / 2, 9, 0.05f), Dough.Darker(0.05f), top => top
            .Repeat(7, i => top.At(new(MathF.Cos(i * 2.4f) * 0.018f * MathF.Sqrt(i / 7f + 0.1f), 0, MathF.Sin(i * 2.4f) * 0.018f * MathF.Sqrt(i / 7f + 0.1f)),
                chip => chip.Blob(default, new(0.0045f, 0.003f, 0.004f), Cocoa.Darker(0.3f).Satin)))),
    ];

    /// <param name="Top">What is iced or baked on its top, on the origin.</param>
    public sealed record Baked(string Name, Outline Shape, Color Dough, Prop Top)
    {
        public void Look(Shape s) => s.Slab(default, Shape, CookieHeight, Dough.Satin, 0.003f).At(new(0, CookieHeight, 0), Top);

        /// <summary>A faint print of it, rimmed, on what it is to lie on.</summary>
        public void Outline(Shape s) => s
            .Slab(default, Shape, 0.0015f, White.Sheer(0.35f), 0)
            .PrintOnTop(new(0, 0.0016f, 0), Shape.Without(Shape.Scaled(0.86f, 0.86f)), Dough.Darker(0.2f));
    }
}
