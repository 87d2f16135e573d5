namespace OrmitGames.Engine;

/// <summary>
/// Gives the mesh view beside it a flat strip that follows a path, and that draws back along it as it is shortened.
/// Its texture is stretched once over it, with the bottom at the free end.
/// </summary>
public sealed class MeshStrip : Component
{
    const int Segments = 64;
    const float Nudge = 0.01f;

    static readonly int[] Indices = [.. Enumerable.Range(0, Segments).SelectMany(i => ((int[])[0, 2, 1, 1, 2, 3]).Select(corner => 2 * i + corner))];

    Mesh? mesh;

    /// <summary>The local point at each length from the fixed end.</summary>
    public required Func<float, Vector3> Path { get; init; }

    /// <summary>From its middle to the edge where its texture's right side is.</summary>
    public required Vector3 HalfWidth { get; init; }
    public required Material Material { get; init; }

    /// <summary>In the path's own measure.</summary>
    public required float Length
    {
        get;
        set
        {
            field = value;
            if (mesh is null) return;
            Lay(mesh.Vertices);
            mesh.MarkChanged();
        }
    }

    protected override void OnCreate()
    {
        var vertices = new Vertex[2 * (Segments + 1)];
        Lay(vertices);
        Need<MeshView>().Mesh = mesh = new(vertices, Indices, new MeshPart(0, Indices.Length, Material));
    }

    void Lay(Span<Vertex> vertices)
    {
        for (int row = 0; row <= Segments; row++)
        {
            float v = row / (float)Segments, along = (1 - v) * Length;
            var middle = Path(along);
            var normal = Vector3.Cross(middle - Path(along + Nudge), HalfWidth).Normalized;
            vertices[2 * row] = new(middle - HalfWidth, normal, Color.White, new(0, v), default);
            vertices[2 * row + 1] = new(middle + HalfWidth, normal, Color.White, new(1, v), default);
        }
    }
}
