using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>Takes pictures without a window: small, flat-shaded and without shadows, but of what is really there.</summary>
sealed class SketchArtist : IPictureTaker
{
    const int LongestSide = 128;

    public void Draw(in Viewpoint viewpoint, Texture target)
    {
        float scale = MathF.Min(1, LongestSide / MathF.Max(target.Width, target.Height));
        using var sketch = new Texture(Math.Max(1, (int)(target.Width * scale)), Math.Max(1, (int)(target.Height * scale)));
        var lighting = Stage.Current.Lighting;
        var sheet = new Sheet(sketch);
        for (int y = 0; y < sketch.Height; y++)
            for (int x = 0; x < sketch.Width; x++)
                sheet.Plot(x, y, float.MaxValue, Color.Lerp(lighting.BackdropTop, lighting.BackdropBottom, y / sketch.Size.Y));

        foreach (var drawable in Stage.Current.Drawables)
            if (viewpoint.Sees(drawable.Object.Layer) && drawable.MeshFor(viewpoint) is { } mesh)
                Draw(drawable, mesh, drawable.Placement * viewpoint.Matrix, lighting.ToSunFor(viewpoint), sheet);

        using var image = SKImage.FromBitmap(sketch.Bitmap);
        target.Paint(canvas => canvas.DrawImage(image, SKRect.Create(target.Width, target.Height), SKSamplingOptions.Default));
    }

    static void Draw(Drawable drawable, Mesh mesh, in Matrix4x4 toClip, Vector3 toSun, Sheet sheet)
    {
        var placement = drawable.Placement;
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            var tint = (drawable.Disguise ?? drawable.MaterialAt(part)).Color * drawable.Tint;
            if (tint.A < 0.5f) continue;
            var (start, count, _) = mesh.Parts[part];
            for (int i = start; i < start + count; i += 3)
            {
                ref var corner = ref mesh.Vertices[mesh.Indices[i]];
                var a = sheet.Project(corner.Position, toClip);
                var b = sheet.Project(mesh.Vertices[mesh.Indices[i + 1]].Position, toClip);
                var c = sheet.Project(mesh.Vertices[mesh.Indices[i + 2]].Position, toClip);
                if (!(Sheet.Area(a, b, c) > 0)) continue;
                float light = 0.85f + 0.15f * Vector3.Dot(Vector3.TransformNormal(corner.Normal, placement).Normalized, toSun);
                sheet.Fill(a, b, c, corner.Color * tint * new Color(light, light, light));
            }
        }
    }

    /// <summary>A texture with a depth for each pixel.</summary>
    sealed class Sheet(Texture texture)
    {
        readonly float[] depths = new float[texture.Width * texture.Height];

        /// <summary>Twice the triangle's area, positive when it faces the viewer.</summary>
        public static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

        /// <summary>To pixels and depth; not a number behind the eye, which drops the triangle.</summary>
        public Vector3 Project(Vector3 point, in Matrix4x4 toClip)
        {
            var clip = Vector4.Transform(point, toClip);
            var seen = clip.AsVector3() / clip.W;
            return clip.W > 0 ? new((seen.X + 1) / 2 * texture.Width, (1 - seen.Y) / 2 * texture.Height, seen.Z) : Vector3.NaN;
        }

        public void Fill(Vector3 a, Vector3 b, Vector3 c, Color color)
        {
            var min = Vector2.Round(Vector2.MaxNative(Vector3.MinNative(a, Vector3.MinNative(b, c)).XY, default));
            var max = Vector2.Round(Vector2.MinNative(Vector3.MaxNative(a, Vector3.MaxNative(b, c)).XY, texture.Size));
            for (int y = (int)min.Y; y < max.Y; y++)
                for (int x = (int)min.X; x < max.X; x++)
                {
                    var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                    var shares = new Vector3(Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel)) / Area(a, b, c);
                    float depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                    if (Vector3.GreaterThanOrEqualAll(shares, default) && depth >= -1 && depth < depths[y * texture.Width + x])
                        Plot(x, y, depth, color);
                }
        }

        public void Plot(int x, int y, float depth, SKColor color)
        {
            depths[y * texture.Width + x] = depth;
            ReadOnlySpan<byte> pixel = [color.Red, color.Green, color.Blue, 255];
            pixel.CopyTo(texture.Pixels[((y * texture.Width + x) * 4)..]);
        }
    }
}
