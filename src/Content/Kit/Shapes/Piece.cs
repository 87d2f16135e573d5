/*
 * Gathers the vertices and index triangles of one shape and reworks them. Grid, Quad and Cap
 * append, so one piece can hold several surfaces, with indices counted from its first vertex. They
 * take no care of winding: FaceOutward settles it from the vertex normals, which must therefore
 * point out of the shape. FaceOutward and Subdivide change the piece itself, while BoxMapped
 * returns a new one.
 */
namespace OrmitGames.Content;

/// <summary>The triangles of one primitive in its own frame, before it gets its coat.</summary>
sealed class Piece
{
    public List<Vertex> Vertices { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>Whether the vertices already say where a texture lies.</summary>
    public bool IsMapped { get; init; }

    /// <summary>
    /// Measured afresh from the vertices at each read, so keep the result in a local when looping.
    /// </summary>
    public Bounds Bounds
    {
        get
        {
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var vertex in Vertices) (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
            return Vertices.Count == 0 ? default : Bounds.Between(min, max);
        }
    }

    public static Vertex Point(Vector3 position, Vector3 normal, Vector2 uv = default) => new(position, normal, Color.White, uv);

    /// <param name="wraps">Joins the last column to the first.</param>
    public Piece Grid(int columns, int rows, Func<int, int, Vertex> vertexAt, bool wraps = false)
    {
        Vertices.EnsureCapacity(Vertices.Count + columns * rows);
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                // The last column's neighbour is the first of its own row: with 4 columns, vertex
                // 3 joins to 0.
                int here = Vertices.Count, next = column < columns - 1 ? here + 1 : here - column;
                Vertices.Add(vertexAt(column, row));
                // The quad names vertices of the next row before they are added, so the last row
                // makes none and a single row only adds vertices.
                if (row < rows - 1 && (wraps || column < columns - 1)) Quad(here, here + columns, next + columns, next);
            }
        return this;
    }

    public void Quad(int a, int b, int c, int d) => Triangles.AddRange((a, b, d), (d, b, c));

    /// <summary>Fills the convex loop of a run of vertices.</summary>
    public Piece Cap(int first, int count)
    {
        for (int i = 1; i < count - 1; i++) Triangles.Add((first, first + i, first + i + 1));
        return this;
    }

    public void FaceOutward(bool dropFlat)
    {
        int kept = 0;
        for (int i = 0; i < Triangles.Count; i++)
        {
            var (a, b, c) = Triangles[i];
            var facing = Facing(a, b, c);
            if (dropFlat && facing.LengthSquared() < 1e-17f) continue;
            // Swapping two corners turns a triangle whose winding disagrees with the sum of its
            // normals. Writing at kept closes the gaps left by dropped ones.
            Triangles[kept++] = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) < 0 ? (a, c, b) : (a, b, c);
        }
        Triangles.RemoveRange(kept, Triangles.Count - kept);
    }

    /// <summary>Lays a texture on each triangle from the side that it most faces, upright as seen from +z, +x or above.</summary>
    public Piece BoxMapped(float repeat, Func<int, int> choose)
    {
        var (mapped, bounds, known) = (new Piece { IsMapped = true }, Bounds, new Dictionary<(int, int), int>());
        foreach (var (a, b, c) in Triangles)
        {
            var facing = Vector3.Abs(Facing(a, b, c));
            // The 5% margins settle near ties alike: a slope midway between y and z counts as y,
            // one midway between x and z as z.
            int axis = choose(facing.Y * 1.05f >= MathF.Max(facing.X, facing.Z) ? 1 : facing.X > facing.Z * 1.05f ? 0 : 2);
            mapped.Triangles.Add((Map(a, axis), Map(b, axis), Map(c, axis)));
        }
        return mapped;

        int Map(int index, int axis)
        {
            // A vertex is copied once for each axis it is seen along, since each needs its own
            // texture coordinates.
            if (!known.TryAdd((index, axis), mapped.Vertices.Count)) return known[(index, axis)];
            // The middle lands on 0.5; with a repeat of 0.5, a point 0.25 above it gets 1. The
            // minimum size keeps a flat piece from dividing by zero.
            var at = (Vertices[index].Position - bounds.Center) / (repeat > 0 ? new(repeat) : Vector3.Max(bounds.Size, new(1e-6f)));
            Vector2 uv = axis switch { 0 => new(at.Z, at.Y), 1 => new(-at.X, -at.Z), _ => new(-at.X, at.Y) };
            mapped.Vertices.Add(Vertices[index] with { Uv = uv + new Vector2(0.5f) });
            return mapped.Vertices.Count - 1;
        }
    }

    /// <summary>Halves edges until none is too long. Neighbours agree about the edge that they share, so no crack opens.</summary>
    public void Subdivide(Func<Vector3, float> lengthInCells, Func<int, int> choose)
    {
        // Keyed by the edge's two indices in ascending order, so both triangles beside it find the
        // same middle. The length must not depend on direction, and must shrink with halving or
        // this never ends.
        var middles = new Dictionary<(int, int), int>();
        var waiting = new Stack<(int, int, int)>(Triangles);
        Triangles.Clear();
        while (waiting.TryPop(out var triangle))
        {
            var (a, b, c) = triangle;
            float ab = Length(a, b), bc = Length(b, c), ca = Length(c, a), longest = MathF.Max(ab, MathF.Max(bc, ca));
            int edge = choose(longest <= 1 ? -1 : longest == ab ? 0 : longest == bc ? 1 : 2);
            if (edge < 0)
            {
                Triangles.Add(triangle);
                continue;
            }
            (a, b, c) = edge switch { 0 => (a, b, c), 1 => (b, c, a), _ => (c, a, b) };
            var key = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(key, Vertices.Count)) Vertices.Add(Halfway(Vertices[a], Vertices[b]));
            waiting.Push((a, middles[key], c));
            waiting.Push((middles[key], b, c));
        }

        float Length(int from, int to) => lengthInCells(Vertices[to].Position - Vertices[from].Position);
    }

    /// <summary>
    /// The normal is not made unit length again, and the finish is a's alone.
    /// </summary>
    static Vertex Halfway(Vertex a, Vertex b) =>
        new((a.Position + b.Position) / 2, (a.Normal + b.Normal) / 2, Color.Lerp(a.Color, b.Color, 0.5f), (a.Uv + b.Uv) / 2, a.Finish);

    /// <summary>
    /// Its direction follows the winding and its length is twice the triangle's area.
    /// </summary>
    Vector3 Facing(int a, int b, int c) => Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
