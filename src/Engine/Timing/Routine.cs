/*
 * Holds the state that Schedule polls. Its Step resumes a routine that is running and whose Wait
 * is over, keeps it while IsRunning holds, and otherwise calls End as it leaves. Subclasses decide
 * what Resume does and what, besides a destroyed owner, abandons the work.
 */
namespace OrmitGames.Engine;

/// <summary>Work that is spread over ticks: the steps of a routine, a delayed call, or the wait of a task.</summary>
public abstract class Routine(SceneElement? owner)
{
    bool stopped;

    public bool IsRunning => !stopped && !IsAbandoned;

    internal Wait Wait { get; private protected set; }

    private protected virtual bool IsAbandoned => owner is { IsDestroyed: true };

    public void Stop() => stopped = true;

    /// <summary>Its wait is over.</summary>
    internal abstract void Resume();

    /// <summary>It has left the schedule, finished or not.</summary>
    internal virtual void End(Exception? fault)
    {
        if (fault != null) Log.Exception(fault);
    }
}

sealed class SteppedRoutine(Component owner, IEnumerator<Wait> steps) : Routine(owner)
{
    /// <summary>
    /// Compared by value at each check: once either count has moved, the routine is over, even if
    /// the object is active again by the next step.
    /// </summary>
    readonly (int Object, int Component) epoch = (owner.Object.Deactivations, owner.RoutineStops);

    private protected override bool IsAbandoned =>
        base.IsAbandoned || !owner.Object.IsActive || epoch != (owner.Object.Deactivations, owner.RoutineStops);

    internal override void Resume()
    {
        if (steps.MoveNext()) Wait = steps.Current;
        else Stop();
    }
}

sealed class DelayedCall : Routine
{
    readonly Action action;

    public DelayedCall(SceneElement? owner, Wait wait, Action action) : base(owner) => (Wait, this.action) = (wait, action);

    internal override void Resume()
    {
        Stop();
        action();
    }
}

sealed class AwaitedWait : Routine
{
    readonly TaskCompletionSource source = new();
    readonly CancellationToken token;

    public AwaitedWait(SceneElement? owner, Wait wait, CancellationToken token) : base(owner) => (Wait, this.token) = (wait, token);

    public Task Task => source.Task;

    private protected override bool IsAbandoned => base.IsAbandoned || token.IsCancellationRequested;

    internal override void Resume()
    {
        // Stopped first, since SetResult may run the awaiting code before it returns.
        Stop();
        source.SetResult();
    }

    /// <summary>
    /// After SetResult the Try call changes nothing, so a null fault cancels only an abandoned
    /// wait. A fault goes to the awaiter instead of the log.
    /// </summary>
    internal override void End(Exception? fault) => _ = fault == null ? source.TrySetCanceled(token) : source.TrySetException(fault);
}
