/*
 * Reads a remote text as a boolean, a double or a long, with numbers in the invariant culture;
 * AsBoolean decides what counts as a boolean, and BooleanValue throws where it gives null.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace OrmitGames.Framework;

/// <summary>One raw remote value.</summary>
public readonly partial record struct OrmitConfigValue(string StringValue)
{
    public bool BooleanValue => AsBoolean ?? throw new FormatException($"ConfigValue '{StringValue}' is not a boolean value");
    public double DoubleValue => Convert.ToDouble(StringValue, CultureInfo.InvariantCulture);
    public long LongValue => Convert.ToInt64(StringValue, CultureInfo.InvariantCulture);

    internal bool? AsBoolean => BooleanTruePattern.IsMatch(StringValue) ? true : BooleanFalsePattern.IsMatch(StringValue) ? false : null;

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase)]
    private static partial Regex BooleanTruePattern { get; }

    /// <summary>
    /// The last alternative is empty, so an empty text counts as false.
    /// </summary>
    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase)]
    private static partial Regex BooleanFalsePattern { get; }
}
