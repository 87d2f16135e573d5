namespace OrmitGames.Engine;

/// <summary>Something to wait for, counted from when it is made. A routine yields it and a task awaits it; it never ends inside that call.</summary>
public readonly struct Wait
{
    /// <summary>Forgives the rounding of a duration that is a whole number of ticks.</summary>
    const double Slack = 1e-5;

    int Frame { get; init; }
    double Time { get; init; }
    double UnscaledTime { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait NextFrame => Frames(1);

    /// <summary>Ends after this tick's late updates and cameras.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal bool IsOver
    {
        get
        {
            var clock = Host.Current.Time;
            return clock.Frame >= Frame && clock.Time >= Time && clock.UnscaledTime >= UnscaledTime && (Condition?.Invoke() ?? true);
        }
    }

    public static Wait Frames(int count) => new() { Frame = Clock.Frame + count };

    public static Wait Seconds(float seconds) => NextFrame with { Time = Host.Current.Time.Time + seconds - Slack };

    public static Wait UnscaledSeconds(float seconds) => NextFrame with { UnscaledTime = Host.Current.Time.UnscaledTime + seconds - Slack };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => While(() => routine.IsRunning);
}
