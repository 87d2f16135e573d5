using System.Collections.Concurrent;

namespace OrmitGames.Content;

/// <summary>
/// What is made once for each key and shared for as long as something else holds it, and made again after that. So a room's meshes
/// and pictures go when it unloads, and not before.
/// </summary>
sealed class SharedWhileUsed<TKey, TValue> where TKey : notnull where TValue : class
{
    readonly ConcurrentDictionary<TKey, WeakReference<TValue>> made = [];

    /// <summary>Hosts on other threads may ask at the same time: they wait rather than make it twice.</summary>
    public TValue Get(TKey key, Func<TValue> make)
    {
        var kept = made.GetOrAdd(key, _ => new(null!));
        lock (kept)
        {
            if (kept.TryGetTarget(out var value)) return value;
            kept.SetTarget(value = make());
            return value;
        }
    }
}
