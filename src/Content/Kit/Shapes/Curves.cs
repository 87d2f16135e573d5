namespace OrmitGames.Content;

/// <summary>Smooth lines through points, which never loop or overshoot however unevenly the points are spaced.</summary>
static class Curves
{
    /// <param name="steps">Given a span's length and how far it turns, in how many steps to cross it.</param>
    public static List<Vector3> Through(IReadOnlyList<Vector3> points, bool closed, Func<int, bool> isSharp, Func<float, float, int> steps)
    {
        List<Vector3> line = [];
        for (int i = 0; i < points.Count - (closed ? 0 : 1); i++)
        {
            var (from, to) = (Point(i), Point(i + 1));
            var (chord, length) = ((to - from).Normalized, Vector3.Distance(from, to));
            Vector3? leaving = Tangent(i), arriving = Tangent(i + 1);
            var start = leaving ?? (arriving is { } last ? -Vector3.Reflect(last, chord) : chord);
            var end = arriving ?? -Vector3.Reflect(start, chord);
            int count = Math.Max(1, steps(length, start.AngleTo(chord) + chord.AngleTo(end)));
            for (int step = 0; step < count; step++)
            {
                float t = step / (float)count, u = 1 - t;
                line.Add(from * (u * u * (1 + 2 * t)) + to * (t * t * (1 + 2 * u)) + (start * u - end * t) * (length * t * u));
            }
        }
        if (!closed) line.Add(points[^1]);
        return line;

        Vector3 Point(int i) => points[(i + points.Count) % points.Count];

        Vector3? Tangent(int i) => !closed && (i == 0 || i == points.Count - 1) || isSharp(i % points.Count)
            ? null
            : ((Point(i) - Point(i - 1)).Normalized + (Point(i + 1) - Point(i)).Normalized).Normalized;
    }

    /// <summary>The points with the normals on their right. A corner comes twice, with the normal of each of its sides.</summary>
    public static List<(Vector2 Point, Vector2 Normal, int Index)> WithNormals(IReadOnlyList<Vector2> line, bool closed, Func<int, int> choose)
    {
        const float CornerAngle = 42;
        List<(Vector2, Vector2, int)> result = [];
        for (int i = 0; i < line.Count; i++)
        {
            bool isFirst = !closed && i == 0, isLast = !closed && i == line.Count - 1;
            Vector2 before = Side(line, isFirst ? i : i - 1), after = Side(line, isLast ? i - 1 : i);
            if (choose(MathF.Abs(before.SignedAngleTo(after)) > CornerAngle ? 1 : 0) == 1)
                result.AddRange((line[i], before.Normalized, i), (line[i], after.Normalized, i));
            else
                result.Add((line[i], (before + after).Normalized, i));
        }
        return result;
    }

    /// <summary>Points to the right of the edge that leaves a point, and is as long as that edge.</summary>
    public static Vector2 Side(IReadOnlyList<Vector2> line, int i)
    {
        var along = line[(i + 1) % line.Count] - line[(i + line.Count) % line.Count];
        return new(along.Y, -along.X);
    }
}
