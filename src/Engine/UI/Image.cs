/*
 * Turns a sprite or a plain colour into quads inside the widget's rectangle, cut to the fill. A
 * plain or stretched picture takes one quad, a sliced one up to nine.
 */
namespace OrmitGames.Engine;

/// <summary>Shows a sprite, or a plain colour without one.</summary>
public sealed class Image : Fillable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches only the middle of the sprite. When filled, a sliced image shortens and keeps its ends.</summary>
    public bool Sliced { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.Size;
    }

    private protected override void DrawFilled(List<UiQuad> quads, in UiQuad stamp)
    {
        var area = Rect.Area;
        if (Sprite is null) quads.Add(stamp with { Area = Filled(area) });
        else if (Sliced) DrawSliced(quads, stamp with { Sprite = Sprite }, Sprite, Filled(area));
        else
        {
            var stretch = area.Size / Sprite.Size;
            // The smaller factor fits both ways: a 50 by 50 sprite in 200 by 100 gets 2, not 4,
            // and stands centred at 100 by 100.
            if (KeepsShape) stretch = new(MathF.Min(stretch.X, stretch.Y));
            var reach = (Sprite.Size / 2 + new Vector2(Sprite.Bleed)) * stretch;
            // Area and part are cut by the same share, so a partial fill crops the picture instead
            // of squeezing it.
            quads.Add(stamp with
            {
                Sprite = Sprite,
                Area = Filled(Engine.Rect.Between(area.Center - reach, area.Center + reach)),
                Part = Filled(stamp.Part),
                Zoom = stamp.Zoom * MathF.Max(stretch.X, stretch.Y),
            });
        }
    }

    static void DrawSliced(List<UiQuad> quads, in UiQuad stamp, Sprite sprite, Rect area)
    {
        var bleed = new Vector2(sprite.Bleed);
        // Borders shrink when the area is too small for both: 20 on each side of a width of 30
        // become 15, and the empty middle column is skipped.
        var border = Vector2.Min(sprite.Border, area.Size / 2);
        // Bleed counts as part of the picture: border 10, bleed 2 and size 60 give 12 / 64 =
        // 0.1875.
        var share = (sprite.Border + bleed) / (sprite.Size + 2 * bleed);
        ReadOnlySpan<Vector2> cuts = [area.Min - bleed, area.Min + border, area.Max - border, area.Max + bleed];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                if (Cell(cuts, column, row) is { Width: > 0, Height: > 0 } cell)
                    quads.Add(stamp with { Area = cell, Part = Cell(parts, column, row) });
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Engine.Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
