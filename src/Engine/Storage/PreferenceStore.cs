namespace OrmitGames.Engine;

/// <summary>The preferences in memory. Snapshots are taken between ticks, so that a file never holds half of a tick's changes.</summary>
sealed class PreferenceStore : IDisposable
{
    /// <summary>Gathers a burst of changes into one write, and is also the pause before a failed one is tried again.</summary>
    const int TicksBeforeWriting = Clock.TicksPerSecond / 2;

    readonly FolderLock folderLock = new(DataFolder.Root);
    readonly PreferenceFile file = new(DataFolder.Root);
    readonly Dictionary<string, object> values;

    /// <summary>Refilled for each write once the last has finished, since a save that grows with play is written every few seconds.</summary>
    readonly Dictionary<string, object> spareSnapshot = [];

    Task<Exception?>? writing;
    bool changed, failing, closed;
    int ticksWaited;

    public PreferenceStore()
    {
        // The folder is this copy's alone now, so no draft in it has a writer any more.
        WholeFile.ClearDrafts(DataFolder.Root);
        values = file.Read();
        Host.Current.On(Phase.AfterTick, WriteWhenDue);
        Host.Current.PauseChanged += _ => WriteChanges();
        Host.Current.FocusChanged += _ => WriteChanges();
    }

    /// <summary>A text or an integer; null for an absent key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value)) return;
            if (value is null) values.Remove(key);
            else values[key] = value;
            MarkChanged();
        }
    }

    public void Clear()
    {
        values.Clear();
        MarkChanged();
    }

    public void WriteSoon() => ticksWaited = TicksBeforeWriting;

    /// <summary>Raised on the main thread by the first of a run of failed writes. The store goes on trying.</summary>
    public event Action? WritingFailed;

    public void Dispose()
    {
        closed = true;
        WriteAndWait();
        folderLock.Dispose();
    }

    void MarkChanged()
    {
        changed = true;

        // A part of the host that is older than the store is disposed after it, and may still save.
        if (closed) WriteAndWait();
    }

    void WriteWhenDue()
    {
        if (writing is { IsCompleted: true }) FinishWrite();
        if (changed && ++ticksWaited >= TicksBeforeWriting && writing is null) WriteChanges();
    }

    void WriteAndWait()
    {
        FinishWrite();
        if (changed) Conclude(TryWrite(values));
    }

    /// <summary>Starts a write on a thread of its own, behind the one that may be under way.</summary>
    void WriteChanges()
    {
        if (writing is { IsCompleted: true }) FinishWrite();
        if (!changed) return;
        (changed, ticksWaited) = (false, 0);
        var snapshot = writing is null ? spareSnapshot : new(values.Count);
        snapshot.Clear();
        foreach (var (key, value) in values) snapshot[key] = value;
        writing = (writing ?? Task.CompletedTask)
            .ContinueWith(_ => TryWrite(snapshot), default, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    void FinishWrite()
    {
        if (writing is null) return;
        Conclude(writing.Result);
        writing = null;
    }

    void Conclude(Exception? failure)
    {
        bool isNew = failure is not null && !failing;
        if (failure is not null && (isNew || closed)) Log.Warning($"Progress could not be saved; the earlier save is kept. {failure.Message}");
        failing = failure is not null;
        changed |= failing;
        if (isNew && !closed) WritingFailed?.Invoke();
    }

    Exception? TryWrite(Dictionary<string, object> snapshot)
    {
        try
        {
            file.Write(snapshot);
            return null;
        }
        catch (Exception error) when (error.IsFileError)
        {
            return error;
        }
    }
}
