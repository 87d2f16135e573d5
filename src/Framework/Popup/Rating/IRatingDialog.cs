namespace OrmitGames.Framework.Rating;

/// <summary>The store's own rating prompt.</summary>
public interface IRatingDialog
{
    string? StoreUrl { get; set; }

    /// <summary>The first button rates, and the second postpones.</summary>
    void Configure(DialogTexts texts, int postponeCooldownSeconds, bool requiresInternet);

    /// <summary>Shows the prompt if its own conditions allow, and says whether it did.</summary>
    bool Show();

    void ForceShow();
}
