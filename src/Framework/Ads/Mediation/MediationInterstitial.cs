/*
 * Shows interstitials through the mediation channel and guarantees an answer through a timer. Each
 * Show starts a three-second wait; if the advert hasn't appeared by then and no newer request was
 * made, the wait completes the request with false. Failed loads are retried through the backoff,
 * which calls Fetch and is stopped by a successful load.
 */
namespace OrmitGames.Framework.Ads;

/// <summary>The mediation's interstitial. One that never appears completes with false, so that the game goes on.</summary>
public sealed class MediationInterstitial : OrmitInterstitialAd
{
    const float ShowLimit = 3;

    readonly IFullScreenChannel channel;
    readonly ExpBackoff backoff;
    bool shown;
    int requestCount;

    public MediationInterstitial(IMediationSdk sdk, string adUnit, bool autoFetch, ExpBackoff backoff) : base(adUnit, autoFetch)
    {
        (channel, this.backoff) = (sdk.Interstitial, backoff);
        RegisterEvents();
        backoff.Init(Fetch);
    }

    public override string Mediation => MediationHandler.Label;

    public override bool IsLoaded() => channel.IsReady(AdUnit);

    public override void Fetch()
    {
        base.Fetch();
        channel.Load(AdUnit);
    }

    public override void Show(string placement, Dictionary<string, object?>? extras)
    {
        // Cleared before the channel is asked, so that a display callback arriving during the call
        // isn't wiped out.
        shown = false;
        base.Show(placement, extras);
        // An advert that is no longer ready counts as a failed load, which restarts the backoff.
        // The request itself is answered by the timer below.
        if (IsLoaded())
            channel.Show(AdUnit, placement);
        else
            OnLoadFailed(null);
        CompleteUnlessShown(++requestCount).Forget();
    }

    protected override void OnShowCallback()
    {
        shown = true;
        base.OnShowCallback();
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        // A display failure only fetches again and leaves shown false, so the timer completes the
        // request. Closing the advert always counts as success.
        channel.Callbacks = new(OnLoaded, OnLoadFailed, OnShowCallback, _ => OnAdExpiredCallback(), () => OnAdClosedCallback(true))
        {
            Clicked = OnAdClickedCallback,
        };
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        channel.Callbacks = null;
    }

    async Task CompleteUnlessShown(int request)
    {
        await MainLoop.Delay(ShowLimit);
        // Only the newest request may time out. If a second Show follows within 3 s, the first
        // wait holds 1 while the count is 2, and it ends without completing anything.
        if (request != requestCount)
            return;
        DebugLog($"Interstitial show timeout: {!shown}");
        if (shown)
            return;
        DebugLog("Interstitial forced to complete after timeout");
        Complete(false);
    }

    void OnLoaded()
    {
        backoff.Stop();
        OnAdLoadedCallback();
    }

    void OnLoadFailed(string? error)
    {
        if (IsAutoFetching)
            backoff.Restart().Forget();
        OnAdFailedCallback();
    }
}
