namespace OrmitGames.Framework.Analytics;

public enum ProgressionStatus { Undefined, Start, Complete, Fail }

public enum DependencyStatus { Available, Missing }

/// <summary>The social platform's app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init(Action onComplete);
    void Configure(bool isAdvertiserTrackingEnabled, bool collectsAdvertiserId, IReadOnlyList<string> dataProcessingOptions);
    void SetAutomaticEvents(bool isEnabled);
    void ActivateApp();
    void LogAppEvent(string name, float? valueToSum, Dictionary<string, object?>? parameters);
}

/// <summary>Progression and design events.</summary>
public interface IGameAnalyticsSdk
{
    void Prepare(string gameKey, string secretKey, string build);

    /// <summary>Whether frame rates and errors are submitted too.</summary>
    void SetDiagnostics(bool isEnabled);
    void Start();
    void TrackProgression(ProgressionStatus status, string progress, int? score, Dictionary<string, object?>? customFields);
    void TrackDesign(string name, float? value, Dictionary<string, object?>? customFields);
}

/// <summary>The main analytics service, on whose app object crash reports and remote configuration also depend.</summary>
public interface IPrimarySdk
{
    event Action<string>? TokenReceived;

    Task<DependencyStatus> CheckDependencies();
    Task<string> GetInstallationToken();
    void SetCollectionEnabled(bool isEnabled);
    void LogEvent(string name, Dictionary<string, object?>? parameters);
    void SetUserProperty(string name, string value);
}

public interface ICrashSdk
{
    void EnableCollection();
    void SetCustomKey(string key, string value);
    void SetUserId(string id);
    void LogException(Exception exception);
}

public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string AdUnit, string Placement);

/// <summary>Tells which campaign brought a player, from event tokens and advert revenue.</summary>
public interface IAttributionSdk
{
    string? DeviceId { get; }
    string? AdvertisingId { get; }

    void Start(string? appToken);
    void TrackEvent(string? token);
    void TrackAdRevenue(AdRevenue revenue);
    void TrackAdRevenue(string source, string payload);
}
