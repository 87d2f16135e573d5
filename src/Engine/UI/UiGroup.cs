namespace OrmitGames.Engine;

/// <summary>Fades or switches off a whole tree of interface. What has faded out completely lets touches through.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the tree's controls still take touches but do not act on them.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksTouches { get; set; } = true;
}
