/*
 * Reports the mediation's name to analytics, then builds the three format wrappers from the ad
 * units in the settings and hands them to the MediationHandler that it returns.
 */
using Microsoft.Extensions.DependencyInjection;
using OrmitGames.Framework.Analytics;

namespace OrmitGames.Framework.Ads;

/// <summary>Builds the advert service. This waits for the start-up chain, because the remote values must be in first.</summary>
public static class AdServiceInstaller
{
    const string MediationWord = "Max";

    public static AdService Install(IServiceProvider container)
    {
        OrmitLog.Log(nameof(AdServiceInstaller), $"Mediation Type: {MediationWord}");
        container.GetRequiredService<OrmitAnalytics>().SetUserProperty("mediation_type", MediationWord);

        var units = container.GetRequiredService<OrmitFrameworkSettings>().AdUnits;
        return Create<MediationHandler>(
            Create<MediationBanner>(units.BannerAdUnit.Value ?? ""),
            Create<MediationInterstitial>(units.InterstitialAdUnit.Value ?? "", true),
            Create<MediationRewarded>(units.RewardedVideoAdUnit.Value ?? "", true));

        // Constructor parameters are matched by type to the arguments given here, and the
        // container supplies the others, such as the SDK and the settings.
        T Create<T>(params object[] arguments) => ActivatorUtilities.CreateInstance<T>(container, arguments);
    }
}
