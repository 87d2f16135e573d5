namespace OrmitGames.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>Turns +z to <paramref name="forward"/>; no turn at all for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == default) return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == default) axis = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right);
            return Quaternion.Around(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Of length 1; no turn at all when it was zero or not a number.</summary>
        public Quaternion Normalized => rotation.LengthSquared() is > 1e-12f and < float.PositiveInfinity ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Each in [0, 360). Looking straight up or down, z is 0.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double sinYaw = 2 * (x * z + w * y), cosYaw = w * w + z * z - x * x - y * y;
                double sinPitch = 2 * (w * x - y * z), cosPitch = Math.Sqrt(sinYaw * sinYaw + cosYaw * cosYaw);
                return cosPitch < 1e-5
                    ? new(Degrees(sinPitch, 0), Degrees(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0)
                    : new(Degrees(sinPitch, cosPitch), Degrees(sinYaw, cosYaw), Degrees(2 * (x * y + w * z), w * w + y * y - x * x - z * z));
            }
        }

        public float AngleTo(Quaternion other)
        {
            float dot = MathF.Abs(Quaternion.Dot(rotation, other));
            return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * Maths.RadiansToDegrees;
        }

        public Quaternion LerpTo(Quaternion target, float t) => Quaternion.Lerp(rotation, target, Maths.Clamp01(t));

        public Quaternion SlerpTo(Quaternion target, float t) => Quaternion.Slerp(rotation, target, Maths.Clamp01(t));

        public Quaternion TurnTowards(Quaternion target, float degrees) =>
            rotation.AngleTo(target) is > 0 and var angle ? rotation.SlerpTo(target, degrees / angle) : target;
    }

    /// <summary>Rounding noise around zero reads as 0, not as 359.99999.</summary>
    static float Degrees(double sin, double cos)
    {
        double degrees = double.RadiansToDegrees(Math.Atan2(sin, cos));
        return Math.Abs(degrees) < 1e-4 ? 0 : Maths.Repeat((float)degrees, 360);
    }
}
