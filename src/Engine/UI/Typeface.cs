using System.Collections.Concurrent;
using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>The game's lettering: a rounded bold face that ships with the game, and the system's faces for the letters that it lacks.</summary>
public static class Typeface
{
    const string ShippedFace = "Quicksand-Bold.ttf";

    static readonly ConcurrentDictionary<int, SKTypeface> Substitutes = [];

    public static SKTypeface Bold { get; } = Shipped();

    /// <summary>Unhinted, so that text measures the same at every size and resolution.</summary>
    public static SKFont Font(float size, SKTypeface? face = null) =>
        new(face ?? Bold, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>The usual face, or another when it lacks the character.</summary>
    internal static SKTypeface For(int character) => character < 128 ? Bold : Substitutes.GetOrAdd(character, static wanted =>
    {
        using var font = Font(1);
        return font.ContainsGlyph(wanted) ? Bold : SKFontManager.Default.MatchCharacter(wanted) ?? Bold;
    });

    static SKTypeface Shipped()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(ShippedFace)
            ?? throw new InvalidOperationException($"The library lacks its typeface {ShippedFace}.");
        using var content = new MemoryStream();
        stream.CopyTo(content);
        return SKTypeface.FromData(SKData.CreateCopy(content.ToArray()));
    }
}
