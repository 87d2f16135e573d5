/*
 * Holds a fixed palette, each entry built by Color.Hex from a 0xRRGGBB code, so Turquoise is red
 * 26, green 188, blue 156. MapColorToRgba01 stands apart from the palette: it divides red, green
 * and blue by 255 but passes alpha on, which must therefore already run from 0 to 1.
 */
namespace OrmitGames;

/// <summary>Colours for marking up log lines and debug labels.</summary>
public static class FlatUIColors
{
    public static readonly Color Turquoise = Color.Hex(0x1ABC9C);
    public static readonly Color Emerald = Color.Hex(0x2ECC71);
    public static readonly Color PeterRiver = Color.Hex(0x3498DB);
    public static readonly Color Amethyst = Color.Hex(0x9B59B6);
    public static readonly Color WetAsphalt = Color.Hex(0x34495E);
    /// <summary>
    /// These five are darker shades of the five above, in the same order: GreenSea belongs to
    /// Turquoise, MidnightBlue to WetAsphalt.
    /// </summary>
    public static readonly Color GreenSea = Color.Hex(0x16A085);
    public static readonly Color Nephritis = Color.Hex(0x27AE60);
    public static readonly Color BelizeHole = Color.Hex(0x2980B9);
    public static readonly Color Wisteria = Color.Hex(0x8E44AD);
    public static readonly Color MidnightBlue = Color.Hex(0x2C3E50);
    public static readonly Color SunFlower = Color.Hex(0xF1C40F);
    public static readonly Color Carrot = Color.Hex(0xE67E22);
    public static readonly Color Alizarin = Color.Hex(0xE74C3C);
    public static readonly Color Clouds = Color.Hex(0xECF0F1);
    public static readonly Color Concrete = Color.Hex(0x95A5A6);
    /// <summary>
    /// Orange to Asbestos pair in the same way with SunFlower to Concrete.
    /// </summary>
    public static readonly Color Orange = Color.Hex(0xF39C12);
    public static readonly Color Pumpkin = Color.Hex(0xD35400);
    public static readonly Color Pomegranate = Color.Hex(0xC0392B);
    public static readonly Color Silver = Color.Hex(0xBDC3C7);
    public static readonly Color Asbestos = Color.Hex(0x7F8C8D);

    /// <summary>For a colour whose red, green and blue are written from 0 to 255.</summary>
    public static Color MapColorToRgba01(Color color) => new(color.R / 255, color.G / 255, color.B / 255, color.A);
}
