using Microsoft.Extensions.DependencyInjection;
using OrmitGames.Framework.Ads;
using OrmitGames.Framework.Analytics;
using OrmitGames.Framework.Backend;
using OrmitGames.Framework.GDPR;
using OrmitGames.Framework.Notification;
using OrmitGames.Framework.Popup;
using OrmitGames.Framework.Rating;

namespace OrmitGames.Framework;

/// <summary>The framework's lasting object: it owns the services, starts them, ticks them and tells them of pauses.</summary>
public sealed partial class OrmitFrameworkHandler(IServiceProvider container) : Component
{
    readonly ITickable[] tickables = [.. container.GetServices<ITickable>()];

    /// <summary>The app was paused or resumed, or a full-screen advert opened or closed.</summary>
    public event Action<bool>? OnApplicationPaused;

    /// <summary>From 0.3 to 1. Listeners hear of a value a tick after it is reported.</summary>
    public Progress<float> LoadingProgress { get; } = new();
    public bool IsInitialized { get; private set; }

    public IServiceProvider Container => container;
    public OrmitFrameworkSettings FrameworkSettings { get; } = container.GetRequiredService<OrmitFrameworkSettings>();
    public OrmitAnalytics AnalyticsService { get; } = container.GetRequiredService<OrmitAnalytics>();
    public RatingService RatingService => Service<RatingService>();
    public OrmitGDPRService GDPRService => Service<OrmitGDPRService>();
    public NotificationService NotificationService => Service<NotificationService>();
    public OrmitRemoteConfig RemoteService => Service<OrmitRemoteConfig>();
    public StrellHandler StrellHandler => Service<StrellHandler>();
    public StrellSessionService StrellSessionService => Service<StrellSessionService>();
    public StrellAssetsService StrellAssetsService => Service<StrellAssetsService>();
    public StrellPlayerCommService StrellPlayerCommService => Service<StrellPlayerCommService>();
    public OrmitPopupHandler PopupHandler => Service<OrmitPopupHandler>();

    /// <summary>Null until the start-up has installed it.</summary>
    public AdService? AdsService { get; private set; }

    // Last, so that the game has queued its reminders by the time that a pause sends them to the device.
    protected override int ExecutionSlot => 1000;

    public bool IsVersionUpToDate() => OrmitVersionUtils.CompareVersions(FrameworkSettings.LatestAppVersion, AppInfo.Version) <= 0;

    public void ShowGDPRPopup() => PopupHandler.Show<PopupGDPR>();

    public void OnApplicationPauseCustom(bool pause)
    {
        OnApplicationPaused?.Invoke(pause);
        AnalyticsService.OnApplicationPaused(pause);
    }

    protected override void OnCreate()
    {
        OrmitLog.SetLogLevel(FrameworkSettings.LogLevel);
        OrmitFramework.FrameworkHandler = this;
    }

    protected override void OnFirstFrame() => Initialize().Forget();

    protected override void OnUpdate()
    {
        foreach (var service in tickables)
            service.Tick();
    }

    protected override void OnApplicationPause(bool paused)
    {
        OnApplicationPauseCustom(paused);
        StrellHandler.OnApplicationPaused(paused);
        NotificationService.OnApplicationFocus(!paused);
    }

    protected override void OnDestroy() => (container as IDisposable)?.Dispose();

    T Service<T>() where T : notnull => container.GetRequiredService<T>();
}
