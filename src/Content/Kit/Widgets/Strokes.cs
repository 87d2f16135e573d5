using SkiaSharp;

namespace OrmitGames.Content;

/// <summary>The few strokes that the interface's art is made of. Outlines are SVG path data, y down.</summary>
static class Strokes
{
    public static readonly Color Shadow = Palette.Ink.WithAlpha(0.26f);

    extension(SKCanvas canvas)
    {
        /// <param name="plump">Grows the shape by half this much, which rounds its corners.</param>
        public void Solid(string outline, Color color, float plump = 0, float blur = 0) =>
            Draw(canvas, outline, plump > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, color, plump, blur);

        public void Stroke(string outline, Color color, float width) => Draw(canvas, outline, SKPaintStyle.Stroke, color, width, 0);

        public void Slab(SKRect box, float radius, Color color, float drop = 0, float blur = 0)
        {
            using var paint = Brush(color, blur);
            box.Offset(0, drop);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A slab that shades from top to bottom.</summary>
        public void Slab(SKRect box, float radius, Color top, Color bottom)
        {
            using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [(SKColor)top, bottom], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>Paints something moved, and perhaps scaled and turned about its origin.</summary>
        public void Shifted(float x, float y, Action paint, float scale = 1, float degrees = 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.RotateDegrees(degrees);
            paint();
        }
    }

    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>A closed outline about the origin, starting at the top, whose corners take the radii in turn.</summary>
    public static string Spikes(int corners, params float[] radii) => "M" + string.Join(' ', Enumerable.Range(0, corners).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / corners);
        float radius = radii[corner % radii.Length];
        return FormattableString.Invariant($"{sin * radius:F2} {-cos * radius:F2}");
    })) + "Z";

    static void Draw(SKCanvas canvas, string outline, SKPaintStyle style, Color color, float width, float blur)
    {
        if (outline == "") return;
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"\"{outline}\" is not an outline.");
        using var paint = Brush(color, blur);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (style, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    static SKPaint Brush(Color color, float blur) =>
        new() { Color = color, IsAntialias = true, MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null };
}
