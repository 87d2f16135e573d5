using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>
/// A picture kept on the CPU, as premultiplied RGBA with the top row first. Hosts on different threads may share one that nobody
/// changes. A renderer frees its own copy once the texture is disposed or has long gone undrawn.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>Starts out clear.</summary>
    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        Bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bitmap.Erase(SKColors.Empty);
    }

    /// <summary>
    /// Files in the data folder may claim any size in a few bytes; one larger than this would take gigabytes before its first row is read,
    /// and no picture that the game writes comes near it.
    /// </summary>
    public const int LongestDecodedSide = 4096;

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Call <see cref="MarkChanged"/> after writing to this or to <see cref="Pixels"/>.</summary>
    public SKBitmap Bitmap { get; }
    public Span<byte> Pixels => IsDisposed ? throw new ObjectDisposedException(nameof(Texture)) : Bitmap.GetPixelSpan();

    /// <summary>Tiles outside 0 to 1, where otherwise its edge is drawn out.</summary>
    public bool Repeats { get; set; }

    /// <summary>Goes up with every change, which tells a renderer to upload the texture again.</summary>
    public int Version { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The canvas has its origin at the top left.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) => new Texture(width, height).Paint(paint);

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a whole picture, or claim a side longer than <see cref="LongestDecodedSide"/>.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = bytes.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LongestDecodedSide || codec.Info.Height > LongestDecodedSide) return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Bitmap.Info, texture.Bitmap.GetPixels()) == SKCodecResult.Success) return texture;
        texture.Dispose();
        return null;
    }

    /// <summary>Paints over what is there.</summary>
    public Texture Paint(Action<SKCanvas> paint)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        using (var canvas = new SKCanvas(Bitmap)) paint(canvas);
        MarkChanged();
        return this;
    }

    /// <summary>The nearest pixel, with (0, 0) at the bottom left and (1, 1) at the top right.</summary>
    public Color Sample(Vector2 uv) => Sample(Pixels, uv);

    /// <summary>From its <see cref="Pixels"/>, asked for once for many samples.</summary>
    public Color Sample(ReadOnlySpan<byte> pixels, Vector2 uv)
    {
        if (Repeats) uv = new(Maths.Repeat(uv.X, 1), Maths.Repeat(uv.Y, 1));
        int x = Maths.Clamp((int)(uv.X * Width), 0, Width - 1), y = Maths.Clamp((int)((1 - uv.Y) * Height), 0, Height - 1);
        var pixel = pixels.Slice((y * Width + x) * 4, 4);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public Texture Resized(int width, int height)
    {
        using var image = SKImage.FromPixelCopy(Bitmap.Info, Pixels);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Painted(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling));
    }

    public byte[] ToPng()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        using var data = Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void MarkChanged() => Version++;

    public void Dispose()
    {
        IsDisposed = true;
        Bitmap.Dispose();
    }
}
