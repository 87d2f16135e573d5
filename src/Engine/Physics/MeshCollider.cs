namespace OrmitGames.Engine;

/// <summary>
/// The triangles of a mesh, which rays meet from the front only. As a trigger, and for the bumps of a body that is not kinematic, its hull
/// stands in. A few boxes make a cheaper and tighter container than a mesh does.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Set it again after editing its vertices.</summary>
    public required Mesh Mesh { get; set => Change(ref field, value); }

    /// <summary>Use the hull for everything.</summary>
    public bool IsConvex { get; set => Change(ref field, value); }

    public override Bounds Bounds => IsHollow ? Mesh.Bounds.Transformed(Transform.LocalToWorld) : base.Bounds;

    internal override bool IsHollow => !IsConvex && !IsTrigger;

    public override bool Raycast(Ray ray, out Hit hit)
    {
        if (!IsHollow) return base.Raycast(ray, out hit);
        hit = new() { Distance = float.PositiveInfinity };
        foreach (int first in Near(new(ray.Origin, ray.Direction)))
        {
            var triangle = Triangle.Of(Mesh, first, Transform.LocalToWorld);
            if (!triangle.Raycast(ray, out float distance, out var weights) || distance >= hit.Distance) continue;
            var uv = Uv(first) * weights.X + Uv(first + 1) * weights.Y + Uv(first + 2) * weights.Z;
            hit = new() { Collider = this, Point = ray.At(distance), Normal = triangle.Normal, Distance = distance, Uv = uv };
        }
        return float.IsFinite(hit.Distance);
    }

    internal override Convex ShapeAt(Vector3 scale) => new(default, Quaternion.Identity, scale, Points: MeshIndex.Of(Mesh).Hull);

    internal override bool Overlaps(in Convex probe)
    {
        if (!IsHollow) return base.Overlaps(probe);
        foreach (int first in Near(Sweep.Resting(probe.Bounds)))
            if (probe.Overlaps(Triangle.Of(Mesh, first, Transform.LocalToWorld))) return true;
        return false;
    }

    internal override bool IsStruck(in Convex probe, Vector3 direction, float distance, out Hit hit)
    {
        if (!IsHollow) return base.IsStruck(probe, direction, distance, out hit);
        hit = new() { Distance = float.PositiveInfinity };
        foreach (int first in Near(new(probe.Center, direction, distance, probe.Bounds.Extents)))
            if (probe.Strikes(Triangle.Of(Mesh, first, Transform.LocalToWorld), direction, out var found) && found.Distance < hit.Distance) hit = found;
        return float.IsFinite(hit.Distance);
    }

    Vector2 Uv(int index) => Mesh.Vertices[Mesh.Indices[index]].Uv;

    List<int> Near(Sweep sweep)
    {
        var found = Host.Get<PhysicsWorld>().TriangleScratch;
        found.Clear();
        if (Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)) MeshIndex.Of(Mesh).Collect(sweep.Transformed(toLocal), found);
        return found;
    }
}
