/*
 * Receives the game's analytics calls and spreads them over the sinks. TrackEvent checks an event,
 * refreshes the internet status and calls Send, which hands the event to the social, game, primary
 * and backend services; crash keys, milestone tokens and advert revenue take their own routes.
 * OnGameStarted opens a timer that Tick advances and OnGamePlayed reads and removes. Init starts
 * the social and game sinks, while the primary one drops what it gets until PrimaryAppWrapper has
 * started it.
 */
using OrmitGames.Framework.Backend;

namespace OrmitGames.Framework.Analytics;

/// <summary>The one way in for analytics: fans events and user properties out to every sink, and times the levels.</summary>
public sealed class OrmitAnalytics(
    OrmitFrameworkSettings settings, DayIndexTracker dayIndexTracker, IDevice device, SocialWrapper social, GameAnalyticsWrapper game,
    PrimaryAnalyticsWrapper primary, StrellAnalyticsService backend, CrashReportWrapper crashes, AttributionWrapper attribution) : ITickable
{
    const string Tag = "OrmitAnalytics";

    sealed record CustomDuration(int LevelIndex, string LevelId)
    {
        public float Duration { get; set; }
    }

    /// <summary>
    /// Levels begun and not yet ended, oldest first. A level can be in it more than once, as each
    /// start adds an entry.
    /// </summary>
    readonly List<CustomDuration> durations = [];
    bool canCount;
    /// <summary>
    /// Null until the first check, which therefore sends the status whatever it is.
    /// </summary>
    Reachability? lastInternetStatus;

    public void InitMMP() => attribution.Init();

    public void Init(bool consent, bool isAdvertiserTrackingEnabled)
    {
        // Neither start is awaited. A sink that is not ready but still accepts events queues the
        // milestones sent below.
        social.Init(consent, isAdvertiserTrackingEnabled).Forget();
        game.Init(consent).Forget();
        foreach (var milestone in dayIndexTracker.Initialize())
            TrackMilestone($"reach_day_{milestone.DayIndex}", milestone.EventId);
        SetUserProperty(AttributionWrapper.DeviceIdProperty, GetAttributionId());
        canCount = true;
    }

    public void Tick()
    {
        // While this is false, as during a pause, no open level gains time.
        if (!canCount)
            return;
        foreach (var level in durations)
            level.Duration += Clock.DeltaTime;
    }

    public void OnApplicationPaused(bool paused) => canCount = !paused;

    public void SetConsent(bool consent)
    {
        social.SetConsent(consent);
        game.SetConsent(consent);
        primary.SetConsent(consent);
    }

    public string GetAttributionId() => attribution.GetDeviceId();

    public void SetLevelId(int levelIndex, string levelId)
    {
        crashes.SetLevelIdKey(levelId);
        crashes.SetLevelKey(levelIndex);
    }

    /// <summary>
    /// Fills extraParams in place if it is given, so each call needs a fresh dictionary. One used
    /// for a start cannot be passed again for the end: level_index would be added twice, and Add
    /// throws.
    /// </summary>
    public void OnGameStarted(int levelIndex, string levelId, StartType startType, Dictionary<string, object?>? extraParams = null)
    {
        SetLevelId(levelIndex, levelId);
        foreach (var milestone in settings.AttributionKeys.ReachLevelEvents?.Where(milestone => milestone.LevelIndex == levelIndex) ?? [])
            TrackMilestone($"reach_level_{levelIndex}", milestone.EventId);
        durations.Add(new(levelIndex, levelId));

        var parameters = WithLevel(extraParams, levelIndex, levelId);
        parameters.Add("level_status", startType);
        game.TrackProgressEvent(ProgressionStatus.Start, $"{levelId}_{levelIndex}", null, parameters);
        TrackEvent("custom_level_start", parameters);
    }

    public void OnGamePlayed(int levelIndex, string levelId, EndType endType, Dictionary<string, object?>? extraParams = null)
    {
        // Searches from the end, so that a replay closes its own attempt: with entries of 40 and
        // 10 open for one level, 10 is reported and removed, and the 40 stays. An end without a
        // start reports 0.
        var newest = durations.FindLastIndex(level => level.LevelIndex == levelIndex && level.LevelId == levelId);
        var parameters = WithLevel(extraParams, levelIndex, levelId);
        parameters.Add("level_duration", newest < 0 ? 0f : durations[newest].Duration);
        parameters.Add("level_status", endType);
        if (newest >= 0)
            durations.RemoveAt(newest);

        var status = endType switch
        {
            EndType.Success or EndType.Skip => ProgressionStatus.Complete,
            EndType.Fail or EndType.Quit => ProgressionStatus.Fail,
            _ => ProgressionStatus.Undefined,
        };
        game.TrackProgressEvent(status, $"{levelId}_{levelIndex}", null, parameters);
        TrackEvent("custom_level_end", parameters);
    }

    public void TrackCrash(Exception exception) => crashes.LogException(exception);

    public void SetCurrentScene(string scene)
    {
        primary.SetSceneView(scene);
        backend.TrackEvent("screen_changed", new() { ["screen_name"] = scene });
    }

    /// <summary>An empty name or parameter is logged as an error, and the event goes out all the same.</summary>
    public void TrackEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName))
            OrmitLog.LogE(Tag, "Event name can not be null or empty!");
        // The test is on the value's text, so 0 and false pass, while null and an empty string do
        // not.
        foreach (var (key, value) in parameters ?? [])
        {
            if (key.Length == 0 || string.IsNullOrEmpty(value?.ToString()))
                OrmitLog.LogE(Tag, "Event parameters can not be null or empty!");
        }

        // Comes before Send, so that a changed status is set before the event goes out.
        CheckInternetStatusUserProperty();
        Send(eventName, null, parameters);
        OrmitLog.Log(Tag, $"Tracking Regular Event : {eventName}{Describe(parameters)}");
    }

    /// <summary>
    /// Skips TrackEvent's checks, status refresh and log. The status doubles as the design value:
    /// StepStatus.Failed goes out as 2 there and in progress_status.
    /// </summary>
    public void TrackLogProgress(string progress, int status) =>
        Send("log_progress", status, new() { ["progress_name"] = progress, ["progress_status"] = status });

    public void SetUserProperty(string property, string? value)
    {
        value ??= "null";
        primary.SetUserProperty(property, value);
        crashes.SetCustomKey(property, value);
        backend.SetUserProperty(property, value);
        OrmitLog.Log(Tag, $"Setting User Property : {property}  *****  {value}");
    }

    public void CheckInternetStatusUserProperty()
    {
        var status = device.Reachability;
        if (status == lastInternetStatus)
            return;
        SetUserProperty("internet_status", status.ToString());
        lastInternetStatus = status;
    }

    public void OnImpressionTracked(MediationType mediation, double revenue, string networkName, string adUnitId, string adType,
        string placementName, Dictionary<string, object?>? extras)
    {
        attribution.TrackAdRevenue(mediation, revenue, networkName, adUnitId, placementName);
        Dictionary<string, object?> parameters = new()
        {
            ["ad_type"] = mediation == MediationType.Primary ? adType : adUnitId,
            ["revenue"] = revenue,
            ["networkName"] = networkName,
            ["placement"] = placementName,
        };
        // The merged copy throws on a repeated key, so extras may not hold ad_type, revenue,
        // networkName or placement.
        TrackEvent("custom_ad_impression", new(parameters.Concat(extras ?? [])));
    }

    public void OnRewardedShown(string placement, Dictionary<string, object?>? extras = null) =>
        TrackEvent("rewarded_trigger", new((extras ?? []).Prepend(new("placement", placement))));

    public void ABTestStart(string key, object value) => TrackABTest("ABTestStart", "Started", ("key", key), ("value", value));

    public void ABTestFinish(string key, object value) => TrackABTest("ABTestFinish", "Finished", ("key", key), ("value", value));

    public void ABTestStartStrell(string key, string variant) =>
        TrackABTest("ABTestStartStrell", "Started", ("ab_test_key", key), ("ab_test_variant", variant));

    public void ABTestFinishStrell(string key, string variant) =>
        TrackABTest("ABTestFinishStrell", "Finished", ("ab_test_key", key), ("ab_test_variant", variant));

    /// <summary>
    /// Gives "  ***** coins : 5" for coins = 5, and an empty text for null or no parameters.
    /// </summary>
    internal static string Describe(Dictionary<string, object?>? parameters) =>
        string.Concat(parameters?.Select(pair => $"  ***** {pair.Key} : {pair.Value}") ?? []);

    void TrackABTest(string eventName, string change, (string Name, string Text) key, (string Name, object? Value) variant)
    {
        OrmitLog.Log(Tag, $"User Has AB Test {change}: Key:{key.Text}  Value: {variant.Value}");
        TrackEvent(eventName, new() { [key.Name] = key.Text, [variant.Name] = variant.Value });
    }

    /// <summary>
    /// A milestone without a token still sends its named event; the attribution service then gets
    /// null.
    /// </summary>
    void TrackMilestone(string eventName, OrmitPlatformSpecificString? token)
    {
        TrackEvent(eventName);
        attribution.TrackEvent(token?.Value);
    }

    /// <summary>
    /// Only the game sink uses designValue. The social, game and primary sinks each apply their own
    /// consent or start check, so one that drops an event does not hold back the others.
    /// </summary>
    void Send(string eventName, float? designValue, Dictionary<string, object?>? parameters)
    {
        social.LogAppEvent(eventName, null, parameters);
        game.TrackDesignEvent(eventName, designValue, parameters);
        primary.LogAppEvent(eventName, parameters);
        backend.TrackEvent(eventName, parameters);
    }

    /// <summary>
    /// Returns the caller's own dictionary, now changed, and throws if it already holds either key.
    /// Null starts a new one.
    /// </summary>
    static Dictionary<string, object?> WithLevel(Dictionary<string, object?>? parameters, int levelIndex, string levelId)
    {
        parameters ??= [];
        parameters.Add("level_index", levelIndex);
        parameters.Add("level_id", levelId);
        return parameters;
    }
}
