namespace OrmitGames;

/// <summary>A milestone, sent both as a named analytics event and as an attribution token, whichever of them it has.</summary>
public abstract class CustomEventBase
{
    public const string SaveKeyPrefix = "Ormit.Analytics.CustomEvents";

    public string EventName { get; init; } = "";
    public OrmitPlatformSpecificString AttributionEventId { get; init; } = new();

    public abstract bool IsValid { get; }

    protected string Key => $"{SaveKeyPrefix}.{EventName}";

    public void TryTrack()
    {
        if (!IsValid) return;
        if (EventName != "") OrmitFramework.TrackEvent(EventName);
        if (AttributionEventId.Value is { Length: > 0 } token) OrmitFramework.TrackAttributionEvent(token);
        SetEventSend();
    }

    public bool HasEventSent() => Preferences.Has(Key);

    public void SetEventSend() => Preferences.SetInt(Key, 1);
}

/// <summary>Sent at every impression.</summary>
public sealed class DefaultImpressionEvent : CustomEventBase
{
    public override bool IsValid => true;
}

/// <summary>Sent once, when the player has seen enough adverts of both kinds early enough.</summary>
public sealed class DurationBasedImpressionEvent : CustomEventBase
{
    public int InterstitialCount { get; init; }
    public int RewardedCount { get; init; }

    /// <summary>The last day on which it may still be sent; the day of the first start is 0.</summary>
    public int DayCount { get; init; }

    public int InterstitialCounter
    {
        get => Preferences.GetInt(Key + ".InterstitialCounter");
        set => Preferences.SetInt(Key + ".InterstitialCounter", value);
    }

    public int RewardedCounter
    {
        get => Preferences.GetInt(Key + ".RewardedCounter");
        set => Preferences.SetInt(Key + ".RewardedCounter", value);
    }

    public int DayCounter => AnalyticsService.GetDayIndexAfterFirstOpen();

    public override bool IsValid =>
        !HasEventSent() && InterstitialCounter >= InterstitialCount && RewardedCounter >= RewardedCount && DayCounter <= DayCount;
}

/// <summary>Sent once, when enough mini-games have been finished.</summary>
public sealed class MiniGameCountEvent : CustomEventBase
{
    const string CounterKey = SaveKeyPrefix + ".MiniGameCountEvent.MiniGameCounter";

    public static int MiniGameCounter
    {
        get => Preferences.GetInt(CounterKey);
        set => Preferences.SetInt(CounterKey, value);
    }

    public int MiniGameCompletedCount { get; init; }

    public override bool IsValid => !HasEventSent() && MiniGameCounter >= MiniGameCompletedCount;
}

public sealed record MiniGameCountData(IReadOnlyList<MiniGameCountEvent> MiniGameCountEventList)
{
    /// <summary>Without any milestone, nothing is counted.</summary>
    public void OnMiniGameCompleted()
    {
        if (MiniGameCountEventList.Count == 0) return;
        MiniGameCountEvent.MiniGameCounter++;
        foreach (var milestone in MiniGameCountEventList) milestone.TryTrack();
    }
}
