namespace OrmitGames.Desktop;

/// <summary>Says how many ticks to run before each picture, so that the rules keep their rate on any display.</summary>
public sealed class TickPacer
{
    /// <summary>Time lost beyond this is given up: the game slows down rather than falling ever further behind.</summary>
    public const int MostTicksPerPicture = 8;

    /// <summary>A tick may run this share early. Otherwise the jitter of a 60 Hz display would alternate none and two.</summary>
    const double Early = 0.25;

    double owed;

    public int FewestTicksPerPicture { get; set; } = 1;

    /// <summary>How long to rest before the next ticks are due.</summary>
    public TimeSpan Rest => TimeSpan.FromSeconds(Math.Max(FewestTicksPerPicture - Early - owed, 0) / Clock.TicksPerSecond);

    /// <summary>Takes the time since the last call, and gives the ticks to run now, if any.</summary>
    public int TicksAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Clock.TicksPerSecond, MostTicksPerPicture);
        int ticks = Rest > TimeSpan.Zero ? 0 : Math.Max((int)owed, FewestTicksPerPicture);
        owed -= ticks;
        return ticks;
    }
}
