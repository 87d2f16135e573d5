using Newtonsoft.Json;

namespace OrmitGames.Content;

/// <summary>The framework's settings as the game ships. Whatever has a remote key can be changed in remote-config.json.</summary>
public static class ShippedSettings
{
    public static OrmitFrameworkSettings Create() => new()
    {
        ActiveGameSetup = JsonConvert.SerializeObject(new { id = "FirstHomes", levels = Launch.Rooms.Select(room => new { id = room.Id }) }),
        UpgradeDataConfig = JsonConvert.SerializeObject(UpgradePrices.Table),
        CanPlayWithNoInternet = true,

        // Rewarded videos work all the same.
        IsAdsEnabled = false,
        AdUnits = new() { BannerAdUnit = Unit("banner"), InterstitialAdUnit = Unit("interstitial"), RewardedVideoAdUnit = Unit("rewarded") },

        // There is no store page to send the player to, and every refused advert would ask again.
        IsAppRaterEnabled = false,
    };

    static OrmitPlatformSpecificString Unit(string format) => new($"placeholder-{format}", $"placeholder-{format}");
}
