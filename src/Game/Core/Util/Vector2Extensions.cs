/*
 * Lifts 2D vectors into 3D, measures and turns them in degrees, and offsets screen points by
 * centimetres.
 */
namespace OrmitGames;

public static class Vector2Extensions
{
    const float CentimetresPerInch = 2.54f;

    /// <summary>The rules' screen stands for a phone of this density.</summary>
    const float DotsPerInch = 400;

    public static Vector3 xy0(this Vector2 v) => new(v.X, v.Y, 0);

    public static Vector3 x0y(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    /// <summary>Degrees anticlockwise from +x, from -90 to 270.</summary>
    public static float ToAngle(this Vector2 v)
    {
        // Rounding can leave a component just past 1, for which Asin and Acos give NaN.
        v = Vector2.Clamp(v.Normalized, -Vector2.One, Vector2.One);
        // Asin alone covers only the right half, so the left is split by the sign of Y: (-0.6,
        // -0.8) gives 53.13 + 180 = 233.13.
        return (v.X > 0 ? MathF.Asin(v.Y) : v.Y > 0 ? MathF.Acos(v.X) : MathF.Asin(-v.Y) + MathF.PI) * Maths.RadiansToDegrees;
    }

    /// <summary>Not wrapped.</summary>
    public static float AngleTo(this Vector2 a, Vector2 b) => b.ToAngle() - a.ToAngle();

    /// <summary>Anticlockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var turn = degrees.DegreeToDirection();
        // A turn of (0, 1) takes (1, 0) to (0, 1).
        return new(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }

    /// <summary>
    /// One centimetre comes to 400 / 2.54, about 157.5 dots.
    /// </summary>
    public static Vector2 AddScreenSpaceCm(this Vector2 v, Vector2 cm) => v + cm / CentimetresPerInch * DotsPerInch;

    public static Vector2 RandomVector2() => new Vector2(IEnumerableExtensions.RandomFloatIEnumerable(2, -1, 1)).Normalized;
}
