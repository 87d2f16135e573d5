/*
 * Brings remote values into the settings at start. Init sends the user properties, hands the
 * current settings to the service as defaults, and then fetches, activates and applies. Each of
 * these last three steps runs through RunPhase, which reports its progress and failure to
 * analytics. IsFetched records that activation is done and makes a later FetchComplete return
 * without touching the settings.
 */
using System.Globalization;
using OrmitGames.Framework.Analytics;

namespace OrmitGames.Framework;

/// <summary>Fetches the remote values once per start, and writes them onto the settings.</summary>
public sealed class OrmitRemoteConfig(OrmitFrameworkSettings settings, OrmitAnalytics analytics, AttributionWrapper attribution,
    IPrimarySdk app, IRemoteConfigSource source, IDevice device)
{
    public const string FirstOpenTimeSaveKey = "OrmitGames.Framework.Config.FirstOpenTime";

    const string FetchMarker = "firebase_config_fetch", ActivateMarker = "firebase_config_activate", SetMarker = "firebase_config_set";
    const float FetchLimit = 8;
    const int CacheHours = 3;

    /// <summary>Whole seconds since 1970, as text.</summary>
    public static string FirstOpenTime
    {
        get => Preferences.GetString(FirstOpenTimeSaveKey, "0");
        set => Preferences.SetString(FirstOpenTimeSaveKey, value);
    }

    /// <summary>Whether remote values have been activated in this run.</summary>
    public bool IsFetched { get; private set; }

    public async Task Init()
    {
        // Saved before the user properties are set, because custom_first_open_time reads it back.
        if (OrmitFrameworkData.IsNewUser)
            FirstOpenTime = ((long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture);
        SetStartUserProperties();
        // Without the service's dependencies the start ends here: the settings keep their values
        // and IsFetched stays false.
        if (await app.CheckDependencies() != DependencyStatus.Available)
            return;
        // A key without a remote value then answers with the present setting. Without a default it
        // would give empty text, which a boolean setting reads as false.
        await source.SetDefaults(settings.GetConfigValues());

        // However the fetch ends, whatever the service holds by then is applied.
        await FetchDataAsync().EndsWithin(FetchLimit);
        await FetchComplete();
    }

    public Task FetchDataAsync() => RunPhase<RemoteConfigException>(FetchMarker, "Fetch", () => source.Fetch(TimeSpan.FromHours(CacheHours)));

    public async Task FetchComplete()
    {
        if (IsFetched)
        {
            DebugLog("Completed by Fetch but Game is already started!");
            return;
        }

        // The boolean result of Activate is dropped, so false still counts as success. An
        // exception leaves IsFetched false and skips the set phase.
        await RunPhase<Exception>(ActivateMarker, "Activate", source.Activate);
        // Set before the values are applied, so it stays true even if malformed JSON stops them
        // halfway.
        IsFetched = true;
        await RunPhase<Exception>(SetMarker, "Set", async () => ApplyValues());
        DebugLog("Fetch Completed");
    }

    /// <summary>Gives every keyed setting the service's current value, which also undoes a tester's edits.</summary>
    public void ApplyValues() => settings.SetConfigValuesRemote(source);

    /// <summary>
    /// A key need only contain ABTestKey, in this exact case; empty values are left out.
    /// </summary>
    public List<ConfigDetails> GetABList() =>
    [
        .. source.AllValues
            .Where(pair => pair.Key.Contains("ABTestKey") && pair.Value.Length > 0)
            .Select(pair => new ConfigDetails { Key = pair.Key, Value = pair.Value }),
    ];

    public string GetABKeyValue(string key) => source.GetValue(key);

    public string GetIDFV() => AttributionWrapper.OrNull(device.UniqueId);

    void SetStartUserProperties()
    {
        analytics.SetUserProperty("isNewUser", OrmitFrameworkData.IsNewUser ? "1" : "0");
        analytics.SetUserProperty("dev_mode", "False");
        analytics.SetUserProperty("custom_first_open_time", FirstOpenTime);
        analytics.SetUserProperty("device_ram", $"{device.MemoryMegabytes}");
        analytics.SetUserProperty(AttributionWrapper.DeviceIdProperty, attribution.GetDeviceId());
        analytics.SetUserProperty("idfa", attribution.GetIDFA());
        analytics.SetUserProperty("idfv", GetIDFV());
        analytics.CheckInternetStatusUserProperty();
    }

    /// <summary>
    /// Only a TReported exception is marked as failed and sent as a crash, and it is then rethrown.
    /// Other types pass straight through, leaving a started marker with no outcome.
    /// </summary>
    async Task RunPhase<TReported>(string marker, string phase, Func<Task> work) where TReported : Exception
    {
        analytics.TrackLogProgress(marker, StepStatus.Started);
        try
        {
            await work();
        }
        catch (TReported error)
        {
            analytics.TrackLogProgress(marker, StepStatus.Failed);
            analytics.TrackCrash(new Exception($"{PrimaryAppWrapper.Service} Remote Config {phase} Exception: {error}"));
            DebugLog(error.Message);
            throw;
        }
        analytics.TrackLogProgress(marker, StepStatus.Succeeded);
    }

    static void DebugLog(string message) => OrmitLog.Log("OrmitRemoteConfig", message);
}
