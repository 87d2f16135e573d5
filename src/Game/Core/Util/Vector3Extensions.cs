namespace OrmitGames;

public static class Vector3Extensions
{
    public static Vector2 xy(this Vector3 v) => v.XY;

    public static Vector2 xz(this Vector3 v) => v.XZ;

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);

    public static Vector2 zy(this Vector3 v) => new(v.Z, v.Y);

    public static Vector3 x0z(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static bool Approximately(this Vector3 a, Vector3 b, float threshold) => Vector3.DistanceSquared(a, b) < threshold * threshold;

    /// <summary>Rounded down, or to the nearest.</summary>
    public static (int X, int Y, int Z) ToInt(this Vector3 v, bool willRound = false)
    {
        v = Vector3.Round(v, willRound ? MidpointRounding.ToEven : MidpointRounding.ToNegativeInfinity);
        return ((int)v.X, (int)v.Y, (int)v.Z);
    }

    /// <summary>
    /// The angle between +x and the way from one point to another, negative when that leads down.
    /// Not an extension, since it would hide the engine's angle between two directions.
    /// </summary>
    public static float AngleTo(Vector3 a, Vector3 b) => (b - a).AngleTo(Vector3.Right) * (b.Y < a.Y ? -1 : 1);

    /// <summary>The direction must be of length 1.</summary>
    public static float DistanceToLine(this Vector3 v, Vector3 origin, Vector3 direction) => Vector3.Cross(direction, v - origin).Length();

    public static float DistanceToLine(this Vector3 v, Ray ray) => v.DistanceToLine(ray.Origin, ray.Direction);

    public static Vector3 NearestPointOnLine(this Vector3 v, Vector3 origin, Vector3 direction) => origin + (v - origin).ProjectOn(direction);

    public static Vector3 NearestPointOnLine(this Vector3 v, Ray ray) => v.NearestPointOnLine(ray.Origin, ray.Direction);

    /// <summary>In the plane of x and y.</summary>
    public static Vector3 GetRandomPositionOnCircle(this Vector3 center, float radius)
    {
        var direction = (Chance.Range(0f, 1f) * 360).DegreeToDirection();
        return center + new Vector3(direction.Y, direction.X, 0) * radius;
    }

    public static Vector3 RandomVector3() => new Vector3(IEnumerableExtensions.RandomFloatIEnumerable(3, -1, 1)).Normalized;
}

public static class Vector4Extensions
{
    public static Vector4 Abs(this Vector4 v) => Vector4.Abs(v);

    public static Vector4 RandomVector4()
    {
        var v = new Vector4(IEnumerableExtensions.RandomFloatIEnumerable(4, -1, 1));
        return v.Length() > 1e-5f ? Vector4.Normalize(v) : default;
    }
}
