using System.Runtime.CompilerServices;

namespace OrmitGames.Tests;

/// <summary>Readies the process before its first test.</summary>
static class TestProcess
{
    /// <summary>
    /// The runner gives each test a thread of the pool and holds it till the test ends, as many at once as there are cores. The work that
    /// the game hands to the pool, such as a sound to render or a picture to encode, would then queue behind the tests, and a test that
    /// waits for it in real time would fail whenever the machine is busy. So the pool keeps as many threads again for that work.
    /// </summary>
    [ModuleInitializer]
    internal static void KeepThreadsForTheGame()
    {
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(workers + Environment.ProcessorCount, ports);
    }
}
