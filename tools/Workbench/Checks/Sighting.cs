namespace OrmitGames.Workbench;

/// <summary>A mesh as it stood at one moment. It can still be asked about once its game has ended.</summary>
/// <param name="isOwn">Whether it is in the tree of the mini-game that is being checked.</param>
sealed class Sighting(MeshView view, bool isOwn)
{
    readonly Mesh mesh = view.Shape!;
    readonly Matrix4x4 placement = view.Placement;
    readonly bool isOpaque = view.Alpha >= 1;

    /// <summary>Which thing it is: the names from the scene's root down to the mesh, as two things of one shape differ by them.</summary>
    readonly string identity = view.Object.Path;

    public MeshView View => view;
    public bool IsOwn => isOwn;
    public bool IsRestless { get; set; }

    MeshCollider Surface => field ??= new SceneObject("Surface").Add(new MeshCollider { Mesh = OpaqueParts() });

    public bool IsLike(Sighting other) => identity == other.identity && mesh.Vertices.Length == other.mesh.Vertices.Length;

    /// <summary>Two opposite corners tell a mesh's place, its turn and its size.</summary>
    public float DistanceTo(Sighting other) => MathF.Max(
        Vector3.Distance(InWorld(mesh.Bounds.Min), other.InWorld(other.mesh.Bounds.Min)),
        Vector3.Distance(InWorld(mesh.Bounds.Max), other.InWorld(other.mesh.Bounds.Max)));

    public IEnumerable<Vector3> Points(int count) =>
        Enumerable.Range(0, count).Select(i => InWorld(mesh.Vertices[i * mesh.Vertices.Length / count].Position));

    public bool StandsBetween(Vector3 eye, Vector3 point)
    {
        if (!isOpaque || !Matrix4x4.Invert(placement, out var toLocal)) return false;
        (eye, point) = (Vector3.Transform(eye, toLocal), Vector3.Transform(point, toLocal));
        var ray = new Ray(eye, point - eye);
        bool passesNear = Vector3.Cross(mesh.Bounds.Center - eye, ray.Direction).Length() <= mesh.Bounds.Extents.Length();
        return passesNear && Surface.Raycast(ray, out var hit) && hit.Distance < Vector3.Distance(eye, point);
    }

    public override string ToString() => $"{view.Transform.Parent?.Name}/{view.Name}";

    Vector3 InWorld(Vector3 local) => Vector3.Transform(local, placement);

    Mesh OpaqueParts() => new(
        mesh.Vertices,
        [.. mesh.Parts.Where((_, index) => !view.MaterialAt(index).IsSeeThrough).SelectMany(part => mesh.Indices.Skip(part.Start).Take(part.Count))]);
}
