namespace OrmitGames.Engine;

/// <summary>A line through waypoints, in a curve or in straight legs, that is measured by the distance along it.</summary>
public sealed class SplinePath
{
    const int StepsPerBend = 12;

    readonly List<Vector3> line;
    readonly float[] reached;
    readonly int steps;

    public SplinePath(IReadOnlyList<Vector3> waypoints, bool isCurved = true)
    {
        (WaypointCount, steps) = (waypoints.Count, isCurved ? StepsPerBend : 1);
        line = isCurved ? Rounded(waypoints) : [.. waypoints];
        reached = new float[line.Count];
        for (int i = 1; i < line.Count; i++) reached[i] = reached[i - 1] + Vector3.Distance(line[i - 1], line[i]);
    }

    public int WaypointCount { get; }
    public float Length => reached[^1];

    public float DistanceTo(int waypoint) => reached[waypoint * steps];

    /// <summary>Beyond either end, that end.</summary>
    public Vector3 At(float distance)
    {
        distance = Maths.Clamp(distance, 0, Length);
        int next = Array.BinarySearch(reached, distance);
        return next >= 0 ? line[next] : line[~next - 1].LerpTo(line[~next], Maths.InverseLerp(reached[~next - 1], reached[~next], distance));
    }

    /// <summary>Stands a thing upright on the line, facing from the point so far behind it to the point so far ahead.</summary>
    public void Place(Transform thing, float distance, float reach)
    {
        thing.Position = At(distance);
        var heading = (At(distance + reach) - At(distance - reach)) with { Y = 0 };
        if (heading.Normalized != default) thing.Rotation = Quaternion.Looking(heading);
    }

    /// <summary>A Catmull-Rom spline through the corners, as short legs.</summary>
    static List<Vector3> Rounded(IReadOnlyList<Vector3> corners)
    {
        List<Vector3> line = [];
        for (int i = 0; i < corners.Count - 1; i++)
        {
            Vector3 from = corners[i], to = corners[i + 1];
            Vector3 leaving = (to - corners[Math.Max(i - 1, 0)]) / 2, arriving = (corners[Math.Min(i + 2, corners.Count - 1)] - from) / 2;
            for (int step = 0; step < StepsPerBend; step++)
            {
                float t = (float)step / StepsPerBend;
                line.Add(from.LerpTo(to, Maths.SmoothStep(0, 1, t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving));
            }
        }
        line.Add(corners[^1]);
        return line;
    }
}
