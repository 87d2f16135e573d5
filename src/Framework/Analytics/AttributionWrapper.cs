namespace OrmitGames.Framework.Analytics;

/// <summary>The mediations that revenue can be attributed to. Only the first is installed.</summary>
public enum MediationType { Primary, Strell, Alternative }

/// <summary>Sends event tokens and advert revenue to the attribution service, at once.</summary>
public sealed class AttributionWrapper(IAttributionSdk sdk, OrmitFrameworkSettings settings)
{
    internal const string DeviceIdProperty = "adjust_device_id";
    internal const string Currency = "USD";

    public void Init() => sdk.Start(settings.AttributionKeys.AppToken?.Value);

    public void TrackEvent(string? eventId) => sdk.TrackEvent(eventId);

    public void TrackAdRevenue(MediationType mediation, double revenue, string networkName, string adUnit, string placement) =>
        sdk.TrackAdRevenue(new(SourceOf(mediation), revenue, Currency, networkName, adUnit, placement));

    public void TrackAdRevenue(string payload) => sdk.TrackAdRevenue(SourceOf(MediationType.Strell), payload);

    public string GetDeviceId() => OrNull(sdk.DeviceId);

    public string GetIDFA() => OrNull(sdk.AdvertisingId);

    /// <summary>An id that is missing is reported as the text "null".</summary>
    internal static string OrNull(string? id) => string.IsNullOrEmpty(id) ? "null" : id;

    static string SourceOf(MediationType mediation) => mediation switch
    {
        MediationType.Primary => "applovin_max_sdk",
        MediationType.Strell => "mopub",
        _ => "ironsource_sdk",
    };
}
