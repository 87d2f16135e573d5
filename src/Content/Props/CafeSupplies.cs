using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a café keeps in stock behind the counter. Each stands on the origin with its front to +z.</summary>
public static class CafeSupplies
{
    /// <summary>A plump stand-up pouch of beans, 0.11 high: a rolled top with a tin tie, a one-way valve and a label with a bean on it.</summary>
    public static Prop BeanBag(Color bag, Color label) => s => s
        .At(new(0, 0.052f, -0.02f), pouch => pouch
            .Cushion(default, new(0.07f, 0.04f, 0.096f), Art.Paint((nameof(BeanBag), bag, label), 0.73f, p => p
                .Fill(bag)
                .Rectangle(50, 74, 74, 62, label, 8)
                .Motif(Motifs.Dot, 50, 62, 34, bag, 30)
                .Rectangle(50, 62, 4, 28, label, 2)
                .Text("BEANS", 50, 97, 17, bag)
                .Circle(50, 24, 7, bag.Darker(0.25f)), 128) with
            { Finish = Finish.Satin }, 0.16f), pitch: 90)
        .Box(new(0, 0.096f, 0), new(0.066f, 0.016f, 0.014f), bag.Darker(0.12f).Satin, 0.006f)
        .Rod(new(-0.03f, 0.104f, 0.008f), new(0.03f, 0.104f, 0.008f), 0.0035f, Gold.Metal);

    /// <summary>A stack of five nested paper cups, 0.13 high, in a printed sleeve with a heart.</summary>
    public static Prop PaperCups(Color sleeve) => s => s
        .Cone(default, 0.029f, 0.092f, White.Satin, 0.041f)
        .Repeat(4, i => s.Hoop(new(0, 0.096f + i * 0.009f, 0), 0.0425f + i * 0.0012f, 0.0032f, i % 2 == 0 ? White : Cream))
        .Cone(new(0, 0.095f, 0), 0.0405f, 0.033f, White.Satin, 0.047f)
        .Disc(new(0, 0.12f, 0), 0.042f, 0.004f, Linen)
        .Hoop(new(0, 0.1295f, 0), 0.047f, 0.0035f, White)
        .Wrap(new(0, 0.032f, 0), 0.0365f, 0.042f, Art.Paint((nameof(PaperCups), sleeve), 6, p => p
            .Fill(sleeve).Repeat(3, i => p.Motif(Motifs.Heart, 8 + i * 42, 8, 10, White)), 256) with
        { Finish = Finish.Satin }, topRadius: 0.0395f);

    /// <summary>A stack of six domed lids, 0.055 high, the top one with its sipping slot.</summary>
    public static Prop Lids(Color plastic) => s => s
        .Repeat(6, i => s.At(new(0, i * 0.0075f, 0), lid => lid
            .Disc(default, 0.046f, 0.006f, (i % 2 == 0 ? plastic : plastic.Lighter(0.08f)).Gloss)
            .Hoop(new(0, 0.006f, 0), 0.043f, 0.0028f, plastic.Darker(0.06f).Gloss)))
        .Disc(new(0, 0.045f, 0), 0.036f, 0.009f, plastic.Lighter(0.12f).Gloss)
        .PrintOnTop(new(0, 0.054f, 0.02f), Outline.Oval(0.018f, 0.006f), plastic.Darker(0.45f));
}
