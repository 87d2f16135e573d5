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

    /// <summary>A paper stick of sugar 0.11 long, crimped at both ends, with a band of colour round its middle.</summary>
    public static Prop SugarStick(Color paper, Color band) => s => s
        .Box(new(0, 0, 0), new(0.018f, 0.011f, 0.094f), paper.Satin, 0.004f)
        .Repeat(2, i => s.Box(new(0, 0.0025f, i == 0 ? 0.05f : -0.05f), new(0.019f, 0.006f, 0.01f), paper.Darker(0.05f).Satin, 0.0015f))
        .PrintOnTop(new(0, 0.0112f, 0), Outline.Rectangle(0.018f, 0.03f), band)
        .PrintOnTop(new(0, 0.0112f, 0.03f), Outline.Rectangle(0.012f, 0.003f), band, 2)
        .PrintOnTop(new(0, 0.0112f, -0.03f), Outline.Rectangle(0.012f, 0.003f), band, 2);

    /// <summary>A tea bag in its paper envelope, 0.066 wide and 0.074 long, its string and tag over the top towards +z.</summary>
    public static Prop TeaBag(Color tea) => s => s
        .Pad(default, new(0.066f, 0.006f, 0.074f), White.Satin, 0.006f, 0.002f)
        .PrintOnTop(new(0, 0.0062f, -0.016f), Outline.Rectangle(0.066f, 0.02f), tea)
        .PrintOnTop(new(0, 0.0062f, 0.012f), Outline.Circle(0.013f), tea.Lighter(0.55f))
        .At(new(0, 0.0064f, 0.012f), leaf => leaf.PrintOnTop(default, Outline.Oval(0.009f, 0.018f), tea, 2), yaw: 35)
        .Tube([new(0.012f, 0.0064f, -0.026f), new(0.016f, 0.0068f, 0.01f), new(0.02f, 0.0068f, 0.04f)], 0.0007f, Linen)
        .Box(new(0.02f, 0.006f, 0.046f), new(0.018f, 0.002f, 0.016f), tea.Darker(0.1f).Satin, 0.0008f);
}
