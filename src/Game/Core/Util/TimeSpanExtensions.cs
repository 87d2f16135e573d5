/*
 * Turns time spans into short texts by testing the units from the largest down, and measures the
 * time since a date. Days, Hours, Minutes and Seconds are the parts of a span, not totals, so 25
 * hours match as 1 day and 1 hour. ShortTimeFormatColon instead takes the total minutes, so two
 * hours read 120:0.
 */
namespace OrmitGames;

public static class TimeSpanExtensions
{
    /// <summary>The two largest units: "1d 3hr", or "1d 3h" when short.</summary>
    public static string TimeFormat(this TimeSpan span, bool isShort = false)
    {
        var (hours, minutes, seconds) = isShort ? ("h", "m", "s") : ("hr", "min", "sec");
        // The first unit above zero decides, and the next one down is shown even when it is zero:
        // three days and fifty minutes read "3d 0hr". An empty span reaches the last arm and reads
        // "0sec".
        return span switch
        {
            { Days: > 0 } => $"{span.Days}d {span.Hours}{hours}",
            { Hours: > 0 } => $"{span.Hours}{hours} {span.Minutes}{minutes}",
            { Minutes: > 0 } => $"{span.Minutes}{minutes} {span.Seconds}{seconds}",
            _ => $"{span.Seconds}{seconds}",
        };
    }

    /// <summary>The largest unit: "5 hours".</summary>
    public static string TimeFormatSingleElement(this TimeSpan span) => span switch
    {
        { Days: > 0 } => Counted(span.Days, "day"),
        { Hours: > 0 } => Counted(span.Hours, "hour"),
        { Minutes: > 0 } => Counted(span.Minutes, "minute"),
        _ => $"{span.Seconds} seconds",
    };

    /// <summary>Minutes and seconds, without leading zeros.</summary>
    public static string ShortTimeFormatColon(this TimeSpan span) => $"{(int)span.TotalMinutes}:{span.Seconds}";

    /// <summary>The largest unit: "2h".</summary>
    public static string TimeFormatSingleElementShort(this TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}d",
        { Hours: > 0 } => $"{span.Hours}h",
        { Minutes: > 0 } => $"{span.Minutes}m",
        { Seconds: > 0 } => $"{span.Seconds}s",
        _ => "0",
    };

    /// <summary>
    /// Just 1 takes the singular: "1 day", "2 days".
    /// </summary>
    static string Counted(int count, string unit) => count == 1 ? $"{count} {unit}" : $"{count} {unit}s";
}

/// <summary>
/// Despite its name, TimeRemaining grows as time passes: an hour ago gives plus one hour, and a
/// time still to come gives a negative span.
/// </summary>
public static class DateTimeExtensions
{
    /// <summary>From that UTC time until now.</summary>
    public static TimeSpan TimeRemaining(this DateTime time) => Clock.UtcNow - time;
}
