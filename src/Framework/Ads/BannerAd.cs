/*
 * Keeps a banner's visible and loaded states apart, because a banner can load while hidden or be
 * shown before it has loaded. A derived class does the drawing and feeds the mediation's results
 * into the two callbacks, which update the state and then raise the events.
 */
namespace OrmitGames.Framework.Ads;

/// <summary>The strip of advert along the bottom of the screen.</summary>
public abstract class BannerAd(string adUnit) : AdWrapper("BannerAd", adUnit)
{
    /// <summary>Raised with the banner's height whenever it has loaded.</summary>
    public event Action<float>? OnAdShown;

    public override string Placement { get; protected set; } = "default_banner";
    public bool IsShowing { get; private set; }
    public bool IsLoaded { get; private set; }

    public abstract void InitializeAd();

    /// <summary>
    /// Only records the state. An override that tests IsShowing for a change must do so before
    /// calling this.
    /// </summary>
    public virtual void Show()
    {
        IsShowing = true;
        DebugLog("Show");
    }

    public virtual void Hide()
    {
        IsShowing = false;
        DebugLog("Hide");
    }

    public virtual void StopAutoRefresh() => DebugLog("Stop Auto Refresh");

    public virtual void StartAutoRefresh() => DebugLog("Start Auto Refresh");

    public override void Destroy()
    {
        IsShowing = IsLoaded = false;
        base.Destroy();
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnAdShown = null;
    }

    protected void OnAdLoadedCallback(float height)
    {
        // Set before the event, so that a listener which shows the banner finds it loaded.
        IsLoaded = true;
        DebugLog($"OnAdLoadedCallback, height: {height}");
        OnAdShown?.Invoke(height);
    }

    protected void OnAdFailedCallback(string error)
    {
        IsLoaded = false;
        DebugLog($"OnAdFailedCallback, error: {error}");
        RaiseFailed();
    }
}
