namespace OrmitGames.Tests;

/// <summary>A test with a host of its own on a throw-away data folder. An error that is logged and not expected fails it.</summary>
public abstract class HostTest : IDisposable
{
    Host? host;

    protected HostTest()
    {
        TestThread.Begin(End);
        Restart();
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quenvale-test-").FullName;

    protected List<LogLine> Logged { get; } = [];

    public virtual void Dispose()
    {
        TestThread.End();
        End();
        GC.SuppressFinalize(this);
        Assert.True(Logged.TrueForAll(line => line.Level < LogLevel.Error), string.Join('\n', Logged.Where(line => line.Level == LogLevel.Error)));
    }

    protected static void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.Current.Tick();
    }

    protected static void Run(float seconds) => Tick(Maths.RoundToInt(seconds * Clock.TicksPerSecond));

    protected static void RunUntil(Func<bool> condition, float limit = 30)
    {
        for (int ticks = 0; !condition(); ticks++)
        {
            Assert.True(ticks < limit * Clock.TicksPerSecond, $"Still waiting after {limit} s.");
            Tick();
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Quits cleanly, and starts a new host on the same folder.</summary>
    protected void Restart(Func<HostSettings, HostSettings>? change = null)
    {
        host?.Dispose();
        var settings = new HostSettings { DataFolder = DataFolder, LogSink = Logged.Add };
        host = new(change?.Invoke(settings) ?? settings);
    }

    /// <summary>Quits, and deletes the data folder.</summary>
    void End()
    {
        host?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Checks that an error with this text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(Logged.RemoveAll(line => line.Level == LogLevel.Error && line.Text.Contains(text)) > 0, $"No error with \"{text}\" was logged.");
}

/// <summary>
/// What a test runs on its thread. A test whose constructor throws is never disposed: its host would stay on the thread, and every later
/// test there would fail for it. So a test that begins first ends whatever the one before it left.
/// </summary>
static class TestThread
{
    [ThreadStatic] static Action? leftOver;

    /// <param name="end">Quits the test's host and deletes its folder, and checks nothing, since the test has failed already.</param>
    public static void Begin(Action end)
    {
        var left = leftOver;
        leftOver = end;
        left?.Invoke();
    }

    public static void End() => leftOver = null;
}
