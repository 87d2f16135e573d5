namespace OrmitGames.Engine;

/// <summary>How a surface takes the light, each part from 0 to 1. The default is matte.</summary>
public readonly record struct Finish(float Gloss = 0, float Metal = 0, float Glow = 0)
{
    public static readonly Finish Matte = new(), Satin = new(0.35f), Glossy = new(1), Metallic = new(0.8f, 1), Glowing = new(Glow: 1);
}

/// <summary>A corner of a mesh. Its finish lets one draw mix matte, glossy, metal and glowing pieces.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, Finish Finish = default);

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshPart(int Start, int Count, Material Material);

/// <summary>What is added to each vertex at full weight.</summary>
public sealed record BlendShape(Vector3[] Offsets, Vector3[] NormalOffsets)
{
    /// <summary>The shape that turns a mesh into another with the same number of vertices.</summary>
    public static BlendShape Between(Mesh from, Mesh to) => from.Vertices.Length != to.Vertices.Length
        ? throw new ArgumentException($"A blend shape needs {from.Vertices.Length} vertices, not {to.Vertices.Length}.")
        : new(
            [.. from.Vertices.Zip(to.Vertices, (a, b) => b.Position - a.Position)],
            [.. from.Vertices.Zip(to.Vertices, (a, b) => b.Normal - a.Normal)]);
}

/// <summary>
/// Triangles that face the side of <c>Cross(b - a, c - a)</c>: clockwise from the front. Hosts on different threads may share a
/// mesh, so edit only one that you made or <see cref="Copy"/>ed.
/// </summary>
public sealed class Mesh
{
    /// <param name="parts">Without any, the whole mesh is drawn with <see cref="Material.Plain"/>.</param>
    public Mesh(Vertex[] vertices, int[] indices, params MeshPart[] parts)
    {
        (Vertices, Indices) = (vertices, indices);
        Parts = parts.Length > 0 ? parts : [new(0, indices.Length, Material.Plain)];
        MarkChanged();
    }

    /// <summary>Call <see cref="MarkChanged"/> after writing to these.</summary>
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public MeshPart[] Parts { get; }
    public BlendShape[] BlendShapes { get; init; } = [];
    public Bounds Bounds { get; private set; }

    /// <summary>Goes up with every change, which tells a renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>A mesh with vertices of its own, to edit.</summary>
    public Mesh Copy() => new([.. Vertices], Indices, Parts) { BlendShapes = BlendShapes };

    /// <summary>This mesh with one more blend shape for each target.</summary>
    public Mesh BlendingTo(params Mesh[] targets) =>
        new(Vertices, Indices, Parts) { BlendShapes = [.. BlendShapes, .. targets.Select(target => BlendShape.Between(this, target))] };

    public void MarkChanged()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref var vertex in Vertices.AsSpan())
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        Bounds = Vertices.Length == 0 ? default : Bounds.Between(min, max);
        Version++;
    }

    /// <summary>Points each normal along the average of the triangles that share its vertex.</summary>
    public void RecalculateNormals()
    {
        foreach (ref var vertex in Vertices.AsSpan()) vertex.Normal = default;
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var corner = Vertices[Indices[i]].Position;
            var normal = Vector3.Cross(Vertices[Indices[i + 1]].Position - corner, Vertices[Indices[i + 2]].Position - corner);
            foreach (int index in Indices.AsSpan(i, 3)) Vertices[index].Normal += normal;
        }
        foreach (ref var vertex in Vertices.AsSpan())
            vertex.Normal = vertex.Normal.LengthSquared() > 0 ? Vector3.Normalize(vertex.Normal) : Vector3.Up;
        MarkChanged();
    }
}
