/*
 * Extends floats with formatting, range tests, angles, interpolation and random chance. Text goes
 * through the int and double versions, and the angle ranges through TurnInto.
 */
namespace OrmitGames;

public static class FloatExtensions
{
    /// <summary>
    /// Floored first, then written in the int layout: 1234.9 becomes 1234 and reads 1.23k.
    /// </summary>
    public static string AbbrivateNum(this float num) => ((int)MathF.Floor(num)).AbbrivateNum();

    public static string ToIntString(this float num) => ((double)num).ToIntString();

    /// <summary>The bounds may come in either order.</summary>
    public static bool Between(this float x, float min, float max, bool inclusive = false)
    {
        if (min > max) (min, max) = (max, min);
        return inclusive ? min <= x && x <= max : min < x && x < max;
    }

    /// <summary>In [-180, 180]; both ends are kept as they are.</summary>
    public static float ToAngle180(this float angle) => TurnInto(angle, -180, 180);

    /// <summary>In [0, 360]; both ends are kept as they are.</summary>
    public static float ToAngle360(this float angle) => TurnInto(angle, 0, 360);

    /// <summary>
    /// True when the shorter turn from angle1 to angle2 is positive: 350 to 10 differs by -340,
    /// which becomes 20. Equal angles give false.
    /// </summary>
    public static bool IsClockwise(this float angle1, float angle2) => (angle2 - angle1).ToAngle180() > 0;

    public static float Pow(this float val, int pow) => ExtensionHelpers.Power(val, pow);

    public static Vector2 DegreeToDirection(this float deg) => new(MathF.Cos(deg * Maths.DegreesToRadians), MathF.Sin(deg * Maths.DegreesToRadians));

    public static double Lerp(this float t, double start, double end) => start + (end - start) * Maths.Clamp01(t);

    /// <summary>True about <paramref name="numerator"/> times in <paramref name="denominator"/>.</summary>
    public static bool RandomChance(this float numerator, float denominator = 100) => numerator >= Chance.Range(0f, denominator);

    /// <summary>
    /// Moves by just enough whole turns to reach the nearer bound or pass it, which lands inside
    /// because both ranges are 360 wide: 800 into [-180, 180] takes two turns off and gives 80.
    /// </summary>
    static float TurnInto(float angle, float min, float max) =>
        angle < min ? angle + 360 * MathF.Ceiling((min - angle) / 360) : angle > max ? angle - 360 * MathF.Ceiling((angle - max) / 360) : angle;
}
