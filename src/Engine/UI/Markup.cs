/*
 * Splits a label's text into letters in one pass. Read adds the runs between tag matches, and each
 * letter takes the colour on top of the stack and the link open at that moment. TextBlock then
 * breaks and draws the letters.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>One character of a label, with its width at font size 1.</summary>
readonly record struct Letter(string Text, SKTypeface Face, float Width, Color? Color, string? Link);

/// <summary>Reads a label's color, link and b tags. Any other tag is plain text.</summary>
static partial class Markup
{
    /// <summary>
    /// Widths are measured at this size and divided by it, so 55 becomes 0.55, which TextBlock
    /// multiplies by its font size.
    /// </summary>
    const float MeasuringSize = 100;

    public static List<Letter> Read(string text, bool withTags)
    {
        List<Letter> letters = [];
        Stack<Color?> colors = [];
        string? link = null;
        using var font = Typeface.Font(MeasuringSize);
        int read = 0;
        foreach (Match tag in Tag().Matches(withTags ? text : ""))
        {
            Add(text[read..tag.Index]);
            read = tag.Index + tag.Length;
            var value = tag.Groups["value"];
            switch (tag.Groups["name"].Value)
            {
                // An unreadable colour pushes null, so its closing tag pops this entry and not the
                // outer colour.
                case "color": colors.Push(Color.TryParse(value.ValueSpan, out var color) ? color : null); break;
                case "/color": colors.TryPop(out _); break;
                case "link": link = value.Value; break;
                case "/link": link = null; break;
            }
        }
        Add(text[read..]);
        return letters;

        void Add(string run)
        {
            // TextBlock breaks lines at "\n" alone, and runes keep a surrogate pair as one letter.
            foreach (var rune in run.ReplaceLineEndings("\n").EnumerateRunes())
            {
                string letter = rune.ToString();
                var face = font.Typeface = Typeface.For(rune.Value);
                letters.Add(new(letter, face, font.MeasureText(letter) / MeasuringSize, colors.TryPeek(out var top) ? top : null, link));
            }
        }
    }

    [GeneratedRegex("""<(?<name>color|link)="?(?<value>[^">]*)"?>|<(?<name>/color|/link|/?b)>""")]
    private static partial Regex Tag();
}
