namespace OrmitGames.Desktop.Rendering;

/// <summary>The GPU's copies of things, each freed once nobody has asked for it between two sweeps.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable where TSource : class where TCopy : IDisposable
{
    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> wanted = [];

    public TCopy this[TSource source]
    {
        get
        {
            wanted.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = create(source);
        }
    }

    /// <summary>Spares a copy from the next sweep, without making one.</summary>
    public void Keep(TSource source) => wanted.Add(source);

    /// <summary>Has the next sweep free all that is not asked for from now on.</summary>
    public void ForgetWanted() => wanted.Clear();

    /// <summary>Whether it freed any.</summary>
    public bool Sweep()
    {
        int before = copies.Count;
        foreach (var (source, copy) in copies)
            if (!wanted.Contains(source) && copies.Remove(source)) copy.Dispose();
        wanted.Clear();
        return copies.Count < before;
    }

    public void Dispose()
    {
        wanted.Clear();
        Sweep();
    }
}
