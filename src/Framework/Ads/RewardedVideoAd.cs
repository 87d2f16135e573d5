/*
 * Tracks one rewarded video from load to completion. Show clears the loaded mark and the reward,
 * the reward callback sets the latter, and closing completes with whatever it then holds. After
 * completion the base class fetches the next video if auto-fetching is on, and the backoff repeats
 * failed loads.
 */
using OrmitGames.Framework.Analytics;

namespace OrmitGames.Framework.Ads;

/// <summary>A video that the player chooses to watch. It completes with true only once the reward was earned.</summary>
public abstract class RewardedVideoAd : FullScreenAd
{
    readonly OrmitAnalytics analytics;
    readonly ExpBackoff backoff;
    bool hasReceivedReward;
    float requestedTime;

    protected RewardedVideoAd(OrmitAnalytics analytics, string adUnit, bool autoFetch, ExpBackoff backoff)
        : base("RewardedVideoAd", "_rewarded", adUnit, autoFetch)
    {
        (this.analytics, this.backoff) = (analytics, backoff);
        DebugLog($"Creating an rewarded video for ad unit {adUnit}");
        // Gives the backoff the load to repeat. A derived class's Fetch runs when it does, so the
        // channel is asked as well.
        backoff.Init(Fetch);
    }

    /// <summary>False from the moment that a video is asked for, even while the mediation still has one ready.</summary>
    public bool CanShow => IsMarkedLoaded && IsLoaded();

    public override void Fetch()
    {
        base.Fetch();
        // Restarted by each attempt, so the logged load time covers only the last one and not the
        // retries before it.
        requestedTime = Clock.Time;
    }

    public override void Show(string placement, Dictionary<string, object?>? extras)
    {
        base.Show(placement, extras);
        // Makes CanShow false at once, before the mediation reports that the video has appeared.
        IsMarkedLoaded = false;
        hasReceivedReward = false;
    }

    protected void OnAdLoadedCallback()
    {
        DebugLog($"OnAdLoadedCallback Load Time: {Clock.Time - requestedTime}");
        IsMarkedLoaded = true;
        backoff.Stop();
    }

    protected void OnAdFailedCallback(string error)
    {
        DebugLog($"OnAdFailedCallback, error: {error}");
        if (IsAutoFetching)
            backoff.Restart().Forget();
        RaiseFailed();
    }

    protected void OnAdFailedToPlayCallback(string? error)
    {
        DebugLog($"OnAdFailedToPlayCallback, error: {error}");
        // No close callback is needed after this: the waiting handlers get false and the next load
        // begins.
        Complete(false);
    }

    protected void OnAdReceivedRewardCallback()
    {
        DebugLog("OnAdReceivedRewardCallback");
        hasReceivedReward = true;
    }

    protected void OnAdClosedCallback() => OnAdClosedCallback(hasReceivedReward);

    protected override void OnShowCallback()
    {
        // Show has already set Placement, so a request for "Shop" is reported as "shop_rewarded".
        analytics.OnRewardedShown(Placement);
        base.OnShowCallback();
    }
}
