namespace OrmitGames.Content;

public static class GameSettings
{
    /// <summary>A remote house order may name any of these neighbourhoods and their houses.</summary>
    public static OrmitSettings For(IReadOnlyList<MetaSceneScriptable> neighbourhoods) => new()
    {
        MainScene = MainScene.Path,
        InitialScene = GameScene.Path,
        GameScene = GameScene.Path,
        CurrencyScriptables = [Coins.NewCurrency()],
        MetaScene = neighbourhoods,
        MetaScenePool = neighbourhoods,
        HousePool = [.. neighbourhoods.SelectMany(neighbourhood => neighbourhood.Houses)],
    };

    /// <summary>Offers every room of every house.</summary>
    public static LevelSetup Levels(OrmitSettings settings) => new()
    {
        PoolSet = new() { ID = "default", Levels = [.. settings.HousePool.SelectMany(house => house.Rooms)] },
    };
}
