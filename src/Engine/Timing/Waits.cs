namespace OrmitGames.Engine;

/// <summary>
/// Waits on the game's clock. Each names its owner and dies with it: a delayed call is dropped and a task is cancelled.
/// They go on while the owner is merely inactive.
/// </summary>
public static class Waits
{
    extension(SceneElement owner)
    {
        public Task WaitFor(Wait wait, CancellationToken token = default) => Schedule.Add(new AwaitedWait(owner, wait, token)).Task;

        public Task Delay(float seconds, CancellationToken token = default) => owner.WaitFor(Wait.Seconds(seconds), token);

        public Task Frames(int count, CancellationToken token = default) => owner.WaitFor(Wait.Frames(count), token);

        public Task NextFrame(CancellationToken token = default) => owner.Frames(1, token);

        public Task Until(Func<bool> condition, CancellationToken token = default) => owner.WaitFor(Wait.Until(condition), token);

        public Routine After(float seconds, Action action) => owner.After(Wait.Seconds(seconds), action);

        public Routine After(Wait wait, Action action) => Schedule.Add(new DelayedCall(owner, wait, action));
    }

    /// <summary>A wait for what lives as long as the host, and so has no owner.</summary>
    public static Task Unowned(Wait wait, CancellationToken token = default) => Schedule.Add(new AwaitedWait(null, wait, token)).Task;

    /// <inheritdoc cref="Unowned(Wait, CancellationToken)"/>
    public static Routine Unowned(Wait wait, Action action) => Schedule.Add(new DelayedCall(null, wait, action));

    /// <summary>Whether the task ended within a limit of unscaled seconds. Its fault is rethrown; when late, it is left running.</summary>
    public static async Task<bool> Within(this Task task, float seconds)
    {
        using var limit = new CancellationTokenSource();
        bool inTime = await Task.WhenAny(task, Unowned(Wait.UnscaledSeconds(seconds), limit.Token)) == task;
        limit.Cancel();
        if (inTime) await task;
        return inTime;
    }

    /// <summary>Lets a task run on unwatched. A fault is logged.</summary>
    public static void Forget(this Task task)
    {
        Host.CurrentOrNone?.ClaimContinuations();
        _ = LogFault(task);
    }

    static async Task LogFault(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
