namespace OrmitGames.Framework.Ads;

/// <summary>One paid impression. The revenue is in US dollars.</summary>
public sealed record AdInfo(string? AdFormat, string? NetworkName, string? AdUnitIdentifier, string? Placement, double Revenue);

/// <summary>The outside service that chooses, loads and draws adverts. It calls back on the main loop.</summary>
public interface IMediationSdk
{
    /// <summary>Raised once it is ready, with whether a consent dialog applies to this player.</summary>
    event Action<bool>? Initialized;
    event Action<AdInfo?>? RevenuePaid;

    IBannerChannel Banner { get; }
    IFullScreenChannel Interstitial { get; }
    IFullScreenChannel Rewarded { get; }

    void Initialize(string? key, bool doNotSellData);
    void SetConsent(bool consent);
    void ShowDebugger();
}

public interface IBannerChannel
{
    event Action? Loaded, LoadFailed, Clicked;

    /// <summary>The height of a banner as wide as the screen, in screen units.</summary>
    float Height { get; }

    /// <summary>Makes the banner, hidden, at the bottom centre of the screen, and starts loading it.</summary>
    void Create(string adUnit);
    void SetVisible(string adUnit, bool isVisible);
    void SetBackground(string adUnit, Color color);
    void SetAutoRefresh(string adUnit, bool isEnabled);
    void Destroy(string adUnit);
}

/// <summary>What a full-screen format reports. The two failures carry the error's text.</summary>
public sealed record FullScreenCallbacks(Action Loaded, Action<string?> LoadFailed, Action Displayed, Action<string?> DisplayFailed, Action Hidden)
{
    public Action? Clicked { get; init; }
    public Action? RewardReceived { get; init; }
}

public interface IFullScreenChannel
{
    FullScreenCallbacks? Callbacks { get; set; }

    void Load(string adUnit);
    bool IsReady(string adUnit);
    void Show(string adUnit, string placement);
}
