using OrmitGames.Framework.Validation;

namespace OrmitGames.Framework;

/// <summary>
/// The one configuration that framework and game share. Every start works on a copy of the authored asset,
/// and remote values are written onto that copy by key, in the order declared here.
/// </summary>
public sealed partial class OrmitFrameworkSettings
{
    public const string ResourceName = "OrmitFrameworkSettings";

    public enum AuthorizationTypeEnum { Manual, AutoWithSession }

    /// <summary>The active level set, as JSON.</summary>
    [OrmitConfig("activeGameSetup")] public string ActiveGameSetup { get; set; } = "default";
    [OrmitConfig("MetaInterstitialFrequency")] public float MetaInterstitialFrequency { get; set; } = 20;
    [OrmitConfig("CanPlayWithNoInternet")] public bool CanPlayWithNoInternet { get; set; }
    [OrmitConfig("LevelsBeforeNoInternetPopup")] public int LevelsBeforeNoInternetPopup { get; set; } = 1;
    [OrmitConfig("HasAdOnGameSceneReload")] public bool HasAdOnGameSceneReload { get; set; } = true;
    [OrmitConfig("HasAdInFirstLevel")] public bool HasAdInFirstLevel { get; set; }
    [OrmitConfig("HasAdOnLevelComplete")] public bool HasAdOnLevelComplete { get; set; }
    [OrmitConfig("HasAdOnMiniGameComplete")] public bool HasAdOnMiniGameComplete { get; set; }
    [OrmitConfig("HasAdOnApplicationPause")] public bool HasAdOnApplicationPause { get; set; }
    [OrmitConfig("ApplicationPauseAdWaitDuration")] public int ApplicationPauseAdWaitDuration { get; set; } = 90;

    /// <summary>An <see cref="UpgradeDataRC"/> as JSON. Empty leaves the authored upgrade prices alone.</summary>
    [OrmitConfig("UpgradeDataConfig")] public string UpgradeDataConfig { get; set; } = "";

    /// <summary>The rent of one fully rated room, per minute.</summary>
    [OrmitConfig("HouseIncome")] public int HouseIncome { get; set; } = 1150;
    [OrmitConfig("BaseHousePrice")] public int BaseHousePrice { get; set; } = 300;
    [OrmitConfig("HouseBasePriceMultiplier")] public float HouseBasePriceMultiplier { get; set; } = 1;
    [OrmitConfig("UpgradeBasePriceMultiplier")] public float UpgradeBasePriceMultiplier { get; set; } = 1;
    [OrmitConfig("UpgradePriceNeighbourhoodMultiplier")] public float UpgradePriceNeighbourhoodMultiplier { get; set; } = 1;
    [OrmitConfig("SecondUpgradeFactor")] public float SecondUpgradePriceFactor { get; set; } = 2.5f;
    [OrmitConfig("AutoUpgradePopUpConfig")] public int IsAutoUpgradePopUpActive { get; set; } = 1;
    [OrmitConfig("IsInterstitialOnInteractActive")] public int IsInterstitialOnInteractActive { get; set; }
    [OrmitConfig("EnableUnloadUnusedAsset")] public bool EnableUnloadUnusedAsset { get; set; }
    [OrmitConfig("EnableGarbageCollection")] public bool EnableGarbageCollection { get; set; }

    /// <summary>A JSON array of <see cref="MetaInfo"/>, read through <see cref="HouseOrder"/>.</summary>
    [OrmitConfig("HouseOrder")] public string HouseOrderString { get; set; } = "";
    [OrmitConfig("HouseUnlockCondition")] public int HouseUnlockType { get; set; }

    [OrmitRequiredString(Family = ValidationFamily.Framework)] public string? MediationKey { get; set; }
    public AdUnitDetails AdUnits { get; set; } = new();
    public AdUnitDetails TestAdUnits { get; set; } = new();
    [OrmitConfig("autoShowBanner")] public bool AutoShowBanner { get; set; } = true;
    [OrmitConfig("timeBeforeFirstInterstitial")] public float TimeBeforeFirstInterstitial { get; set; } = 10;
    [OrmitConfig("interstitialFrequency")] public float InterstitialFrequency { get; set; } = 20;
    [OrmitConfig("maxGameCountForInterstitial")] public int MaxGameCountForInterstitial { get; set; } = 2;
    [OrmitConfig("delayBetweenRewardedVideoAndInterstitial")] public float DelayBetweenRewardedVideoAndInterstitial { get; set; } = 5;
    [OrmitConfig("levelsBeforeFirstInterstitial")] public int LevelsBeforeFirstInterstitial { get; set; }

    /// <summary>Banners and paced interstitials. Rewarded videos work either way.</summary>
    [OrmitConfig("isAdsEnabled")] public bool IsAdsEnabled { get; set; } = true;
    [OrmitConfig("mediationType")] public int MediationType { get; set; }

    [OrmitRequired] public GameAnalyticsKeys GameAnalyticsKeys { get; set; }
    [OrmitRequired] public string? SocialAppId { get; set; }
    [OrmitRequired] public string? SocialClientToken { get; set; }

    /// <summary>A remote value replaces only the reach-level events.</summary>
    [OrmitRequired, OrmitConfig("ReachLevelEvents", isJson: true)] public AttributionKeys AttributionKeys { get; set; }
    [OrmitConfig("shouldShowTracking")] public bool ShouldShowTracking { get; set; } = true;
    public IReadOnlyList<string> AlternateIconPaths { get; set; } = [];
    public IReadOnlyList<string> AlternateIcons { get; set; } = [];

    public string BackendUrl { get; set; } = "";
    [OrmitRequiredString(Family = ValidationFamily.Framework)] public string? ClientId { get; set; }
    [OrmitRequiredString(Family = ValidationFamily.Framework)] public string? ClientSecret { get; set; }
    [OrmitConfig("hasStrellConfiguration")] public bool HasStrellConfiguration { get; set; } = true;

    /// <summary>The server that tells whether the player must be asked for consent. Empty: there is none to ask.</summary>
    public string ConsentRegionUrl { get; set; } = "";

    /// <summary>The address of each platform's store, without a path. Empty: the game has no store page.</summary>
    public OrmitPlatformSpecificString StoreHost { get; set; } = new();
    [OrmitRequiredString] public string? AppleStoreId { get; set; }
    [OrmitRequiredString] public OrmitPlatformSpecificString AdNetworkAppId { get; set; } = new();
    [OrmitConfig("latestAppVersion")] public string LatestAppVersion { get; set; } = "0.0.0";
    public OrmitLogLevel LogLevel { get; set; } = OrmitLogLevel.DEBUG;

    [OrmitConfig("AuthorizationType")] public AuthorizationTypeEnum AuthorizationType { get; set; } = AuthorizationTypeEnum.AutoWithSession;
    [OrmitConfig("SessionCountToAuthorize")] public int SessionCountToAuthorize { get; set; } = 2;
    public bool RegisterForRemoteNotifications { get; set; }

    [OrmitConfig("FirstRatingThreshold")] public int FirstRatingThreshold { get; set; } = 1;
    [OrmitConfig("AppRaterPostponeCooldownInSeconds")] public int AppRaterPostponeCooldownInSeconds { get; set; } = 300;
    [OrmitConfig("AppRaterMinimumNumberOfGamesPlayed")] public int AppRaterMinimumNumberOfGamesPlayed { get; set; } = 5;
    [OrmitConfig("IsAppRaterEnabled")] public bool IsAppRaterEnabled { get; set; } = true;

    public List<ConfigDetails> DebugOverrideValues { get; set; } = [];

    public Color LoadingScreenBackground => new(0.14f, 0.13f, 0.13f, 1);

    /// <summary>The neighbourhoods and their houses in play order, or null to keep the authored order.</summary>
    public List<MetaInfo>? HouseOrder
    {
        get
        {
            try
            {
                return JsonConvert.DeserializeObject<List<MetaInfo>>(HouseOrderString);
            }
            catch (JsonException error)
            {
                Log.Warning($"The house order can't be read, so the authored one is used: {error.Message}");
                return null;
            }
        }
    }

    public void SetHouseOrder(List<MetaInfo> houseOrderList) => HouseOrderString = JsonConvert.SerializeObject(houseOrderList);

    public void SetUpgradeSettings(UpgradeDataRC data)
    {
        Log.Info("Upgrade data injected to Framework Settings.");
        UpgradeDataConfig = JsonConvert.SerializeObject(data);
    }

    public void SetReachLevelEvents(ReachLevelEventsData? data)
    {
        if (data?.reachLevelEventData is not null)
            AttributionKeys = AttributionKeys with { ReachLevelEvents = data.GetReachLevelData() };
    }

    /// <summary>The game's page in each store; empty where there is no store.</summary>
    public OrmitPlatformSpecificString GetStoreUrl(string packageId) => string.IsNullOrEmpty(StoreHost.Value)
        ? new()
        : new($"{StoreHost.Value}/us/app/id{AppleStoreId}", $"{StoreHost.Value}/store/apps/details?id={packageId}");

    /// <summary>A copy that play may change. The override list is the only member that is ever changed in place.</summary>
    public OrmitFrameworkSettings Copy()
    {
        var copy = (OrmitFrameworkSettings)MemberwiseClone();
        copy.DebugOverrideValues = [.. DebugOverrideValues];
        return copy;
    }

    /// <summary>Checks that everything a release needs has been filled in, and logs the outcome.</summary>
    public bool Validate()
    {
        var result = SettingsValidator.Validate(this);
        var faults = result.Errors.SelectMany(error => error.Value.Select(message => $"----{message}").Prepend($"--{error.Key}"));
        if (result.IsValid)
            Log.Info($"{ResourceName} is valid for use.");
        else
            Log.Error($"{ResourceName} is invalid! Please check\n{string.Join('\n', faults)}");
        return result.IsValid;
    }
}
