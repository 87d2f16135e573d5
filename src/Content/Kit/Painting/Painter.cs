using SkiaSharp;

namespace OrmitGames.Content;

/// <summary>Paints a picture that is 100 units wide, with the origin at its top left. Figures are placed by their centres.</summary>
public sealed class Painter(SKCanvas canvas, float height)
{
    /// <summary>For whatever the methods here cannot draw.</summary>
    public SKCanvas Canvas => canvas;

    public float Height => height;

    /// <summary>
    /// Turns the canvas a quarter anticlockwise, for a picture that lies lengthways across a thing: afterwards it is
    /// <see cref="Height"/> wide and 100 tall.
    /// </summary>
    public Painter Sideways()
    {
        canvas.Translate(0, height);
        canvas.RotateDegrees(-90);
        return this;
    }

    public Painter Fill(Color color) => Draw(color, canvas.DrawPaint);

    public Painter Gradient(Color top, Color bottom) => Draw(Color.White, paint =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new(0, height), (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPaint(paint);
    });

    public Painter Rectangle(float x, float y, float width, float tall, Color color, float corner = 0) =>
        Draw(color, paint => canvas.DrawRoundRect(x - width / 2, y - tall / 2, width, tall, corner, corner, paint));

    public Painter Circle(float x, float y, float radius, Color color) => Oval(x, y, 2 * radius, 2 * radius, color);

    public Painter Oval(float x, float y, float width, float tall, Color color) => Draw(color, paint => canvas.DrawOval(x, y, width / 2, tall / 2, paint));

    /// <summary>The outline of a circle, drawn as a line of the given width.</summary>
    public Painter Ring(float x, float y, float radius, Color color, float stroke) => Draw(color, paint =>
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, stroke);
        canvas.DrawCircle(x, y, radius, paint);
    });

    /// <inheritdoc cref="Path(string, Color, float)"/>
    public Painter Path(PathData data, Color color, float stroke = 0) => Path(data.ToStringAndClear(), color, stroke);

    /// <summary>SVG path data in the picture's own units: filled, or drawn as a round-ended line of the given width.</summary>
    public Painter Path(string data, Color color, float stroke = 0) => Draw(color, paint =>
    {
        using var path = SKPath.ParseSvgPathData(data);
        (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
        canvas.DrawPath(path, paint);
    });

    /// <summary>SVG path data, such as one of the <see cref="Motifs"/>, fitted to a size and turned clockwise.</summary>
    public Painter Motif(PathData data, float x, float y, float size, Color color, float degrees = 0) =>
        Motif(data.ToStringAndClear(), x, y, size, color, degrees);

    /// <inheritdoc cref="Motif(PathData, float, float, float, Color, float)"/>
    public Painter Motif(string data, float x, float y, float size, Color color, float degrees = 0) => Draw(color, paint =>
    {
        using var path = SKPath.ParseSvgPathData(data);
        var bounds = path.TightBounds;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / MathF.Max(bounds.Width, bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    });

    /// <summary>One line, shrunk if it would be wider than allowed.</summary>
    public Painter Text(string text, float x, float y, float size, Color color, float widest = 88) => Draw(color, paint =>
    {
        using var font = Typeface.Font(size);
        font.Size *= MathF.Min(1, widest / font.MeasureText(text));
        canvas.DrawText(text, x, y + font.Size * 0.35f, SKTextAlign.Center, font, paint);
    });

    public Painter Repeat(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++) draw(i);
        return this;
    }

    Painter Draw(Color color, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        draw(paint);
        return this;
    }
}
