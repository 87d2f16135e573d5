/*
 * Bakes the meshes of the pieces that CanMerge accepts into this object's own space, and hangs the
 * result on a new child. Triangles are gathered by material, so that each material becomes one
 * part however many pieces use it. Pieces that are refused go on drawing themselves, and merged
 * ones are only disabled.
 */
namespace OrmitGames.Engine;

/// <summary>
/// On its first frame, merges the plain meshes below it into one, which is drawn in one call. The whole may still be moved and
/// switched off, but its pieces no longer can.
/// </summary>
public sealed class StaticScenery : Component
{
    protected override void OnFirstFrame()
    {
        var pieces = Object.GetAllInChildren<MeshView>().Where(CanMerge).ToList();
        // Without an inverse nothing can be brought into this object's space, so the pieces stay
        // as they are.
        if (pieces.Count < 2 || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)) return;

        var vertices = new Vertex[pieces.Sum(piece => piece.Mesh!.Vertices.Length)];
        var runs = new Dictionary<Material, List<int>>();
        int next = 0;
        foreach (var piece in pieces)
        {
            var mesh = piece.Mesh!;
            for (int i = 0; i < mesh.Parts.Length; i++)
            {
                if (!runs.TryGetValue(piece.MaterialAt(i), out var run)) runs[piece.MaterialAt(i)] = run = [];
                // Indices count from their own mesh's first vertex: index 2 of a piece whose
                // vertices start at 300 becomes 302.
                foreach (int index in mesh.Indices.AsSpan(mesh.Parts[i].Start, mesh.Parts[i].Count)) run.Add(next + index);
            }
            var matrix = piece.Placement * toLocal;
            // The inverse transpose keeps normals square to their surface under uneven scaling.
            var turnNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            foreach (var vertex in mesh.Vertices)
            {
                var normal = Vector3.TransformNormal(vertex.Normal, turnNormals).Normalized;
                vertices[next++] = vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal };
            }
            piece.Enabled = false;
        }

        List<int> indices = [];
        List<MeshPart> parts = [];
        foreach (var (material, run) in runs)
        {
            parts.Add(new(indices.Count, run.Count, material));
            indices.AddRange(run);
        }
        var merged = Object.AddChild("Merged scenery");
        merged.Layer = Object.Layer;
        merged.Add(new MeshView { Mesh = new(vertices, [.. indices], [.. parts]) });
    }

    /// <summary>
    /// Extra materials would be lost, as the merge reads one for each part. A mirrored piece has a
    /// negative determinant, and baking it would turn its triangles to face the other way.
    /// </summary>
    bool CanMerge(MeshView view) =>
        view is { Enabled: true, CastsShadows: true, Disguise: null, Mesh.BlendShapes: [] }
        && view.Tint == Color.White
        && view.Object.Layer == Object.Layer
        && view.MaterialCount == view.Mesh.Parts.Length
        && view.Placement.GetDeterminant() > 0
        && !view.SharedMaterials.Any(material => material.IsSeeThrough);
}
