namespace OrmitGames;

/// <summary>The game's own settings asset: its scenes, currencies and neighbourhoods.</summary>
public sealed class OrmitSettings
{
    public const string AssetName = "OrmitSettings";

    public required SceneReference MainScene { get; init; }

    /// <summary>The first scene in slot 0.</summary>
    public required SceneReference InitialScene { get; init; }

    /// <summary>Reloaded into slot 0 on every return to the neighbourhood.</summary>
    public required SceneReference GameScene { get; init; }

    /// <summary>The neighbourhoods in play order.</summary>
    public IReadOnlyList<MetaSceneScriptable> MetaScene { get; init; } = [];

    public IReadOnlyList<CurrencyScriptable> CurrencyScriptables { get; init; } = [];

    /// <summary>Every neighbourhood that a remote house order may name.</summary>
    public IReadOnlyList<MetaSceneScriptable> MetaScenePool { get; init; } = [];

    /// <summary>Every house that a remote house order may name.</summary>
    public IReadOnlyList<HouseScriptable> HousePool { get; init; } = [];

    /// <summary>Makes the authored order the framework's house order, which the remote value then overrides.</summary>
    public void SetHouseOrderToFramework() => Assets.Load<OrmitFrameworkSettings>(OrmitFrameworkSettings.ResourceName)?.SetHouseOrder(
        [.. MetaScene.Select(meta => new MetaInfo { metaID = meta.ID, houseList = [.. meta.Houses.Select(house => house.ID)] })]);
}
