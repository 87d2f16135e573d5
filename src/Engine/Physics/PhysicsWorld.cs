/*
 * Runs Step in the Physics phase: changed colliders go to the solver, which then steps, triggers
 * are retested, and both kinds of touch are reported. ColliderSet queues a change separately for
 * the solver and the triggers, and a collider's Pending mark must go when its queue is emptied, or
 * its later changes would not be queued. Reports come last, since a listener that switches
 * colliders on or off would alter the lists that the loops run through.
 */
namespace OrmitGames.Engine;

/// <summary>A host's colliders and bodies, and their step. Only what has changed costs anything, and without a free body there is no solver.</summary>
sealed class PhysicsWorld : IDisposable
{
    readonly Touches triggers = new(areTriggers: true);
    Simulation? simulation;

    public PhysicsWorld()
    {
        Host.Current.On(Phase.Physics, Step);
        Host.Get<ColliderPresses>();
    }

    public ColliderSet Colliders { get; } = new();
    public List<Body> Bodies { get; } = [];
    public Touches Contacts { get; } = new(areTriggers: false);
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    /// <summary>
    /// Shared by the mesh colliders, each of whose searches clears and refills it, so a result
    /// holds only until the next search.
    /// </summary>
    public List<int> TriangleScratch { get; } = [];

    public void Remove(Body body)
    {
        Bodies.Remove(body);
        body.Solid?.Discard();
        body.Solid = null;
    }

    public void Dispose()
    {
        simulation?.Dispose();
        simulation = null;
    }

    void Step()
    {
        // While time stands still nothing is reported, and changes wait in their queues.
        if (Clock.DeltaTime <= 0) return;
        Simulate();
        WatchTriggers();
        triggers.Report();
        Contacts.Report();
    }

    void Simulate()
    {
        bool anyIsFree = Bodies.Exists(body => !body.IsKinematic);
        if (anyIsFree) simulation ??= new(this);
        foreach (var collider in Colliders.ForSimulation)
        {
            collider.Pending &= ~Pending.Simulation;
            simulation?.Update(collider);
        }
        Colliders.ForSimulation.Clear();
        Contacts.Doubt((first, second) => first.Solid?.IsAsleep != true && second.Solid?.IsAsleep != true);
        simulation?.Step(Clock.DeltaTime);
        // A kinematic body is enough to keep a solver, though not to start one.
        if (Bodies.Count == 0) Dispose();
    }

    void WatchTriggers()
    {
        // This reads the marks that the loop below clears, so it must come first.
        triggers.Doubt((first, second) => ((first.Pending | second.Pending) & Pending.Triggers) != 0);
        var entries = Colliders.Entries;
        foreach (var collider in Colliders.ForTriggers)
        {
            if (collider.IsOn) NoteTriggers(entries[collider.Slot], entries);
            // The mark goes only after the collider's turn. If A and B both changed, A skips B,
            // which is still marked, and B then tests A.
            collider.Pending &= ~Pending.Triggers;
        }
        Colliders.ForTriggers.Clear();
    }

    void NoteTriggers(in ColliderSet.Entry changed, ReadOnlySpan<ColliderSet.Entry> entries)
    {
        foreach (ref readonly var entry in entries)
        {
            if (!(changed.IsTrigger || entry.IsTrigger) || !changed.Meets(entry)) continue;
            Collider first = changed.Collider, second = entry.Collider;

            // When both changed, the pair is tested on the later one's turn.
            if ((second.Pending & Pending.Triggers) != 0 || !Touches.HasListener<ITriggerListener>(first, second)) continue;
            // Two colliders without a body do not count as one thing, since null does not match
            // the pattern.
            bool areOneThing = first.Object == second.Object || first.Body is { } body && body == second.Body;
            if (!areOneThing && !first.Ignores(second) && first.Overlaps(second)) triggers.Note(first, second);
        }
    }
}
