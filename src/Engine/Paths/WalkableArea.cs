namespace OrmitGames.Engine;

/// <summary>Where people may walk: level rectangles of the world's x and z, at its object's height, that are joined where they overlap.</summary>
public sealed class WalkableArea : Component
{
    public static WalkableArea? Current => Scenes.Find<WalkableArea>();

    public required IReadOnlyList<Rect> Patches { get; init; }

    /// <summary>Null when there is none within the radius.</summary>
    public Vector3? NearestPoint(Vector3 point, float radius)
    {
        var nearest = OnGround(Within(Nearest(Patches, point.XZ), point.XZ));
        return Vector3.Distance(nearest, point) <= radius ? nearest : null;
    }

    /// <summary>
    /// The corners of a short way, which ends as near as can be when the goal is cut off. Each way turns at spots of its own, so
    /// that walkers do not all keep to one line.
    /// </summary>
    public (List<Vector3> Corners, bool IsComplete) FindWay(Vector3 from, Vector3 to)
    {
        Rect first = Nearest(Patches, from.XZ), goal = Nearest(Patches, to.XZ);
        var ends = Explore(new(first, Within(first, from.XZ), 0, null), to.XZ);
        var nearest = Nearest(ends.Keys, to.XZ);
        var end = Within(nearest, to.XZ);
        List<Vector3> corners = [OnGround(end)];
        for (var step = ends[nearest]; step is not null; step = step.Before) corners.Insert(0, OnGround(step.Point));
        return (corners, end == Within(goal, to.XZ));
    }

    static Vector2 Within(Rect patch, Vector2 point) => Vector2.Clamp(point, patch.Min, patch.Max);

    static Rect Nearest(IEnumerable<Rect> patches, Vector2 point) => patches.MinBy(patch => Vector2.DistanceSquared(Within(patch, point), point));

    Vector3 OnGround(Vector2 point) => new(point.X, Transform.Position.Y, point.Y);

    /// <summary>For each patch that can be reached, the step into it that promises the shortest way to the goal.</summary>
    Dictionary<Rect, Step> Explore(Step start, Vector2 goal)
    {
        Dictionary<Rect, Step> best = [];
        PriorityQueue<Step, float> open = new([(start, 0)]);
        while (open.TryDequeue(out var step, out _))
        {
            if (!best.TryAdd(step.Patch, step)) continue;
            foreach (var patch in Patches.Where(patch => patch.Overlaps(step.Patch) && !best.ContainsKey(patch)))
            {
                var point = Vector2.Lerp(Vector2.Max(patch.Min, step.Patch.Min), Vector2.Min(patch.Max, step.Patch.Max), Chance.Value);
                var next = new Step(patch, point, step.Walked + Vector2.Distance(step.Point, point), step);
                open.Enqueue(next, next.Walked + Vector2.Distance(point, goal));
            }
        }
        return best;
    }

    sealed record Step(Rect Patch, Vector2 Point, float Walked, Step? Before);
}
