using SkiaSharp;

namespace OrmitGames;

public static class Texture2DExtensions
{
    /// <summary>Blends the watermark into the background itself, from a corner counted from the bottom left. Alpha is blended like the colours.</summary>
    public static Texture AddWatermark(this Texture background, Texture watermark, int startPositionX, int startPositionY)
    {
        int top = background.Height - startPositionY - watermark.Height;
        for (int y = Math.Max(0, top); y < Math.Min(background.Height, top + watermark.Height); y++)
            for (int x = Math.Max(0, startPositionX); x < Math.Min(background.Width, startPositionX + watermark.Width); x++)
                if ((Color)watermark.Bitmap.GetPixel(x - startPositionX, y - top) is { A: > 0 } mark)
                    background.Bitmap.SetPixel(x, y, Color.Lerp((Color)background.Bitmap.GetPixel(x, y), mark, mark.A));
        background.MarkChanged();
        return background;
    }

    /// <summary>A new texture, by the nearest pixel.</summary>
    public static Texture Resize(this Texture source, int width, int height)
    {
        var resized = new Texture(width, height);
        source.Bitmap.ScalePixels(resized.Bitmap, new SKSamplingOptions(SKFilterMode.Nearest));
        return resized;
    }
}
