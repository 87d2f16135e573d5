/*
 * Holds work back until two ticks have been counted; Scenes finishes at most one due operation a
 * tick, from the front of its queue.
 */
namespace OrmitGames.Engine;

/// <summary>A load or an unload that has been asked for.</summary>
public sealed class SceneOperation
{
    const int Ticks = 2;

    readonly Action work;
    int ticksWaited;

    internal SceneOperation(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    /// <summary>
    /// Reads 0, 0.5, then 0.9 until the work has run.
    /// </summary>
    public float Progress => IsDone ? 1 : MathF.Min(0.9f, (float)ticksWaited / Ticks);

    internal bool IsDue => ticksWaited >= Ticks;

    internal void CountTick() => ticksWaited++;

    internal void Finish()
    {
        Log.Guard(work);
        IsDone = true;
    }
}
