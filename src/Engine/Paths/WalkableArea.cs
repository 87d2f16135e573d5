namespace OrmitGames.Engine;

/// <summary>Where people may walk: level rectangles of the world's x and z, at its object's height, that are joined where they overlap.</summary>
public sealed class WalkableArea : Component
{
    // A street keeps sending walkers off, so one search's storage serves the next.
    readonly List<Step> steps = [];
    readonly Dictionary<Rect, int> best = [];
    readonly PriorityQueue<int, float> open = new();

    /// <summary>The first to be enabled of those that are.</summary>
    public static WalkableArea? Current => Host.Get<InUse>().Areas is [var first, ..] ? first : null;

    public required IReadOnlyList<Rect> Patches { get; init; }

    /// <summary>Null when there is none within the radius.</summary>
    public Vector3? NearestPoint(Vector3 point, float radius)
    {
        var nearest = OnGround(Within(Patches[Nearest(Patches, point.XZ)], point.XZ));
        return Vector3.Distance(nearest, point) <= radius ? nearest : null;
    }

    /// <summary>
    /// Puts the corners of a short way into a list, and tells whether it reaches the goal: when that is cut off, it ends as near as
    /// can be. Each way turns at spots of its own, so that walkers do not all keep to one line.
    /// </summary>
    public bool FindWay(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Rect first = Patches[Nearest(Patches, from.XZ)], goal = Patches[Nearest(Patches, to.XZ)];
        Explore(new(first, Within(first, from.XZ), 0, -1), to.XZ);
        var (nearest, reached) = (default(Rect), float.PositiveInfinity);
        foreach (var patch in best.Keys)
            if (Vector2.DistanceSquared(Within(patch, to.XZ), to.XZ) is var distance && distance < reached)
                (nearest, reached) = (patch, distance);
        var end = Within(nearest, to.XZ);
        corners.Clear();
        corners.Add(OnGround(end));
        for (int step = best[nearest]; step >= 0; step = steps[step].Before) corners.Insert(0, OnGround(steps[step].Point));
        return end == Within(goal, to.XZ);
    }

    protected override void OnEnable() => Host.Get<InUse>().Areas.Add(this);

    protected override void OnDisable() => Host.Get<InUse>().Areas.Remove(this);

    static Vector2 Within(Rect patch, Vector2 point) => Vector2.Clamp(point, patch.Min, patch.Max);

    /// <summary>The index of the first patch of those nearest to the point.</summary>
    static int Nearest(IReadOnlyList<Rect> patches, Vector2 point)
    {
        var (nearest, reached) = (0, float.PositiveInfinity);
        for (int i = 0; i < patches.Count; i++)
            if (Vector2.DistanceSquared(Within(patches[i], point), point) is var distance && distance < reached)
                (nearest, reached) = (i, distance);
        return nearest;
    }

    Vector3 OnGround(Vector2 point) => new(point.X, Transform.Position.Y, point.Y);

    /// <summary>For each patch that can be reached, the step into it that promises the shortest way to the goal.</summary>
    void Explore(Step start, Vector2 goal)
    {
        steps.Clear();
        best.Clear();
        open.Clear();
        steps.Add(start);
        open.Enqueue(0, 0);
        while (open.TryDequeue(out int index, out _))
        {
            var step = steps[index];
            if (!best.TryAdd(step.Patch, index)) continue;
            for (int i = 0; i < Patches.Count; i++)
            {
                var patch = Patches[i];
                if (!patch.Overlaps(step.Patch) || best.ContainsKey(patch)) continue;
                var point = Vector2.Lerp(Vector2.Max(patch.Min, step.Patch.Min), Vector2.Min(patch.Max, step.Patch.Max), Chance.Value);
                var next = new Step(patch, point, step.Walked + Vector2.Distance(step.Point, point), index);
                steps.Add(next);
                open.Enqueue(steps.Count - 1, next.Walked + Vector2.Distance(point, goal));
            }
        }
    }

    // Looked up by every walker that sets off, which a search of the scenes would make costly.
    sealed class InUse
    {
        public readonly List<WalkableArea> Areas = [];
    }

    /// <summary>Into a patch, from the step at <see cref="Before"/> in the list, or from the start where that is -1.</summary>
    readonly record struct Step(Rect Patch, Vector2 Point, float Walked, int Before);
}
