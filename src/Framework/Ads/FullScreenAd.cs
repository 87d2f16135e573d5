namespace OrmitGames.Framework.Ads;

/// <summary>An advert that covers the game: it is loaded ahead, shown once, and then loaded again.</summary>
public abstract class FullScreenAd(string tag, string placementSuffix, string adUnit, bool autoFetch) : AdWrapper(tag, adUnit)
{
    /// <summary>The handlers of the advert being shown. They run once and are dropped.</summary>
    public event Action<bool>? OnComplete;
    public event Action<bool>? OnAvailabilityChanged;

    /// <summary>True when the advert appears, false when it is dismissed.</summary>
    public event Action<bool>? OnShown;

    public override string Placement { get; protected set; } = "default";
    public Dictionary<string, object?>? Extras { get; private set; }

    protected bool IsAutoFetching => autoFetch;

    /// <summary>What the callbacks have said so far, which may lag behind <see cref="IsLoaded"/>.</summary>
    protected bool IsMarkedLoaded
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnAvailabilityChanged?.Invoke(value);
        }
    }

    public virtual bool IsLoaded() => IsMarkedLoaded;

    public virtual void Fetch()
    {
        DebugLog("Fetch");
        IsMarkedLoaded = false;
    }

    public void AutoFetch()
    {
        if (autoFetch)
            Fetch();
        else
            DebugLog("AUTOFETCH IS DISABLED. IF THIS IS FOR TEST PURPOSES, IGNORE THIS MESSAGE");
    }

    public virtual void Show(string placement, Dictionary<string, object?>? extras) =>
        (Placement, Extras) = ((placement + placementSuffix).ToLowerInvariant(), extras);

    protected virtual void Complete(bool success)
    {
        (var handlers, OnComplete) = (OnComplete, null);
        handlers?.Invoke(success);
        AutoFetch();
    }

    protected void OnAdExpiredCallback()
    {
        DebugLog("OnAdExpiredCallback");
        AutoFetch();
    }

    protected void OnAdClosedCallback(bool success)
    {
        DebugLog("OnAdClosedCallback");
        Complete(success);
        OnShown?.Invoke(false);
    }

    protected virtual void OnShowCallback() => OnShown?.Invoke(true);

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        OnComplete = OnAvailabilityChanged = null;
    }
}
