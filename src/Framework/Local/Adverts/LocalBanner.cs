/*
 * Shows a placeholder strip in place of a banner advert, and loads it again on a timer. Create
 * makes the strip once, hidden, and starts a load. LocalFaults settles how the load ends, and
 * Finish records that, applies the wanted visibility and raises the matching event. Each load also
 * plans the next one, for as long as refreshing is on.
 */
using OrmitGames.Framework.Ads;

namespace OrmitGames.Framework.Local;

/// <summary>The strip that stands where a banner would.</summary>
public sealed class BannerPlaceholder : Component
{
    public const string Asset = "Adverts/Banner";

    public required Image Background { get; init; }
    public required Button Button { get; init; }
}

/// <summary>Loads a placeholder as the banner, and again every so often, as a real one refreshes.</summary>
sealed class LocalBanner(Action<string, string?> pay) : IBannerChannel
{
    const float RefreshSeconds = 30;

    BannerPlaceholder? strip;
    Routine? refresh;
    bool isVisible, refreshes = true;

    public event Action? Loaded, LoadFailed, Clicked;

    public bool IsLoaded { get; private set; }
    public float Height => strip?.Background.Rect.Size.Y ?? 0;

    public void Create(string adUnit)
    {
        if (strip is null && Assets.Load<BannerPlaceholder>(BannerPlaceholder.Asset)?.Copy() is { } made)
        {
            strip = made;
            strip.Object.SetActive(false);
            strip.Button.OnClick.AddListener(() => Clicked?.Invoke());
            Scenes.Lasting.Add(strip.Object);
        }
        Load(adUnit);
    }

    public void SetVisible(string adUnit, bool visible)
    {
        isVisible = visible;
        // Shown only when both wanted and loaded. A wish made before the load ends is kept in
        // isVisible, and Finish applies it.
        strip?.Object.SetActive(visible && IsLoaded);
    }

    public void SetBackground(string adUnit, Color color) => strip?.Background.Color = color;

    public void SetAutoRefresh(string adUnit, bool isEnabled)
    {
        refreshes = isEnabled;
        ScheduleRefresh(adUnit);
    }

    public void Destroy(string adUnit)
    {
        strip?.Object.Destroy();
        (strip, IsLoaded, isVisible) = (null, false, false);
    }

    void Load(string adUnit)
    {
        // Without a strip, as when its asset is missing, even a granted load finishes as failed.
        LocalFaults.Answer(LocalCall.AdvertLoad, () => Finish(adUnit, strip is not null), () => Finish(adUnit, false));
        ScheduleRefresh(adUnit);
    }

    void ScheduleRefresh(string adUnit)
    {
        // Stopping the earlier timer leaves one pending at most, so a repeated call puts the next
        // load a full 30 seconds from now.
        refresh?.Stop();
        refresh = refreshes ? strip?.After(RefreshSeconds, () => Load(adUnit)) : null;
    }

    void Finish(string adUnit, bool isLoaded)
    {
        IsLoaded = isLoaded;
        SetVisible(adUnit, isVisible);
        (isLoaded ? Loaded : LoadFailed)?.Invoke();
        // Each load that succeeds while the banner is wanted pays once, refreshes included.
        // Showing it later pays nothing by itself.
        if (isLoaded && isVisible)
            pay(adUnit, null);
    }
}
