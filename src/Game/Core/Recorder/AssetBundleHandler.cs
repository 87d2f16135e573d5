namespace OrmitGames;

/// <summary>Fetches files from the backend. A failed download is silent: the file is then simply not there.</summary>
public static class AssetBundleHandler
{
    /// <summary>Null until the asset has been downloaded.</summary>
    public static string? GetAssetPath(string assetName) => OrmitFramework.GetAssetPath(assetName);

    public static void LoadAsset(string assetName) => LoadAssets([assetName]);

    public static void LoadAssets(List<string> assetNames) => OrmitFramework.LoadAssets(assetNames);
}
