using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a café keeps in the drawer under its counter. Each lies flat, its foot at the origin and its length along z.</summary>
public static class TeaDrawerThings
{
    /// <summary>A teaspoon 0.14 long, its bowl towards -z.</summary>
    public static Prop Teaspoon(Color metal) => s => s
        .Rod(new(0, 0.0035f, 0.062f), new(0, 0.005f, -0.02f), 0.0032f, metal.Gloss, 0.002f)
        .Slab(new(0, 0.002f, 0.058f), Outline.Oval(0.013f, 0.026f), 0.003f, metal.Gloss, 0.001f)
        .Slab(new(0, 0.001f, -0.044f), Outline.Oval(0.03f, 0.046f), 0.005f, metal.Gloss, 0.002f)
        .PrintOnTop(new(0, 0.0062f, -0.045f), Outline.Oval(0.022f, 0.036f), metal.Darker(0.25f))
        .PrintOnTop(new(-0.004f, 0.0062f, -0.05f), Outline.Oval(0.006f, 0.016f), metal.Lighter(0.6f), 2);

    /// <summary>A paper stick of sugar 0.11 long and 0.022 wide, crimped at both ends, with a band of colour round its middle.</summary>
    public static Prop SugarStick(Color paper, Color band) => s => s
        .Box(new(0, 0, 0), new(0.022f, 0.011f, 0.094f), paper.Satin, 0.004f)
        .Repeat(2, i => s.Box(new(0, 0.0025f, i == 0 ? 0.05f : -0.05f), new(0.023f, 0.006f, 0.01f), paper.Darker(0.05f).Satin, 0.0015f))
        .PrintOnTop(new(0, 0.0112f, 0), Outline.Rectangle(0.022f, 0.03f), band)
        .PrintOnTop(new(0, 0.0112f, 0.03f), Outline.Rectangle(0.015f, 0.003f), band, 2)
        .PrintOnTop(new(0, 0.0112f, -0.03f), Outline.Rectangle(0.015f, 0.003f), band, 2);

    /// <summary>A tea bag 0.056 wide, its folded top towards +z, its string running on to a tag in the colour of its tea.</summary>
    public static Prop TeaBag(Color tag) => s => s
        .Pad(default, new(0.056f, 0.004f, 0.066f), White.Satin, 0.006f, 0.0015f)
        .Pad(new(0, 0.002f, -0.004f), new(0.046f, 0.005f, 0.05f), Tea.Satin, 0.008f, 0.0025f)
        .Repeat(6, i => s.PrintOnTop(new(0.03f * Shape.Scatter(i, 3) - 0.015f, 0.0072f, 0.036f * Shape.Scatter(i, 5) - 0.022f),
            Outline.Oval(0.007f, 0.004f).Turned(i * 50), Tea.Darker(0.35f)))
        .Box(new(0, 0.004f, 0.027f), new(0.054f, 0.002f, 0.01f), White.Satin, 0.0008f)
        .Tube([new(0, 0.0065f, 0.028f), new(0.005f, 0.0065f, 0.05f), new(-0.002f, 0.005f, 0.068f)], 0.0009f, Tea.Darker(0.2f))
        .At(new(-0.002f, 0.003f, 0.082f), label => label
            .Pad(default, new(0.028f, 0.002f, 0.03f), tag.Satin, 0.003f, 0.0006f)
            .PrintOnTop(new(0, 0.0021f, 0), Outline.Oval(0.01f, 0.018f), White), yaw: 8);

    static readonly Color Tea = Caramel.Mix(Cardboard, 0.4f);
}
