/*
 * Answers ray, shape and overlap queries by running through the bounds of the colliders that are
 * switched on and testing exactly those whose bounds are met. The public casts differ in the probe
 * that they build, a ray being a sphere of radius zero, and all end in Cast, either for the
 * nearest hit or to fill a list. The overlaps end in Overlap. Reading Entries brings stale bounds
 * up to date, which is how a query sees a move made just before it.
 */
namespace OrmitGames.Engine;

/// <summary>
/// Casts and overlaps. They see every change made so far, in this tick too, and find triggers unless told not to. A cast skips the
/// colliders that it starts inside, and by default those on "Ignore Raycast". Lists of hits come nearest first.
/// </summary>
public static class Physics
{
    const float Endless = float.PositiveInfinity;

    /// <summary>A shape is tested from this far before a collider's bounds, since far-off numbers are coarse.</summary>
    const float RunUp = 0.5f;

    static PhysicsWorld World => Host.Get<PhysicsWorld>();

    public static Vector3 Gravity { get => World.Gravity; set => World.Gravity = value; }

    public static bool Raycast(Ray ray, out Hit hit, float distance = Endless, int mask = Layers.Castable, bool triggers = true) =>
        Cast(Convex.Sphere(ray.Origin, 0), ray.Direction, distance, mask, triggers, null, out hit);

    public static List<Hit> RaycastAll(Ray ray, float distance = Endless, int mask = Layers.Castable, bool triggers = true) =>
        SphereCastAll(ray, 0, distance, mask, triggers);

    public static bool SphereCast(Ray ray, float radius, out Hit hit, float distance = Endless, int mask = Layers.Castable, bool triggers = true) =>
        Cast(Convex.Sphere(ray.Origin, radius), ray.Direction, distance, mask, triggers, null, out hit);

    public static List<Hit> SphereCastAll(Ray ray, float radius, float distance = Endless, int mask = Layers.Castable, bool triggers = true) =>
        CastAll(Convex.Sphere(ray.Origin, radius), ray.Direction, distance, mask, triggers);

    /// <param name="ray">From the box's centre.</param>
    public static bool BoxCast(
        Ray ray, Vector3 halfSize, Quaternion rotation, out Hit hit, float distance = Endless, int mask = Layers.Castable, bool triggers = true) =>
        Cast(Convex.Box(ray.Origin, halfSize, rotation), ray.Direction, distance, mask, triggers, null, out hit);

    /// <param name="ray">From the box's centre.</param>
    public static List<Hit> BoxCastAll(
        Ray ray, Vector3 halfSize, Quaternion rotation, float distance = Endless, int mask = Layers.Castable, bool triggers = true) =>
        CastAll(Convex.Box(ray.Origin, halfSize, rotation), ray.Direction, distance, mask, triggers);

    /// <summary>
    /// Overlaps take in every layer by default, unlike the casts, which default to the castable
    /// ones.
    /// </summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.Everything, bool triggers = true) =>
        Overlap(Convex.Sphere(center, radius), mask, triggers);

    public static List<Collider> OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion? rotation = null, int mask = Layers.Everything, bool triggers = true) =>
        Overlap(Convex.Box(center, halfSize, rotation), mask, triggers);

    /// <summary>The other colliders that this one is in.</summary>
    public static List<Collider> Overlapping(Collider collider, int mask = Layers.Everything, bool triggers = true)
    {
        // A hollow mesh asks with its hull here. The collider may be switched off, in which case
        // it is not among those found, and its IgnoredLayers play no part.
        var found = Overlap(collider.WorldShape, mask, triggers);
        found.Remove(collider);
        return found;
    }

    static List<Collider> Overlap(in Convex probe, int mask, bool triggers)
    {
        List<Collider> found = [];
        var sweep = Sweep.Resting(probe.Bounds);
        foreach (ref readonly var entry in World.Colliders.Entries)
            if (sweep.Enters(entry.Min, entry.Max, out _) && Admits(entry, mask, triggers) && entry.Collider.Overlaps(probe)) found.Add(entry.Collider);
        // Switching a collider off moves the last entry into its slot, so A, B, C without A
        // becomes C, B. A serial stays with its collider, which keeps the results in a steady
        // order.
        found.Sort((a, b) => a.Serial.CompareTo(b.Serial));
        return found;
    }

    static List<Hit> CastAll(in Convex probe, Vector3 direction, float distance, int mask, bool triggers)
    {
        List<Hit> hits = [];
        Cast(probe, direction, distance, mask, triggers, hits, out _);
        hits.Sort(Compare);
        return hits;
    }

    /// <summary>
    /// Keeps the nearest hit or, given a list, adds each hit to that and leaves nearest empty, so
    /// the return value is then false and CastAll ignores it.
    /// </summary>
    static bool Cast(in Convex probe, Vector3 direction, float distance, int mask, bool triggers, List<Hit>? all, out Hit nearest)
    {
        nearest = default;
        if (direction == default) return false;
        var halfSize = probe.Bounds.Extents;
        var sweep = new Sweep(probe.Center, direction, distance, halfSize);
        foreach (ref readonly var entry in World.Colliders.Entries)
        {
            if (!sweep.Enters(entry.Min, entry.Max, out float start) || start > distance || !Admits(entry, mask, triggers)) continue;
            // Bounds entered at 100 start the exact test at 99.5, and a hit 0.7 further on is
            // reported at 100.2. The start never falls behind the probe's own.
            start = MathF.Max(start - RunUp, 0);
            // A probe without size is a ray, for which a mesh also works out the texture position.
            // Other probes are swept over the distance that is left.
            bool hits = halfSize == default
                ? entry.Collider.Raycast(new(probe.Center + direction * start, direction), out var hit)
                : entry.Collider.IsStruck(probe.Shifted(direction * start), direction, distance - start, out hit);
            hit = hit with { Collider = entry.Collider, Distance = hit.Distance + start };
            // A hit exactly at the limit passes. The limit shrinks to the nearest hit so far, so
            // this lets Compare settle a tie by serial.
            if (!hits || hit.Distance > distance) continue;
            if (all is not null) all.Add(hit);
            else if (nearest.Collider is null || Compare(hit, nearest) < 0) (nearest, distance) = (hit, hit.Distance);
        }
        return nearest.Collider is not null;
    }

    static bool Admits(in ColliderSet.Entry entry, int mask, bool triggers) =>
        (triggers || !entry.IsTrigger) && entry.Collider.Object.IsIn(mask);

    /// <summary>At the same distance, the older collider comes first.</summary>
    static int Compare(Hit a, Hit b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial));
}
