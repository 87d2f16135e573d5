/*
 * Forwards static calls from the game to the services behind the one OrmitFrameworkHandler, and
 * hands their events back. Its state sits in a single object obtained from Host: the handler, the
 * testers' switches and the game's subscribers. Members that go through Handler or Ads throw while
 * that object is missing, and those that read FrameworkHandler with a null check give null, false
 * or zero instead. Init connects the events and needs the advert service, so the start-up chain
 * calls it once that exists, just before it marks the framework as initialized.
 */
using Microsoft.Extensions.DependencyInjection;
using OrmitGames.Framework.Ads;
using OrmitGames.Framework.Analytics;
using OrmitGames.Framework.Backend;
using OrmitGames.Framework.Notification;
using static Strell.Assets;
using static Strell.PlayerComm;

namespace OrmitGames.Framework;

/// <summary>The game's only way to the framework. It can be used once <see cref="IsReady"/>, which holds before the main scene loads.</summary>
public static class OrmitFramework
{
    const string Tag = nameof(OrmitFramework);

    /// <summary>
    /// The game's subscribers are kept here and not on the services, so the game can subscribe
    /// before the handler or the advert service exists. Init later links the services' events to
    /// these fields.
    /// </summary>
    sealed class State
    {
        public OrmitFrameworkHandler? Handler;
        public bool IsRewardedSkipped, IsInterstitialSkipped;
        public Action? RewardedShown, InterstitialShown, BannerFailed;
        public Action<bool>? Paused, RewardedAvailability, InterstitialAvailability;
        public Action<float>? BannerLoaded;
    }

    /// <summary>The app was paused or resumed, or a full-screen advert opened or closed.</summary>
    public static event Action<bool> OnApplicationPaused { add => Own.Paused += value; remove => Own.Paused -= value; }
    public static event Action OnRewardedShown { add => Own.RewardedShown += value; remove => Own.RewardedShown -= value; }
    public static event Action OnInterstitialShown { add => Own.InterstitialShown += value; remove => Own.InterstitialShown -= value; }
    public static event Action<bool> OnRewardedAvailabilityChanged
    {
        add => Own.RewardedAvailability += value;
        remove => Own.RewardedAvailability -= value;
    }

    public static event Action<bool> OnInterstitialAvailabilityChanged
    {
        add => Own.InterstitialAvailability += value;
        remove => Own.InterstitialAvailability -= value;
    }

    /// <summary>Carries the banner's height.</summary>
    public static event Action<float> OnBannerLoaded { add => Own.BannerLoaded += value; remove => Own.BannerLoaded -= value; }

    /// <summary>A banner failed to load, or was hidden.</summary>
    public static event Action OnBannerFailed { add => Own.BannerFailed += value; remove => Own.BannerFailed -= value; }

    /// <summary>Null until the framework has been created.</summary>
    public static OrmitFrameworkHandler? FrameworkHandler { get => Own.Handler; internal set => Own.Handler = value; }

    /// <summary>For testers: the request succeeds at once, without an advert.</summary>
    public static bool IsRewardedSkipped { get => Own.IsRewardedSkipped; set => Own.IsRewardedSkipped = value; }

    /// <inheritdoc cref="IsRewardedSkipped"/>
    public static bool IsInterstitialSkipped { get => Own.IsInterstitialSkipped; set => Own.IsInterstitialSkipped = value; }

    /// <summary>
    /// Throws before the handler is created, while the two banner properties below can be polled at
    /// any time: with no handler or no advert service they report no banner and a height of 0.
    /// </summary>
    public static OrmitFrameworkSettings Settings => Handler.FrameworkSettings;
    public static bool IsBannerLoaded => FrameworkHandler?.AdsService?.IsBannerLoaded ?? false;
    public static float BannerHeight => FrameworkHandler?.AdsService?.BannerHeight ?? 0;
    /// <summary>
    /// Needs the advert service and throws without it, so check IsReady before polling this or
    /// HasRewardedVideo.
    /// </summary>
    public static bool HasInterstitial => Ads.HasInterstitial();
    public static bool HasRewardedVideo => Ads.HasRewardedVideo();

    /// <summary>
    /// Asked of Host at each use and not cached in a static field, so the state's lifetime is
    /// decided by Host and not by this class.
    /// </summary>
    static State Own => Host.Get<State>();
    static OrmitFrameworkHandler Handler => FrameworkHandler ?? throw NotStarted();
    /// <summary>
    /// The advert service is installed late in start-up, so this can still throw at a time when
    /// Handler, and with it analytics or messages, already works.
    /// </summary>
    static AdService Ads => Handler.AdsService ?? throw NotStarted();
    static OrmitAnalytics Analytics => Handler.AnalyticsService;
    static StrellAssetsService BackendAssets => Handler.StrellAssetsService;
    static StrellPlayerCommService Messages => Handler.StrellPlayerCommService;
    static NotificationService Notifications => Handler.NotificationService;

    /// <summary>
    /// LoadingSceneHandler passes this method as the condition it waits on, which is why a missing
    /// handler has to give false and not throw.
    /// </summary>
    public static bool IsReady() => FrameworkHandler is { IsInitialized: true };

    // Adverts

    /// <summary>Asks for a paced interstitial. <paramref name="onComplete"/> is told whether one was shown.</summary>
    public static void ShowInterstitial(string placement = "", Action<bool>? onComplete = null, Action? onStart = null,
        bool shouldCheckRating = true, Dictionary<string, object?>? extras = null)
    {
        // The switch is tested before Ads is touched, so a skipped request works even without an
        // advert service. It calls onComplete with true before this method returns, and leaves
        // onStart uncalled.
        if (IsInterstitialSkipped)
            Skip("interstitial", onComplete);
        else
            Ads.ShowInterstitial(placement, onComplete, onStart, shouldCheckRating, extras);
    }

    /// <summary>The reward is earned only when <paramref name="onComplete"/> is told true.</summary>
    public static void ShowRewardedVideo(string placement, Action<bool>? onComplete, Dictionary<string, object?>? extras = null)
    {
        // A skipped request counts as earned, since onComplete is told true. OnRewardedShown is
        // not raised for it, because that event comes from the advert service alone.
        if (IsRewardedSkipped)
            Skip("rewarded", onComplete);
        else
            Ads.ShowRewarded(placement, onComplete, extras);
    }

    public static void HideBanner()
    {
        // Listeners treat a hidden banner like a failed one, so a layout that made room for it can
        // close the gap. They are told first, and have already run when the service is asked to
        // hide it.
        Own.BannerFailed?.Invoke();
        Ads.HideBanner();
    }

    public static void ForceToShowInterstitial(Action<bool>? onComplete = null) => Ads.ForceToShowInterstitial(onComplete);
    public static void ShowBanner() => Ads.ShowBanner();
    public static void StartAutoRefresh() => Ads.StartAutoRefresh();
    public static void StopAutoRefresh() => Ads.StopAutoRefresh();
    public static void DestroyAds() => Ads.DestroyAds();
    public static int GetSecondsSinceLastAd() => Ads.GetSecondsSinceLastAd();
    public static void IncreaseInterstitialCounter() => Ads.IncreaseInterstitialCounter();
    public static void ShowMediationDebugger() => Ads.ShowMediationDebugger();

    // Levels and analytics

    public static void OnGameStarted(int levelIndex, string levelId, StartType startType, Dictionary<string, object?>? extraParams = null) =>
        Analytics.OnGameStarted(levelIndex, levelId, startType, extraParams);

    public static void OnGamePlayed(
        int levelIndex, string levelId, EndType endType, Dictionary<string, object?>? extraParams = null, bool canShowAd = true)
    {
        // With canShowAd true this needs the advert service, and throws without it before the
        // level is reported. With false, only the handler is needed, and the level does not count
        // towards the next interstitial.
        if (canShowAd)
            IncreaseInterstitialCounter();
        Analytics.OnGamePlayed(levelIndex, levelId, endType, extraParams);
    }

    public static void SetUserProperty(string key, string? value) => Analytics.SetUserProperty(key, value);
    public static void TrackLogProgress(string progress, int status) => Analytics.TrackLogProgress(progress, status);
    public static void TrackCrash(Exception exception) => Analytics.TrackCrash(exception);
    public static void TrackEvent(string eventName, Dictionary<string, object?>? parameters = null) => Analytics.TrackEvent(eventName, parameters);
    /// <summary>
    /// Looked up in the container at each call. The wrapper is bound as a singleton, so the lookup
    /// gives the same object each time.
    /// </summary>
    public static void TrackAttributionEvent(string token) => Service<AttributionWrapper>().TrackEvent(token);
    public static void SetCurrentScene(string scene) => Analytics.SetCurrentScene(scene);
    public static void SetCurrentLevelDetails(int levelIndex, string levelId) => Analytics.SetLevelId(levelIndex, levelId);
    public static string GetAttributionId() => Analytics.GetAttributionId();
    public static Task<string> GetAnalyticsInstanceId() => Service<PrimaryAppWrapper>().GetInstanceToken();

    // The backend

    public static Strell.Session? GetCurrentSession() => FrameworkHandler?.StrellSessionService.Session;
    /// <summary>
    /// Null while there is no handler or no session, so it can be read at any moment of the start.
    /// </summary>
    public static Strell.Player? GetCurrentPlayer() => GetCurrentSession()?.GetCurrentPlayer();
    /// <summary>
    /// Unlike the session and the player above, this throws before the handler is created.
    /// </summary>
    public static string? GetStrellAccountId() => Handler.StrellSessionService.GetStrellAccountId();

    public static void LoadAssets(
        List<string> assets, SuccessCallback? onSuccess = null, Strell.Assets.ErrorCallback? onError = null, ProgressCallback? onProgress = null) =>
        BackendAssets.Load(assets, onSuccess, onError, onProgress);

    public static void LoadAllAssets(
        SuccessCallback? onSuccess = null, Strell.Assets.ErrorCallback? onError = null, ProgressCallback? onProgress = null) =>
        BackendAssets.LoadAll(onSuccess, onError, onProgress);

    public static Dictionary<string, Info> GetAssetMetaDatas() => BackendAssets.GetMetaData();
    public static List<string> GetAssetNames() => BackendAssets.GetNames();
    public static string? GetAssetPath(string assetName) => BackendAssets.GetPath(assetName);

    /// <summary>
    /// The calls that fetch, sync, mark, claim or report need the handler and throw without it.
    /// Feed names, feed messages and direct messages read as null instead, so a screen can ask for
    /// them early.
    /// </summary>
    public static Task FetchFeeds() => Messages.FetchFeeds();
    public static Task SyncFeeds() => Messages.SyncFeeds();
    public static List<string>? GetFeedNames() => FrameworkHandler?.StrellPlayerCommService.GetFeedNames();
    public static IReadOnlyList<FeedMessage>? GetFeedMessages(string feedName) => FrameworkHandler?.StrellPlayerCommService.GetFeedMessages(feedName);
    public static IReadOnlyList<DirectMessage>? GetDirectMessages() => FrameworkHandler?.StrellPlayerCommService.GetDirectMessages();
    public static Feed? GetFeed(string feedName) => Messages.GetFeed(feedName);
    public static bool HasNewMessage() => Messages.HasNewMessage();
    public static Task<bool> MarkMessageAsRead(Message message) => Messages.MarkMessageAsRead(message);
    public static Task<bool> ClaimMessageReward(Message message) => Messages.ClaimMessageReward(message);
    public static Task<bool> ReportMessageViewEvent(Message message) => Messages.ReportViewEvent(message);

    // Notifications

    /// <summary>Queues a reminder for a local time, and gives its id; or nothing while notifications have not started.</summary>
    public static int? SendNotification(string title, string body, DateTime deliveryTime, string subTitle = "", int? badgeNumber = null,
        bool reschedule = false, string? smallIcon = null, string? largeIcon = null)
    {
        // Before notifications have started there is nothing to fill in, so the call ends here:
        // nothing is queued or logged, and the caller gets no id to cancel.
        if (Notifications.CreateNotification() is not { } notification)
            return null;
        (notification.Title, notification.Subtitle, notification.Body) = (title, subTitle, body);
        (notification.DeliveryTime, notification.SmallIcon, notification.LargeIcon) = (deliveryTime, smallIcon, largeIcon);
        // Without a number from the caller, the one that the new notification came with is kept.
        notification.BadgeNumber = badgeNumber ?? notification.BadgeNumber;
        // When scheduling gives nothing back, the assignment is skipped and the reschedule wish is
        // dropped. The id is returned in either case.
        Notifications.ScheduleNotification(notification)?.Reschedule = reschedule;
        OrmitLog.Log(Tag, $"Notification scheduled: {JsonConvert.SerializeObject(notification)}");
        return notification.Id;
    }

    /// <summary>Cancels the one notification with this id.</summary>
    public static void CancelAllNotification(int notificationId) => Notifications.CancelNotification(notificationId);
    public static void CancelAllNotifications() => Notifications.CancelAllNotifications();
    public static Task<bool> RequestAuthorization() => Notifications.RequestAuthorization();

    // Rating and the device

    /// <summary>Counts a moment at which the rating prompt would be acceptable, and says whether it appeared.</summary>
    public static bool ReadyToShowRating(bool isPlayerHappy) => FrameworkHandler?.RatingService.OnReadyToShowRating(isPlayerHappy) ?? false;
    /// <summary>
    /// Does nothing while there is no handler.
    /// </summary>
    public static void ForceShowRating() => FrameworkHandler?.RatingService.ForceShow();

    /// <summary>
    /// The alternate icon members give fixed answers, and setting an icon only writes a log line,
    /// so the game can call them without a platform check of its own.
    /// </summary>
    public static bool IsAlternateIconSupported() => false;
    public static string GetCurrentAlternateIcon() => "";
    public static IReadOnlyList<string>? GetAvailableAlternateIcons() => null;
    public static void SetAlternateIcon(string? iconName) => OrmitLog.Log("AppIcon", "SetAlternateIconName is not supported on this device.");
    /// <summary>
    /// Every state but NotReachable counts as a connection. The device comes from the container, so
    /// this throws before the handler is created.
    /// </summary>
    public static bool HasInternetReachability() => Service<IDevice>().Reachability != Reachability.NotReachable;

    /// <summary>Passes the advert service's and the handler's events on to the game.</summary>
    internal static void Init()
    {
        // The service's event carries a flag and the game's does not, so false must be dropped
        // here. Otherwise the game would hear of an advert being shown when it was not.
        Ads.OnRewardedShown += isShown => (isShown ? Own.RewardedShown : null)?.Invoke();
        Ads.OnInterstitialShown += isShown => (isShown ? Own.InterstitialShown : null)?.Invoke();
        // The lambda reads the field when the event fires, so those who subscribe after Init are
        // heard too. Passing the delegate itself would freeze the list of subscribers as it stands
        // now. Running Init twice would deliver each event twice.
        Ads.OnRewardedAvailabilityChanged += isAvailable => Own.RewardedAvailability?.Invoke(isAvailable);
        Ads.OnInterstitialAvailabilityChanged += isAvailable => Own.InterstitialAvailability?.Invoke(isAvailable);
        Ads.OnBannerLoaded += height => Own.BannerLoaded?.Invoke(height);
        Ads.OnBannerFailed += () => Own.BannerFailed?.Invoke();
        Handler.OnApplicationPaused += paused => Own.Paused?.Invoke(paused);
    }

    /// <summary>
    /// Stands in for a finished advert. The format is used for the log text alone, and a null
    /// onComplete is allowed.
    /// </summary>
    static void Skip(string format, Action<bool>? onComplete)
    {
        OrmitLog.Log(Tag, $"Tester skipped {format} video.");
        onComplete?.Invoke(true);
    }

    /// <summary>
    /// Throws when the handler is missing, and also when T is not bound in the container.
    /// </summary>
    static T Service<T>() where T : notnull => Handler.Container.GetRequiredService<T>();

    /// <summary>
    /// Builds the exception without throwing it, so that the properties above can write the throw
    /// after their null check.
    /// </summary>
    static InvalidOperationException NotStarted() => new("The framework has not started.");
}
