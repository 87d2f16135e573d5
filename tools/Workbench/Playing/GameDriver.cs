using System.Runtime.CompilerServices;
using OrmitGames.Content;
using OrmitGames.Framework.Local;

namespace OrmitGames.Workbench;

/// <summary>
/// The whole game without a window, on a throw-away data folder, for the workbench and for tests. It belongs to the thread that made it,
/// and throws a <see cref="PlayFailure"/> from the tick in which an error is logged.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    readonly HostSettings settings;
    readonly Action<Host>? equip;
    readonly Func<IReadOnlyList<MetaSceneScriptable>>? neighbourhoods;
    readonly Queue<LogLine> errors = [];
    readonly bool ownsFolder;
    Host? host;

    /// <summary>Launches the game for a new player, and stops before its first tick.</summary>
    /// <param name="equip">Fills the platform's interfaces of each new host.</param>
    /// <param name="remoteConfig">The text of the remote configuration file, if there is to be one.</param>
    /// <param name="neighbourhoods">Stands in for the game's own.</param>
    /// <param name="folder">A data folder that outlives the driver, where a throw-away one is not wanted.</param>
    public GameDriver(int seed = 0, Action<Host>? equip = null, string? remoteConfig = null, bool debug = false,
        Func<IReadOnlyList<MetaSceneScriptable>>? neighbourhoods = null, string? folder = null)
    {
        ownsFolder = folder is null;
        folder ??= Directory.CreateTempSubdirectory("quenvale-play-").FullName;
        settings = new() { DataFolder = folder, Seed = seed, Debug = debug, LogSink = Hear };
        (this.equip, this.neighbourhoods, Player) = (equip, neighbourhoods, new(this, seed));
        if (remoteConfig is not null) File.WriteAllText(Path.Combine(Folder, LocalRemoteConfig.FileName), remoteConfig);
        try
        {
            Restart();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>After every tick.</summary>
    public event Action? Ticked;

    public string Folder => settings.DataFolder;
    public Player Player { get; }

    /// <summary>Every line since the first launch.</summary>
    public List<LogLine> Logged { get; } = [];

    /// <summary>Errors that the game means to log, such as a value that it reports and then goes on without; they fail nothing.</summary>
    public Predicate<LogLine>? IsExpected { get; set; }

    /// <summary>What the last tick took.</summary>
    public TimeSpan TickTime { get; private set; }

    public void Tick()
    {
        long start = TimeProvider.System.GetTimestamp();
        Host.Current.Tick();
        TickTime = TimeProvider.System.GetElapsedTime(start);
        ThrowLoggedError();
        Ticked?.Invoke();
    }

    public void Run(float seconds)
    {
        for (int i = Maths.RoundToInt(seconds * Clock.TicksPerSecond); i > 0; i--) Tick();
    }

    /// <param name="what">What is waited for, to finish "still waiting for".</param>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", float limit = 30)
    {
        for (int ticks = 0; !condition(); ticks++)
        {
            if (ticks > limit * Clock.TicksPerSecond) throw new PlayFailure($"after {limit} s, still waiting for {what}");
            Tick();
        }
    }

    /// <summary>As when the window is closed.</summary>
    public void Quit()
    {
        host?.Dispose();
        ThrowLoggedError();
    }

    /// <summary>Quits, launches again on the same folder, and stops before the first tick.</summary>
    public void Restart()
    {
        Quit();
        host = new(settings);
        equip?.Invoke(host);
        Player.Reset();
        Launch.Start(host, neighbourhoods);
    }

    public void Dispose()
    {
        host?.Dispose();
        if (ownsFolder) Directory.Delete(Folder, recursive: true);
    }

    void Hear(LogLine line)
    {
        Logged.Add(line);
        if (line.Level == LogLevel.Error && IsExpected?.Invoke(line) != true) errors.Enqueue(line);
    }

    void ThrowLoggedError()
    {
        if (errors.TryDequeue(out var error)) throw new PlayFailure($"an error was logged: {error.Text.Split('\n')[0]}", error.Text);
    }
}
