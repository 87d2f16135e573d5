using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What stands on the shelves behind a bar. Each bottle comes in any width and height, and stands on its foot facing +z.</summary>
public static class Spirits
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

    /// <summary>A squat, square bottle of whisky with a short neck, a black stopper and a label on its front.</summary>
    public static Prop Whisky(Color spirit, float width, float height) => s =>
    {
        float depth = width * 0.72f, body = height * 0.66f, neck = width * 0.16f;
        s.Box(default, new(width, body, depth), spirit.Gloss, width * 0.12f)
            .Turn(new(0, body - 0.004f, 0), spirit.Gloss, (width * 0.3f, 0), (neck, height * 0.1f), (neck, height * 0.2f), (0, height * 0.2f))
            .Cylinder(new(0, height * 0.84f, 0), neck * 1.35f, height * 0.16f, Charcoal.Satin)
            .Decal(new(0, body * 0.5f, depth / 2 + 0.001f), new(width * 0.7f, body * 0.5f), WhiskyLabel);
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

    static readonly Coat WineLabel = Art.Paint("Wine label", 1.1f, p => p
        .Fill(Cream).Rectangle(50, 8, 100, 5, Cherry.Darker(0.2f)).Motif(Motifs.Blossom, 50, 38, 34, Plum)
        .Text("WINE", 50, 74, 22, Ink, 80));

    static readonly Coat WhiskyLabel = Art.Paint("Whisky label", 1.4f, p => p
        .Fill(Charcoal).Rectangle(50, p.Height / 2, 94, p.Height - 6, Cream, 6).Motif(Motifs.Star, 50, p.Height * 0.36f, 22, Mustard.Darker(0.2f))
        .Text("MALT", 50, p.Height * 0.72f, 18, Ink, 80));

    static readonly Coat GinLabel = Art.Paint("Gin label", 0.9f, p => p
        .Fill(White).Rectangle(50, 6, 100, 6, Teal).Rectangle(50, p.Height - 6, 100, 6, Teal).Motif(Motifs.Sprig, 50, p.Height * 0.4f, 40, Fern)
        .Text("GIN", 50, p.Height * 0.78f, 24, Navy, 80));
}
