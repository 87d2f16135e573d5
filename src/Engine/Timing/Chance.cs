/*
 * Draws each result from the host's one generator, so an added or reordered call changes what
 * later callers get.
 */
namespace OrmitGames.Engine;

/// <summary>The running host's seeded randomness.</summary>
public static class Chance
{
    public static Random Source => Host.Current.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// The root spreads points evenly by area: half the radius encloses a quarter of the circle,
    /// and the root is below 0.5 for a quarter of the values.
    /// </summary>
    public static Vector2 InCircle => MathF.Sqrt(Value) * OnSphere.XY.Normalized;

    public static Vector3 InSphere => MathF.Cbrt(Value) * OnSphere;

    public static Vector3 OnSphere
    {
        get
        {
            // Bands of equal height on a sphere have equal area, so an even z gives an even
            // spread.
            float z = Range(-1f, 1f), radius = MathF.Sqrt(1 - z * z);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(radius * cos, radius * sin, z);
        }
    }

    public static Quaternion Rotation => Quaternion.Around(OnSphere, Value * 360);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never <paramref name="max"/> itself, unless the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);
}
