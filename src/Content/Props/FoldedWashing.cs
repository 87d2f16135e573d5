using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// Clean clothes folded small, to be seen from above in a basket: each shows on its top what it was.
/// They stand on the origin, with the far edge towards -z.
/// </summary>
public static class FoldedWashing
{
    /// <summary>Of a fold; socks are thinner.</summary>
    public const float Thickness = 0.035f;

    const float Width = 0.145f, Depth = 0.2f, Top = Thickness, Far = -Depth / 2, Near = Depth / 2;

    /// <summary>Its collar to the far edge, the print in the middle, and the sleeves' hems along the sides.</summary>
    public static Prop TShirt(Color cloth, Color trim, string motif) => s => s
        .Add(Body(cloth))
        .Add(Collar(cloth, trim))
        .PrintOnTop(new(0, Top, 0.02f), Outline.Svg(motif, 0.07f), trim)
        .Mirrored(side => side.PrintOnTop(new(Width / 2 - 0.012f, Top, -0.02f), Outline.Rectangle(0.01f, 0.07f, 0.004f), trim));

    /// <summary>Knitted, with a ribbed hem to the near edge.</summary>
    public static Prop Jumper(Color wool, Color trim, string motif) => s => s
        .Add(Body(Patterns.Knit(wool, 0.018f)))
        .Add(Collar(wool, trim))
        .PrintOnTop(new(0, Top, 0.01f), Outline.Svg(motif, 0.065f), trim)
        .Row(new(0, 0, Near - 0.016f), 7, new(0.02f, 0, 0), _ => rib => rib.Box(default, new(0.017f, Top + 0.004f, 0.03f), trim, 0.007f));

    /// <summary>Folded at the knee: the waistband with its button to the far edge, a crease down the middle and a pocket.</summary>
    public static Prop Trousers(Coat cloth, Color trim) => s => s
        .Add(Body(cloth))
        .Box(new(0, 0, Far + 0.012f), new(Width + 0.002f, Top + 0.005f, 0.026f), trim, 0.008f)
        .PrintOnTop(new(0.03f, Top + 0.005f, Far + 0.012f), Outline.Circle(0.007f), Gold)
        .PrintOnTop(new(0, Top, 0.03f), Outline.Rectangle(0.004f, 0.13f), trim)
        .PrintOnTop(new(-0.038f, Top, 0.005f), Outline.Rectangle(0.04f, 0.045f, 0.01f), trim);

    /// <summary>With a sash round its waist, tied in a bow.</summary>
    public static Prop Dress(Coat cloth, Color trim) => s => s
        .Add(Body(cloth))
        .Add(Collar(trim, trim))
        .Box(new(0, 0, 0.02f), new(Width + 0.004f, Top + 0.004f, 0.022f), trim, 0.008f)
        .Mirrored(side => side.Blob(new(0.014f, Top + 0.006f, 0.032f), new(0.014f, 0.006f, 0.01f), trim));

    /// <summary>A pair laid flat, one on the other, with the cuffs, heels and toes in the trim.</summary>
    public static Prop Socks(Coat wool, Color trim) => s => s.Repeat(2, i => s.At(new(0.012f - i * 0.024f, i * 0.013f, 0), sock => sock
        .Slab(default, Sock, 0.013f, wool, 0.005f)
        .PrintOnTop(new(0, 0.013f, 0), Outline.Rectangle(0.056f, 0.022f, 0.006f).Moved(0, -0.079f), trim)
        .PrintOnTop(new(0, 0.013f, 0), Outline.Circle(0.02f).Moved(-0.062f, 0.047f), trim)
        .PrintOnTop(new(0, 0.013f, 0), Outline.Circle(0.017f).Moved(0.014f, 0.058f), trim), yaw: 173 + i * 14));

    /// <summary>One plump fold, with the layers showing at its near edge.</summary>
    static Prop Body(Coat cloth) => s => s
        .Box(default, new(Width, Top * 0.55f, Depth), cloth, 0.01f)
        .Box(new(0, Top * 0.45f, -0.004f), new(Width - 0.004f, Top * 0.55f, Depth - 0.008f), cloth, 0.012f);

    static readonly Outline Sock = Outline.Polygon((-0.028f, -0.09f), (0.028f, -0.09f), (0.028f, 0.06f), (0.014f, 0.076f), (-0.064f, 0.076f),
        (-0.08f, 0.048f), (-0.064f, 0.02f), (-0.028f, 0.02f));

    /// <summary>A ring of trim, with the darker inside of the neck within it.</summary>
    static Prop Collar(Color cloth, Color trim) => s => s
        .PrintOnTop(new(0, Top, Far + 0.028f), Outline.Oval(0.075f, 0.045f), trim)
        .PrintOnTop(new(0, Top, Far + 0.026f), Outline.Oval(0.055f, 0.03f), cloth.Darker(0.3f), 2);
}
