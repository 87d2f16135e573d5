/*
 * Connects the rewarded video's callbacks to the mediation channel. The base class keeps the
 * reward, retry and completion logic, while this class loads, shows and asks for readiness.
 */
using OrmitGames.Framework.Analytics;

namespace OrmitGames.Framework.Ads;

/// <summary>The mediation's rewarded video.</summary>
public sealed class MediationRewarded : RewardedVideoAd
{
    readonly IFullScreenChannel channel;

    public MediationRewarded(IMediationSdk sdk, OrmitAnalytics analytics, string adUnit, bool autoFetch, ExpBackoff backoff)
        : base(analytics, adUnit, autoFetch, backoff)
    {
        channel = sdk.Rewarded;
        RegisterEvents();
    }

    public override string Mediation => AdUnit;

    public override bool IsLoaded() => channel.IsReady(AdUnit);

    public override void Fetch()
    {
        base.Fetch();
        channel.Load(AdUnit);
    }

    public override void Show(string placement, Dictionary<string, object?>? extras)
    {
        // The base call comes first because it clears the previous reward, and doing that after
        // the channel's Show could erase one just earned.
        base.Show(placement, extras);
        channel.Show(AdUnit, placement);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        // Hidden binds to the close callback without arguments, which passes on whether
        // RewardReceived came first.
        channel.Callbacks = new(OnAdLoadedCallback, OnLoadFailed, OnShowCallback, OnAdFailedToPlayCallback, OnAdClosedCallback)
        {
            RewardReceived = OnAdReceivedRewardCallback,
        };
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        channel.Callbacks = null;
    }

    void OnLoadFailed(string? error) => OnAdFailedCallback($"{MediationHandler.Label}.RewardedVideo is failed. ErrorCode: {error}");
}
