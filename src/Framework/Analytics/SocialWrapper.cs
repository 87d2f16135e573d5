/*
 * Sends app events to the social SDK. LogAppEvent puts them through a ConsentQueue, which holds
 * them while the SDK's own IsInitialized is false. Init starts the SDK, whose callback runs
 * Activate: configure, apply the consent, activate the app, then flush the queue.
 */
namespace OrmitGames.Framework.Analytics;

/// <summary>Sends app events to the social platform, queueing them until it has started.</summary>
public sealed class SocialWrapper(ISocialSdk sdk)
{
    const string Service = "Facebook";
    const float InitLimit = 5;

    readonly ConsentQueue queue = new($"{Service}Wrapper");
    bool hasConsent;

    public bool IsInitialized => sdk.IsInitialized;

    public async Task<bool> Init(bool consent, bool isAdvertiserTrackingEnabled)
    {
        hasConsent = consent;
        // IsEnabled is true until SetConsent(false) is called, so a first Init goes on even when
        // consent is false; Activate applies the choice.
        if (!queue.IsEnabled)
            return IsInitialized;

        var completion = new TaskCompletionSource();
        if (IsInitialized)
            OnInit();
        else
            sdk.Init(OnInit);
        // The limit bounds the wait only: a callback that comes later still runs OnInit and
        // activates the SDK.
        await completion.Task.EndsWithin(InitLimit);
        return IsInitialized;

        void OnInit()
        {
            if (IsInitialized)
                Activate(isAdvertiserTrackingEnabled);
            else
                DebugLog($"{Service} failed to initialize!");
            // Unlike SetResult, this does not throw if the callback comes twice.
            completion.TrySetResult();
        }
    }

    public void LogAppEvent(string logEvent, float? valueToSum = null, Dictionary<string, object?>? parameters = null)
    {
        if (!queue.IsEnabled)
            return;
        var json = JsonConvert.SerializeObject(new { logEvent, valueToSum, parameters });
        DebugLog($"{Service} event {(IsInitialized ? "sent" : "queued")} => AppEvent:{json}");
        queue.Submit(IsInitialized, () => sdk.LogAppEvent(logEvent, valueToSum, parameters));
    }

    public void SetConsent(bool consent)
    {
        hasConsent = consent;
        queue.SetConsent(consent);
        sdk.SetAutomaticEvents(consent);
        DebugLog($"{(consent ? "Enabling" : "Disabling")} {Service}. Consent:{consent}!");
    }

    void Activate(bool isAdvertiserTrackingEnabled)
    {
        sdk.Configure(isAdvertiserTrackingEnabled, collectsAdvertiserId: false, dataProcessingOptions: []);
        DebugLog($"{Service} Advertiser ID Collection is set to: {false}!");
        // Has to come before Flush: without consent it empties the queue, so nothing held is sent.
        SetConsent(hasConsent);
        sdk.ActivateApp();
        DebugLog($"{Service} initialized, tracking pending events: {queue.Count}");
        queue.Flush();
    }

    static void DebugLog(string message) => Log.Info($"[OrmitFramework] {message}");
}
