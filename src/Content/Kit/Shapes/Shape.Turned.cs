namespace OrmitGames.Content;

public sealed partial class Shape
{
    /// <summary>
    /// Turns a curve through (radius, height) points about the y axis: vases, bottles, fruit. Go up the outside, then down the inside.
    /// Flat spans stay flat, and bends of more than 75° or marked <c>(radius, height, true)</c> stay corners.
    /// </summary>
    public Shape Turn(Vector3 foot, Coat coat, params Knot[] outline)
    {
        Vector3[] points = [.. outline.Select(knot => new Vector3(knot.Point, 0))];
        var curve = Curves.Through(points, closed: false, IsCorner, CurveSteps);
        return Revolve(foot, coat,
            [.. Curves.WithNormals([.. curve.Select(point => point.XY)], closed: false, Choose).Select(at => (at.Point, at.Normal))]);

        bool IsCorner(int i) => outline[i].IsSharp || points[i].Y == points[i - 1].Y || points[i].Y == points[i + 1].Y
            || (points[i] - points[i - 1]).AngleTo(points[i + 1] - points[i]) > 75;
    }

    /// <summary>As <see cref="Turn"/>, but straight from point to point, with softened corners: tins, pots, lampshades, legs.</summary>
    public Shape Lathe(Vector3 foot, Coat coat, params Knot[] outline)
    {
        List<(Vector2, Vector2)> profile = [];
        Vector2[] line = [.. outline.Select(knot => knot.Point)];
        float widest = line.Max(point => point.X), soft = Choose(widest * detail < 0.016f ? 0 : 1) * MathF.Min(widest * 0.08f, 0.008f);
        for (int i = 0; i < line.Length - 1; i++)
        {
            var (span, normal) = (line[i + 1] - line[i], Curves.Side(line, i).Normalized);
            var trim = span.Normalized * MathF.Min(soft, span.Length() * 0.35f);
            profile.AddRange((line[i] + (i > 0 ? trim : default), normal), (line[i + 1] - (i < line.Length - 2 ? trim : default), normal));
        }
        return Revolve(foot, coat, profile);
    }

    public Shape Cylinder(Vector3 foot, float radius, float height, Coat coat) => Cone(foot, radius, height, coat, radius);

    public Shape Cone(Vector3 foot, float radius, float height, Coat coat, float topRadius = 0) => topRadius > 0
        ? Lathe(foot, coat, (0, 0), (radius, 0), (topRadius, height), (0, height))
        : Lathe(foot, coat, (0, 0), (radius, 0), (0, height));

    /// <summary>A low cylinder with a rounded top edge: coasters, lids, round rugs and table tops.</summary>
    public Shape Disc(Vector3 foot, float radius, float height, Coat coat)
    {
        float edge = MathF.Min(height * 0.45f, radius / 3);
        return Revolve(foot, coat,
        [
            (new(0, 0), -Vector2.UnitY), (new(radius, 0), -Vector2.UnitY), (new(radius, 0), Vector2.UnitX),
            (new(radius, height - edge), Vector2.UnitX), (new(radius - edge, height), Vector2.UnitY), (new(0, height), Vector2.UnitY),
        ]);
    }

    public Shape Ball(Vector3 centre, float radius, Coat coat) => Blob(centre, new(radius), coat);

    /// <summary>A stretched ball.</summary>
    public Shape Blob(Vector3 centre, Vector3 radii, Coat coat)
    {
        int sides = Math.Min(Sides(Longest(radii) * 0.8f), 28), rings = sides / 2 + 1;
        return Emit(new Piece().Grid(sides, rings + 1, (column, row) =>
        {
            var direction = Direction(column * MathF.Tau / sides, (row / (float)rings - 0.5f) * MathF.PI);
            return Piece.Point(centre + direction * radii, Unit(direction / radii));
        }, wraps: true), coat);
    }

    /// <summary>A picture round a jar or a tin, centred on its front. Give the radius of what it wraps.</summary>
    public Shape Wrap(Vector3 foot, float radius, float height, Coat coat, float degrees = 360, float? topRadius = null)
    {
        int sides = Math.Max(2, (int)MathF.Ceiling(Sides(radius) * degrees / 360));
        float top = topRadius ?? radius, arc = degrees * Maths.DegreesToRadians, clearance = 1 / MathF.Cos(arc / sides / 2) + 0.006f;
        var tiles = Tiles(coat, new(radius * arc, height));
        return Emit(new Piece { IsMapped = true }.Grid(sides + 1, 2, (column, row) =>
        {
            var uv = new Vector2(column / (float)sides, row);
            var outward = Direction(MathF.PI / 2 + (uv.X - 0.5f) * arc, 0);
            var position = foot + outward * (row == 0 ? radius : top) * clearance + Vector3.Up * (row * height);
            return Piece.Point(position, Unit(outward * height + Vector3.Up * (radius - top)), uv * tiles);
        }), coat, shade: 0);
    }

    /// <summary>How often a coat's texture fits a surface: a whole number of times across, so that no seam shows on what is round.</summary>
    static Vector2 Tiles(Coat coat, Vector2 size) =>
        coat.Repeat > 0 ? new(MathF.Max(1, MathF.Round(size.X / coat.Repeat)), size.Y / coat.Repeat) : Vector2.One;

    int CurveSteps(float length, float turn) =>
        Choose((int)MathF.Ceiling(turn / Math.Clamp(4.2f / (detail * MathF.Sqrt(length + 1e-6f)), 12, 36)));

    List<Vector2> Softened(Knot[] outline) => [.. Curves
        .Through([.. outline.Select(knot => new Vector3(knot.Point, 0))], closed: false, i => outline[i].IsSharp, CurveSteps).Select(point => point.XY)];

    Shape Revolve(Vector3 foot, Coat coat, List<(Vector2 Point, Vector2 Normal)> profile)
    {
        float widest = profile.Max(at => at.Point.X), lowest = profile.Min(at => at.Point.Y), height = profile.Max(at => at.Point.Y) - lowest;
        int sides = Sides(widest);
        bool isTall = Choose(height > widest * 0.4f ? 1 : 0) == 1;
        var tiles = Tiles(coat, new(widest * MathF.Tau, height));
        return Emit(new Piece { IsMapped = isTall }.Grid(sides + 1, profile.Count, (column, row) =>
        {
            var ((point, normal), around) = (profile[row], column / (float)sides);
            var outward = Direction(column % sides * MathF.Tau / sides - MathF.PI / 2, 0);
            var uv = new Vector2(around, Maths.InverseLerp(lowest, lowest + height, point.Y)) * tiles;
            return Piece.Point(foot + outward * point.X + Vector3.Up * point.Y, outward * normal.X + Vector3.Up * normal.Y, uv);
        }), coat);
    }
}
