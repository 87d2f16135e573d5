/*
 * Opens the backend's event log and sends events to it, keeping the current instance in shared
 * host state so that a second cannot be made before the first is disposed.
 */
namespace Strell;

/// <summary>The session's event log. There can be only one at a time.</summary>
public sealed class Analytics : SessionService
{
    sealed class Running
    {
        public Analytics? Instance;
    }

    public Analytics(Session? session) : base(session)
    {
        var running = Host.Get<Running>();
        if (running.Instance is { IsDisposed: false })
            throw new InvalidOperationException("Running multiple Strell.Analytics instances is not allowed. Dispose() the previous one first!");
        Server.OpenEventLog();
        // Set only after the log has opened, so a failed opening does not block the next attempt.
        running.Instance = this;
    }

    public void Log(string eventName, Dictionary<string, object?> parameters) => Server.LogEvent(eventName, parameters);

    public void LogPostInstallEvent(string eventName) => Log("attribution_info", new() { ["event"] = eventName });
}
