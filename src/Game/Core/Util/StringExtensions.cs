/*
 * Cuts and cleans strings, wraps them in rich text tags, and reads or lays out dates, currencies
 * and JSON. The tag methods only put text around their input, so calls can be chained to nest
 * tags. FormatJson goes through its input once, letter by letter, and keeps three things between
 * letters: whether it is inside a string, whether the letter before was an escaping backslash, and
 * how deep the brackets are.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace OrmitGames;

public static class StringExtensions
{
    /// <summary>
    /// The comparison is ordinal, so case and culture matter as the exact characters do; without a
    /// match the string comes back as it is.
    /// </summary>
    public static string RemoveFirstInstanceOfString(this string value, string removeString) =>
        value.IndexOf(removeString, StringComparison.Ordinal) is >= 0 and var index ? value.Remove(index, removeString.Length) : value;

    /// <summary>
    /// A null value fails the comparison and is returned as null.
    /// </summary>
    public static string Truncate(this string value, int maxLength) => value?.Length > maxLength ? value[..maxLength] : value!;

    public static string RemoveAllWhiteSpaces(this string str) => string.Concat(str.Where(letter => !char.IsWhiteSpace(letter)));

    public static string EscapeURL(this string url) => Uri.EscapeDataString(url);

    /// <summary>
    /// Words wholly in capitals are taken for acronyms and kept: "hello NASA" becomes "Hello NASA".
    /// </summary>
    public static string ToTitleCase(this string value) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(value);

    public static string ToBold(this string str) => $"<b>{str}</b>";

    public static string ToItalic(this string str) => $"<i>{str}</i>";

    public static string ToSize(this string str, int size) => $"<size={size}>{str}</size>";

    public static string ToColor(this string str, string clr) => $"<color={clr}>{str}</color>";

    public static string ToColor(this string str, Color clr)
    {
        SKColor bytes = clr;
        // Two digits for each channel keep the code at eight, with alpha last: opaque red is
        // #FF0000FF.
        return str.ToColor($"#{bytes.Red:X2}{bytes.Green:X2}{bytes.Blue:X2}{bytes.Alpha:X2}");
    }

    /// <summary>Tries the invariant culture, then the current one.</summary>
    public static DateTime StringToDateTime(this string? value, DateTime defaultValue) =>
        DateTime.TryParse(value, CultureInfo.InvariantCulture, out var time) || DateTime.TryParse(value, out time) ? time : defaultValue;

    /// <summary>The code itself when no region uses that currency.</summary>
    public static string ToCurrencySymbol(this string isoCode) => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Where(culture => culture.Name != "")
        .Select(culture => new RegionInfo(culture.Name))
        .FirstOrDefault(region => region.ISOCurrencySymbol.Equals(isoCode, StringComparison.InvariantCultureIgnoreCase))?.CurrencySymbol ?? isoCode;

    /// <summary>Lays JSON out on several lines, without parsing it.</summary>
    public static string FormatJson(this string? json, string indent = "  ")
    {
        var text = new StringBuilder();
        bool quoted = false, escaped = false;
        int level = 0;
        foreach (char letter in json ?? "")
        {
            // Uses the state from before this letter, so an opening quote passes through LaidOut
            // unchanged, and everything up to the closing quote is copied with its spaces, commas
            // and brackets.
            text.Append(quoted ? letter.ToString() : LaidOut(letter));
            if (letter == '"' && !escaped) quoted = !quoted;
            // A second backslash in a row is itself escaped and clears the flag, so the quote
            // after two backslashes ends the string, while a quote after one does not.
            escaped = letter == '\\' && !escaped;
        }
        return text.ToString();

        // An opening bracket deepens the level before its line break and a closing one lowers it
        // before its own, so {"a":1} takes three lines with only the middle one indented.
        string LaidOut(char letter) => letter switch
        {
            ':' => ": ",
            ',' => letter + NewLine(level),
            '{' or '[' => letter + NewLine(++level),
            '}' or ']' => NewLine(--level) + letter,
            _ => char.IsWhiteSpace(letter) ? "" : letter.ToString(),
        };

        // Surplus closing brackets bring the level below zero, and Repeat throws on a negative
        // count.
        string NewLine(int depth) => Environment.NewLine + string.Concat(Enumerable.Repeat(indent, Math.Max(0, depth)));
    }
}
