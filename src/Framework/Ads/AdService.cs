/*
 * Answers the game's advert requests: each is either refused with a logged reason or passed to the
 * wrapper of its format. Interstitials and rewarded videos share one pacing object, whose handler
 * is queued on the wrapper ahead of the caller's, so the outcome of one show can change when the
 * next interstitial is allowed. A derived service calls OnInitialized once the mediation is ready,
 * which links the wrappers' events to the service's own and starts the loads. A banner request
 * made before that is only remembered, and InitializeBanner acts on it later.
 */
using System.Diagnostics.CodeAnalysis;
using OrmitGames.Framework.Rating;

namespace OrmitGames.Framework.Ads;

/// <summary>Decides whether an advert may be shown, and hands it to its format. A format without a wrapper refuses everything.</summary>
public abstract class AdService(
    OrmitFrameworkSettings settings, RatingService? ratingService,
    BannerAd? bannerAd, OrmitInterstitialAd? interstitialAd, RewardedVideoAd? rewardedVideoAd)
{
    const string AdsDisabled = "Ads are disabled.";
    const string NoBanner = "No registered banner ad unit.";
    const string NoInterstitial = "No registered interstitial ad unit.";
    const string InterstitialNotLoaded = "Interstitial ad is not loaded yet.";
    const string DisplayingInterstitial = "Displaying an interstitial ad ...";

    /// <summary>
    /// One instance serves both full-screen formats, so an earned reward can hold back the next
    /// interstitial.
    /// </summary>
    readonly InterstitialAdDisplayConditions conditions = new(settings);
    DateTime lastAdShowTime = DateTime.MinValue;
    /// <summary>
    /// bannerShown is what ShowBanner and HideBanner last passed on to the wrapper.
    /// bannerShouldShow holds a request made before the SDK was ready, until InitializeBanner reads
    /// it.
    /// </summary>
    bool isSdkInitialized, bannerShown, bannerShouldShow;

    /// <summary>True when the advert appears, false when it is dismissed.</summary>
    public event Action<bool>? OnInterstitialShown, OnRewardedShown;
    public event Action<bool>? OnInterstitialAvailabilityChanged, OnRewardedAvailabilityChanged;
    public event Action<float>? OnBannerLoaded;
    public event Action? OnBannerFailed;

    public bool IsBannerLoaded { get; private set; }
    public float BannerHeight { get; private set; }

    protected abstract string Tag { get; }
    protected OrmitFrameworkSettings Settings => settings;

    /// <summary>Ends when the mediation is ready, which may be never.</summary>
    public abstract Task Init();

    public abstract bool ShouldShowConsent();

    public abstract void SetConsent(bool consent);

    public virtual void ShowMediationDebugger() { }

    public bool IsBannerShowing() => bannerShown;

    public bool HasInterstitial() => interstitialAd?.IsLoaded() ?? false;

    public bool HasRewardedVideo() => rewardedVideoAd?.IsLoaded() ?? false;

    /// <summary>
    /// Before the first advert the start is DateTime.MinValue, more than 60 billion seconds back,
    /// so the cap gives 2147483647 instead of letting the cast overflow.
    /// </summary>
    public int GetSecondsSinceLastAd() => (int)Math.Min((Clock.UtcNow - lastAdShowTime).TotalSeconds, int.MaxValue);

    public void IncreaseInterstitialCounter() => conditions.IncreaseInterstitialCounter();

    /// <summary>Shows an interstitial if the pacing allows. With the rating check, the rating prompt may take a refused advert's place.</summary>
    public void ShowInterstitial(
        string placement, Action<bool>? onComplete, Action? onStart, bool shouldCheckRating, Dictionary<string, object?>? extras)
    {
        var rating = shouldCheckRating ? ratingService : null;
        if (FindInterstitialRefusal() is { } refusal)
        {
            DebugLog(refusal);
            rating?.OnReadyToShowRating(true);
            // A refusal is answered as well, so a game that waits for onComplete before going on
            // isn't left hanging.
            onComplete?.Invoke(false);
            return;
        }

        DebugLog(DisplayingInterstitial);
        onStart?.Invoke();
        // A null refusal proves that the wrapper exists. Adding the pair puts the pacing handler
        // first, so the counters are already reset when the caller's onComplete runs, and a null
        // onComplete adds nothing. They must be attached before Show, because completion runs only
        // the handlers present at that moment and then drops them.
        interstitialAd!.OnComplete += conditions.InterstitialDisplayed + onComplete;
        rating?.OnReadyToShowRating(false);
        interstitialAd.Show(placement, extras);
        lastAdShowTime = Clock.UtcNow;
    }

    /// <summary>Shows a loaded interstitial whatever the pacing says, and even with adverts switched off.</summary>
    public void ForceToShowInterstitial(Action<bool>? onComplete)
    {
        // Comparing with true covers a missing wrapper and an unloaded advert in one test.
        if (interstitialAd?.IsLoaded() != true)
        {
            DebugLog(interstitialAd is null ? NoInterstitial : InterstitialNotLoaded);
            onComplete?.Invoke(false);
            return;
        }

        DebugLog(DisplayingInterstitial);
        // A forced advert skips the pacing check but still restarts the pacing when it completes,
        // so the next ordinary interstitial has to wait.
        interstitialAd.OnComplete += conditions.InterstitialDisplayed + onComplete;
        interstitialAd.Show("forced", null);
    }

    public void ShowRewarded(string placement, Action<bool>? onComplete, Dictionary<string, object?>? extras)
    {
        // Neither IsAdsEnabled nor the interstitial pacing is consulted here. CanShow is false
        // from one show until the next load is reported, so a second tap is answered with false at
        // once.
        if (rewardedVideoAd is not { CanShow: true })
        {
            DebugLog(rewardedVideoAd is null ? "No registered rewarded video ad unit." : "Rewarded video ad is not loaded yet.");
            onComplete?.Invoke(false);
            return;
        }

        DebugLog("Displaying a rewarded video ad ...");
        rewardedVideoAd.OnComplete += conditions.RewardedVideoDisplayed + onComplete;
        rewardedVideoAd.Show(placement, extras);
        lastAdShowTime = Clock.UtcNow;
    }

    public void InitializeBanner()
    {
        if (!settings.IsAdsEnabled || bannerAd is null)
        {
            DebugLog(settings.IsAdsEnabled ? NoBanner : AdsDisabled);
            return;
        }

        bannerAd.InitializeAd();
        // A remembered request counts like AutoShowBanner. For example, if ShowBanner is called
        // before the SDK is ready and AutoShowBanner is off, the banner still appears when
        // start-up gets here, unless HideBanner came in between.
        if (settings.AutoShowBanner || bannerShouldShow)
            ShowBanner();
        else
            bannerAd.Hide();
    }

    public void ShowBanner()
    {
        if (!settings.IsAdsEnabled)
            DebugLog(AdsDisabled);
        else if (!isSdkInitialized)
        {
            DebugLog($"Banner will show after {Tag}  init");
            bannerShouldShow = true;
        }
        else if (bannerAd is null || bannerShown)
            DebugLog(bannerAd is null ? NoBanner : "Banner is already showing");
        else
        {
            bannerShown = true;
            DebugLog("Showing banner ...");
            bannerAd.Show();
        }
    }

    public void HideBanner()
    {
        // Withdraws a waiting request even before the SDK is ready. AutoShowBanner, when on, still
        // shows the banner.
        bannerShouldShow = false;
        if (!isSdkInitialized)
            DebugLog($"Banner will no longer show after {Tag} init");
        else if (bannerAd is null || !bannerShown)
            DebugLog(bannerAd is null ? NoBanner : "Banner is not displayed");
        else
        {
            bannerShown = false;
            DebugLog("Hiding banner ...");
            bannerAd.Hide();
        }
    }

    public void StartAutoRefresh() => bannerAd?.StartAutoRefresh();

    public void StopAutoRefresh() => bannerAd?.StopAutoRefresh();

    public void DestroyAds()
    {
        bannerAd?.Destroy();
        interstitialAd?.Destroy();
        rewardedVideoAd?.Destroy();
    }

    /// <summary>The game's placement of the advert of the format that the mediation names, or "null". Nothing is cleared.</summary>
    public string GetCurrentPlacementNameAndClear(string adFormat) => WrapperOf(adFormat)?.Placement ?? "null";

    /// <summary>
    /// Only full-screen adverts keep extras, so the cast gives null for a banner as well as for an
    /// unknown format.
    /// </summary>
    public Dictionary<string, object?>? GetExtraImpressionParams(string adFormat) => (WrapperOf(adFormat) as FullScreenAd)?.Extras;

    /// <summary>For the mediation to call once it is ready: passes the formats' events on, and starts loading them.</summary>
    protected void OnInitialized()
    {
        // ShowBanner and HideBanner only record the request while this is false, so it has to be
        // set before the banner step runs.
        isSdkInitialized = true;
        // The lambdas read the service's event at the moment they run, so game code that
        // subscribes after this point is heard too.
        interstitialAd?.OnShown += isShown => OnInterstitialShown?.Invoke(isShown);
        rewardedVideoAd?.OnShown += isShown => OnRewardedShown?.Invoke(isShown);
        rewardedVideoAd?.OnAvailabilityChanged += isAvailable => OnRewardedAvailabilityChanged?.Invoke(isAvailable);
        if (IsUsed(bannerAd))
        {
            bannerAd.OnAdShown += OnBannerLoad;
            bannerAd.OnAdFailed += OnBannerFail;
        }
        if (IsUsed(interstitialAd))
            interstitialAd.OnAvailabilityChanged += isAvailable => OnInterstitialAvailabilityChanged?.Invoke(isAvailable);
        // Comes after the handlers, so that a load can't report before they are attached. It isn't
        // awaited: control returns at the first delay, and start-up doesn't wait for the remaining
        // loads.
        GameReadyToStart().Forget();
    }

    protected void DebugLog(string message) => OrmitLog.Log(Tag, message);

    // The loads are staggered so that they don't compete for the network.
    async Task GameReadyToStart()
    {
        if (IsUsed(interstitialAd))
            interstitialAd.AutoFetch();
        if (IsUsed(bannerAd))
        {
            await MainLoop.Delay(0.25f);
            InitializeBanner();
        }
        if (IsUsed(rewardedVideoAd))
        {
            // Counts from the end of the banner step, so rewarded loading starts after 1.25 s when
            // a banner is used and after 1 s otherwise.
            await MainLoop.Delay(1);
            rewardedVideoAd.AutoFetch();
        }
    }

    /// <summary>
    /// The properties are set before the event, so a listener that reads BannerHeight gets the new
    /// height.
    /// </summary>
    void OnBannerLoad(float height)
    {
        (BannerHeight, IsBannerLoaded) = (height, true);
        OnBannerLoaded?.Invoke(height);
    }

    void OnBannerFail()
    {
        IsBannerLoaded = false;
        OnBannerFailed?.Invoke();
    }

    /// <summary>
    /// Gives the first reason that applies, or null when the advert may be shown. The null test has
    /// to come before IsLoaded, and ShowInterstitial relies on it when it uses the wrapper without
    /// checking.
    /// </summary>
    string? FindInterstitialRefusal() =>
        !settings.IsAdsEnabled ? AdsDisabled
        : interstitialAd is null ? NoInterstitial
        : !conditions.AreConditionsMet() ? "Interstitial ad display conditions are not met."
        : !interstitialAd.IsLoaded() ? InterstitialNotLoaded
        : null;

    AdWrapper? WrapperOf(string adFormat)
    {
        var format = adFormat.ToLowerInvariant();
        // The order matters: a name such as "REWARDED_INTER" contains both words and must reach
        // the rewarded wrapper.
        return format.Contains("rewarded") ? rewardedVideoAd
            : format.Contains("inter") ? interstitialAd
            : format.Contains("banner") || format.Contains("leader") ? bannerAd
            : null;
    }

    /// <summary>
    /// An empty ad unit, which the installer passes when the settings have no value, keeps a format
    /// from being loaded at start-up. The attribute lets callers use the wrapper without a further
    /// null check.
    /// </summary>
    static bool IsUsed([NotNullWhen(true)] AdWrapper? format) => format is { AdUnit.Length: > 0 };
}
