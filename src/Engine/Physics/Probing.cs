using Jitter2.Collision;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>Exact tests of a probe against one convex shape in the same space.</summary>
static class Probing
{
    public static bool Overlaps<T>(in this Convex probe, in T shape) where T : struct, ISupportMappable =>
        NarrowPhase.Overlap(shape, probe, JQuaternion.Identity, JVector.Zero);

    /// <summary>False also when the two overlap from the start.</summary>
    public static bool Strikes<T>(in this Convex probe, in T shape, Vector3 direction, out Hit hit) where T : struct, ISupportMappable
    {
        bool hits = NarrowPhase.Sweep(
            shape, probe, JQuaternion.Identity, JVector.Zero, direction, out var point, out _, out var normal, out float distance);
        hit = new() { Point = point, Normal = normal, Distance = distance };
        return hits && distance > 0;
    }
}
