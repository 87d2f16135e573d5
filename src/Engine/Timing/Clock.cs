/*
 * Turns a count of ticks into the times that callers read. ClockState.Advance moves the count on,
 * and Clock only reads the state, except that TimeScale sets the rate for later ticks.
 */
namespace OrmitGames.Engine;

/// <summary>The running host's time. Every tick is a sixtieth of a second, whatever the display does.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;
    public const float UnscaledDeltaTime = 1f / TicksPerSecond;

    /// <summary>Ticks since the start.</summary>
    public static int Frame => State.Frame;

    public static float Time => (float)State.Time;
    public static float DeltaTime => State.DeltaTime;
    public static float UnscaledTime => (float)State.UnscaledTime;

    /// <summary>Takes effect with the next tick.</summary>
    public static float TimeScale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>
    /// Without a wall clock, the date moves with the ticks and ignores TimeScale.
    /// </summary>
    public static DateTime UtcNow =>
        Host.Current.Settings.WallClock?.GetUtcNow().UtcDateTime ?? Host.Current.Settings.VirtualStart.AddSeconds(State.UnscaledTime);

    public static DateTime Now => UtcNow.ToLocalTime();

    static ClockState State => Host.Current.Time;
}

sealed class ClockState
{
    public int Frame { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime => (double)Frame / Clock.TicksPerSecond;
    public float DeltaTime { get; private set; } = Clock.UnscaledDeltaTime;
    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Frame++;
        // Fixed once a tick, so setting Scale between two calls leaves the current DeltaTime
        // alone.
        DeltaTime = Clock.UnscaledDeltaTime * Scale;
        // Summed because the scale may change: 60 ticks at 1 and 60 at 0.5 make 1.5 seconds, while
        // UnscaledTime reads 2.
        Time += (double)Scale / Clock.TicksPerSecond;
    }
}
