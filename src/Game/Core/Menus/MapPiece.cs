namespace OrmitGames.UISystem;

/// <summary>A stretch of the map, with places for neighbourhood buttons from its bottom up.</summary>
public class MapPiece : Widget
{
    public IReadOnlyList<UiRect> ButtonHolders { get; init; } = [];

    public IReadOnlyList<UiRect> GetButtonHolders() => ButtonHolders;
}

public sealed class FogMapPiece : MapPiece;
