namespace OrmitGames.Engine;

/// <summary>Directions of the left-handed, y-up world, and the vector operations that the rules lean on.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : default;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Equal but for rounding.</summary>
        public bool IsAt(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tiny * Tiny;

        /// <summary>Interpolates with <paramref name="t"/> clamped, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => vector + (target - vector) * Maths.Clamp01(t);

        public Vector3 MoveTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) is > 0 and var distance && distance > step ? vector + (target - vector) / distance * step : target;

        public Vector3 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;

        public Vector3 ProjectOn(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.ProjectOn(normal);

        /// <summary>In degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Maths.RadiansToDegrees;

        public float SignedAngleTo(Vector3 other, Vector3 axis) => vector.AngleTo(other) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : default;

        public Vector2 LerpTo(Vector2 target, float t) => vector + (target - vector) * Maths.Clamp01(t);

        /// <summary>In degrees, positive anticlockwise.</summary>
        public float SignedAngleTo(Vector2 other) =>
            MathF.Atan2(vector.X * other.Y - vector.Y * other.X, Vector2.Dot(vector, other) + 0f) * Maths.RadiansToDegrees;
    }
}
