namespace OrmitGames.Framework.Common;

/// <summary>Waits and time limits on game time, for services that live as long as the host.</summary>
static class MainLoop
{
    public static Task Delay(float seconds) => Waits.Unowned(Wait.Seconds(seconds));

    public static Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : Waits.Unowned(Wait.Until(condition));

    /// <summary>Whether the task ended in time, well or badly. When late, it is left running.</summary>
    public static async Task<bool> EndsWithin(this Task task, float seconds)
    {
        using var limit = new CancellationTokenSource();
        await Task.WhenAny(task, Waits.Unowned(Wait.Seconds(seconds), limit.Token));
        limit.Cancel();
        return task.IsCompleted;
    }

    /// <summary>Ends as the task does, or with a <see cref="TimeoutException"/> while the task goes on.</summary>
    public static async Task Limited(this Task task, float seconds)
    {
        if (!await task.EndsWithin(seconds))
            throw new TimeoutException($"No answer within {seconds} s.");
        await task;
    }
}
