namespace OrmitGames.Content;

public sealed partial class Shape
{
    /// <summary>Moves every point of a prop, after cutting it into cells of about the given size so that it can curve.</summary>
    public Shape Deform(Prop prop, Func<Vector3, Vector3> move, float cell = 0.06f) => Deform(prop, move, edge => edge.Length() / cell);

    /// <summary>Curls what is above the origin towards +z, by so many degrees over the given height.</summary>
    public Shape Bend(Prop prop, float degrees, float height)
    {
        float curvature = degrees * Maths.DegreesToRadians / height;
        return Deform(prop, point =>
        {
            if (point.Y <= 0 || MathF.Abs(curvature) < 1e-2f) return point;
            var ((sin, cos), radius) = (MathF.SinCos(point.Y * curvature), 1 / curvature - point.Z);
            return new(point.X, sin * radius, 1 / curvature - cos * radius);
        }, edge => MathF.Abs(edge.Y) * 5 / height);
    }

    /// <summary>Dents a prop by up to the amount, in lumps of about the given size. An amount of 0 is its smooth variant.</summary>
    public Shape Crumple(Prop prop, float amount, float lump = 0.08f, int seed = 0) =>
        Deform(prop, point => point + Ripple(point / lump, seed) * amount, lump * 0.7f);

    /// <summary>Smooth, uneven waves about a unit long, with each part between -1 and 1.</summary>
    public static Vector3 Ripple(Vector3 at, int seed = 0)
    {
        at = at * 3 + new Vector3(seed * 1.7f, seed * 2.9f, seed * 4.3f);
        return new(Wave(at.Y, at.Z, at.X), Wave(at.Z, at.X, at.Y), Wave(at.X, at.Y, at.Z));

        static float Wave(float a, float b, float c) =>
            (MathF.Sin(a + 1.3f * MathF.Sin(b * 0.7f + c * 0.4f)) + MathF.Sin(b * 1.2f - a * 0.5f + c * 0.8f)) / 2;
    }

    Shape Deform(Prop prop, Func<Vector3, Vector3> move, Func<Vector3, float> lengthInCells)
    {
        const float Step = 0.002f;
        var inner = new Shape(1, choices) { detail = detail }.Add(prop);
        foreach (var (material, indices) in inner.parts)
        {
            var (piece, known) = (new Piece(), new Dictionary<int, int>());
            for (int i = 0; i < indices.Count; i += 3) piece.Triangles.Add((Take(indices[i]), Take(indices[i + 1]), Take(indices[i + 2])));
            piece.Subdivide(lengthInCells, Choose);
            for (int i = 0; i < piece.Vertices.Count; i++)
            {
                var (vertex, normal) = (piece.Vertices[i], Unit(piece.Vertices[i].Normal));
                var across = Unit(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.Up : Vector3.Right)) * Step;
                var moved = move(vertex.Position);
                var facing = Vector3.Cross(move(vertex.Position + across) - moved, move(vertex.Position + Vector3.Cross(normal, across)) - moved);
                piece.Vertices[i] = vertex with { Position = moved, Normal = Unit(facing) };
            }
            Append(piece, material);

            int Take(int index)
            {
                if (known.TryAdd(index, piece.Vertices.Count)) piece.Vertices.Add(inner.vertices[index]);
                return known[index];
            }
        }
        return this;
    }
}
