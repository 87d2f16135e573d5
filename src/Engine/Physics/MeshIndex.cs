/*
 * Caches a box tree over a mesh's triangles and a small set of its extreme vertices as a hull. Of
 * hands out the index and replaces it once the mesh's version differs. Each part is built on first
 * use, so a mesh that serves only as a hull never builds the tree. Collect walks the tree with a
 * sweep in the mesh's own space and appends candidates, which the caller must still test one by
 * one.
 */
using System.Runtime.CompilerServices;

namespace OrmitGames.Engine;

/// <summary>What colliders work out about a mesh, once for all hosts: its hull, and a tree of boxes over its triangles.</summary>
sealed class MeshIndex(Mesh mesh)
{
    const int LeafSize = 8;
    const float Margin = 1e-4f;

    /// <summary>
    /// The keys are weak, so a cached index does not keep its mesh alive, even though the lazies
    /// refer to it.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, MeshIndex> Known = [];

    /// <summary>The nearly zero steps find the corners of flat sides, which a body must rest on.</summary>
    static readonly float[] Steps = [-1, -0.4f, -0.01f, 0.01f, 0.4f, 1];

    readonly int version = mesh.Version;
    readonly Lazy<Node> root = new(() => Split([.. Enumerable.Range(0, mesh.Indices.Length / 3).Select(number => Leaf.Of(mesh, number * 3))]));
    readonly Lazy<Vector3[]> hull = new(() => Extremes([.. mesh.Vertices.Select(vertex => vertex.Position)]));

    public Vector3[] Hull => hull.Value;

    public static MeshIndex Of(Mesh mesh)
    {
        if (Known.TryGetValue(mesh, out var index) && index.version == mesh.Version) return index;
        Known.AddOrUpdate(mesh, index = new(mesh));
        return index;
    }

    /// <summary>Adds the first index of each triangle that the sweep may meet.</summary>
    public void Collect(in Sweep sweep, List<int> found) => Collect(root.Value, sweep, found);

    static void Collect(Node node, in Sweep sweep, List<int> found)
    {
        if (!sweep.Enters(node.Min, node.Max, out _)) return;
        // Inner nodes hold no triangles and leaves have no halves, so these two lines serve both
        // kinds.
        found.AddRange(node.Triangles);
        foreach (var half in node.Halves) Collect(half, sweep, found);
    }

    static Node Split(Span<Leaf> leaves)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var leaf in leaves) (min, max) = (Vector3.MinNative(min, leaf.Min), Vector3.MaxNative(max, leaf.Max));
        if (leaves.Length <= LeafSize) return new(min, max, [.. leaves.ToArray().Select(leaf => leaf.First)], []);
        var size = max - min;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2, half = leaves.Length / 2;
        leaves.Sort((a, b) => (a.Min + a.Max)[axis].CompareTo((b.Min + b.Max)[axis]));
        // Twenty triangles become 10 and 10, then four leaves of 5. The sort above works in place,
        // so each half is a run of neighbours along the longest axis.
        return new(min, max, [], [Split(leaves[..half]), Split(leaves[half..])]);
    }

    /// <summary>
    /// Of the 216 triples of steps, the 152 with a coordinate at 1 or -1 are tried, which caps the
    /// number of corners. Many directions find the same vertex, hence Distinct.
    /// </summary>
    static Vector3[] Extremes(Vector3[] points) =>
    [
        .. (from x in Steps
            from y in Steps
            from z in Steps
            where MathF.Abs(x) == 1 || MathF.Abs(y) == 1 || MathF.Abs(z) == 1
            select Convex.Farthest(points, new(x, y, z))).Distinct(),
    ];

    sealed record Node(Vector3 Min, Vector3 Max, int[] Triangles, Node[] Halves);

    readonly record struct Leaf(int First, Vector3 Min, Vector3 Max)
    {
        public static Leaf Of(Mesh mesh, int first)
        {
            var (a, b, c) = Triangle.Of(mesh, first, Matrix4x4.Identity);
            return new(first, Vector3.Min(a, Vector3.Min(b, c)) - new Vector3(Margin), Vector3.Max(a, Vector3.Max(b, c)) + new Vector3(Margin));
        }
    }
}
