using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>New gear for a gamer's shelves, each standing on the origin and facing +z. Each is about 0.2 across and at most 0.22 high.</summary>
public static class GamerGear
{
    /// <summary>Standing on its ear cups, the band over the top.</summary>
    public static Prop Headset(Color shell, Color light) => s => s
        .Tube([.. Enumerable.Range(0, 11).Select(i => Arc(i / 10f, 0.078f, 0.16f))], 0.011f, shell.Satin)
        .Tube([.. Enumerable.Range(0, 9).Select(i => Arc(0.06f + i * 0.11f, 0.072f, 0.145f))], 0.009f, Charcoal)
        .Mirrored(side => side.At(new(0.07f, 0.062f, 0), cup => cup
            .Cylinder(new(0, 0, 0), 0.058f, 0.034f, shell.Satin)
            .Cylinder(new(0, -0.012f, 0), 0.05f, 0.014f, Charcoal)
            .Ring(new(0, 0.034f, 0), 0.044f, 0.006f, light.Glow)
            .Print(new(0, 0.035f, 0), Outline.Circle(0.024f), shell.Darker(0.3f)), roll: -90))
        .Rod(new(-0.09f, 0.05f, 0.03f), new(-0.06f, 0.02f, 0.1f), 0.005f, Charcoal, 0.004f)
        .Ball(new(-0.06f, 0.02f, 0.1f), 0.009f, light.Glow);

    /// <summary>A mouse with a lit stripe and a scroll wheel, lying with its buttons to +z.</summary>
    public static Prop Mouse(Color body, Color light) => s => s.At(default, mouse => mouse
        .Blob(new(0, 0.028f, 0), new(0.036f, 0.03f, 0.06f), body.Gloss)
        .Box(new(0, 0, 0), new(0.066f, 0.008f, 0.104f), Charcoal, 0.004f)
        .Box(new(0, 0.05f, 0.018f), new(0.003f, 0.01f, 0.05f), Charcoal, 0)
        .Disc(new(0, 0.047f, 0.03f), 0.0095f, 0.008f, light.Glow)
        .Mirrored(side => side.Rod(new(0.035f, 0.018f, -0.045f), new(0.035f, 0.024f, 0.03f), 0.004f, light.Glow)), yaw: -55, scale: 1.5f);

    /// <summary>A little collectable figure on a round stand, with a big head.</summary>
    public static Prop Knight(Color cape) => s => Figure(s, cape, Silver.Metal)
        .Blob(new(0, 0.15f, 0), new(0.046f, 0.05f, 0.044f), Silver.Metal)
        .Box(new(0, 0.145f, 0.038f), new(0.05f, 0.01f, 0.012f), Ink, 0.003f)
        .Extrude(new(0, 0.205f, 0), Outline.Polygon((-0.006f, 0), (0.006f, 0), (0, 0.03f)), 0.03f, cape, 0)
        .Rod(new(0.052f, 0.02f, 0.02f), new(0.052f, 0.13f, 0.02f), 0.005f, Silver.Metal)
        .Box(new(0.052f, 0.05f, 0.02f), new(0.03f, 0.008f, 0.01f), Gold.Metal, 0.002f);

    public static Prop Robot(Color paint) => s => s
        .Disc(default, 0.045f, 0.014f, Charcoal)
        .Box(new(0, 0.014f, 0), new(0.06f, 0.08f, 0.045f), paint.Satin, 0.008f)
        .Mirrored(side => side
            .Rod(new(0.036f, 0.08f, 0), new(0.05f, 0.04f, 0.01f), 0.008f, Silver.Metal)
            .Box(new(0.016f, 0.014f, 0), new(0.02f, 0.02f, 0.04f), Silver.Metal, 0.003f))
        .Box(new(0, 0.094f, 0), new(0.085f, 0.07f, 0.07f), paint.Satin, 0.012f)
        .Box(new(0, 0.104f, 0.033f), new(0.066f, 0.045f, 0.006f), Ink, 0.008f)
        .Mirrored(side => side.Print(new(0.016f, 0.126f, 0.037f), Outline.Circle(0.009f), Aqua.Glow))
        .Print(new(0, 0.108f, 0.037f), Outline.Rectangle(0.02f, 0.004f, 0.002f), Aqua.Glow)
        .Rod(new(0, 0.164f, 0), new(0, 0.19f, 0), 0.0035f, Silver.Metal)
        .Ball(new(0, 0.194f, 0), 0.009f, Cherry.Glow)
        .Print(new(0, 0.05f, 0.024f), Outline.Heart(0.022f), Cherry);

    /// <summary>A squashy slime with a grin, sitting in a puddle of itself.</summary>
    public static Prop Slime(Color goo) => s => s
        .Blob(new(0, 0.006f, 0), new(0.07f, 0.008f, 0.062f), goo.Gloss)
        .Turn(default, goo.Gloss, (0, 0), (0.06f, 0.01f), (0.056f, 0.05f), (0.032f, 0.094f), (0, 0.108f))
        .Ball(new(-0.018f, 0.112f, 0.006f), 0.01f, goo.Lighter(0.3f).Gloss)
        .Mirrored(side => side
            .Ball(new(0.02f, 0.066f, 0.043f), 0.011f, White)
            .Ball(new(0.022f, 0.067f, 0.052f), 0.005f, Ink))
        .Print(new(0, 0.042f, 0.053f), Outline.Oval(0.026f, 0.01f), Ink);

    /// <summary>A gold cup on a black foot, with a star on the plate.</summary>
    public static Prop Trophy(Color plate) => s => s
        .Box(default, new(0.07f, 0.04f, 0.06f), Charcoal.Satin, 0.004f)
        .Print(new(0, 0.02f, 0.031f), Outline.Rectangle(0.05f, 0.022f, 0.003f), plate.Glow)
        .Print(new(0, 0.02f, 0.032f), Outline.Star(0.008f), Ink)
        .Lathe(new(0, 0.04f, 0), Gold.Metal, (0, 0), (0.024f, 0), (0.008f, 0.012f), (0.006f, 0.05f), (0.038f, 0.08f), (0.04f, 0.13f, true), (0, 0.13f))
        .Mirrored(side => side.Hoop(new(0.042f, 0.145f, 0), 0.017f, 0.004f, Gold.Metal));

    /// <summary>A speaker with a lit ring about its cone.</summary>
    public static Prop Speaker(Color cabinet, Color light) => s => s
        .Box(default, new(0.085f, 0.17f, 0.08f), cabinet.Satin, 0.01f)
        .At(new(0, 0.06f, 0.04f), face => face
            .Extrude(default, Outline.Circle(0.033f), 0.004f, Ink, 0.002f)
            .Hoop(new(0, 0, 0.002f), 0.034f, 0.003f, light.Glow)
            .Extrude(new(0, 0, 0.002f), Outline.Circle(0.012f), 0.004f, Slate.Satin))
        .At(new(0, 0.13f, 0.04f), face => face
            .Extrude(default, Outline.Circle(0.015f), 0.004f, Ink, 0.002f)
            .Hoop(new(0, 0, 0.002f), 0.016f, 0.0025f, light.Glow));

    /// <summary>A cube lamp that glows through its frosted sides.</summary>
    public static Prop LightCube(Color light) => s => s
        .Box(default, new(0.09f, 0.012f, 0.09f), Charcoal, 0.003f)
        .Box(new(0, 0.012f, 0), new(0.082f, 0.082f, 0.082f), new Coat(light, new(Glow: 0.55f)) { Foot = light.Darker(0.4f) }, 0.01f)
        .Print(new(0, 0.053f, 0.042f), Outline.Heart(0.03f), White.Glow);

    static Shape Figure(Shape s, Color cape, Coat armour) => s
        .Disc(default, 0.045f, 0.012f, Charcoal)
        .Turn(new(0, 0.012f, 0), cape.Satin, (0, 0), (0.04f, 0), (0.026f, 0.09f), (0, 0.1f))
        .Blob(new(0, 0.075f, 0.01f), new(0.03f, 0.03f, 0.024f), armour);

    /// <summary>A point of the band over the top, from one cup (t 0) to the other (t 1).</summary>
    static Vector3 Arc(float t, float halfWidth, float top)
    {
        float angle = MathF.PI * t;
        return new(-MathF.Cos(angle) * halfWidth, 0.062f + MathF.Sin(angle) * (top - 0.062f), 0);
    }
}
