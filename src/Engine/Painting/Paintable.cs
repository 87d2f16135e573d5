using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>
/// Lets the pictures on its object's flat mesh be painted on and wiped off, on the CPU. Points are in the world and are
/// projected onto the mesh's plane, so a stroke may begin beyond its edge. Every stroke reaches all layers.
/// </summary>
public sealed class Paintable : Component
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly List<Texture> layers = [];

    MeshView View => field ??= Need<MeshView>();

    /// <summary>Gives one material a picture of its own to paint on: a copy of the one it has, multiplied by the fill.</summary>
    public Texture AddLayer(int materialIndex, Color fill)
    {
        var material = View.Materials[materialIndex];
        var source = material.Texture ?? throw new InvalidOperationException($"Material {materialIndex} of {Name} has no picture to paint on.");
        var layer = new Texture(source.Width, source.Height);
        source.Pixels.CopyTo(layer.Pixels);
        layers.Add(material.Texture = layer.Paint(canvas => canvas.DrawColor(fill, SKBlendMode.Modulate)));
        return layer;
    }

    /// <summary>Lays a square picture on, so many world units across.</summary>
    public void Stamp(Vector3 point, Texture picture, float size)
    {
        using var image = SKImage.FromPixels(picture.Bitmap.Info, picture.Bitmap.GetPixels());
        foreach (var layer in layers)
        {
            var (centre, half) = (TexelAt(layer, point), Texels(layer, size) / 2);
            layer.Paint(canvas => canvas.DrawImage(image, new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half), Smooth));
        }
    }

    /// <summary>Clears a polygon, and a margin around it.</summary>
    public void Erase(Vector3[] corners, float margin)
    {
        foreach (var layer in layers)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly(Array.ConvertAll(corners, corner => TexelAt(layer, corner)), close: true);
            using var path = outline.Detach();
            using var rubber = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
            (rubber.Style, rubber.StrokeJoin, rubber.StrokeWidth) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round, Texels(layer, margin) * 2);
            layer.Paint(canvas => canvas.DrawPath(path, rubber));
        }
    }

    public bool IsPaintedAt(Vector3 point)
    {
        var uv = UvAt(point);
        return uv == Vector2.Clamp(uv, Vector2.Zero, Vector2.One) && layers.Exists(layer => CoverageCounter.IsPaint(layer.Sample(uv).A));
    }

    /// <summary>Where a ray meets the mesh's plane, in front of its origin.</summary>
    public bool Meets(Ray ray, out Vector3 point)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        bool meets = ray.Meets(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Position, out float distance);
        point = ray.At(distance);
        return meets;
    }

    protected override void OnDestroy() => layers.ForEach(layer => layer.Dispose());

    SKPoint TexelAt(Texture layer, Vector3 point)
    {
        var uv = UvAt(point);
        return new(uv.X * layer.Width, (1 - uv.Y) * layer.Height);
    }

    /// <summary>Takes texels to be square.</summary>
    float Texels(Texture layer, float length)
    {
        var (a, b) = (Corner(0), Corner(1));
        return length * ((b.Uv - a.Uv) * layer.Size).Length() / Vector3.Distance(a.Position, b.Position);
    }

    /// <summary>The mesh is flat and evenly mapped, so its first triangle speaks for the whole plane.</summary>
    Vector2 UvAt(Vector3 point)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        Vector3 toB = b.Position - a.Position, toC = c.Position - a.Position, toPoint = point - a.Position, normal = Vector3.Cross(toB, toC);
        float shareOfB = Vector3.Dot(Vector3.Cross(toPoint, toC), normal), shareOfC = Vector3.Dot(Vector3.Cross(toB, toPoint), normal);
        return a.Uv + ((b.Uv - a.Uv) * shareOfB + (c.Uv - a.Uv) * shareOfC) / normal.LengthSquared();
    }

    Vertex Corner(int index)
    {
        var vertex = View.Mesh!.Vertices[View.Mesh.Indices[index]];
        return vertex with { Position = Transform.TransformPoint(vertex.Position) };
    }
}
