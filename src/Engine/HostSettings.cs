namespace OrmitGames.Engine;

/// <summary>All that a run takes from outside. The same settings and the same input give the same run.</summary>
public sealed record HostSettings
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; }

    /// <summary>Switches the testers' keys and panel on.</summary>
    public bool Debug { get; init; }

    /// <summary>Lifts the log filter.</summary>
    public bool Verbose { get; init; }

    /// <summary>The wall clock. Without one, time starts at <see cref="VirtualStart"/> and passes only with the ticks.</summary>
    public TimeProvider? WallClock { get; init; }

    public DateTime VirtualStart { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public Action<LogLine>? LogSink { get; init; }
}
