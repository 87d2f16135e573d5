/*
 * Formats, compares and converts integers. The int abbreviation has its own layout while the ulong
 * one borrows that of double, so 123400 reads 123.40k from the first and 123k from the second.
 */
namespace OrmitGames;

public static class IntegerExtensions
{
    const float LogOf1000 = 6.9077554f;

    /// <summary>Two decimals and a suffix: 123.40k, 1.50m.</summary>
    public static string AbbrivateNum(this int num)
    {
        // Negative numbers of any size leave here too; the logarithm below needs a positive
        // number, and the suffix table starts at exponent 1.
        if (num < 1000) return num.ToString();
        // The whole number of thousands-steps: 1500000 gives about 2.06, cut to 2, so it is
        // divided by 1000000 and takes entry 1, "m".
        int exponent = (int)(MathF.Log(num) / LogOf1000);
        return $"{num / MathF.Pow(1000, exponent):0.00}{ExtensionHelpers.CURRENCY_ABBREVATIONS[exponent - 1]}";
    }

    /// <inheritdoc cref="DoubleExtensions.AbbrivateNum"/>
    public static string AbbrivateNum(this ulong num) => ((double)num).AbbrivateNum();

    /// <summary>1st, 12th, 22nd.</summary>
    public static string GetOrderText(this int index) =>
        index + (index % 100 is >= 11 and <= 19 ? "th" : (index % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" });

    /// <summary>
    /// Neither array is altered; the elements of a come first in the result.
    /// </summary>
    public static int[] AddRange(this int[] a, int[] b) => [.. a, .. b];

    /// <summary>The bounds are used as given.</summary>
    public static bool Between(this int x, int min, int max, bool inclusive = false) => inclusive ? min <= x && x <= max : min < x && x < max;

    public static int Pow(this int val, int pow) => ExtensionHelpers.Power(val, pow);

    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color ToColor(this uint colorCode) => Color.Hex((int)(colorCode >> 8)).WithAlpha((colorCode & 255) / 255f);

    /// <inheritdoc cref="ToColor(uint)"/>
    public static Color ToColor(this int colorCode) => ((uint)colorCode).ToColor();
}
