namespace OrmitGames.Engine;

/// <summary>Something that the interface draws.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps touches from whatever lies behind its rectangle, even while clear. Controls always do.</summary>
    public bool BlocksTouches { get; set; }

    /// <param name="stamp">The placement, clip and tint to draw with.</param>
    internal abstract void Draw(List<UiQuad> quads, in UiQuad stamp);
}
