using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>All that decides how a label's text is set.</summary>
readonly record struct TextStyle(
    string Text, bool Tags, float FontSize, Vector2 Box, bool Wraps, bool Shrinks, float Align, float Spacing,
    Color Color, float Outline, Color OutlineColor);

/// <summary>Text set into lines, and the sprite that shows it.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.22f, Baseline = 0.96f, ShrinkStep = 0.94f, SmallestSize = 10;

    readonly List<List<Letter>> lines;
    readonly float fontSize;

    public TextBlock(TextStyle style)
    {
        Style = style;
        var letters = Markup.Read(style.Text, style.Tags).ConvertAll(letter => letter with { Width = letter.Width + style.Spacing / 100 });
        for (fontSize = style.FontSize; ; fontSize *= ShrinkStep)
        {
            lines = Break(letters, style.Wraps ? style.Box.X / fontSize : float.PositiveInfinity);
            Size = new Vector2(lines.Max(Width), lines.Count * LineHeight) * fontSize;
            // A line's leading may hang over the box.
            bool fits = Size.X <= style.Box.X + 0.01f && Size.Y - (LineHeight - 1) * fontSize <= style.Box.Y;
            if (fits || !style.Shrinks || fontSize < SmallestSize) break;
        }
        Sprite = new(Size.X, Size.Y, Paint) { Bleed = MathF.Ceiling(fontSize * (style.Outline + 0.12f)) };
    }

    public TextStyle Style { get; }
    public Vector2 Size { get; }
    public Sprite Sprite { get; }

    /// <summary>Just after the last letter, level with the middle of its line: from the block's top left corner, y down.</summary>
    public Vector2 End
    {
        get
        {
            float width = Width(lines[^1]) * fontSize;
            return new((Size.X - width) * Style.Align + width, (lines.Count - 0.5f) * LineHeight * fontSize);
        }
    }

    /// <param name="point">From the block's top left corner, y down.</param>
    public string? LinkAt(Vector2 point) =>
        Set().FirstOrDefault(set => new Rect(set.At.X, set.At.Y, set.Letter.Width * fontSize, LineHeight * fontSize).Contains(point)).Letter.Link;

    static float Width(List<Letter> line) => line.Sum(letter => letter.Width);

    /// <summary>Breaks at spaces, and inside a word only when it is wider than a line.</summary>
    static List<List<Letter>> Break(List<Letter> letters, float widest)
    {
        List<List<Letter>> lines = [[]];
        float width = 0;
        foreach (var letter in letters)
        {
            var line = lines[^1];
            bool overflows = width + letter.Width > widest && line.Count > 0;
            if (letter.Text == "\n" || overflows && letter.Text == " ")
            {
                lines.Add([]);
                width = 0;
                continue;
            }
            if (overflows)
            {
                int space = line.FindLastIndex(earlier => earlier.Text == " ");
                lines.Add(space < 0 ? [] : line[(space + 1)..]);
                if (space >= 0) line.RemoveRange(space, line.Count - space);
                width = Width(lines[^1]);
            }
            lines[^1].Add(letter);
            width += letter.Width;
        }
        return lines;
    }

    /// <summary>Every letter with its top left corner.</summary>
    IEnumerable<(Letter Letter, Vector2 At)> Set()
    {
        foreach (var (row, line) in lines.Index())
        {
            var at = new Vector2((Size.X - Width(line) * fontSize) * Style.Align, row * LineHeight * fontSize);
            foreach (var letter in line)
            {
                yield return (letter, at);
                at.X += letter.Width * fontSize;
            }
        }
    }

    void Paint(SKCanvas canvas)
    {
        using var font = Typeface.Font(fontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
        if (Style.Outline > 0)
        {
            Pass(Style.OutlineColor, 2 * Style.Outline, drop: 0.05f);
            Pass(Style.OutlineColor, 2 * Style.Outline);
        }
        // A hair of stroke plumps the face up to match the chunky widgets.
        Pass(null, 0.02f);

        void Pass(Color? color, float stroke, float drop = 0)
        {
            paint.StrokeWidth = stroke * fontSize;
            foreach (var (letter, at) in Set())
            {
                (font.Typeface, paint.Color) = (letter.Face, color ?? letter.Color ?? Style.Color);
                float baseline = at.Y + (Baseline + drop) * fontSize;
                canvas.DrawText(letter.Text, at.X, baseline, SKTextAlign.Left, font, paint);
                if (letter.Link is not null) canvas.DrawRect(at.X, baseline + 0.12f * fontSize, letter.Width * fontSize, 0.04f * fontSize, paint);
            }
        }
    }
}
