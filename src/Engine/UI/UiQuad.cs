namespace OrmitGames.Engine;

/// <summary>One rectangle for the renderer to draw: a part of a sprite or of a texture, or with neither a plain colour.</summary>
public readonly record struct UiQuad(Placement Placement, Clip Clip, Color Tint)
{
    public Rect Area { get; init; }
    public Sprite? Sprite { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>The part shown, as fractions of the whole picture (with its bleed) from the bottom left.</summary>
    public Rect Part { get; init; } = new(0, 0, 1, 1);

    /// <summary>Screen units to one unit of the sprite.</summary>
    public float Zoom { get; init; } = Placement.Zoom;

    public float Greyness { get; init; }
}
