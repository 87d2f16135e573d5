/*
 * Starts the mediation SDK and turns its ready signal into the end of Init, after AdService has
 * wired its events and begun the loads. From then on each paid impression is matched to the
 * placement and extras that its wrapper remembers and sent to analytics. When the impression has
 * data, it is also logged as a revenue event directly with the primary SDK.
 */
using OrmitGames.Framework.Analytics;
using OrmitGames.Framework.Rating;

namespace OrmitGames.Framework.Ads;

/// <summary>The advert service over the mediation: starts it, and reports what its adverts earn.</summary>
public sealed class MediationHandler(
    IMediationSdk sdk, IPrimarySdk primarySdk, OrmitFrameworkSettings settings, OrmitAnalytics analytics, RatingService ratingService,
    BannerAd banner, OrmitInterstitialAd interstitial, RewardedVideoAd rewarded) : AdService(settings, ratingService, banner, interstitial, rewarded)
{
    /// <summary>What log lines call the mediation.</summary>
    internal const string Label = "MaxSdk";

    /// <summary>
    /// Completed only by OnSdkInitialized, so Init stays pending for as long as the SDK doesn't
    /// report ready.
    /// </summary>
    readonly TaskCompletionSource initCompletion = new();
    bool isConsentAvailable;

    protected override string Tag => $"{Label}Handler";

    public override async Task Init()
    {
        // Subscribed before Initialize, so a ready signal raised during that call isn't missed.
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize(Settings.MediationKey, doNotSellData: true);
        await initCompletion.Task;
    }

    public override bool ShouldShowConsent() => isConsentAvailable;

    public override void SetConsent(bool consent) => sdk.SetConsent(consent);

    public override void ShowMediationDebugger() => sdk.ShowDebugger();

    void OnSdkInitialized(bool consentDialogApplies)
    {
        isConsentAvailable = consentDialogApplies;
        // Unsubscribing keeps a repeated signal from attaching the wrappers' handlers and starting
        // the loads a second time.
        sdk.Initialized -= OnSdkInitialized;
        sdk.RevenuePaid += OnAdRevenuePaidEvent;
        OnInitialized();
        // Comes last because completing the task can run the code that awaits Init right here, and
        // that code should find the service initialised.
        initCompletion.TrySetResult();
    }

    void OnAdRevenuePaidEvent(AdInfo? info)
    {
        // Missing data is still reported, with zero revenue and empty names. An empty format
        // matches no wrapper, so its placement is the text "null" and its extras are null.
        var format = info?.AdFormat ?? "";
        var placement = GetCurrentPlacementNameAndClear(format);
        analytics.OnImpressionTracked(
            MediationType.Primary, info?.Revenue ?? 0, info?.NetworkName ?? "", info?.AdUnitIdentifier ?? "",
            format, placement, GetExtraImpressionParams(format));
        DebugLog($"Revenue Placement : {placement} ---- Result: {JsonConvert.SerializeObject(info)}");
        if (info is null)
            DebugLog("TRoas event impression data is null!");
        else
            TryTrackTRoasEvent(info);
    }

    // Straight to the service, because its wrapper would turn the revenue into text.
    void TryTrackTRoasEvent(AdInfo info)
    {
        // A failure to log is reported as a crash and stops here, so it doesn't travel back into
        // the SDK's callback.
        try
        {
            primarySdk.LogEvent("ad_impression", new()
            {
                ["ad_platform"] = "AppLovin",
                ["ad_source"] = info.NetworkName ?? "",
                ["ad_unit_name"] = info.AdUnitIdentifier ?? "",
                ["ad_format"] = info.AdFormat ?? "",
                ["value"] = info.Revenue,
                ["currency"] = AttributionWrapper.Currency,
            });
        }
        catch (Exception error)
        {
            analytics.TrackCrash(new Exception($"TRoas event exception: {error.Message}"));
        }
    }
}
