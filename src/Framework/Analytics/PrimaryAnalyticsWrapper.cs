/*
 * Forwards events, user properties and consent to the primary SDK once PrimaryAppWrapper has set
 * IsInitialized; earlier calls are dropped, not queued.
 */
using static System.Globalization.CultureInfo;

namespace OrmitGames.Framework.Analytics;

/// <summary>Sends events to the primary service with every value as text. Until it has started, they are dropped.</summary>
public sealed class PrimaryAnalyticsWrapper(IPrimarySdk sdk)
{
    public bool IsInitialized { get; internal set; }

    /// <summary>
    /// Values become culture-independent text: 1.5 is "1.5" everywhere, and null becomes an empty
    /// string. A null dictionary is passed on as null.
    /// </summary>
    public void LogAppEvent(string key, Dictionary<string, object?>? parameters = null)
    {
        if (IsInitialized)
            sdk.LogEvent(key, parameters?.ToDictionary(pair => pair.Key, object? (pair) => Convert.ToString(pair.Value, InvariantCulture)));
    }

    public void SetSceneView(string scene) => LogAppEvent("screen_view", new() { ["screen_name"] = scene });

    public void SetUserProperty(string name, string value)
    {
        if (IsInitialized)
            sdk.SetUserProperty(name, value);
    }

    public void SetConsent(bool consent)
    {
        if (!IsInitialized)
            return;
        sdk.SetCollectionEnabled(consent);
        Log.Info($"{(consent ? "Enabling" : "Disabling")} {PrimaryAppWrapper.Service} analytics collection. Consent:{consent}!");
    }

    /// <summary>
    /// Works before the start too, as it only subscribes to the SDK's event.
    /// </summary>
    public void ListenTokenReceived(Action<string> handler) => sdk.TokenReceived += handler;
}
