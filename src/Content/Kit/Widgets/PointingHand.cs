/*
 * Draws one hand from SVG paths and keeps it as two sprites, the coloured glove and a blurred
 * shadow. Both pass through Drawn, which moves the canvas origin to the fingertip and leans the
 * art, so the paths can be written upright from 0, 0. They share a size and a pivot, so both turn
 * about the same point.
 */
using SkiaSharp;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A plump gloved hand in a knitted cuff, which turns and scales about its fingertip.</summary>
public static class PointingHand
{
    const float Width = 230, Height = 260, TipX = 34, TipY = 22, Lean = -24;

    // Upright, from the fingertip.
    const string Glove = "M-21 14A21 21 0 0 1 21 14V66C27 50 55 52 57 73C66 59 90 63 91 84C101 73 122 79 122 100V132C122 158 110 172 102 186H8"
        + "C-6 170-28 154-52 122C-66 102-44 84-28 101L-21 109Z";
    const string Shade = "M122 112V132C122 158 110 172 102 186H8L-2 175C50 180 108 172 122 112Z";
    const string Creases = "M21 66V92M57 73V96M91 84V102M-21 109V124";
    const string Cuff = "M6 186H104V212H6Z", Ribs = "M20 190V208M43 190V208M67 190V208M90 190V208";

    public static readonly Sprite Sprite = Drawn(canvas =>
    {
        canvas.Solid(Glove, Ink, 14);
        canvas.Solid(Glove, White);
        canvas.Solid(Shade, Lavender);
        canvas.Stroke(Creases, Ink, 6);
        canvas.Shifted(54, 134, () => canvas.Solid(Icons.HeartShape, Rose, 8), 0.42f);
        // Plumping adds half its amount on each side, 16 here and 9 for the coral above it, which
        // leaves a rim of 7 like the glove's.
        canvas.Solid(Cuff, Ink, 32);
        canvas.Solid(Cuff, Coral, 18);
        canvas.Stroke(Ribs, Coral.Lighter(0.45f), 6);
    });

    /// <summary>Its soft silhouette, lying down and to the right of it.</summary>
    public static readonly Sprite Shadow = Drawn(canvas => canvas.Shifted(8, 10, () => canvas.Solid(Glove + Cuff, Charcoal, 20, blur: 4)));

    static Sprite Drawn(Action<SKCanvas> paint) =>
        new(Width, Height, canvas => canvas.Shifted(TipX, TipY, () => paint(canvas), degrees: Lean))
        { Pivot = new(TipX / Width, 1 - TipY / Height), Bleed = 36 };
}
