using SkiaSharp;

namespace OrmitGames;

public static class Texture2DExtensions
{
    /// <summary>Blends the watermark into the background itself, from a corner counted from the bottom left. Alpha is blended like the colours.</summary>
    public static Texture AddWatermark(this Texture background, Texture watermark, int startPositionX, int startPositionY)
    {
        // Straight on the pixels: a call into the bitmap for each of them took a tenth of a second for a logo.
        Span<byte> into = background.Pixels, from = watermark.Pixels;
        int top = background.Height - startPositionY - watermark.Height;
        for (int y = Math.Max(0, top); y < Math.Min(background.Height, top + watermark.Height); y++)
            for (int x = Math.Max(0, startPositionX); x < Math.Min(background.Width, startPositionX + watermark.Width); x++)
            {
                var mark = Read(from, (y - top) * watermark.Width + x - startPositionX);
                if (mark.A > 0) Write(into, y * background.Width + x, Color.Lerp(Read(into, y * background.Width + x), mark, mark.A));
            }
        background.MarkChanged();
        return background;
    }

    /// <summary>A pixel of premultiplied RGBA, with its colour divided out again.</summary>
    static Color Read(Span<byte> pixels, int index)
    {
        var pixel = pixels.Slice(index * 4, 4);
        float alpha = pixel[3] / 255f, undo = pixel[3] == 0 ? 0 : 1 / (alpha * 255);
        return new(pixel[0] * undo, pixel[1] * undo, pixel[2] * undo, alpha);
    }

    static void Write(Span<byte> pixels, int index, Color color)
    {
        var pixel = pixels.Slice(index * 4, 4);
        float scale = Maths.Clamp01(color.A) * 255;
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (Byte(color.R * scale), Byte(color.G * scale), Byte(color.B * scale), Byte(scale));

        static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
    }

    /// <summary>A new texture, by the nearest pixel.</summary>
    public static Texture Resize(this Texture source, int width, int height)
    {
        var resized = new Texture(width, height);
        source.Bitmap.ScalePixels(resized.Bitmap, new SKSamplingOptions(SKFilterMode.Nearest));
        return resized;
    }
}
