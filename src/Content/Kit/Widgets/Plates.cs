/*
 * Paints the stretchable backgrounds of buttons, cards, bars and ribbons, and keeps each finished
 * sprite in Made for as long as the program runs. Most kinds go through Plate, which sizes the
 * image as two corners and a narrow middle and hands the face to a painter; Ribbon has its own
 * size and fills the cache itself. A painter may depend only on the kind, colour, height and
 * radius, because these make up the key, and anything else would be ignored on the next request.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Strokes;

namespace OrmitGames.Content;

/// <summary>The sliced backgrounds of the interface. Lips and shadows hang outside the image's rectangle.</summary>
public static class Plates
{
    /// <summary>
    /// Middle is the strip between the two borders, the part that stretches.
    /// </summary>
    const float Middle = 8, RibbonHeight = 130, RibbonEnd = 130;

    static readonly ConcurrentDictionary<(string Kind, Color Color, float Height, float Radius), Sprite> Made = [];

    /// <summary>A glossy face on a darker lip, for things to press. It stretches sideways only.</summary>
    public static Sprite Candy(Color color, float height, float radius) => Plate(nameof(Candy), color, height, radius, (canvas, face) =>
    {
        // The lip grows with the height up to 12, reached at 160. A height of 100 gives a lip of 9
        // and a rim of 3.6.
        float lip = MathF.Min(4 + height * 0.05f, 12), rim = lip * 0.4f;
        OnLip(canvas, face, radius, color, lip);
        canvas.Slab(face, radius, color.Lighter(0.42f), color.Lighter(0.06f));
        canvas.Slab(SKRect.Inflate(face, -rim, -rim), radius - rim, color.Lighter(0.14f), color.Darker(0.02f));
        float reach = radius - height * 0.095f;
        // Both ends lie about one reach from the corner's centre, so the arc runs parallel to the
        // rounded corner. The invariant format keeps a decimal point, which path data needs in
        // every culture.
        string gleam = FormattableString.Invariant($"M{-reach * 0.85f} {-reach * 0.53f}A{reach} {reach} 0 0 1 {-reach * 0.45f} {-reach * 0.89f}");
        canvas.Shifted(radius, radius, () => canvas.Stroke(gleam, White.WithAlpha(0.6f), height * 0.055f));
    });

    /// <summary>A matt face on a lip, for things to read.</summary>
    public static Sprite Card(Color color, float radius) => Plate(nameof(Card), color, 2 * radius + Middle, radius, (canvas, face) =>
    {
        // Only cards with a radius above 50 show a white border; at 0 the coloured face covers the
        // white one completely.
        float rim = radius > 50 ? 12 : 0;
        OnLip(canvas, face, radius, color, MathF.Min(4 + radius * 0.14f, 14));
        canvas.Slab(face, radius, White);
        canvas.Slab(SKRect.Inflate(face, -rim, -rim), radius - rim, color);
    });

    /// <summary>A hollow pressed into a card.</summary>
    public static Sprite Well(Color color, float radius) => Plate(nameof(Well), color, 2 * radius + Middle, radius, (canvas, face) =>
    {
        canvas.Slab(face, radius, color.Darker(0.14f));
        // Starting 5 units lower leaves a dark band along the top, like the shadow of the card's
        // edge.
        canvas.Slab(face with { Top = 5 }, radius, color);
    });

    /// <summary>The filling of a bar.</summary>
    public static Sprite Jelly(Color color, float height) => Plate(nameof(Jelly), color, height, height / 2, (canvas, face) =>
    {
        canvas.Slab(face, height / 2, color.Lighter(0.1f), color.Darker(0.1f));
        // The streak is a fifth of the height thick, and its radius is half of that, so its ends
        // are round.
        canvas.Slab(new(height * 0.3f, height * 0.16f, face.Right - height * 0.3f, height * 0.36f), height * 0.1f, White.WithAlpha(0.45f));
    });

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Flat(float radius) =>
        Plate(nameof(Flat), Color.White, 2 * radius + Middle, radius, (canvas, face) => canvas.Slab(face, radius, Color.White));

    /// <summary>A band with folded tails.</summary>
    public static Sprite Ribbon(Color color) => Made.GetOrAdd((nameof(Ribbon), color, 0, 0), _ => new(2 * RibbonEnd + Middle, RibbonHeight, canvas =>
    {
        const string tail = "M0 34H110V150H0L30 92Z", fold = "M62 126H110V150Z";
        const float width = 2 * RibbonEnd + Middle;
        foreach (int side in (int[])[1, -1])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Mirrors about the middle of the 268 units, so the tail at 0 to 110 is painted again
            // at 158 to 268. The restore above undoes this before the next pass.
            canvas.Scale(side, 1, width / 2, 0);
            canvas.Shifted(0, 8, () => canvas.Solid(tail, Shadow, 12, blur: 7));
            canvas.Solid(tail, color.Darker(0.16f), 12);
            canvas.Solid(fold, color.Darker(0.5f), 12);
        }
        // Painted after the tails, to cover their inner ends from 54 to 214.
        var band = new SKRect(54, 0, width - 54, RibbonHeight - 8);
        canvas.Slab(band, 24, color.Darker(0.3f), drop: 9);
        canvas.Slab(band, 24, color.Lighter(0.4f), color);
        canvas.Slab(SKRect.Inflate(band, -5, -5), 19, color.Lighter(0.12f), color);
    })
    { Border = new(RibbonEnd, 0), Bleed = 54 });

    static Sprite Plate(string kind, Color color, float height, float radius, Action<SKCanvas, SKRect> paint) =>
        Made.GetOrAdd((kind, color, height, radius), _ =>
        {
            var face = SKRect.Create(2 * radius + Middle, height);
            // Kinds that call OnLip need the wide bleed, as their lip and blurred shadow hang
            // below the face. A new kind with a lip must be named here too.
            float bleed = kind is nameof(Candy) or nameof(Card) ? 38 : 2;
            return new(face.Width, height, canvas => paint(canvas, face)) { Border = new(radius), Bleed = bleed };
        });

    /// <summary>
    /// Must run before the face is painted, since the face has to cover all but the lower edge of
    /// the lip and shadow.
    /// </summary>
    static void OnLip(SKCanvas canvas, SKRect face, float radius, Color color, float lip)
    {
        canvas.Slab(face, radius, Shadow, drop: lip + 6, blur: 7);
        canvas.Slab(face, radius, color.Darker(0.28f), drop: lip);
    }
}
