namespace OrmitGames.Framework.Common;

public static class Extensions
{
    public static void CopyToClipboard(this string text) => Host.Find<IClipboard>()?.Text = text;

    /// <summary>Stacks the first texture on the second, centred, at the bottom of a texture large enough for both. They overlap by one row.</summary>
    public static void CombineTextures(this Texture combined, Texture first, Texture second) => combined.Paint(canvas =>
    {
        using var replace = new SkiaSharp.SKPaint { BlendMode = SkiaSharp.SKBlendMode.Src };
        var width = Math.Max(first.Width, second.Width);
        foreach (var (texture, bottomRow) in new[] { (first, second.Height - 1), (second, 0) })
            canvas.DrawBitmap(texture.Bitmap, (width - texture.Width) / 2, combined.Height - bottomRow - texture.Height, default, replace);
    });
}
