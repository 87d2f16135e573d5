using System.Runtime.InteropServices;

namespace OrmitGames.Engine;

/// <summary>Who has yet to catch up with a change to a collider.</summary>
[Flags]
enum Pending { None = 0, Bounds = 1, Triggers = 2, Simulation = 4 }

/// <summary>
/// The colliders that are switched on, with their bounds side by side. A scene has some hundreds, and running down that list is quicker
/// than keeping a tree in order while things move.
/// </summary>
sealed class ColliderSet
{
    const float Margin = 1e-3f;

    readonly List<Entry> entries = [];
    readonly List<Collider> unmeasured = [];
    int lastSerial;

    /// <summary>Changed or switched off since the trigger watch last took them.</summary>
    public List<Collider> ForTriggers { get; } = [];

    /// <summary>Changed or switched off since the simulation last took them.</summary>
    public List<Collider> ForSimulation { get; } = [];

    /// <summary>Up to date as of now, and valid until a collider is switched on or off.</summary>
    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            foreach (var collider in unmeasured)
            {
                collider.Pending &= ~Pending.Bounds;
                if (!collider.IsOn) continue;
                var bounds = collider.Bounds;
                entries[collider.Slot] = new(bounds.Min - new Vector3(Margin), bounds.Max + new Vector3(Margin), collider, collider.IsTrigger);
            }
            unmeasured.Clear();
            return CollectionsMarshal.AsSpan(entries);
        }
    }

    public void Add(Collider collider)
    {
        if (collider.Serial == 0) collider.Serial = ++lastSerial;
        collider.Slot = entries.Count;
        entries.Add(new() { Collider = collider });
        MarkChanged(collider);
    }

    public void Remove(Collider collider)
    {
        var last = entries[^1];
        entries[last.Collider.Slot = collider.Slot] = last;
        entries.RemoveAt(entries.Count - 1);
        collider.Slot = -1;
        MarkChanged(collider);
    }

    public void MarkChanged(Collider collider)
    {
        if ((collider.Pending & Pending.Bounds) == 0) unmeasured.Add(collider);
        if ((collider.Pending & Pending.Triggers) == 0) ForTriggers.Add(collider);
        if ((collider.Pending & Pending.Simulation) == 0) ForSimulation.Add(collider);
        collider.Pending = Pending.Bounds | Pending.Triggers | Pending.Simulation;
    }

    public readonly record struct Entry(Vector3 Min, Vector3 Max, Collider Collider, bool IsTrigger)
    {
        public bool Meets(in Entry other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
    }
}
