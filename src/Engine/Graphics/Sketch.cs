namespace OrmitGames.Engine;

/// <summary>Draws meshes into a texture without a graphics card: shaded and textured, but with no shadows and no smoothing of edges.</summary>
public sealed class Sketch(Texture texture)
{
    readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, texture.Width * texture.Height)];

    public void Draw(Mesh mesh, in Matrix4x4 placement, in Matrix4x4 view, Vector3 toSun, Func<int, Material> materialOf, Color tint)
    {
        var toClip = placement * view;
        Span<Vertex> corners = stackalloc Vertex[3];

        // Asking a picture for its pixels is a call into the picture library: once for each part, rather than for each pixel.
        var pixels = texture.Pixels;
        for (int part = 0; part < mesh.Parts.Length; part++)
        {
            var material = materialOf(part);
            ReadOnlySpan<byte> source = material.Texture is { } picture ? picture.Pixels : default;
            var (start, count, _) = mesh.Parts[part];
            for (int i = start; i < start + count; i += 3)
            {
                for (int k = 0; k < 3; k++) corners[k] = mesh.Vertices[mesh.Indices[i + k]];
                var (a, b, c) = (Project(corners[0].Position, toClip), Project(corners[1].Position, toClip), Project(corners[2].Position, toClip));
                if (!(Area(a, b, c) > 0)) continue;
                foreach (ref var corner in corners)
                {
                    float light = 0.84f + 0.18f * Vector3.Dot(Vector3.TransformNormal(corner.Normal, placement).Normalized, toSun);
                    corner = corner with { Color = corner.Color * material.Color * tint * new Color(light, light, light * 0.9f + 0.1f) };
                }
                Fill(pixels, a, b, c, corners, material.Texture, source);
            }
        }
    }

    /// <summary>Lays a colour over a pixel. Only one that is nearly opaque hides what is drawn behind it later.</summary>
    public void Plot(int x, int y, float depth, Color color) => Plot(texture.Pixels, x, y, depth, color);

    /// <summary>Into the texture's pixels, as asked for by the caller.</summary>
    void Plot(Span<byte> pixels, int x, int y, float depth, Color color)
    {
        if (color.A > 0.9f) depths[y * texture.Width + x] = depth;
        var pixel = pixels.Slice((y * texture.Width + x) * 4, 4);
        var over = new Vector4(color.R, color.G, color.B, 1) * color.A * 255;
        for (int channel = 0; channel < 4; channel++) pixel[channel] = (byte)MathF.Min(255, over[channel] + pixel[channel] * (1 - color.A) + 0.5f);
    }

    /// <summary>Twice the triangle's area, positive when it faces the viewer.</summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>To pixels and depth; not a number behind the eye, which drops the triangle.</summary>
    Vector3 Project(Vector3 point, in Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(point, toClip);
        return clip.W > 0 ? new((clip.X / clip.W + 1) / 2 * texture.Width, (1 - clip.Y / clip.W) / 2 * texture.Height, clip.Z / clip.W) : Vector3.NaN;
    }

    void Fill(Span<byte> pixels, Vector3 a, Vector3 b, Vector3 c, ReadOnlySpan<Vertex> corners, Texture? picture, ReadOnlySpan<byte> source)
    {
        var min = Vector2.Round(Vector2.MaxNative(Vector3.MinNative(a, Vector3.MinNative(b, c)).XY, default));
        var max = Vector2.Round(Vector2.MinNative(Vector3.MaxNative(a, Vector3.MaxNative(b, c)).XY, texture.Size));
        for (int y = (int)min.Y; y < max.Y; y++)
            for (int x = (int)min.X; x < max.X; x++)
            {
                var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
                var shares = new Vector3(Area(pixel, b, c), Area(a, pixel, c), Area(a, b, pixel)) / Area(a, b, c);
                float depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                if (!Vector3.GreaterThanOrEqualAll(shares, default) || depth < -1 || depth >= depths[y * texture.Width + x]) continue;
                var color = Color.Lerp(Color.Lerp(corners[0].Color, corners[1].Color, shares.Y / (shares.X + shares.Y + 1e-9f)), corners[2].Color, shares.Z);
                if (picture != null) color *= picture.Sample(source, corners[0].Uv * shares.X + corners[1].Uv * shares.Y + corners[2].Uv * shares.Z);
                Plot(pixels, x, y, depth, color);
            }
    }
}
