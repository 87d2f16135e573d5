using System.Globalization;

namespace OrmitGames.Framework.Analytics;

/// <summary>Finds the day milestones that are due. Each goes out once, and only from a start on exactly its day.</summary>
public sealed class DayIndexTracker(OrmitFrameworkSettings settings)
{
    /// <summary>Today's unsent milestones, which count as sent from now on.</summary>
    public List<ReachDayEvent> Initialize()
    {
        List<ReachDayEvent> due = [];
        if (settings.AttributionKeys.ReachDayEvents is not { } milestones || !TryGetTimeAfterFirstOpen(out var span))
            return due;
        foreach (var milestone in milestones.Where(milestone => milestone.DayIndex == Math.Floor(span.TotalDays) && !HasEventSent(milestone)))
        {
            SetEventSend(milestone);
            due.Add(milestone);
        }
        return due;
    }

    /// <summary>False while the first start is unknown, as it is when the saved number is no date.</summary>
    public static bool TryGetTimeAfterFirstOpen(out TimeSpan span)
    {
        var isKnown = long.TryParse(Preferences.GetString(OrmitRemoteConfig.FirstOpenTimeSaveKey), CultureInfo.InvariantCulture, out var seconds)
            && seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
        span = isKnown ? Clock.UtcNow - DateTime.UnixEpoch.AddSeconds(seconds) : default;
        return isKnown;
    }

    public static void SetEventSend(ReachDayEvent milestone) => Preferences.SetInt(KeyOf(milestone), 1);

    public static bool HasEventSent(ReachDayEvent milestone) => Preferences.Has(KeyOf(milestone));

    static string KeyOf(ReachDayEvent milestone) => $"{milestone.DayIndex}-{milestone.EventId?.Value}";
}
