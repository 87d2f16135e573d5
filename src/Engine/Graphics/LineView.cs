using System.Runtime.InteropServices;

namespace OrmitGames.Engine;

/// <summary>A ribbon through points that always faces the viewer and is shaded as if round: cables, strings, aiming lines.</summary>
public sealed class LineView : Drawable
{
    readonly MeshBuffer buffer = new();
    Mesh? mesh;
    int builtFor;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the object's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, when the line tapers.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Its texture's u runs along the line, one to each world unit.</summary>
    public Material Material { get; set; } = Material.Plain;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    public override Material MaterialAt(int index) => Material;

    public override Mesh? MeshFor(in Viewpoint viewpoint)
    {
        var toWorld = IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(Points)));
        int state = HashCode.Combine(hash.ToHashCode(), toWorld, viewpoint.Rotation, Width, EndWidth);
        if (state != builtFor) (mesh, builtFor) = (Build(toWorld, -viewpoint.Forward), state);
        return mesh;
    }

    Mesh? Build(in Matrix4x4 toWorld, Vector3 toViewer)
    {
        if (Points.Count < 2) return null;
        buffer.Begin(Points.Count * 3, Points.Count * 12);
        float length = 0;
        for (int i = 0; i < Points.Count; i++)
        {
            var point = Vector3.Transform(Points[i], toWorld);
            var before = Vector3.Transform(Points[Math.Max(i - 1, 0)], toWorld);
            var along = Vector3.Transform(Points[Math.Min(i + 1, Points.Count - 1)], toWorld) - before;
            var side = Vector3.Cross(along.Normalized, toViewer).Normalized;
            float radius = Maths.Lerp(Width, EndWidth ?? Width, i / (Points.Count - 1f)) / 2;
            length += Vector3.Distance(before, point);
            buffer.Add(new(point - side * radius, toViewer * 0.3f - side, Color.White, new(length, 0)));
            buffer.Add(new(point + toViewer * radius, toViewer, Color.White, new(length, 0.5f)));
            buffer.Add(new(point + side * radius, toViewer * 0.3f + side, Color.White, new(length, 1)));
            if (i > 0) buffer.AddIndices(i * 3 - 3, 0, 1, 3, 1, 4, 3, 1, 2, 4, 2, 5, 4);
        }
        return buffer.End();
    }
}
