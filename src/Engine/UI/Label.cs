namespace OrmitGames.Engine;

/// <summary>Text, which may hold <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="id"&gt;</c> tags.</summary>
public sealed class Label : Graphic
{
    TextBlock? block;

    public string Text { get; set => field = value ?? ""; } = "";
    public float FontSize { get; set; } = 48;

    /// <summary>The point of the rectangle that the text keeps to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Middle;

    /// <summary>Extra room after each letter, in hundredths of the font size.</summary>
    public float LetterSpacing { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Takes a smaller size when the text would not fit the rectangle.</summary>
    public bool Shrinks { get; set; } = true;

    public bool ReadsTags { get; set; } = true;

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The size of the text as it is set.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>Where the text ends in the label's own space, which is where a caret goes when it has wrapped.</summary>
    public Vector2 TextEnd => Corner + new Vector2(Block.End.X, TextSize.Y - Block.End.Y);

    TextBlock Block
    {
        get
        {
            var box = Wraps || Shrinks ? Rect.Area.Size : default;
            var style = new TextStyle(
                Text, ReadsTags, FontSize, box, Wraps, Shrinks, Align.X, LetterSpacing, Color.WithAlpha(1), Outline, OutlineColor);
            return block?.Style == style ? block : block = new(style);
        }
    }

    Vector2 Corner => Rect.Area.Min + (Rect.Area.Size - TextSize) * Align;

    /// <summary>The id of the link under a point of the screen, if any.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        Rect.FromScreen(screenPoint) - Corner is { } point ? Block.LinkAt(point with { Y = TextSize.Y - point.Y }) : null;

    internal override void Draw(List<UiQuad> quads, in UiQuad stamp)
    {
        if (Text.Length == 0) return;
        var (sprite, corner) = (Block.Sprite, Corner);
        var bleed = new Vector2(sprite.Bleed);
        var area = Engine.Rect.Between(corner - bleed, corner + sprite.Size + bleed);
        quads.Add(stamp with { Sprite = sprite, Area = area, Tint = Color.White.WithAlpha(stamp.Tint.A) });
    }
}
