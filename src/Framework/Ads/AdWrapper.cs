/*
 * Holds the ad unit, the click and failure events and the log format that the advert formats
 * share. Derived wrappers attach to their mediation in RegisterEvents, and Destroy detaches them
 * through UnregisterEvents.
 */
namespace OrmitGames.Framework.Ads;

/// <summary>What every advert format keeps, whichever mediation serves it.</summary>
public abstract class AdWrapper(string tag, string adUnit)
{
    public event Action? OnAdClicked, OnAdFailed;

    public abstract string Mediation { get; }
    public abstract string Placement { get; protected set; }
    public string AdUnit => adUnit;

    public virtual void Destroy()
    {
        DebugLog("Destroy");
        UnregisterEvents();
    }

    protected virtual void RegisterEvents() => DebugLog("RegisterEvents");

    protected virtual void UnregisterEvents()
    {
        DebugLog("UnregisterEvents");
        OnAdClicked = OnAdFailed = null;
    }

    protected void OnAdClickedCallback()
    {
        DebugLog("OnAdClickedCallback");
        OnAdClicked?.Invoke();
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so derived formats report
    /// failures through this method.
    /// </summary>
    protected void RaiseFailed() => OnAdFailed?.Invoke();

    protected void DebugLog(string message) => OrmitLog.Log(tag, $"{tag} - Mediation: {Mediation} - AdUnit: {adUnit} - {message}");
}
