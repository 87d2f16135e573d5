using System.Collections.Concurrent;
using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>The game's lettering: the first of a few rounded bold faces that the system has.</summary>
public static class Typeface
{
    static readonly string[] Families = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Varela Round", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly ConcurrentDictionary<int, SKTypeface> Substitutes = [];

    public static SKTypeface Bold { get; } =
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;

    /// <summary>False on a system without any typeface, where every text is blank.</summary>
    public static bool HasLetters => Bold.GlyphCount > 0;

    /// <summary>Unhinted, so that text measures the same at every size and resolution.</summary>
    public static SKFont Font(float size, SKTypeface? face = null) =>
        new(face ?? Bold, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>The usual face, or another when it lacks the character.</summary>
    internal static SKTypeface For(int character) => character < 128 ? Bold : Substitutes.GetOrAdd(character, static wanted =>
    {
        using var font = Font(1);
        return font.ContainsGlyph(wanted) ? Bold : SKFontManager.Default.MatchCharacter(wanted) ?? Bold;
    });
}
