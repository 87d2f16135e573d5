/*
 * Holds the backend client's server and the requests that await an answer. Services enqueue a task
 * with its callback, and Update, which has to be called again and again, delivers the callbacks of
 * those that have completed.
 */
namespace Strell;

/// <summary>The backend client's event queue. Every callback of every request is delivered from <see cref="Update"/>.</summary>
public static class Application
{
    sealed class State
    {
        public readonly List<(Task Request, Action Deliver)> Pending = [];
        public IServer? Server;
        public bool IsInitialized, IsSuspended;
    }

    static State Own => Host.Get<State>();

    /// <summary>Whoever answers the requests.</summary>
    public static IServer Server
    {
        get => Own.Server ?? throw new InvalidOperationException("The backend client has no server.");
        set => Own.Server = value;
    }

    /// <summary>The client's storage on the device.</summary>
    internal static string PathOf(params string[] names) => DataFolder.PathOf(["strell", .. names]);

    public static void Initialize()
    {
        if (Own.IsInitialized)
            return;
        Server.Connect();
        // Set only after Connect returns, so a call that threw can be repeated.
        Own.IsInitialized = true;
    }

    /// <summary>
    /// Requests can still complete while suspended; their delivery waits for Activate and the next
    /// Update.
    /// </summary>
    public static void Suspend() => Own.IsSuspended = true;

    public static void Activate() => Own.IsSuspended = false;

    public static void Update()
    {
        var pending = Own.Pending;
        if (Own.IsSuspended || pending.Count == 0)
            return;
        var answered = pending.FindAll(entry => entry.Request.IsCompleted);
        // Entries leave the list before their callbacks run, as a callback may enqueue another
        // request. With three pending and the second unanswered, the first and third are delivered
        // in that order and the second stays.
        pending.RemoveAll(answered.Contains);
        foreach (var entry in answered)
            Log.Guard(entry.Deliver);
    }

    internal static void Enqueue(Task request, Action deliver) => Own.Pending.Add((request, deliver));
}
