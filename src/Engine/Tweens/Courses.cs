namespace OrmitGames.Engine;

/// <summary>The ways that a tweened value can take from its start.</summary>
public static class Courses
{
    public static Course<Vector3> Straight(Vector3 end) => (start, isRelative) => t => Vector3.Lerp(start, isRelative ? start + end : end, t);

    /// <summary>Straight, with arcs that rise <paramref name="power"/> above the line.</summary>
    public static Course<Vector3> Jumping(Vector3 end, float power, int jumps) => (start, isRelative) =>
    {
        var line = Straight(end)(start, isRelative);
        return t =>
        {
            float arc = Maths.Clamp01(t) * Math.Max(jumps, 1) % 1;
            return line(t) + Vector3.Up * (power * 4 * arc * (1 - arc));
        };
    };

    /// <summary>Through the points at an even pace, in a curve or in straight legs.</summary>
    public static Course<Vector3> Along(Vector3[] points, bool isCurved) => (start, isRelative) =>
    {
        List<Vector3> corners = [start, .. points.Select(point => isRelative ? start + point : point)];
        if (corners.Count > 2 && corners[1].IsAt(start)) corners.RemoveAt(0);
        var path = new SplinePath(corners, isCurved);
        return t => path.At(t * path.Length);
    };

    /// <summary>About one axis. A half turn goes the way that its end was written: 180 one way, -180 the other.</summary>
    public static Course<Quaternion> ShortestTurn(Quaternion end) => (start, isRelative) =>
    {
        var goal = isRelative ? start * end : end;
        var turn = goal * start.Inverted;
        if (turn.W < -1e-5f) turn = -turn;
        Vector3 axis = new(turn.X, turn.Y, turn.Z);
        float degrees = 2 * MathF.Atan2(axis.Length(), turn.W) * Maths.RadiansToDegrees;
        return t => t == 1 ? goal : Quaternion.Around(axis, degrees * t) * start;
    };

    /// <summary>Counts each Euler angle up or down to its end, whole turns included.</summary>
    public static Course<Quaternion> CountedTurn(Vector3 angles) => (start, isRelative) =>
    {
        var anglesAt = Straight(angles)(start.EulerAngles, isRelative);
        return t => Quaternion.Euler(anglesAt(t));
    };

    /// <summary>Stays by its start, moved by the offsets.</summary>
    public static Course<Vector3> Around(Func<float, Vector3> offsetAt) => (start, _) => t => start + offsetAt(t);

    /// <summary>Offsets that swing out by the amount and die away. Elasticity, 0 to 1, is how far they swing to the other side.</summary>
    public static Func<float, Vector3> Punch(Vector3 amount, float duration, int vibrations, float elasticity) =>
        Swings(duration, vibrations, (index, left) => amount * left * (index % 2 == 0 ? 1 : -Maths.Clamp01(elasticity)));

    /// <summary>Offsets that jerk to and fro, each straying up to <paramref name="randomness"/> degrees from straight back.</summary>
    public static Func<float, Vector3> Shake(Vector3 strength, float duration, int vibrations, float randomness, bool fadesOut)
    {
        float heading = Chance.Range(0f, 360f);
        return Swings(duration, vibrations, (_, left) =>
        {
            heading += 180 + Chance.Range(-randomness, randomness);
            float tilt = strength.Z == 0 ? 0 : Chance.Range(-randomness, randomness);
            return Quaternion.Euler(0, tilt, heading) * Vector3.Right * strength * (fadesOut ? left : 1);
        });
    }

    /// <summary>From rest, through a turning point for each vibration (they are counted per second), and back to rest.</summary>
    static Func<float, Vector3> Swings(float duration, int vibrations, Func<int, float, Vector3> turningPoint)
    {
        int swings = Math.Max((int)(vibrations * duration), 2);
        var stops = new Vector3[swings + 1];
        for (int i = 0; i < swings - 1; i++) stops[i + 1] = turningPoint(i, 1 - (float)i / swings);
        return t =>
        {
            float along = Maths.Clamp01(t) * swings;
            int swing = Math.Min((int)along, swings - 1);
            return Vector3.Lerp(stops[swing], stops[swing + 1], Ease.OutQuad.At(along - swing));
        };
    }
}
