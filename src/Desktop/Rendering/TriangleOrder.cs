namespace OrmitGames.Desktop.Rendering;

/// <summary>How a mesh is looked at, by the eye or by the sun.</summary>
/// <param name="Forward">In the mesh's own space, of unit length.</param>
/// <param name="DropsBacks">Whether all sight lines are parallel and backs are not drawn, so that they can be left out beforehand.</param>
/// <param name="IsSun">Whether only depths are drawn, for which the order does not matter.</param>
readonly record struct Gaze(Vector3 Forward, bool DropsBacks, bool IsSun = false)
{
    public static Gaze? At(in DrawItem item, Vector3 forward, bool isParallel) => Matrix4x4.Invert(item.Placement, out var toLocal)
        ? new(Vector3.TransformNormal(forward, toLocal).Normalized, isParallel && item.Material is { IsTwoSided: false, IsCut: false })
        : null;

    /// <summary>The sun's light is parallel, so that what faces away from it can be left out of its map, unless it is drawn from both sides.</summary>
    public static Gaze? FromSun(in DrawItem item, Vector3 toSun) =>
        !item.Material.IsTwoSided && item.Source is MeshView && Matrix4x4.Invert(item.Placement, out var toLocal)
            ? new(Vector3.TransformNormal(-toSun, toLocal).Normalized, DropsBacks: true, IsSun: true)
            : null;

    public bool IsLike(Gaze other) =>
        DropsBacks == other.DropsBacks && IsSun == other.IsSun && Vector3.DistanceSquared(Forward, other.Forward) < 1e-8f;
}

/// <summary>
/// Arranges a solid mesh for one gaze. Content builds from the ground up, which is the worst order to draw in: every layer is shaded
/// and then covered.
/// </summary>
static class TriangleOrder
{
    /// <summary>A triangle is broad when its area is about this much of the square on the mesh's diagonal.</summary>
    const float BroadShare = 0.0002f;

    /// <summary>
    /// A part's indices: the details as they were, which keeps neighbours together, and then the broad faces from near to far. For the
    /// sun all stay as they were, so that a small mended area of its map draws few runs.
    /// </summary>
    public static List<int> For(Mesh mesh, ReadOnlySpan<int> part, Gaze gaze)
    {
        List<int> indices = new(part.Length);
        List<(float Depth, int Start)> broad = [];
        float broadArea = 2 * BroadShare * mesh.Bounds.Size.LengthSquared();
        for (int start = 0; start < part.Length; start += 3)
        {
            var corners = part.Slice(start, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            if (gaze.DropsBacks && Vector3.Dot(normal, gaze.Forward) >= 0) continue;
            if (gaze.IsSun || normal.Length() < broadArea) indices.AddRange(corners);
            else broad.Add((MathF.Max(Vector3.Dot(a, gaze.Forward), MathF.Max(Vector3.Dot(b, gaze.Forward), Vector3.Dot(c, gaze.Forward))), start));
        }
        broad.Sort();
        foreach (var (_, start) in broad) indices.AddRange(part.Slice(start, 3));
        return indices;
    }
}
