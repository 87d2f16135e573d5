/*
 * Formats, bounds and raises doubles; abbreviations and powers lean on the suffix table and the
 * multiplying loop in ExtensionHelpers.
 */
using System.Globalization;

namespace OrmitGames;

public static class DoubleExtensions
{
    const double LogOf1000 = 6.907755278982137;

    /// <summary>At most four characters and a suffix, cut rather than rounded: 1.23k, 12.3m, 340b.</summary>
    public static string AbbrivateNum(this double num)
    {
        if (num < 1000 || !double.IsFinite(num)) return num.ToString("N0");
        int exponent = (int)(Math.Log(num) / LogOf1000);
        string digits = (num / Math.Pow(1000, exponent)).ToString("0.00")[..4];
        // 340000 has exponent 1 and digits "340.", so the separator that the cut left at the end
        // is trimmed before entry 0, "k", is added.
        return digits.Trim(NumberFormatInfo.CurrentInfo.NumberDecimalSeparator[0]) + ExtensionHelpers.CURRENCY_ABBREVATIONS[exponent - 1];
    }

    public static string ToIntString(this double num) => Math.Abs(num) < 0.5 ? "0" : num.ToString("#");

    public static double Pow(this double val, int pow) => ExtensionHelpers.Power(val, pow);

    public static double Clamp(this double val, double min, double max) => val < min ? min : val > max ? max : val;
}
