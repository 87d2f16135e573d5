using SkiaSharp;

namespace OrmitGames.Content;

/// <summary>Icons made from props, so that a button shows the very thing that it leads to.</summary>
public static class Portrait
{
    /// <summary>Pixels to the unit: enough to shrink from, which smooths the edges.</summary>
    const float Density = 2.2f;

    /// <summary>A square sprite that the prop fills, seen from so many degrees above and to its side.</summary>
    public static Sprite Of(Prop prop, float size = 120, float pitch = 28, float yaw = 28)
    {
        var picture = new Lazy<SKImage>(() => Draw(Shape.Build(prop), (int)(size * Density), Quaternion.Euler(pitch, 180 + yaw, 0)));
        return new(size, size, canvas => canvas.DrawImage(picture.Value, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    static SKImage Draw(Mesh mesh, int pixels, Quaternion eye)
    {
        var turn = Matrix4x4.CreateFromQuaternion(eye.Inverted);
        var seen = mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, turn)).ToList();
        var bounds = Bounds.Between(seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        float reach = MathF.Max(bounds.Extents.X, bounds.Extents.Y) * 1.02f;
        var fit = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(1 / reach, 1 / reach, 0.5f / bounds.Size.Length());
        using var texture = new Texture(pixels, pixels);
        new Sketch(texture).Draw(mesh, turn, fit, new Vector3(-0.45f, 0.65f, -0.6f).Normalized, part => mesh.Parts[part].Material, Color.White);
        return SKImage.FromPixelCopy(texture.Bitmap.PeekPixels());
    }
}
