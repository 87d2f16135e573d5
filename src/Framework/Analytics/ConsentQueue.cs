/*
 * Buffers calls to an analytics sink until it is ready: Submit runs or queues them, Flush replays
 * them first in, first out, and refused consent empties the queue.
 */
namespace OrmitGames.Framework.Analytics;

/// <summary>Holds a sink's events until it has started. Without consent it holds and accepts nothing.</summary>
sealed class ConsentQueue(string tag)
{
    readonly Queue<Action> events = [];

    public bool IsEnabled { get; private set; } = true;
    public int Count => events.Count;

    public void SetConsent(bool consent)
    {
        IsEnabled = consent;
        if (!consent)
            events.Clear();
    }

    /// <summary>
    /// Consent is not checked here, so the wrappers test IsEnabled before they call.
    /// </summary>
    public void Submit(bool isSinkReady, Action track)
    {
        if (isSinkReady)
            Track(track);
        else
            events.Enqueue(track);
    }

    public void Flush()
    {
        while (events.TryDequeue(out var track))
            Track(track);
    }

    void Track(Action track)
    {
        // A call that throws is logged and swallowed, so one bad event does not keep Flush from
        // the rest.
        try
        {
            track();
        }
        catch (Exception error)
        {
            OrmitLog.Log(tag, error.Message);
        }
    }
}
