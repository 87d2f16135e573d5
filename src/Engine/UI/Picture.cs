namespace OrmitGames.Engine;

/// <summary>Shows a texture, such as a photograph of a room.</summary>
public sealed class Picture : Fillable
{
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, as fractions of the texture from its bottom left.</summary>
    public Rect Part { get; set; } = new(0, 0, 1, 1);

    private protected override void DrawFilled(List<UiQuad> quads, in UiQuad stamp)
    {
        if (Texture is { IsDisposed: false }) quads.Add(stamp with { Texture = Texture, Area = Filled(Rect.Area), Part = Filled(Part) });
    }
}
