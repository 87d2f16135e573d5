/*
 * Keeps a count of checks and an already-asked mark in Preferences, and passes the prompt itself
 * to the dialog. Until the first attempt, the count is measured against firstRatingThreshold, and
 * afterwards against minimumGamesPlayed. Initialize copies the settings and configures the dialog;
 * before it, or with the rater disabled, only the forced calls do anything.
 */
namespace OrmitGames.Framework.Rating;

/// <summary>Counts the moments at which a rating prompt would be acceptable, and asks when enough have passed and the player is happy.</summary>
public sealed class RatingService(OrmitFrameworkSettings settings, IRatingDialog dialog)
{
    const string CheckCountKey = "RatingService.CheckCount", ShowCountKey = "RatingService.ShowCount";
    const string TestPackageId = "com.ormitgames.ratingtest";

    bool isEnabled;
    int minimumGamesPlayed, firstRatingThreshold;

    static int CheckCount
    {
        get => Preferences.GetInt(CheckCountKey);
        set => Preferences.SetInt(CheckCountKey, value);
    }

    static bool HasAsked => Preferences.GetInt(ShowCountKey) != 0;

    public void Initialize()
    {
        isEnabled = settings.IsAppRaterEnabled;
        minimumGamesPlayed = settings.AppRaterMinimumNumberOfGamesPlayed;
        firstRatingThreshold = settings.FirstRatingThreshold;
        if (!isEnabled)
            return;
        dialog.StoreUrl = settings.GetStoreUrl(AppInfo.PackageId).Value;
        dialog.Configure(
            new("Like the game?", "Would you like to rate us?", "Rate", "Later"), settings.AppRaterPostponeCooldownInSeconds, requiresInternet: true);
    }

    /// <summary>Counts one check. True when the dialog appeared.</summary>
    public bool OnReadyToShowRating(bool isPlayerHappy)
    {
        // The count goes up before the mood is looked at. With a threshold of 3, an unhappy third
        // check doesn't ask, but a happy fourth one does.
        if (!isEnabled || !(HasAsked ? CountLaterCheck(isPlayerHappy) : ++CheckCount >= firstRatingThreshold && isPlayerHappy))
            return false;
        // Reset before the attempt, so a new interval starts even if the dialog declines.
        CheckCount = 0;
        return TryToShow();
    }

    /// <summary>Counts as an attempt even when the dialog declines.</summary>
    public bool TryToShow()
    {
        if (!isEnabled)
            return false;
        DebugLog("Trying To Show Rating!");
        // From here on HasAsked is true, and later checks go through CountLaterCheck.
        Preferences.SetInt(ShowCountKey, 1);
        return dialog.Show();
    }

    public bool WillShowFirstRating() => isEnabled && !HasAsked && CheckCount + 1 > firstRatingThreshold;

    public void ForceShow() => dialog.ForceShow();

    public async Task ForceShowTesting()
    {
        var realUrl = dialog.StoreUrl;
        dialog.StoreUrl = settings.GetStoreUrl(TestPackageId).Value;
        dialog.ForceShow();
        // Leaves the test address in place for the delay before the real one returns.
        // LocalRatingDialog has taken its copy by then, on opening.
        await MainLoop.Delay(1);
        dialog.StoreUrl = realUrl;
    }

    bool CountLaterCheck(bool isPlayerHappy)
    {
        // A minimum of 0 turns later prompts off and leaves the count alone. With 5, the fifth
        // check is due; if the player is unhappy the count stays, so the next happy check asks.
        var isDue = minimumGamesPlayed > 0 && ++CheckCount >= minimumGamesPlayed;
        if (!isDue)
            DebugLog("Cant Show.");
        else if (!isPlayerHappy)
            DebugLog("Cant Show. Not Highscore nor level complete!");
        return isDue && isPlayerHappy;
    }

    void DebugLog(string message) =>
        OrmitLog.Log("OrmitGames.Framework.RatingService", $"Rating Interval: {minimumGamesPlayed} - Current Count: {CheckCount} -- {message}");
}
