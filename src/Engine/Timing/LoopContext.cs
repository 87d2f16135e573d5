using System.Collections.Concurrent;

namespace OrmitGames.Engine;

/// <summary>Brings the continuations of tasks back to the host's thread.</summary>
sealed class LoopContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next tick.</summary>
    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
            Log.Guard(next, static work => work.Callback(work.State));
    }
}
