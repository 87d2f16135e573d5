using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>
/// A vector picture, which the renderer paints when it is first shown and as large as it is shown.
/// The painter works in screen units from the top left corner, y down, and may be called on any thread.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    /// <summary>The longest side that it is ever painted with.</summary>
    public const int MostPixels = 2048;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>The point that it turns about, as fractions from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Middle;

    /// <summary>The width of the left and right, and of the top and bottom edges that a sliced image leaves unstretched.</summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the painter may go beyond the size on every side, for shadows and outlines.</summary>
    public float Bleed { get; init; }

    /// <summary>Has a slow painter do its groundwork on another thread, ahead of being shown. Nothing is done where nothing is drawn.</summary>
    public void Prepare()
    {
        if (Host.Find<IPictureTaker>() is not null) Task.Run(() => Rasterise(0).Dispose());
    }

    public static Sprite Of(SKImage image) => new(image.Width, image.Height, canvas =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>Paints it, bleed and all, into premultiplied RGBA pixels, at about so many pixels to the unit.</summary>
    public SKBitmap Rasterise(float density)
    {
        var whole = Size + new Vector2(2 * Bleed);
        var pixels = Vector2.Clamp(Vector2.Round(whole * density), Vector2.One, new(MostPixels));
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / whole.X, pixels.Y / whole.Y);
        canvas.Translate(Bleed, Bleed);
        paint(canvas);
        return bitmap;
    }

    /// <summary>Paints it into a box of another picture.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        paint(canvas);
    }
}
