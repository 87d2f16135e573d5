/*
 * Offers one banner and two full-screen channels, and brings their payments together in
 * RevenuePaid. Each channel is built with a delegate from Paying that fixes its format name, and
 * calls it with the ad unit and placement. Consent is only remembered, and ShowDebugger lists it
 * beside what is loaded.
 */
using OrmitGames.Framework.Ads;

namespace OrmitGames.Framework.Local;

/// <summary>Adverts as plainly labelled placeholders in the window. They earn nothing, and say so.</summary>
public sealed class LocalMediation : IMediationSdk
{
    const string Network = "local";

    readonly INativeDialogs dialogs;
    readonly LocalBanner banner;
    readonly LocalFullScreenAdvert interstitial, rewarded;
    bool hasConsent;

    public LocalMediation(INativeDialogs dialogs)
    {
        LocalFaults.Check(LocalCall.AdvertInstall);
        this.dialogs = dialogs;
        banner = new(Paying("BANNER"));
        interstitial = new(AdvertPlaceholder.InterstitialAsset, Paying("INTER"));
        rewarded = new(AdvertPlaceholder.RewardedAsset, Paying("REWARDED"));
    }

    public event Action<bool>? Initialized;
    public event Action<AdInfo?>? RevenuePaid;

    public IBannerChannel Banner => banner;
    public IFullScreenChannel Interstitial => interstitial;
    public IFullScreenChannel Rewarded => rewarded;

    public void Initialize(string? key, bool doNotSellData) => LocalFaults.Answer(LocalCall.AdvertStart, () => Initialized?.Invoke(false), null);

    public void SetConsent(bool consent) => hasConsent = consent;

    public void ShowDebugger() => dialogs.Show(
        new("Adverts", $"Consent: {hasConsent}\nInterstitial: {interstitial.IsLoaded}\nVideo: {rewarded.IsLoaded}\nBanner: {banner.IsLoaded}", "OK"),
        _ => { });

    /// <summary>
    /// RevenuePaid is looked up at each payment, not when the constructor makes the delegate, so
    /// listeners may subscribe after construction.
    /// </summary>
    Action<string, string?> Paying(string format) => (adUnit, placement) => RevenuePaid?.Invoke(new(format, Network, adUnit, placement, 0));
}
