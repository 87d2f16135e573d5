/*
 * Turns advert impressions and finished mini-games into milestone checks. Between Initialize and
 * DeInitialize it listens to the framework's two advert events, and each impression goes through
 * CountImpression with the counter that it should raise. Finished mini-games arrive by a direct
 * call to OnMiniGameCompleted, which leaves the counting to the count data.
 */
using OrmitGames.Framework.Analytics;

namespace OrmitGames;

/// <summary>Counts advert impressions and finished mini-games, and sends the milestones that they reach.</summary>
public sealed class AnalyticsService : BaseService<AnalyticsService>
{
    public DefaultImpressionEvent? AndDefaultImpressionEvent { get; init; }
    public required DurationBasedImpressionEvent AndDurationBasedImpressionEvent { get; init; }
    public MiniGameCountData MiniGameCountData { get; init; } = new([]);

    protected override int ExecutionSlot => 0;

    public static bool TryGetTimeAfterFirstOpen(out TimeSpan elapsed) => DayIndexTracker.TryGetTimeAfterFirstOpen(out elapsed);

    /// <summary>0 on the day of the first start; -1 when that is not known.</summary>
    public static int GetDayIndexAfterFirstOpen() => TryGetTimeAfterFirstOpen(out var elapsed) ? (int)Math.Floor(elapsed.TotalDays) : -1;

    public override void Initialize()
    {
        OrmitFramework.OnInterstitialShown += OnInterstitialShown;
        OrmitFramework.OnRewardedShown += OnRewardedShown;
    }

    public override void DeInitialize()
    {
        OrmitFramework.OnInterstitialShown -= OnInterstitialShown;
        OrmitFramework.OnRewardedShown -= OnRewardedShown;
    }

    public void OnInterstitialShown() => CountImpression(milestone => milestone.InterstitialCounter++);

    public void OnRewardedShown() => CountImpression(milestone => milestone.RewardedCounter++);

    public void OnMiniGameCompleted() => MiniGameCountData.OnMiniGameCompleted();

    void CountImpression(Action<DurationBasedImpressionEvent> count)
    {
        AndDefaultImpressionEvent?.TryTrack();
        // The counter must rise before TryTrack, which reads it: with three interstitials required
        // and the other conditions met, the third impression itself sends the milestone.
        count(AndDurationBasedImpressionEvent);
        AndDurationBasedImpressionEvent.TryTrack();
    }
}
