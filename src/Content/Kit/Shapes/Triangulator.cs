/*
 * Cuts flat figures into triangles. Fill tells rims from holes by the sign of their area, so it
 * relies on the windings that Oriented gives. Bridge splices each hole into the index loop of its
 * rim, which leaves one loop for each rim, and ClipEars eats that loop away corner by corner. Both
 * change the loops in place, while the points stay put once the contours are read in.
 */
namespace OrmitGames.Content;

/// <summary>Fills figures by clipping ears, after joining each hole to the contour around it.</summary>
static class Triangulator
{
    /// <summary>Turns the contours anticlockwise, and those that are holes clockwise.</summary>
    public static Vector2[][] Oriented(Vector2[][] contours) => [.. contours.Select(contour =>
    {
        // Nesting alternates: inside one other contour is a hole, inside two an island. Only the
        // first corner is tested, so contours must not cross.
        bool isHole = contours.Count(other => other != contour && Contains(other, contour[0])) % 2 == 1;
        return Area(contour) < 0 == isHole ? contour : [.. Enumerable.Reverse(contour)];
    })];

    public static (Vector2[] Points, int[] Indices) Fill(IReadOnlyList<Vector2[]> contours)
    {
        List<Vector2> points = [];
        List<(Vector2[] Contour, List<int> Loop)> rims = [], holes = [];
        foreach (var contour in contours)
        {
            (Area(contour) > 0 ? rims : holes).Add((contour, [.. Enumerable.Range(points.Count, contour.Length)]));
            points.AddRange(contour);
        }
        // From right to left, so that the way to the right of each hole is clear of those still to come.
        foreach (var (contour, hole) in holes.OrderByDescending(hole => hole.Contour.Max(point => point.X)))
            if (rims.Where(rim => Contains(rim.Contour, contour[0])).OrderBy(rim => Area(rim.Contour)).FirstOrDefault().Loop is { } rim)
                Bridge(points, rim, hole);
        return ([.. points], [.. rims.SelectMany(rim => ClipEars(points, rim.Loop))]);
    }

    static void Bridge(List<Vector2> points, List<int> rim, List<int> hole)
    {
        int start = hole.IndexOf(hole.MaxBy(index => points[index].X));
        var from = points[hole[start]];
        int end = Enumerable.Range(0, rim.Count).Where(i => At(i).X > from.X).OrderBy(i => Vector2.Distance(At(i), from)).FirstOrDefault(IsInSight);
        // With rim 0 1 2 3, hole 4 5 6 7, start 2 and end 1, the loop becomes 0 1 6 7 4 5 6 1 2 3:
        // both ends of the bridge appear twice.
        rim.InsertRange(end + 1, [.. hole[start..], .. hole[..(start + 1)], rim[end]]);

        Vector2 At(int i) => points[rim[(i + rim.Count) % rim.Count]];

        bool IsInSight(int i)
        {
            // A convex corner sees only what lies inside both its edges, a reflex one what lies
            // inside either. This also tells apart the two copies of a corner that an earlier
            // bridge doubled.
            bool leftOfLast = Turn(At(i - 1), At(i), from) > 0, leftOfNext = Turn(At(i), At(i + 1), from) > 0;
            return (Turn(At(i - 1), At(i), At(i + 1)) > 0 ? leftOfLast && leftOfNext : leftOfLast || leftOfNext)
                && !Enumerable.Range(0, rim.Count)
                    .Any(edge => Separates(from, At(i), At(edge), At(edge + 1)) && Separates(At(edge), At(edge + 1), from, At(i)));
        }
    }

    static List<int> ClipEars(List<Vector2> points, List<int> loop)
    {
        List<int> triangles = [];
        for (int i = 0, misses = 0; loop.Count > 2; i = (i + 1) % loop.Count)
        {
            int before = loop[(i + loop.Count - 1) % loop.Count], here = loop[i], after = loop[(i + 1) % loop.Count];
            // A contour that a wide bevel has folded over itself runs out of ears: go on regardless.
            bool isEar = IsEar(points[before], points[here], points[after]);
            // After a whole round without an ear, this corner goes anyway, so the loop keeps
            // shrinking and the method ends.
            if (!isEar && misses++ < loop.Count) continue;
            if (Turn(points[before], points[here], points[after]) > 0) triangles.AddRange(before, here, after);
            loop.RemoveAt(i);
            misses = 0;
        }
        return triangles;

        // Corners are matched by position, not index, since a bridge puts a point in the loop
        // twice and its copy would block the ear.
        bool IsEar(Vector2 a, Vector2 b, Vector2 c)
        {
            if (Turn(a, b, c) <= 0) return false;
            foreach (int index in loop)
                if (points[index] is var p && p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0) return false;
            return true;
        }
    }

    /// <summary>Positive when c lies to the left of the line from a to b.</summary>
    static double Turn(Vector2 a, Vector2 b, Vector2 c) => ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    /// <summary>
    /// Strict, so a point on the line is not separated, and edges that share an end do not cross.
    /// </summary>
    static bool Separates(Vector2 from, Vector2 to, Vector2 a, Vector2 b) => Turn(from, to, a) * Turn(from, to, b) < 0;

    /// <summary>
    /// For (0,0) (1,0) (1,1) (0,1) the turns are 0, 1, 1, 0, so the area is 1. Clockwise gives -1.
    /// </summary>
    static double Area(Vector2[] contour) => contour.Select((point, i) => Turn(default, point, contour[(i + 1) % contour.Length])).Sum() / 2;

    /// <summary>
    /// Counts the edges that a ray to the right crosses; an odd count is inside. Level edges never
    /// count.
    /// </summary>
    static bool Contains(Vector2[] contour, Vector2 point) => contour
        .Select((from, i) => (From: from, To: contour[(i + 1) % contour.Length]))
        .Count(edge => edge.From.Y > point.Y != edge.To.Y > point.Y && Turn(edge.From, edge.To, point) > 0 == edge.To.Y > edge.From.Y) % 2 == 1;
}
