namespace OrmitGames.Engine;

/// <summary>A line through waypoints, in a curve or in straight legs, that is measured by the distance along it.</summary>
public sealed class SplinePath
{
    const int StepsPerBend = 12;

    readonly List<Vector3> line = [];
    float[] reached = [];
    int steps;

    public SplinePath(IReadOnlyList<Vector3> waypoints, bool isCurved = true) => Lay(waypoints, isCurved);

    public int WaypointCount { get; private set; }
    public float Length => reached[line.Count - 1];

    public float DistanceTo(int waypoint) => reached[waypoint * steps];

    /// <summary>Runs it through other waypoints. A walker that goes somewhere new every few seconds keeps one path and its storage.</summary>
    public void Lay(IReadOnlyList<Vector3> waypoints, bool isCurved)
    {
        (WaypointCount, steps) = (waypoints.Count, isCurved ? StepsPerBend : 1);
        line.Clear();
        if (isCurved) Round(waypoints, line);
        else
            for (int i = 0; i < waypoints.Count; i++)
                line.Add(waypoints[i]);
        if (reached.Length < line.Count) reached = new float[line.Capacity];
        for (int i = 1; i < line.Count; i++) reached[i] = reached[i - 1] + Vector3.Distance(line[i - 1], line[i]);
    }

    /// <summary>Beyond either end, that end.</summary>
    public Vector3 At(float distance)
    {
        distance = Maths.Clamp(distance, 0, Length);
        int next = Array.BinarySearch(reached, 0, line.Count, distance);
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
    static void Round(IReadOnlyList<Vector3> corners, List<Vector3> line)
    {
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
    }
}
