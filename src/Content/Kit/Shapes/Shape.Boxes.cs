namespace OrmitGames.Content;

public sealed partial class Shape
{
    /// <summary>A box with rounded edges, standing on its foot. A bevel of 0 is the cheapest, for what is tiny or half hidden.</summary>
    public Shape Box(Vector3 foot, Vector3 size, Coat coat, float bevel = 0.012f)
    {
        bevel = MathF.Min(bevel, Shortest(size) / 2);
        int steps = Choose((bevel * detail) switch { < 0.0008f => 0, < 0.016f => 1, < 0.045f => 2, _ => 3 });
        var centre = foot + new Vector3(0, size.Y / 2, 0);
        return Emit(steps == 0 ? SharpBox(centre, size / 2) : RoundedBox(centre, size / 2 - new Vector3(bevel), bevel, steps), coat);
    }

    /// <summary>A flat box whose corners are rounder than its edges: table tops, phones, mats. Its size is (width, thickness, depth).</summary>
    public Shape Pad(Vector3 foot, Vector3 size, Coat coat, float corner = 0.05f, float bevel = 0.008f)
    {
        bevel = MathF.Min(bevel, size.Y / 2);
        return Emit(Lofted(foot, size.XZ, corner,
        [
            (new(-bevel, 0), -Vector2.UnitY), (new(0, bevel), Vector2.UnitX),
            (new(0, size.Y - bevel), Vector2.UnitX), (new(-bevel, size.Y), Vector2.UnitY),
        ]), coat);
    }

    /// <summary>An open box: drawers, bins, baskets, sinks. Its floor is as thick as its wall, and its foot is narrower by the taper.</summary>
    public Shape Tray(Vector3 foot, Vector3 size, Coat coat, float wall = 0.012f, float corner = 0.02f, float taper = 0, Coat? inside = null)
    {
        float lip = wall / 2, top = size.Y, cove = MathF.Min(wall, (top - wall) / 3);
        Vector2 outward = new Vector2(top, -taper).Normalized, up = Vector2.UnitY;
        Emit(Lofted(foot, size.XZ, corner,
        [
            (new(-taper - lip, 0), -up), (new(-taper, lip), outward), (new(0, top - lip), outward), (new(-lip, top), up),
            (new(-wall, top - lip), -outward),
        ], capsTop: false), coat);
        var lining = inside ?? coat;
        return Emit(Lofted(foot, size.XZ, corner,
        [
            (new(-wall, top - lip), -outward), (new(-wall - taper, wall + cove), -outward), (new(-wall - taper - cove, wall), up),
        ], capsBottom: false), lining, shade: 0.16f);
    }

    /// <summary>
    /// Sweeps an outline of (outset, height) points round a rounded rectangle and closes both ends: baths, tins, lids, mouldings.
    /// </summary>
    public Shape Loft(Vector3 foot, Vector2 size, float corner, Coat coat, params Knot[] outline) => Emit(Lofted(foot, size, corner,
        [.. Curves.WithNormals(Softened(outline), closed: false, Choose).Select(point => (point.Point, point.Normal))]), coat);

    /// <summary>One tile or board of a surface that faces +z: only its face, and edges that slope back into the joint's colour.</summary>
    public Shape Facet(Vector3 centre, Vector2 size, Coat coat, Color joint, float edge = 0.004f)
    {
        var piece = new Piece()
            .Grid(4, 2, (column, row) => row == 0 ? Corner(column, 0, -edge, joint) : Corner(column, edge, 0, joint.Mix(coat.Color, 0.4f)), wraps: true)
            .Grid(4, 1, (column, _) => Corner(column, edge, 0, coat.Color));
        return Emit(piece.Cap(8, 4), coat with { Color = Color.White }, shade: 0);

        Vertex Corner(int corner, float inset, float depth, Color color) =>
            new(centre + new Vector3(CornerSide(corner).XZ * (size / 2 - new Vector2(inset)), depth), Vector3.Forward, color);
    }

    static Piece SharpBox(Vector3 centre, Vector3 half)
    {
        var piece = new Piece();
        for (int face = 0; face < 6; face++)
        {
            Vector3 normal = default, across = default, along = default;
            (normal[face % 3], across[(face + 1) % 3], along[(face + 2) % 3]) = (face < 3 ? 1 : -1, 1, 1);
            piece.Grid(2, 2, (column, row) => Piece.Point(centre + half * (normal + across * (2 * column - 1) + along * (2 * row - 1)), normal));
        }
        return piece;
    }

    /// <summary>The eight corners of a sphere, pushed apart.</summary>
    static Piece RoundedBox(Vector3 centre, Vector3 core, float bevel, int steps)
    {
        int arc = steps + 1, ring = 4 * arc, topRow = ring * (2 * arc - 1);
        var piece = new Piece().Grid(ring, 2 * arc, (column, row) =>
        {
            int corner = column / arc, upper = row / arc;
            var normal = Direction((corner + column % arc / (float)steps) * MathF.PI / 2, (row % arc / (float)steps + upper - 1) * MathF.PI / 2);
            var side = CornerSide(corner) with { Y = 2 * upper - 1 };
            return Piece.Point(centre + core * side + normal * bevel, normal);
        }, wraps: true);
        piece.Quad(0, arc, 2 * arc, 3 * arc);
        piece.Quad(topRow, topRow + arc, topRow + 2 * arc, topRow + 3 * arc);
        return piece;
    }

    Piece Lofted(Vector3 foot, Vector2 size, float corner, (Vector2 Point, Vector2 Normal)[] outline, bool capsBottom = true, bool capsTop = true)
    {
        corner = MathF.Min(corner, MathF.Min(size.X, size.Y) / 2);
        int steps = Math.Max(2, Sides(corner) / 4), arc = steps + 1, ring = 4 * arc;
        var piece = new Piece().Grid(ring, outline.Length, (column, row) => At(column, outline[row].Point, outline[row].Normal), wraps: true);
        if (capsBottom) Close(outline[0].Point, -1);
        if (capsTop) Close(outline[^1].Point, 1);
        return piece;

        void Close(Vector2 point, float facing) =>
            piece.Grid(ring, 1, (column, _) => At(column, point, new(0, facing))).Cap(piece.Vertices.Count - ring, ring);

        Vertex At(int column, Vector2 point, Vector2 normal)
        {
            float radius = MathF.Max(corner + point.X, corner * 0.2f), pull = point.X - radius;
            var outward = Direction((column / arc + column % arc / (float)steps) * MathF.PI / 2, 0);
            var core = new Vector3(size.X / 2 + pull, 0, size.Y / 2 + pull) * CornerSide(column / arc);
            return Piece.Point(foot + core + outward * radius + Vector3.Up * point.Y, outward * normal.X + Vector3.Up * normal.Y);
        }
    }

    static Vector3 CornerSide(int corner) => new(corner is 0 or 3 ? 1 : -1, 0, corner < 2 ? 1 : -1);

    static Vector3 Direction(float longitude, float latitude)
    {
        var ((sin, cos), (rise, run)) = (MathF.SinCos(longitude), MathF.SinCos(latitude));
        return new(run * cos, rise, run * sin);
    }
}
