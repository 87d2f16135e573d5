namespace OrmitGames.Engine;

/// <summary>A box along the axes, or a point, that travels in a line: the cheap test that comes before every exact one.</summary>
readonly struct Sweep(Vector3 origin, Vector3 direction, float length = float.PositiveInfinity, Vector3 halfSize = default)
{
    // Keeps a parallel direction from giving 0 × ∞.
    readonly Vector3 inverse = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new(1e-20f)), direction);

    public static Sweep Resting(Bounds bounds) => new(bounds.Center, Vector3.UnitX, 0, bounds.Extents);

    /// <param name="distance">Negative when it starts inside.</param>
    public bool Enters(Vector3 min, Vector3 max, out float distance)
    {
        Vector3 low = (min - halfSize - origin) * inverse, high = (max + halfSize - origin) * inverse;
        Vector3 near = Vector3.MinNative(low, high), far = Vector3.MaxNative(low, high);
        distance = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        float exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return distance <= exit && exit >= 0 && distance <= length;
    }

    public Vector3 FaceEntered(Vector3 min, Vector3 max)
    {
        var near = Vector3.MinNative((min - origin) * inverse, (max - origin) * inverse);
        var axis = near.X >= near.Y && near.X >= near.Z ? Vector3.UnitX : near.Y >= near.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Dot(axis, direction) > 0 ? -axis : axis;
    }

    /// <summary>The same journey in another space. Distances along it keep their numbers.</summary>
    public Sweep Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(origin, matrix), Vector3.TransformNormal(direction, matrix), length,
        new Bounds(default, halfSize * 2).Transformed(matrix).Extents);
}
