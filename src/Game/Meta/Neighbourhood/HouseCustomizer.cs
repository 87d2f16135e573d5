namespace OrmitGames.MetaSystem;

/// <summary>Paints the parts of a house in a colour scheme.</summary>
public sealed class HouseCustomizer : Component
{
    public required HouseVisualScriptable HouseVisualSettings { get; init; }
    public required IReadOnlyList<HousePart> HouseParts { get; init; }

    public void Init(int groupTag)
    {
        var pieces = GetHouseVisual(groupTag)?.HouseVisualPiece ?? [];
        foreach (var part in HouseParts)
        {
            if (pieces.FirstOrDefault(piece => piece.HousePartTag == part.HousePartTag) is not { } match) continue;
            foreach (var view in part.MeshRenderers) view.SharedMaterials = [match.Material];
        }
    }

    /// <summary>The first scheme stands in for one that is not listed.</summary>
    public HouseVisual? GetHouseVisual(int groupTag)
    {
        var visuals = HouseVisualSettings.HouseVisuals;
        return visuals.FirstOrDefault(visual => (int)visual.GroupTag == groupTag) ?? visuals.ElementAtOrDefault(0);
    }
}
