/*
 * Renders the stage on the CPU into a scratch texture, then stretches that over the target. The
 * backdrop goes in first and the visible drawables follow, with the sketch's depths deciding which
 * surface shows.
 */
using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>Takes pictures without a window: small and without shadows, but of what is really there.</summary>
sealed class SketchArtist : IPictureTaker
{
    const int LongestSide = 128;

    public void Draw(in Viewpoint viewpoint, Texture target)
    {
        // A 512 by 256 target gives 0.25 and so a 128 by 64 sketch. Smaller targets keep their
        // size, and a very thin one keeps at least one pixel.
        float scale = MathF.Min(1, LongestSide / MathF.Max(target.Width, target.Height));
        using var sketch = new Texture(Math.Max(1, (int)(target.Width * scale)), Math.Max(1, (int)(target.Height * scale)));
        var lighting = Stage.Current.Lighting;
        var sheet = new Sketch(sketch);
        // Plotted at the greatest depth, so that every surface passes the depth test against it.
        for (int y = 0; y < sketch.Height; y++)
            for (int x = 0; x < sketch.Width; x++)
                sheet.Plot(x, y, float.MaxValue, Color.Lerp(lighting.BackdropTop, lighting.BackdropBottom, y / sketch.Size.Y));

        foreach (var drawable in Stage.Current.Drawables)
            if (viewpoint.Sees(drawable.Object.Layer) && drawable.MeshFor(viewpoint) is { } mesh)
                sheet.Draw(mesh, drawable.Placement, viewpoint.Matrix, lighting.ToSunFor(viewpoint),
                    part => drawable.Disguise ?? drawable.MaterialAt(part), drawable.Tint);

        using var image = SKImage.FromBitmap(sketch.Bitmap);
        target.Paint(canvas => canvas.DrawImage(image, SKRect.Create(target.Width, target.Height), SKSamplingOptions.Default));
    }
}
