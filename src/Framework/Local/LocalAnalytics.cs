/*
 * Records what five analytics services are told, as journal lines told apart by their Sink. Some
 * of the start-up calls consult LocalFaults first, so that a failing service can be tried out.
 * Little state is kept: whether the social service has started, whether the primary one is
 * collecting, and the two ids that attribution takes at its start. Installation ids come from
 * LocalDevice, a separate one for each sink that asks.
 */
using OrmitGames.Framework.Analytics;
using static OrmitGames.Framework.Local.AnalyticsJournal;

namespace OrmitGames.Framework.Local;

// The analytics services, each writing to the journal under its own tag. Keys and app tokens are never written.

public sealed class LocalSocial : ISocialSdk
{
    public const string Sink = "social";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The joined delegate sets the flag first, so onComplete already sees IsInitialized as true. A
    /// refusal runs onComplete alone, so the caller has to read IsInitialized to tell the two
    /// apart.
    /// </summary>
    public void Init(Action onComplete) => LocalFaults.Answer(LocalCall.SocialStart, (() => IsInitialized = true) + onComplete, onComplete);

    public void Configure(bool isAdvertiserTrackingEnabled, bool collectsAdvertiserId, IReadOnlyList<string> dataProcessingOptions) =>
        Write(Sink, "option", "privacy", new { isAdvertiserTrackingEnabled, collectsAdvertiserId, dataProcessingOptions });

    public void SetAutomaticEvents(bool isEnabled) => Write(Sink, "option", "automatic_events", isEnabled);

    public void ActivateApp() => Write(Sink, "start");

    public void LogAppEvent(string name, float? valueToSum, Dictionary<string, object?>? parameters) =>
        Write(Sink, "event", name, new { valueToSum, parameters });
}

public sealed class LocalGameAnalytics : IGameAnalyticsSdk
{
    public const string Sink = "game";

    public void Prepare(string gameKey, string secretKey, string build)
    {
        LocalFaults.Check(LocalCall.GameAnalyticsPrepare);
        Write(Sink, "option", "build", build);
    }

    public void SetDiagnostics(bool isEnabled) => Write(Sink, "option", "diagnostics", isEnabled);

    public void Start() => Write(Sink, "start");

    public void TrackProgression(ProgressionStatus status, string progress, int? score, Dictionary<string, object?>? customFields) =>
        Write(Sink, "progression", progress, new { status, score, parameters = customFields });

    public void TrackDesign(string name, float? value, Dictionary<string, object?>? customFields) =>
        Write(Sink, "event", name, new { value, parameters = customFields });
}

public sealed class LocalPrimaryAnalytics : IPrimarySdk
{
    public const string Sink = "primary";

    /// <summary>
    /// Gates events and user properties alike. What arrives while it is false is dropped, not kept
    /// for later.
    /// </summary>
    bool isCollecting = true;

    public event Action<string>? TokenReceived;

    public async Task<DependencyStatus> CheckDependencies() =>
        await LocalFaults.Answer(LocalCall.Dependencies) ? DependencyStatus.Available : DependencyStatus.Missing;

    public async Task<string> GetInstallationToken()
    {
        await Waits.Unowned(Wait.NextFrame);
        var token = LocalDevice.InstallId(Sink);
        // Listeners get the token before the awaiting caller does. Each call raises the event
        // again, with the same token for as long as the stored id lasts.
        TokenReceived?.Invoke(token);
        return token;
    }

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;

    public void LogEvent(string name, Dictionary<string, object?>? parameters) => Collect("event", name, new { parameters });

    public void SetUserProperty(string name, string value) => Collect("property", name, value);

    void Collect(string kind, string name, object data)
    {
        if (isCollecting)
            Write(Sink, kind, name, data);
    }
}

public sealed class LocalCrashReports : ICrashSdk
{
    public const string Sink = "crash";

    public void EnableCollection() => Write(Sink, "start");

    public void SetCustomKey(string key, string value) => Write(Sink, "property", key, value);

    public void SetUserId(string id) => Write(Sink, "user", id);

    /// <summary>
    /// The message stands as the name and the stack trace as the data. An exception that was never
    /// thrown has no trace, and the journal then leaves the data out.
    /// </summary>
    public void LogException(Exception exception) => Write(Sink, "exception", exception.Message, exception.StackTrace);
}

public sealed class LocalAttribution : IAttributionSdk
{
    public const string Sink = "attribution";

    /// <summary>
    /// Null until Start has got past its check, as is AdvertisingId.
    /// </summary>
    public string? DeviceId { get; private set; }
    public string? AdvertisingId { get; private set; }

    public void Start(string? appToken)
    {
        LocalFaults.Check(LocalCall.AttributionStart);
        (DeviceId, AdvertisingId) = (LocalDevice.InstallId(Sink), LocalDevice.AdvertisingId);
        Write(Sink, "start");
    }

    /// <summary>
    /// A null token is still recorded, as an event line without a name.
    /// </summary>
    public void TrackEvent(string? token) => Write(Sink, "event", token);

    public void TrackAdRevenue(AdRevenue revenue) => Write(Sink, "revenue", revenue.Source, revenue);

    /// <summary>
    /// The payload is text already, so it is written as one JSON string with its quotes escaped,
    /// not as a nested object like the revenue above.
    /// </summary>
    public void TrackAdRevenue(string source, string payload) => Write(Sink, "revenue", source, payload);
}
