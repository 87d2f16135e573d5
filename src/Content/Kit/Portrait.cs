using SkiaSharp;

namespace OrmitGames.Content;

/// <summary>Icons made from props, so that a button shows the very thing that it leads to.</summary>
public static class Portrait
{
    /// <summary>Pixels to the unit that it is drawn with: enough to shrink from, which smooths the edges.</summary>
    const float Density = 2.2f;

    /// <summary>
    /// Pixels to the unit that are kept: more than a window as wide as 1,300 pixels shows, and a quarter of what it is drawn with. Icons
    /// and cards stay for the whole game, so these are most of what they hold.
    /// </summary>
    const float KeptDensity = 1.2f;

    /// <summary>A square sprite that the prop fills, seen from so many degrees above and to its side.</summary>
    public static Sprite Of(Prop prop, float size = 120, float pitch = 28, float yaw = 28) =>
        Of(scene => scene.Place("Prop", Shape.Build(prop)), size, new Vector3(pitch, 180 + yaw, 0));

    /// <summary>The same of whatever is added to an empty object, seen by a camera at these angles. Nothing is built until it is shown.</summary>
    public static Sprite Of(Action<SceneObject> build, float size, Vector3 euler)
    {
        var picture = new Lazy<SKImage>(() =>
        {
            var scene = new SceneObject("Portrait");
            build(scene);
            using var drawn = Draw(scene.GetAllInChildren<MeshView>().FindAll(view => view.Mesh is not null), (int)(size * Density), Quaternion.Euler(euler));
            return Shrunk(drawn, (int)(size * KeptDensity));
        });
        return new(size, size, canvas =>
            canvas.DrawImage(picture.Value, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    static SKImage Draw(List<MeshView> views, int pixels, Quaternion eye)
    {
        var turn = Matrix4x4.CreateFromQuaternion(eye.Inverted);
        var seen = views
            .SelectMany(view =>
                view.Mesh!.Vertices.Select(vertex => Vector3.Transform(view.Transform.TransformPoint(vertex.Position), turn))).ToList();
        var bounds = Bounds.Between(seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        float reach = MathF.Max(bounds.Extents.X, bounds.Extents.Y) * 1.02f;
        var fit = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(1 / reach, 1 / reach, 0.5f / bounds.Size.Length());
        using var texture = new Texture(pixels, pixels);
        var sketch = new Sketch(texture);
        foreach (var view in views)
            sketch.Draw(view.Mesh!, view.Placement * turn, fit, new Vector3(-0.45f, 0.65f, -0.6f).Normalized, view.MaterialAt, Color.White);
        return SKImage.FromPixelCopy(texture.Bitmap.PeekPixels());
    }

    static SKImage Shrunk(SKImage image, int pixels)
    {
        using var kept = new SKBitmap(new SKImageInfo(pixels, pixels, image.ColorType, image.AlphaType));
        image.ScalePixels(kept.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return SKImage.FromPixelCopy(kept.PeekPixels());
    }
}
