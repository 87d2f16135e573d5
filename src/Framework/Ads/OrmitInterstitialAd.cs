/*
 * Adds the loaded mark and its logging to the full-screen cycle, for a derived class to drive from
 * its mediation's callbacks.
 */
namespace OrmitGames.Framework.Ads;

/// <summary>A full-screen advert between games.</summary>
public abstract class OrmitInterstitialAd : FullScreenAd
{
    protected OrmitInterstitialAd(string adUnit, bool autoFetch) : base("InterstitialAd", "_interstitial", adUnit, autoFetch) =>
        DebugLog($"Creating an interstitial for ad unit {adUnit}");

    public override void Show(string placement, Dictionary<string, object?>? extras)
    {
        base.Show(placement, extras);
        DebugLog("Show");
    }

    protected override void Complete(bool success)
    {
        // Done here because the base fetches again only when auto-fetching is on, and without that
        // the mark would stay set after the show.
        IsMarkedLoaded = false;
        base.Complete(success);
    }

    protected void OnAdLoadedCallback()
    {
        DebugLog("OnAdLoadedCallback");
        IsMarkedLoaded = true;
    }

    protected void OnAdFailedCallback()
    {
        DebugLog("OnAdFailedCallback");
        RaiseFailed();
    }
}
