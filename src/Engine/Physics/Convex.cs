/*
 * Describes one convex solid, posed in space, for casts, overlaps and the solver alike. Most of it
 * rests on Farthest, which finds the point of the shape that lies furthest along a direction: the
 * collision library asks for it through SupportMap, and a hull's bounds come from six such
 * queries. Spheres and sharp-edged boxes have ray tests of their own, while other shapes go to the
 * narrow phase. Posing and shifting return a changed copy.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>
/// A posed shape without dents: a box of half-size <paramref name="Core"/> grown by <paramref name="Radius"/>, which makes boxes, spheres
/// and capsules; or, given <paramref name="Points"/>, their hull scaled by <paramref name="Core"/>.
/// </summary>
readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius = 0, Vector3[]? Points = null) : ISupportMappable
{
    const float Slack = 1e-3f;

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, MathF.Abs(radius));

    /// <summary>
    /// The half-size loses its signs because RaycastBox needs -Core to be the lower corner.
    /// </summary>
    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion? rotation = null) =>
        new(center, rotation?.Normalized ?? Quaternion.Identity, Vector3.Abs(halfSize));

    public Bounds Bounds
    {
        get
        {
            if (Points is not null) return Bounds.Between(Corner(-1), Corner(1));
            return new(Center, new Bounds(default, Core * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size + new Vector3(Radius * 2));
        }
    }

    public Convex Posed(Vector3 position, Quaternion rotation) => this with { Center = position + rotation * Center, Rotation = rotation * Rotation };

    public Convex Shifted(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The same but for the rounding that comes of working it out from a moving object.</summary>
    public bool Resembles(in Convex other) =>
        Points == other.Points && Vector3.Distance(Center, other.Center) < Slack && Rotation.AngleTo(other.Rotation) == 0
        && Vector3.Distance(Core, other.Core) + MathF.Abs(Radius - other.Radius) < Slack;

    /// <summary>False also when the ray starts inside.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        if (Points is null && Core == default) return RaycastSphere(ray, out distance, out normal);
        if (Points is null && Radius == 0) return RaycastBox(ray, out distance, out normal);
        // The shape is moved to the origin and the ray along with it, so the distance and normal
        // need no correction.
        bool hits = NarrowPhase.RayCast(this with { Center = default }, ray.Origin - Center, ray.Direction, out distance, out var found);
        normal = found;
        return hits && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points.AsSpan()) sum += corner;
        point = Points is null ? Center : Center + Rotation * (Core * sum / Points.Length);
    }

    Vector3 Corner(float side) => new(Farthest(Vector3.UnitX * side).X, Farthest(Vector3.UnitY * side).Y, Farthest(Vector3.UnitZ * side).Z);

    Vector3 Farthest(Vector3 direction)
    {
        var local = Rotation.Inverted * direction;
        // A hull point p stands for p * Core, and dot(p * Core, local) equals dot(p, local *
        // Core), so scaling the direction once spares scaling every point, and a negative scale
        // works too. A box takes the corner whose signs match the direction.
        var point = Center + Rotation * (Points is null ? Vector3.CopySign(Core, local) : Core * Farthest(Points, local * Core));
        // A direction of zero has no length to divide by, so the radius is then left out.
        return Radius > 0 && direction.Length() is > 0 and var length ? point + direction * (Radius / length) : point;
    }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, farthest) = (float.MinValue, Vector3.Zero);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var reach && reach > best) (best, farthest) = (reach, point);
        return farthest;
    }

    bool RaycastSphere(Ray ray, out float distance, out Vector3 normal)
    {
        float along = Vector3.Dot(Center - ray.Origin, ray.Direction);
        // With a radius of 1 and the centre 5 straight ahead, along is 5 and the distance 5 - 1 =
        // 4. A ray that passes 2 away takes the root of 1 - 4, which is NaN, and NaN > 0 is false,
        // so it misses. A start inside gives a negative distance and misses too.
        distance = along - MathF.Sqrt(Radius * Radius - Vector3.DistanceSquared(ray.At(along), Center));
        normal = (ray.At(distance) - Center).Normalized;
        return distance > 0;
    }

    bool RaycastBox(Ray ray, out float distance, out Vector3 normal)
    {
        var probe = new Sweep(Rotation.Inverted * (ray.Origin - Center), Rotation.Inverted * ray.Direction);
        bool hits = probe.Enters(-Core, Core, out distance) && distance > 0;
        normal = hits ? Rotation * probe.FaceEntered(-Core, Core) : default;
        return hits;
    }
}
