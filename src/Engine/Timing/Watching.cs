/*
 * Lets the host's Waits phase drive R3's polling, through the work list that TickFrames keeps.
 */
using R3;

namespace OrmitGames.Engine;

/// <summary>
/// Alive is part of the compared pair, so destruction counts as a change even when the value looks
/// the same: (true, 0) becomes (false, 0), and TakeWhile ends the watch.
/// </summary>
public static class Watching
{
    /// <summary>Reports a value at once, and then in each tick that finds it changed, until the owner is destroyed.</summary>
    public static IDisposable Watch<T>(this SceneElement owner, Func<T> read, Action<T> changed) => Observable
        .EveryValueChanged(owner, watched => (Alive: watched.Exists, Value: watched.Exists ? read() : default!), Host.Get<TickFrames>())
        .TakeWhile(static reading => reading.Alive)
        .Subscribe(reading => Log.Guard(reading.Value, changed), Log.Exception, static end =>
        {
            if (end.IsFailure) Log.Exception(end.Exception);
        });

    sealed class TickFrames : FrameProvider
    {
        readonly List<IFrameRunnerWorkItem> watchers = [];

        public TickFrames() => Host.Current.On(Phase.Waits, Run);

        public override long GetFrameCount() => Clock.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => watchers.Add(callback);

        void Run()
        {
            // Count is read anew, so a watcher added meanwhile runs in this tick; i-- keeps the
            // next from being skipped.
            for (int i = 0; i < watchers.Count; i++)
                if (!watchers[i].MoveNext(Clock.Frame)) watchers.RemoveAt(i--);
        }
    }
}
