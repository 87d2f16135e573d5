namespace OrmitGames;

/// <summary>A colour as hue (once round the wheel from 0 to 1), saturation, value and alpha.</summary>
public struct ColorHSV(float h, float s, float v, float a = 1)
{
    public float h = Maths.Clamp01(h), s = Maths.Clamp01(s), v = Maths.Clamp01(v), a = Maths.Clamp01(a);

    /// <summary>From parts of 0 to 255.</summary>
    public ColorHSV(int h, int s, int v, int a = 255) : this(h / 255f, s / 255f, v / 255f, a / 255f) { }

    public ColorHSV(Color c) : this(0f, 0f, 0f, c.A)
    {
        v = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float range = v - MathF.Min(c.R, MathF.Min(c.G, c.B));
        if (range == 0) return;
        s = range / v;
        float sixths = v == c.R ? (c.G - c.B) / range : v == c.G ? 2 + (c.B - c.R) / range : 4 + (c.R - c.G) / range;
        h = Maths.Repeat(sixths / 6, 1);
    }

    /// <summary>Not clamped: a value above 1 gives channels above 1.</summary>
    public static implicit operator Color(ColorHSV color)
    {
        return new(Channel(5), Channel(3), Channel(1), color.a);

        float Channel(int offset)
        {
            float sixths = (offset + color.h * 6) % 6;
            return color.v * (1 - color.s * Maths.Clamp01(MathF.Min(sixths, 4 - sixths)));
        }
    }

    /// <summary>The shorter way round the wheel. The result is opaque.</summary>
    public static ColorHSV Lerp(ColorHSV c1, ColorHSV c2, float t)
    {
        if (c2.h - c1.h > 0.5f) c1.h++;
        else if (c1.h - c2.h > 0.5f) c2.h++;
        return new(Maths.Lerp(c1.h, c2.h, t) % 1, Maths.Lerp(c1.s, c2.s, t), Maths.Lerp(c1.v, c2.v, t));
    }

    /// <inheritdoc cref="Lerp(ColorHSV, ColorHSV, float)"/>
    public static ColorHSV Lerp(Color c1, Color c2, float t) => Lerp(new ColorHSV(c1), new ColorHSV(c2), t);
}
