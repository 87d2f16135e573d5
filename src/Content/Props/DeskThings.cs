using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a student keeps in a desk drawer, at life size. They lie flat; long things point along z.</summary>
public static class DeskThings
{
    /// <summary>A ballpoint with its cap on, the clip on top.</summary>
    public static Prop Pen(Color ink) => s => s.At(new(0, 0.0065f, -0.065f), pen => pen
        .Cylinder(default, 0.0055f, 0.094f, White.Satin)
        .Cone(new(0, 0.094f, 0), 0.0055f, 0.012f, Silver.Metal, 0.0015f)
        .Cylinder(new(0, 0.084f, 0), 0.0062f, 0.008f, ink.Satin)
        .Cylinder(new(0, -0.002f, 0), 0.0066f, 0.05f, ink.Gloss)
        .Rod(new(0, 0.006f, 0.0075f), new(0, 0.04f, 0.0075f), 0.0022f, ink.Darker(0.2f).Gloss), pitch: 90);

    /// <summary>A fat highlighter, its chisel tip under the cap.</summary>
    public static Prop Marker(Color ink) => s => s.At(new(0, 0.011f, -0.06f), marker => marker
        .Cylinder(default, 0.011f, 0.085f, ink.Satin)
        .Cylinder(new(0, 0.085f, 0), 0.0115f, 0.035f, ink.Darker(0.15f).Gloss)
        .Disc(new(0, 0.12f, 0), 0.0115f, 0.002f, ink.Darker(0.3f))
        .Wrap(new(0, 0.02f, 0), 0.0112f, 0.05f, Art.Label("Hi", White, ink), degrees: 120), pitch: 90);

    /// <summary>A charging cable wound into a loose coil, with its plug and its head lying on top.</summary>
    public static Prop Cable(Color plastic) => s => s
        .Repeat(3, i => s.Hoop(new(0, 0.004f + i * 0.006f, 0), 0.03f - i * 0.003f, 0.0032f, plastic.Satin))
        .Rod(new(0.024f, 0.019f, -0.012f), new(0.004f, 0.019f, -0.03f), 0.003f, plastic.Satin)
        .Box(new(-0.012f, 0.014f, -0.03f), new(0.016f, 0.01f, 0.028f), plastic.Darker(0.1f).Gloss, 0.003f)
        .Box(new(-0.012f, 0.015f, -0.05f), new(0.01f, 0.004f, 0.014f), Silver.Metal, 0.001f)
        .Box(new(0.03f, 0.012f, 0.014f), new(0.012f, 0.012f, 0.016f), plastic.Gloss, 0.003f);

    /// <summary>A pocket notebook bound by a spiral along its top.</summary>
    public static Prop PocketBook(Color cover) => s => s
        .Pad(default, new(0.11f, 0.003f, 0.145f), cover, 0.008f, 0.001f)
        .Box(new(0, 0.003f, 0.002f), new(0.104f, 0.008f, 0.138f), White, 0.001f)
        .Pad(new(0, 0.011f, 0), new(0.11f, 0.003f, 0.145f), cover, 0.008f, 0.001f)
        .Row(new(0, 0.008f, -0.07f), 8, new(0.013f, 0, 0), _ => coil => coil.At(default, Coil, yaw: 90))
        .PrintOnTop(new(0, 0.015f, 0.02f), Outline.Rectangle(0.07f, 0.03f, 0.006f), White)
        .PrintOnTop(new(0, 0.015f, 0.02f), Outline.Text("Lab", 0.016f), Ink, 2);

    /// <summary>A block of sticky notes, its top leaf lifting a little.</summary>
    public static Prop StickyNotes(Color paper) => s => s
        .Box(default, new(0.07f, 0.016f, 0.07f), paper, 0.002f)
        .Box(new(0, 0.0005f, 0), new(0.071f, 0.003f, 0.071f), paper.Darker(0.08f), 0.001f)
        .Sheet((u, v) => new((u - 0.5f) * 0.07f, 0.0165f + v * v * 0.006f, (v - 0.5f) * 0.07f), paper.Lighter(0.1f))
        .Repeat(3, i => s.PrintOnTop(new(0, 0.017f, -0.015f + i * 0.014f), Outline.Rectangle(0.045f - i * 0.01f, 0.003f), paper.Darker(0.35f)));

    /// <summary>A black binder clip, its two wire handles folded back.</summary>
    public static Prop BinderClip(Color clip) => s => s
        .Extrude(new(0, 0.012f, 0), Outline.Polygon((-0.022f, -0.012f), (0.022f, -0.012f), (0.008f, 0.012f), (-0.008f, 0.012f)), 0.032f,
            clip.Gloss, 0.002f)
        .Add(Handle).At(default, Handle, stretch: new(1, 1, -1));

    static void Coil(Shape s) => s.Ring(default, 0.006f, 0.0016f, Silver.Metal);

    static void Handle(Shape s) =>
        s.Tube([new(0.009f, 0.023f, 0.004f), new(0.012f, 0.026f, 0.032f), new(-0.012f, 0.026f, 0.032f), new(-0.009f, 0.023f, 0.004f)],
            0.0018f, Silver.Metal);
}
