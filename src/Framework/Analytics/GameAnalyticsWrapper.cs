/*
 * Passes progression and design events to the game analytics SDK. Both go through Submit, which
 * drops them without consent and otherwise hands them to a ConsentQueue, to be sent at once or
 * kept until Init. PrepareGameAnalytics hands over the keys with diagnostics off; from then on
 * diagnostics follow the consent.
 */
namespace OrmitGames.Framework.Analytics;

/// <summary>Sends progression and design events, queueing them until <see cref="Init"/>.</summary>
public sealed class GameAnalyticsWrapper(IGameAnalyticsSdk sdk)
{
    const string Tag = "GameAnalyticsWrapper";

    readonly ConsentQueue queue = new(Tag);
    bool isInitialized;

    public void PrepareGameAnalytics(OrmitFrameworkSettings settings)
    {
        OrmitLog.Log(Tag, "Preparing GameAnalytics!");
        var keys = settings.GameAnalyticsKeys;
        sdk.Prepare(keys.GameKey?.Value?.Trim() ?? "", keys.SecretKey?.Value?.Trim() ?? "", AppInfo.Version);
        sdk.SetDiagnostics(false);
    }

    public async Task<bool> Init(bool consent)
    {
        SetConsent(consent);
        // Init(false) on a fresh wrapper returns false without starting the SDK, and a later
        // Init(true) can still start it. Once started, it returns true whatever the consent.
        if (!queue.IsEnabled || isInitialized)
            return isInitialized;
        sdk.Start();
        OrmitLog.Log(Tag, $"GameAnalytics initialized, tracking pending events: {queue.Count}");
        queue.Flush();
        return isInitialized = true;
    }

    public void TrackProgressEvent(ProgressionStatus status, string progress, int? score, Dictionary<string, object?>? customFields) => Submit(
        isInitialized ? "progressEvent" : "ProgressEvent",
        new { status, progress, score, customFields },
        () => sdk.TrackProgression(status, progress, score, customFields));

    public void TrackDesignEvent(string eventName, float? eventValue = null, Dictionary<string, object?>? customFields = null) =>
        Submit("DesignEvent", new { eventName, eventValue, customFields }, () => sdk.TrackDesign(eventName, eventValue, customFields));

    public void SetConsent(bool consent)
    {
        queue.SetConsent(consent);
        sdk.SetDiagnostics(consent);
        OrmitLog.Log(Tag, $"{(consent ? "Enabling" : "Disabling")} GameAnalytics. Consent:{consent}!");
    }

    void Submit(string kind, object record, Action track)
    {
        if (!queue.IsEnabled)
            return;
        // The record is serialized for the log only. The queued call keeps the dictionary itself,
        // so changes made to it before Flush are sent too.
        OrmitLog.Log(Tag, $"GameAnalytics event {(isInitialized ? "sent" : "queued")} => {kind}:{JsonConvert.SerializeObject(record)}");
        queue.Submit(isInitialized, track);
    }
}
