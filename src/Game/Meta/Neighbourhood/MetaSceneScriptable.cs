namespace OrmitGames.MetaSystem;

/// <summary>One neighbourhood.</summary>
public sealed class MetaSceneScriptable
{
    /// <summary>Leads every save key of the neighbourhood, and is what the history keeps.</summary>
    public required string ID { get; init; }

    /// <summary>The asset's own name, which adverts asked for on the map carry as their placement.</summary>
    public string Name { get => field ?? ID; init; }

    public required SceneReference MetaScene { get; init; }
    public string MetaTitle { get; init; } = "";
    public Sprite? Thumbnail { get; init; }
    public Sprite? SmallIcon { get; init; }

    /// <summary>In map order. A remote house order replaces the list.</summary>
    public IReadOnlyList<HouseScriptable> Houses { get; set; } = [];
}
