/*
 * Decides whether enough time and games have passed for another interstitial. Until the first one
 * has completed, AreConditionsMet uses the start-up thresholds, and afterwards the regular
 * intervals. AdService attaches the two Displayed methods as completion handlers, which restart
 * the timers, and the game raises the game count between adverts.
 */
namespace OrmitGames.Framework.Ads;

/// <summary>Paces the interstitials, on unscaled time since the start of the app.</summary>
public sealed class InterstitialAdDisplayConditions(OrmitFrameworkSettings settings)
{
    const string IsFirstInterstitialDisplayedKey = "OrmitGames.Framework.AdDisplaymentConditions.IsFirstInterstitialDisplayed";

    int gamesPlayedSinceLastInterstitial;
    /// <summary>
    /// Starts one second before time zero, so at 10 s with no advert yet the regular rule sees 11 s
    /// elapsed.
    /// </summary>
    float lastInterstitialTime = -1;
    float lastRewardedVideoTime = -1;

    /// <summary>
    /// Kept in Preferences while the timers and the game count are fields, so a new instance can
    /// begin under the regular rules with its counts at their starting values.
    /// </summary>
    public static bool IsFirstInterstitialDisplayed => Preferences.GetInt(IsFirstInterstitialDisplayedKey) != 0;

    static float Now => Clock.UnscaledTime;
    double TimeBeforeFirst => settings.TimeBeforeFirstInterstitial;
    double Frequency => settings.InterstitialFrequency;
    double RewardedDelay => settings.DelayBetweenRewardedVideoAndInterstitial;

    public bool AreConditionsMet() => IsFirstInterstitialDisplayed ? AreRegularConditionsMet() : AreFirstConditionsMet();

    /// <summary>
    /// The argument is ignored: an advert that timed out and completed with false restarts the
    /// pacing just like one that was seen.
    /// </summary>
    public void InterstitialDisplayed(bool isShown)
    {
        Preferences.SetInt(IsFirstInterstitialDisplayedKey, 1);
        gamesPlayedSinceLastInterstitial = 0;
        lastInterstitialTime = Now;
    }

    /// <summary>
    /// An unfinished video leaves the pacing alone. A finished one moves both timers, so the next
    /// regular interstitial waits the full interstitial interval again.
    /// </summary>
    public void RewardedVideoDisplayed(bool completed)
    {
        if (!completed)
            return;
        DebugLog($"Rewarded Videos Delay Fullscreen is enabled. Delaying the next interstitial by {RewardedDelay}...");
        lastRewardedVideoTime = lastInterstitialTime = Now;
    }

    public void IncreaseInterstitialCounter() => gamesPlayedSinceLastInterstitial++;

    public override string ToString() => $"Interstitial display conditions = {TimeBeforeFirst}s before the first interstitial, "
        + $"{Frequency}s OR {settings.MaxGameCountForInterstitial} max games between two interstitial ads.";

    bool AreFirstConditionsMet()
    {
        var (games, gamesNeeded) = (gamesPlayedSinceLastInterstitial, settings.LevelsBeforeFirstInterstitial);
        // Time and games must both be reached. With thresholds of 60 s and 2 games, a player at 70
        // s with 1 game is refused.
        if (Now < TimeBeforeFirst || games < gamesNeeded)
        {
            return Answer(false, $"Not showing interstitial (only played {Now}s / {TimeBeforeFirst}s "
                + $"and at level: {games} / {gamesNeeded}before first interstitial).");
        }
        return RewardedDelay > Now - lastRewardedVideoTime
            ? Answer(false, "First interstitial is skipped. Player watched a Rewarded.")
            : Answer(true, $"Showing first interstitial after {Now}s / {TimeBeforeFirst}s");
    }

    bool AreRegularConditionsMet()
    {
        var (sinceInterstitial, sinceRewarded) = (Now - lastInterstitialTime, Now - lastRewardedVideoTime);
        DebugLog($"Time since last interstitial ad : {sinceInterstitial}s / {Frequency}s");
        DebugLog($"Time since last rewarded video ad : {sinceRewarded}s / {RewardedDelay}s");
        DebugLog($"Games played since last interstitial ad : {gamesPlayedSinceLastInterstitial} / {settings.MaxGameCountForInterstitial}");
        if (sinceInterstitial >= Frequency)
        {
            DebugLog("Time since last interstitial is OK to display a new one.");
            // The interval checked above is mandatory, but enough games can stand in for the delay
            // after a rewarded video. With an interval of 60 s, a delay of 120 s and a maximum of
            // 3 games, 90 s after a rewarded video the answer is no at 2 games and yes at 3.
            if (sinceRewarded >= RewardedDelay || gamesPlayedSinceLastInterstitial >= settings.MaxGameCountForInterstitial)
                return Answer(true, "Time since last rewarded video or Games played since last interstitial is OK to display an interstitial.");
            DebugLog("A rewarded video was played recently...");
        }
        return Answer(false, "Conditions are not met, not showing an interstitial.");
    }

    /// <summary>
    /// Logs and returns in one expression, so that each outcome carries its reason.
    /// </summary>
    static bool Answer(bool isMet, string reason)
    {
        DebugLog(reason);
        return isMet;
    }

    static void DebugLog(string message) => OrmitLog.Log("AdDisplayConditions", message);
}
