namespace OrmitGames.Engine;

/// <summary>Collects triangles anew for every picture, reusing one mesh until it is outgrown.</summary>
sealed class MeshBuffer
{
    Mesh mesh = new(new Vertex[16], new int[24]);

    public int VertexCount { get; private set; }
    int IndexCount { get; set; }

    /// <summary>Starts again, with room for this much.</summary>
    public void Begin(int vertices, int indices)
    {
        if (vertices > mesh.Vertices.Length || indices > mesh.Indices.Length) mesh = new(new Vertex[vertices * 2], new int[indices * 2]);
        (VertexCount, IndexCount) = (0, 0);
    }

    public void Add(in Vertex vertex) => mesh.Vertices[VertexCount++] = vertex;

    public void AddIndices(int offset, params ReadOnlySpan<int> indices)
    {
        foreach (int index in indices) mesh.Indices[IndexCount++] = offset + index;
    }

    public Mesh? End()
    {
        if (IndexCount == 0) return null;
        // What is left over must not widen the bounds.
        mesh.Vertices.AsSpan(VertexCount).Fill(mesh.Vertices[0]);
        mesh.Parts[0] = mesh.Parts[0] with { Count = IndexCount };
        mesh.MarkChanged();
        return mesh;
    }
}
