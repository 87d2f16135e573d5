using System.Globalization;
using System.Runtime.CompilerServices;

namespace OrmitGames.Content;

/// <summary>
/// SVG path data written with numbers in it, such as <c>$"M{x} {y}L…"</c>. The numbers are written as path data wants them, with a
/// point, whatever the player's culture: in one that writes a comma, the path would not read.
/// </summary>
[InterpolatedStringHandler]
public ref struct PathData(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public string ToStringAndClear() => text.ToStringAndClear();
}
