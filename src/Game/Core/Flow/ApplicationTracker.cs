/*
 * Passes the engine's pause and quit callbacks on as static events. The listeners and the quitting
 * flag sit in a state object held by the host, not in static fields. Quit can be raised from
 * DeInit or from OnApplicationQuit, whichever comes first.
 */
namespace OrmitGames;

/// <summary>Offers the application's pause and its end as events.</summary>
public sealed class ApplicationTracker : SingletonComponent<ApplicationTracker>
{
    public static event Action OnPause { add => Notices.Pause += value; remove => Notices.Pause -= value; }

    /// <summary>Each listener hears it once.</summary>
    public static event Action OnQuit { add => Notices.Quit += value; remove => Notices.Quit -= value; }

    public static bool IsQuitting => Notices.IsQuitting;
    public static bool IsPlaying => !Host.Current.IsQuitting;

    static State Notices => Host.Get<State>();

    protected override int ExecutionSlot => -24100;

    /// <summary>Once, before the first scene.</summary>
    public static void Initialize() => Instantiate(keepAcrossScenes: true);

    protected override void DeInit() => RaiseOnQuit();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Notices.Pause?.Invoke();
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        RaiseOnQuit();
    }

    static void RaiseOnQuit()
    {
        // Set before the listeners run, so that they already see IsQuitting as true.
        Notices.IsQuitting = true;
        // Reads and empties the list in one step, so a second call finds null and invokes nobody
        // again.
        Interlocked.Exchange(ref Notices.Quit, null)?.Invoke();
    }

    sealed class State
    {
        public Action? Pause, Quit;
        public bool IsQuitting;
    }
}
