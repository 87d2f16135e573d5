/*
 * Decides whether to ask from two stored preferences, the connection and its own state, then turns
 * the button pressed into a new preference. Configure has to come first, since without texts no
 * dialog opens. Only one dialog is open at a time.
 */
using OrmitGames.Framework.Rating;

namespace OrmitGames.Framework.Local;

/// <summary>The rating prompt as a dialog in the window. It leaves a player alone who has rated, or has just put it off.</summary>
public sealed class LocalRatingDialog(INativeDialogs dialogs, IDevice device) : IRatingDialog
{
    const string HasRatedKey = "OrmitGames.Framework.Local.Rating.HasRated", PostponedKey = "OrmitGames.Framework.Local.Rating.PostponedAt";

    DialogTexts? texts;
    int cooldownSeconds;
    bool needsInternet, isOpen;

    public string? StoreUrl { get; set; }

    public void Configure(DialogTexts texts, int postponeCooldownSeconds, bool requiresInternet)
    {
        LocalFaults.Check(LocalCall.Rating);
        (this.texts, cooldownSeconds, needsInternet) = (texts, postponeCooldownSeconds, requiresInternet);
    }

    public bool Show()
    {
        // A missing or unreadable time counts as not postponed. With a cooldown of 60 seconds, the
        // prompt stays away until 600,000,000 ticks have passed since the stored time.
        var isPostponed = long.TryParse(Preferences.GetString(PostponedKey), out var ticks)
            && Clock.UtcNow.Ticks - ticks < cooldownSeconds * TimeSpan.TicksPerSecond;
        var isOffline = needsInternet && device.Reachability == Reachability.NotReachable;
        return !isPostponed && !isOffline && !Preferences.Has(HasRatedKey) && Open();
    }

    /// <summary>
    /// Skips the cooldown, connection and has-rated checks, but Open still refuses without texts or
    /// while a dialog is up.
    /// </summary>
    public void ForceShow() => Open();

    bool Open()
    {
        if (texts is null || isOpen)
            return false;
        // Taken at opening, because RatingService.ForceShowTesting changes StoreUrl back while the
        // dialog may still be up.
        var url = StoreUrl;
        dialogs.Show(texts, button =>
        {
            isOpen = false;
            if (button == 0)
                Rate(url);
            else
                Preferences.SetString(PostponedKey, $"{Clock.UtcNow.Ticks}");
        });
        return isOpen = true;
    }

    static void Rate(string? url)
    {
        Preferences.SetInt(HasRatedKey, 1);
        if (!string.IsNullOrEmpty(url))
            Links.Open(url);
    }
}
