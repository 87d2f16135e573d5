/*
 * Starts the services in one asynchronous chain: analytics and the backend, then crash reporting,
 * remote configuration and privacy, and last adverts, rating and notifications. Steps that may
 * fail run through Optional, which logs a failed marker, or Essential, which reports a crash, and
 * the chain then goes on. Until the primary app step is over, crash reports wait in earlyCrashes,
 * and a null list means that they are sent directly. Report moves LoadingProgress, which the
 * loading bar follows, and StartAdvertsAndTheRest ends the chain by setting IsInitialized.
 */
using OrmitGames.Framework.Ads;
using OrmitGames.Framework.Analytics;
using OrmitGames.Framework.Backend;
using OrmitGames.Framework.GDPR;
using OrmitGames.Framework.Popup;

namespace OrmitGames.Framework;

// The start-up chain. No failure stops it: only unaccepted terms or a forced update keep the game from starting.
public sealed partial class OrmitFrameworkHandler
{
    public const string MainSceneName = "OrmitMainScene";

    // No tracking prompt is shown at start-up.
    const bool IsAdvertiserTrackingEnabled = true;

    /// <summary>Failures from before crash reporting has started, which it would drop.</summary>
    List<Exception>? earlyCrashes = [];

    public async Task Initialize()
    {
        if (IsInitialized)
            return;
        Essential(AnalyticsService.InitMMP);
        Report(0.3f);
        Essential(() => Service<GameAnalyticsWrapper>().PrepareGameAnalytics(FrameworkSettings));
        Essential(() => Marked("strell_init", StrellHandler.Init));
        await Optional("strell_session", () => StrellSessionService.Init().Limited(5));
        await Optional("strell_analytics", async () => Service<StrellAnalyticsService>().Init());
        await Optional("strell_assets", () => StrellAssetsService.Init().Limited(10));
        await Optional("firebase_app_init", () => Service<PrimaryAppWrapper>().Init().Limited(5));
        // Reached whether or not the step above succeeded. The waiting reports are sent in order,
        // and clearing the list switches ReportCrash to sending directly.
        earlyCrashes?.ForEach(AnalyticsService.TrackCrash);
        earlyCrashes = null;
        Report(0.5f);

        await Optional("firebase_remote_init", () => RemoteService.Init().Limited(10), ReportRemoteConfigFailure);
        Essential(OnConfigFetched);
        Report(0.6f);

        await Essential(() => Marked("strell_privacy", Service<StrellPrivacyService>().Init));
        if (FrameworkSettings.HasStrellConfiguration)
            await FetchBackendConfiguration();
        await Optional("strell_player_comm", () => StrellPlayerCommService.Init().Limited(5));
        Report(0.7f);

        // The version is checked in the main scene alone. When the popup is shown, IsInitialized
        // stays false, so whatever waits on IsReady keeps waiting.
        if (Scenes.Active.Name != MainSceneName || IsVersionUpToDate())
        {
            StartAdvertsAndTheRest();
            return;
        }
        AnalyticsService.TrackLogProgress("update_popup", StepStatus.Started);
        PopupHandler.Show<UpdatePopup>();
    }

    /// <summary>Starts analytics and adverts. Where consent does not apply, it counts as given.</summary>
    public void OnConsentGiven(GdprConsent consent) => Log.Guard(() =>
    {
        var adsConsent = consent.IsAdsConsentGiven || !consent.IsGdprApplicable;
        var analyticsConsent = consent.IsAnalyticsConsentGiven || !consent.IsGdprApplicable;
        DebugLog($"Ads Consent:{adsConsent}");
        DebugLog($"Analytics Consent:{analyticsConsent}");
        Marked("analytics_init", () =>
        {
            AnalyticsService.Init(analyticsConsent, IsAdvertiserTrackingEnabled);
            DebugLog($"Advertiser tracking enabled: {IsAdvertiserTrackingEnabled}");
        });

        if (AdsService is { } ads)
        {
            ads.SetConsent(adsConsent);
            // Not awaited, so the start goes on while adverts are still initializing.
            Marked("ads_service_init", () => InitAds(ads)).Forget();
        }

        var crashes = Service<CrashReportWrapper>();
        crashes.InitKeys(analyticsConsent).Forget();
        crashes.SetCustomKey("OrmitFrameworkAppVersion", AppInfo.Version);
    });

    /// <summary>Starts analytics alone, for a player who need not be asked.</summary>
    public void OnGdprDoesNotApply(bool consent, bool isAdvertiserTrackingEnabled) =>
        Marked("analytics_init", () => AnalyticsService.Init(consent, isAdvertiserTrackingEnabled));

    void OnConfigFetched()
    {
        // Without a fetch the ledger must not run: an empty list would report the saved tests as
        // finished, and the next good start would report them as joined again.
        if (RemoteService.IsFetched)
            new ABTestLedger(AnalyticsService).RecordRemote(RemoteService.GetABList());
        // From here on IsNewUser is false, even in the player's first session, so a step that
        // depends on it must come earlier.
        OrmitFrameworkData.Save();
    }

    async Task FetchBackendConfiguration()
    {
        var configuration = Service<StrellAppConfiguration>();
        // Kept in a variable so that the same delegate can be removed below. A second ledger's
        // method would not match, and the subscription would stay.
        Action<List<string>> recordRules = new ABTestLedger(AnalyticsService).RecordBackend;
        configuration.OnRulesFetched += recordRules;
        await Optional("strell_appconfiguration", () => configuration.Init().Limited(5), error => ReportCrash($"Strell Config Crash{error}"));
        configuration.OnRulesFetched -= recordRules;
    }

    void StartAdvertsAndTheRest()
    {
        Essential(() => Marked("ads_service_install", () => { AdsService = AdServiceInstaller.Install(container); }));
        // If the install failed, this takes its place, so OrmitFramework.Ads does not throw and
        // Init has events to connect.
        AdsService ??= new RefusingAdService(FrameworkSettings, RatingService);
        OnConsentGiven(new(IsGdprApplicable: false, IsGdprShown: true, IsAdsConsentGiven: true, IsAnalyticsConsentGiven: true));
        OrmitFrameworkData.SessionCount++;
        Essential(() => AnalyticsService.SetCurrentScene("Loading"));
        Report(0.8f);
        Report(0.9f);

        AnalyticsService.TrackLogProgress("rating_service_init", StepStatus.Started);
        Essential(RatingService.Initialize);
        AnalyticsService.TrackLogProgress("notification_service_init", StepStatus.Started);
        NotificationService.Initialize().Forget();
        Report(1);

        // Must follow the advert service, which it reads, and precede IsInitialized, so that the
        // events are connected when the game sees the framework as ready.
        OrmitFramework.Init();
        IsInitialized = true;
    }

    async Task InitAds(AdService ads)
    {
        await ads.Init();
        ads.OnInterstitialShown += OnApplicationPauseCustom;
        ads.OnRewardedShown += OnApplicationPauseCustom;
    }

    /// <summary>A step that needs the network, and so is expected to fail now and then.</summary>
    async Task Optional(string marker, Func<Task> step, Action<Exception>? onFailure = null)
    {
        // While the host is quitting the filter lets the exception pass, which ends the chain
        // instead of moving on to the next step.
        try
        {
            await Marked(marker, step);
        }
        catch (Exception error) when (!Host.Current.IsQuitting)
        {
            AnalyticsService.TrackLogProgress(marker, StepStatus.Failed);
            onFailure?.Invoke(error);
        }
    }

    /// <summary>A step that has no business failing. If it does, that is a crash to report.</summary>
    async Task Essential(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error) when (!Host.Current.IsQuitting)
        {
            var text = $"OrmitFramework Init Error.{error}";
            DebugLog(text);
            ReportCrash(text);
        }
    }

    /// <summary>
    /// The async lambda turns a throw into a failed task, which Essential catches. The step has no
    /// await, so it has run by the time this returns, and later lines can rely on its result.
    /// </summary>
    void Essential(Action step) => Essential(async () => step()).Forget();

    async Task Marked(string marker, Func<Task> step)
    {
        AnalyticsService.TrackLogProgress(marker, StepStatus.Started);
        // A throw skips the Succeeded marker. Failed is logged by Optional alone, so a failing
        // essential step leaves just Started.
        await step();
        AnalyticsService.TrackLogProgress(marker, StepStatus.Succeeded);
    }

    /// <summary>
    /// The task is already complete, so GetResult does not block. It rethrows the step's own
    /// exception, unwrapped, for the caller to handle.
    /// </summary>
    void Marked(string marker, Action step) => Marked(marker, async () => step()).GetAwaiter().GetResult();

    void ReportRemoteConfigFailure(Exception error)
    {
        const string Text = $"{PrimaryAppWrapper.Service} Remote Timeout or Exception. ";
        ReportCrash(Text + error);
        DebugLog(Text + error.Message);
    }

    void ReportCrash(string message)
    {
        if (earlyCrashes is null)
            AnalyticsService.TrackCrash(new(message));
        else
            earlyCrashes.Add(new(message));
    }

    void Report(float progress) => ((IProgress<float>)LoadingProgress).Report(progress);

    static void DebugLog(string message) => Log.Info($"[OrmitFramework] {message}");
}
