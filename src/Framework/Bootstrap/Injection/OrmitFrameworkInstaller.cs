/*
 * Registers the framework's own services, the wrappers around analytics and crash reporting, and
 * the outside services beneath them. Nothing is created here: the container builds a service when
 * it is first asked for, so a service may depend on one registered further down. Two local
 * functions at the end hold the repeated patterns, one for services that are also ticked and one
 * for those the host may supply.
 */
using Microsoft.Extensions.DependencyInjection;
using OrmitGames.Framework.Ads;
using OrmitGames.Framework.Analytics;
using OrmitGames.Framework.AppTracking;
using OrmitGames.Framework.Backend;
using OrmitGames.Framework.GDPR;
using OrmitGames.Framework.Local;
using OrmitGames.Framework.Notification;
using OrmitGames.Framework.Rating;

namespace OrmitGames.Framework;

/// <summary>Binds every framework service but the advert service, which the start-up chain installs.</summary>
public sealed class OrmitFrameworkInstaller : Installer
{
    public override void InstallBindings(IServiceCollection container)
    {
        // Transient, unlike the singletons below: each request gets a new instance, so users do
        // not share its state.
        container.AddTransient<ExpBackoff>();
        container.AddSingleton<OrmitGDPRService>().AddSingleton<RatingService>();
        AddTickable<NotificationService>();
        container.AddSingleton<OrmitRemoteConfig>();

        AddTickable<StrellHandler>();
        container.AddSingleton<StrellSessionService>().AddSingleton<StrellAnalyticsService>().AddSingleton<StrellAppConfiguration>();
        container.AddSingleton<StrellPrivacyService>().AddSingleton<IAppTrackingService, StrellAppTransparencyService>();
        container.AddSingleton<StrellAssetsService>().AddSingleton<StrellPlayerCommService>();

        container.AddSingleton<SocialWrapper>().AddSingleton<GameAnalyticsWrapper>().AddSingleton<AttributionWrapper>();
        container.AddSingleton<PrimaryAppWrapper>().AddSingleton<PrimaryAnalyticsWrapper>().AddSingleton<CrashReportWrapper>();
        container.AddSingleton<DayIndexTracker>();
        AddTickable<OrmitAnalytics>();

        // The choice between the host's object and the local one is made when the service is first
        // resolved, and then kept. What the host is provided with later is not picked up.
        AddOutside<IDevice, LocalDevice>();
        AddOutside<ISocialSdk, LocalSocial>();
        AddOutside<IGameAnalyticsSdk, LocalGameAnalytics>();
        AddOutside<IPrimarySdk, LocalPrimaryAnalytics>();
        AddOutside<ICrashSdk, LocalCrashReports>();
        AddOutside<IAttributionSdk, LocalAttribution>();
        AddOutside<IRemoteConfigSource, LocalRemoteConfig>();
        AddOutside<Strell.IServer, LocalBackend>();
        AddOutside<IMediationSdk, LocalMediation>();
        AddOutside<IGameNotificationsPlatform, LocalNotifications>();
        AddOutside<INativeDialogs, LocalDialogs>();
        AddOutside<IRatingDialog, LocalRatingDialog>();
        AddOutside<ITrackingPrompt, LocalTrackingPrompt>();

        // The ITickable registration forwards to the singleton. Registering T a second time as
        // ITickable would build another instance, and the one being ticked would not be the one
        // that other services use.
        void AddTickable<T>() where T : class, ITickable =>
            container.AddSingleton<T>().AddSingleton<ITickable>(services => services.GetRequiredService<T>());

        // An outside service is whatever the host was provided with, or else its local counterpart.
        void AddOutside<TService, TLocal>() where TService : class where TLocal : TService =>
            container.AddSingleton(services => Host.Find<TService>() ?? ActivatorUtilities.CreateInstance<TLocal>(services));
    }
}
