using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Clothes folded to one size, with what tells them apart on the fold, where it shows in a pile.</summary>
public static class FoldedClothes
{
    public const float Width = 0.42f, Height = 0.065f, Depth = 0.22f;

    const float Front = Depth / 2;

    /// <summary>With a row of hearts, and a ribbed cuff tucked round the fold.</summary>
    public static Prop Jumper(Color wool) => s => s
        .Add(Body(Patterns.Knit(wool, 0.018f)))
        .Row(new(0.04f, Height / 2, Front), 7, new(0.04f, 0, 0), i => motif => motif
            .Print(default, i % 2 == 0 ? Outline.Heart(0.024f) : Outline.Star(0.008f, 4), White))
        .At(new(-0.14f, 0, 0), cuff => cuff.Row(default, 6, new(0.011f, 0, 0), _ => rib => rib
            .Box(new(0, 0, Front - 0.04f), new(0.012f, Height + 0.002f, 0.088f), wool.Darker(0.1f), 0.006f)))
        .At(new(0, Height, -0.02f), neck => neck.Hoop(default, 0.05f, 0.007f, wool.Darker(0.1f)), stretch: new(1.2f, 0.6f, 1));

    /// <summary>Waistband to the front, with its loops, button and patch.</summary>
    public static Prop Jeans(Color denim) => s => s
        .Add(Body(denim))
        .Repeat(2, seam => s.Row(new(0, 0.02f + seam * 0.025f, Front), 23, new(0.016f, 0, 0), _ => stitch => stitch
            .Decal(default, new(0.009f, 0.002f), Mustard)))
        .Row(new(0, 0.011f, Front - 0.004f), 4, new(0.105f, 0, 0), _ => loop => loop.Box(default, new(0.013f, 0.044f, 0.016f), denim.Darker(0.16f), 0.004f))
        .Blob(new(0, Height / 2, Front), new(0.011f, 0.011f, 0.005f), Copper.Metal)
        .Print(new(-0.105f, Height / 2, Front), Outline.Rectangle(0.055f, 0.03f, 0.004f), Caramel, 2)
        .Print(new(-0.105f, Height / 2, Front), Outline.Star(0.01f), Cream, 3);

    /// <summary>Collar to the front.</summary>
    public static Prop Shirt(Color cotton) => s => s
        .Add(Body(Patterns.Stripes(cotton, cotton.Lighter(0.22f), 0.022f, 0.2f)))
        .Print(new(0, Height / 2, Front), Outline.Rectangle(0.022f, 0.04f), cotton.Darker(0.12f))
        .Row(new(0, 0.025f, Front), 2, new(0, 0.015f, 0), _ => button => button.Blob(default, new(0.005f, 0.005f, 0.003f), White))
        .Mirrored(side => side.Extrude(new(0, 0, Front), Outline.Polygon((0.003f, 0.056f), (0.04f, 0.022f), (0.072f, 0.06f)), 0.012f, White, 0.003f))
        .Print(new(-0.13f, Height / 2, Front), Outline.Rectangle(0.045f, 0.03f, 0.006f), cotton.Darker(0.12f))
        .Print(new(-0.13f, Height / 2, Front), Outline.Svg(Motifs.Sprig, 0.014f), White, 2);

    /// <summary>Starry, with the drawstring tied in a bow.</summary>
    public static Prop Pyjamas(Color flannel) => s => s
        .Add(Body(Patterns.Sprinkled(flannel, White, Motifs.Star, 0.05f)))
        .At(new(0, Height * 0.6f, Front + 0.002f), bow => bow.Mirrored(side => side
            .At(new(0.017f, 0.002f, 0), loop => loop.Ring(default, 0.01f, 0.003f, Plum), stretch: new(1.6f, 1, 1))
            .Rod(default, new(0.02f, -0.028f, 0), 0.003f, Plum)));

    /// <summary>One plump fold, with the sleeves' layers peeping out at the sides.</summary>
    static Prop Body(Coat cloth) => s => s
        .Box(default, new(Width - 0.02f, Height, Depth), cloth, 0.021f)
        .Repeat(2, layer => s.Box(new(0, layer * Height / 2, -0.012f), new(Width + layer * 0.012f, Height / 2, Depth - 0.03f), cloth, 0.015f));
}
