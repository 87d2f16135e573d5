/*
 * Sweeps a circle along a path to make tubes, rods and rings. Tube curves its points first, Rod
 * passes its two as they are and Circlet spaces points round a circle; all end in Sweep, which
 * sets rings along the path, joins them into a grid and emits it. Side counts go through Choose,
 * so a prop's variants must make these calls in the same order.
 */
namespace OrmitGames.Content;

public sealed partial class Shape
{
    /// <summary>A round-ended tube that curves through its points: handles, cables, stems, taps.</summary>
    public Shape Tube(Vector3[] points, float radius, Coat coat, float? endRadius = null, bool closed = false) =>
        Sweep(Curves.Through(points, closed, _ => false, CurveSteps), radius, endRadius ?? radius, closed, coat);

    /// <summary>A straight, round-ended tube.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Coat coat, float? endRadius = null) =>
        Sweep([from, to], radius, endRadius ?? radius, closed: false, coat);

    /// <summary>An upright ring that faces +z: handles, hooks, round frames. The thickness is the radius of its wire.</summary>
    public Shape Ring(Vector3 centre, float radius, float thickness, Coat coat) => Circlet(centre, radius, thickness, coat, Vector3.Up);

    /// <summary>A ring that lies flat: rims and collars.</summary>
    public Shape Hoop(Vector3 centre, float radius, float thickness, Coat coat) => Circlet(centre, radius, thickness, coat, Vector3.Forward);

    Shape Circlet(Vector3 centre, float radius, float thickness, Coat coat, Vector3 across)
    {
        int count = Math.Max(10, Sides(radius));
        var angles = Enumerable.Range(0, count).Select(i => MathF.SinCos(i * MathF.Tau / count));
        return Sweep([.. angles.Select(at => centre + (Vector3.Right * at.Cos + across * at.Sin) * radius)], thickness, thickness, closed: true, coat);
    }

    Shape Sweep(List<Vector3> path, float radius, float endRadius, bool closed, Coat coat)
    {
        // A closed path of 8 points gets rings 0 to 8, the last back on point 0 to join up; an
        // open one stops at 7.
        int sides = Math.Min(Sides(MathF.Max(radius, endRadius) * 0.8f), 16), last = path.Count - (closed ? 0 : 1);
        List<(Vector3 Centre, Vector3 Tangent, Vector3 Across, float Radius, float Latitude, float Along)> rings = [];
        var across = Quaternion.Between(Vector3.Forward, Unit(path[1] - path[0])) * Vector3.Right;
        float along = 0;
        for (int i = 0; i <= last; i++)
        {
            // Averages unit directions, so a long segment weighs no more than a short one. An open
            // end counts its only segment twice.
            var tangent = Unit(Unit(i > 0 || closed ? Point(i) - Point(i - 1) : Point(1) - Point(0))
                + Unit(i < last || closed ? Point(i + 1) - Point(i) : Point(i) - Point(i - 1)));
            // Carrying the last ring's direction over, instead of picking a new one, keeps rings
            // from twisting against each other at bends.
            across = Unit(across.ProjectOnPlane(tangent));
            along += i > 0 ? Vector3.Distance(Point(i), Point(i - 1)) : 0;
            // Steps of 45°: an open end runs between its pole at 90° and the full circle at 0,
            // which rounds it off.
            float[] latitudes = closed ? [0] : i == 0 ? [-2, -1, 0] : i == last ? [0, 1, 2] : [0];
            foreach (float latitude in latitudes)
                if (sides > 6 || MathF.Abs(latitude) != 1)
                    rings.Add((Point(i), tangent, across, float.Lerp(radius, endRadius, i / (float)last), latitude * MathF.PI / 4, along));
        }
        var tiles = Tiles(coat, new(radius * MathF.Tau, along));
        return Emit(new Piece { IsMapped = true }.Grid(sides + 1, rings.Count, (column, row) =>
        {
            var ring = rings[row];
            // The last column lands exactly on the first but keeps its own u, so the texture does
            // not run backwards across the seam.
            var local = Direction(column % sides * MathF.Tau / sides, ring.Latitude);
            var normal = ring.Across * local.X + ring.Tangent * local.Y + Vector3.Cross(ring.Across, ring.Tangent) * local.Z;
            return Piece.Point(ring.Centre + normal * ring.Radius, normal, new Vector2(column / (float)sides, ring.Along / (along + 1e-9f)) * tiles);
        }), coat);

        Vector3 Point(int i) => path[(i + path.Count) % path.Count];
    }
}
