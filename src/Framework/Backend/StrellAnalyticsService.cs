/*
 * Logs events to the backend with the user properties attached. The properties live in
 * userProperties, in the session's profile fields and, as JSON, in Preferences; each change is
 * written in that order. Init creates the analytics client and brings back the saved properties,
 * and events tracked before it or after Dispose are dropped.
 */
using OrmitGames.Framework.Analytics;

namespace OrmitGames.Framework.Backend;

/// <summary>The backend's analytics sink. Every event carries the user properties, which are kept from one start to the next.</summary>
public sealed class StrellAnalyticsService(StrellSessionService sessionService) : IDisposable
{
    const string SaveKey = "Strell.Profile.Fields.Save";

    Strell.Analytics? analytics;
    Dictionary<string, object?> userProperties = [];

    public void Init()
    {
        try
        {
            analytics = new(sessionService.Session);
            if (Preferences.GetString(SaveKey) is { Length: > 0 } saved)
            {
                DebugLog($"Saved Profile Fields {saved}");
                var fields = JsonValues.Parse(saved);
                DebugLog($"Deserialized Profile Fields Dict Count:{fields.Count}");
                // Replaces whatever userProperties held before Init and hands the saved fields to
                // the session too, which starts without them.
                SetProfileFields(fields);
            }
            DebugLog($"Account Id : {sessionService.GetStrellAccountId()}");
        }
        catch (Exception error)
        {
            DebugLog($"Failed to initialize Strell Analytics: {error}");
            throw;
        }
    }

    /// <summary>The user properties are written into the caller's own dictionary.</summary>
    public void TrackEvent(string name, Dictionary<string, object?>? parameters = null)
    {
        if (analytics is null)
            return;
        parameters ??= [];
        // The prefix sets user properties apart from the event's own parameters: a property
        // "level" of 5 is sent as "up.level" = 5, and overwrites a parameter of that name.
        foreach (var (property, value) in userProperties)
            parameters[$"up.{property}"] = value;
        analytics.Log(name, parameters);
        DebugLog($"Tracking Strell Event : {name}{OrmitAnalytics.Describe(parameters)}");
    }

    public void SetUserProperty(string name, object value)
    {
        DebugLog($"Setting Strell User Property : {name} Value: {value}");
        SetProfileField(name, value);
    }

    public void SetProfileField(string name, object value)
    {
        userProperties[name] = value;
        sessionService.Session?.SetProfileField(name, value);
        SaveProfile();
    }

    /// <summary>Replaces every user property.</summary>
    public void SetProfileFields(Dictionary<string, object?> fields)
    {
        // Keeps the caller's dictionary itself, so later SetProfileField calls write into it. The
        // session makes its own copy.
        userProperties = fields;
        sessionService.Session?.SetProfileFields(fields);
        SaveProfile();
    }

    public void LogPostInstallEvent(string name) => analytics?.LogPostInstallEvent(name);

    public void Dispose()
    {
        analytics?.Dispose();
        analytics = null;
    }

    void SaveProfile()
    {
        // Saves the session's fields, not userProperties. Without a session the earlier save stays
        // as it was, and the change lives only in memory.
        if (sessionService.Session?.GetProfileFieldsAsJsonString() is not { } json)
            return;
        Preferences.SetString(SaveKey, json);
        DebugLog($"Current Profile Fields : {json}");
    }

    static void DebugLog(string message) => OrmitLog.Log("StrellAnalytics", message);
}
