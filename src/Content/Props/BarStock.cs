using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What stands on the shelves behind a bar: bottles in any width and height, jars, a shaker. Each stands on its foot facing +z.</summary>
public static class BarStock
{
    /// <summary>A round bottle of wine with high shoulders, a long neck under a foil and a cream label.</summary>
    public static Prop Wine(Color glass, Color foil, float width, float height) => s =>
    {
        float radius = width / 2, shoulder = height * 0.58f, neck = radius * 0.3f;
        s.Cylinder(default, radius, shoulder, glass.Gloss)
            .Turn(new(0, shoulder, 0), glass.Gloss, (radius, 0), (radius * 0.72f, height * 0.1f), (neck * 1.15f, height * 0.2f), (neck, height * 0.28f),
                (0, height * 0.28f))
            .Cylinder(new(0, height * 0.84f, 0), neck * 1.12f, height * 0.16f, foil.Metal)
            .Wrap(new(0, shoulder * 0.22f, 0), radius, shoulder * 0.55f, WineLabel, 130);
    };

    /// <summary>A squat, square bottle of whisky or rum with a short neck, a black stopper and a label on its front.</summary>
    public static Prop Whisky(Color spirit, float width, float height, string kind = "MALT") => s =>
    {
        float depth = width * 0.72f, body = height * 0.66f, neck = width * 0.16f;
        s.Box(default, new(width, body, depth), spirit.Gloss, width * 0.12f)
            .Turn(new(0, body - 0.004f, 0), spirit.Gloss, (width * 0.3f, 0), (neck, height * 0.1f), (neck, height * 0.2f), (0, height * 0.2f))
            .Cylinder(new(0, height * 0.84f, 0), neck * 1.35f, height * 0.16f, Charcoal.Satin)
            .Decal(new(0, body * 0.5f, depth / 2 + 0.001f), new(width * 0.7f, body * 0.5f), SquareLabel(kind));
    };

    /// <summary>A tall, straight bottle of gin in pale glass, with a silver cap and a crest on its label.</summary>
    public static Prop Gin(Color glass, float width, float height) => s =>
    {
        float radius = width / 2, shoulder = height * 0.74f, neck = radius * 0.42f;
        s.Cylinder(default, radius, shoulder, glass.Gloss)
            .Turn(new(0, shoulder, 0), glass.Gloss, (radius, 0), (radius * 0.6f, height * 0.08f), (neck, height * 0.12f), (neck, height * 0.16f),
                (0, height * 0.16f))
            .Cylinder(new(0, height * 0.88f, 0), neck * 1.2f, height * 0.12f, Silver.Metal)
            .Wrap(new(0, shoulder * 0.28f, 0), radius, shoulder * 0.5f, GinLabel, 120);
    };

    /// <summary>A steel cocktail shaker: its cup, a cap with a strainer and a little lid on top.</summary>
    public static void Shaker(Shape s) => s
        .Lathe(default, Silver.Metal, (0, 0), (0.036f, 0), (0.044f, 0.14f), (0.046f, 0.15f), (0, 0.15f))
        .Hoop(new(0, 0.05f, 0), 0.039f, 0.003f, Steel.Metal)
        .Lathe(new(0, 0.15f, 0), Silver.Metal, (0, 0), (0.045f, 0), (0.036f, 0.05f), (0.016f, 0.07f), (0, 0.07f))
        .Cylinder(new(0, 0.215f, 0), 0.018f, 0.022f, Copper.Metal);

    /// <summary>A squat glass jar under a screw lid, full of something round: olives, cherries, onions.</summary>
    public static Prop Jar(Color fruit, Color lid, string label, float height = 0.15f) => s =>
    {
        const float Radius = 0.05f;
        s.Cylinder(new(0, 0.006f, 0), Radius - 0.005f, height - 0.03f, Brine)
            .Repeat(9, i => s.Ball(new((i % 3 - 1) * 0.024f, 0.022f + i / 3 * (height - 0.04f) / 3, Radius - 0.018f), 0.014f, fruit.Gloss))
            .Lathe(default, Ice.Glass, (0, 0), (Radius, 0), (Radius, height - 0.02f), (Radius * 0.88f, height - 0.012f), (0, height - 0.012f))
            .Cylinder(new(0, height - 0.016f, 0), Radius * 0.92f, 0.02f, lid.Metal)
            .Wrap(new(0, height * 0.2f, 0), Radius, height * 0.32f, Art.Label(label, Cream, lid.Darker(0.2f), aspect: 2), 110);
    };

    /// <summary>A little brown bottle of bitters with a yellow cap, wrapped in a paper label too big for it.</summary>
    public static void Bitters(Shape s) => s
        .Cylinder(default, 0.037f, 0.12f, Cocoa.Darker(0.3f).Gloss)
        .Turn(new(0, 0.12f, 0), Cocoa.Darker(0.3f).Gloss, (0.037f, 0), (0.015f, 0.03f), (0.013f, 0.05f), (0, 0.05f))
        .Cylinder(new(0, 0.16f, 0), 0.017f, 0.035f, Mustard.Satin)
        .Wrap(new(0, 0.008f, 0), 0.038f, 0.13f, BittersLabel, 300);

    /// <summary>A brass bucket for ice, with two ring handles.</summary>
    public static void IceBucket(Shape s) => s
        .Lathe(default, Brass.Metal, (0, 0), (0.055f, 0), (0.07f, 0.15f), (0.074f, 0.155f), (0, 0.155f))
        .Hoop(new(0, 0.152f, 0), 0.072f, 0.004f, Gold.Metal)
        .Mirrored(side => side.At(new(0.072f, 0.11f, 0), ring => ring.Ring(default, 0.018f, 0.003f, Gold.Metal), yaw: 90));

    static readonly Coat Brine = Lemon.Mix(Sage, 0.6f).Sheer(0.45f);

    static readonly Coat WineLabel = Art.Paint("Wine label", 1.1f, p => p
        .Fill(Cream).Rectangle(50, 8, 100, 5, Cherry.Darker(0.2f)).Motif(Motifs.Blossom, 50, 38, 34, Plum)
        .Text("WINE", 50, 74, 22, Ink, 80));

    static Coat SquareLabel(string kind) => Art.Paint(("Square label", kind), 1.4f, p => p
        .Fill(Charcoal).Rectangle(50, p.Height / 2, 94, p.Height - 6, Cream, 6).Motif(Motifs.Star, 50, p.Height * 0.36f, 22, Mustard.Darker(0.2f))
        .Text(kind, 50, p.Height * 0.72f, 18, Ink, 80));

    static readonly Coat BittersLabel = Art.Paint("Bitters label", 1.5f, p => p
        .Fill(White).Rectangle(50, p.Height / 2, 100, 6, Cherry).Text("BITTERS", 50, p.Height * 0.3f, 14, Ink, 60)
        .Motif(Motifs.Sprig, 50, p.Height * 0.72f, 16, Fern));

    static readonly Coat GinLabel = Art.Paint("Gin label", 0.9f, p => p
        .Fill(White).Rectangle(50, 6, 100, 6, Teal).Rectangle(50, p.Height - 6, 100, 6, Teal).Motif(Motifs.Sprig, 50, p.Height * 0.4f, 40, Fern)
        .Text("GIN", 50, p.Height * 0.78f, 24, Navy, 80));
}
