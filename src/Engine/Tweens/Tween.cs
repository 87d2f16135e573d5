using System.Runtime.CompilerServices;

namespace OrmitGames.Engine;

/// <summary>
/// A change over time. It first steps in the next tween phase, never inside the call that builds it, and ends quietly with its target.
/// The calls that set it up are in <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>Keeps rounding from costing a tick: 0.25 s is 15 ticks, not 16.</summary>
    private protected const double Slack = 1e-4;

    internal const int Endless = -1;

    readonly TweenRunner runner = Host.Get<TweenRunner>();
    TaskCompletionSource? waiters;
    int loop;

    private protected Tween(SceneElement target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Ease = ease;
        runner.Add(this);
    }

    public SceneElement Target { get; }

    /// <summary>Seconds that one loop takes, without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsComplete { get; private set; }

    /// <summary>Neither complete nor killed; it may be paused or waiting out its delay.</summary>
    public bool IsAlive => !IsComplete && !IsDead;

    public bool IsRunning => IsAlive && !IsPaused;

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool GoesBackAndForth { get; set; }
    internal bool IsRelative { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsPaused { get; set; }
    internal object? Id { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }

    internal Sequence? Parent { get; set; }
    internal bool IsListed { get; set; }
    internal bool IsKilled { get; private set; }
    internal bool IsDead => IsKilled || !Target.Exists || Parent is { IsDead: true };
    internal bool HasBegun { get; private set; }

    /// <summary>Seconds on its own clock, the delay included. A tween in a sequence goes by the sequence's.</summary>
    internal double Elapsed { get; private set; }

    /// <summary>Seconds that all loops take.</summary>
    internal double Length => Loops == Endless ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>Stops it where it stands, for good and without callbacks.</summary>
    public void Kill()
    {
        IsKilled = true;
        ReleaseWaiters();
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && Loops != Endless) MoveTo(Length);
    }

    /// <summary>Goes back to the start value and waits there, paused. A complete tween can be played again from there; a killed one cannot.</summary>
    public void Rewind()
    {
        if (IsDead) return;
        Undo();
        Elapsed = 0;
        IsPaused = true;
        runner.Add(this);
    }

    public void Restart()
    {
        Rewind();
        IsPaused = false;
    }

    /// <summary>The wait ends when the tween completes or is killed, and is cancelled when its target is destroyed.</summary>
    public TaskAwaiter GetAwaiter()
    {
        var task = (waiters ??= new()).Task;
        if (!IsAlive) ReleaseWaiters();
        return task.GetAwaiter();
    }

    internal void Step(float seconds)
    {
        Elapsed += seconds;
        if (Elapsed >= Delay - Slack) MoveTo(Math.Max(Elapsed - Delay, 0));
    }

    /// <summary>Shows the state at a time counted from the end of the delay. Any callback on the way may kill the tween.</summary>
    internal void MoveTo(double time)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Started?.Invoke();
            if (IsDead) return;
            Begin();
        }

        bool ends = time >= Length - Slack;
        int loopNow = ends ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        while (loop < loopNow)
        {
            Show(ProgressAt(loop++, 1));
            if (!IsDead) LoopEnded?.Invoke();
            if (IsDead || !HasBegun) return;
            if (!GoesBackAndForth) ShowStart();
        }

        loop = loopNow;
        Show(ProgressAt(loop, ends || Duration == 0 ? 1 : (float)(time / Duration - loop)));
        if (!IsDead) Updated?.Invoke();
        if (IsDead || !HasBegun) return;
        IsComplete = ends;
        if (!ends) return;
        LoopEnded?.Invoke();
        Completed?.Invoke();
        if (IsComplete) ReleaseWaiters();
    }

    /// <summary>Puts back what it has changed, as if it had not begun; it keeps the start value that it took.</summary>
    internal void Undo()
    {
        if (HasBegun && !IsDead) ShowStart();
        HasBegun = IsComplete = false;
        loop = 0;
    }

    internal virtual void ReleaseWaiters()
    {
        var released = waiters;
        waiters = null;
        if (Target.Exists) released?.SetResult();
        else released?.SetCanceled();
    }

    /// <summary>Adds what is still to be written to transforms, for a tween that ends in <paramref name="seconds"/>.</summary>
    /// <remarks>It is <paramref name="undone"/> when its sequence ends on a backward pass.</remarks>
    internal abstract void ListEndings(double seconds, bool undone, List<TweenEnding> endings);

    private protected float FinalProgress => ProgressAt(Loops - 1, 1);

    private protected virtual void Begin() { }

    private protected abstract void Show(float progress);

    private protected abstract void ShowStart();

    float ProgressAt(int loopIndex, float share)
    {
        if (GoesBackAndForth && loopIndex % 2 == 1) share = 1 - share;
        return Ease.At(Maths.Clamp01(share));
    }
}
