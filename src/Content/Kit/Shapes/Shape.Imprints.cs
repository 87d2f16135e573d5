namespace OrmitGames.Content;

public sealed partial class Shape
{
    /// <summary>The prop's outline as seen from above, a little larger and in one colour, on a surface that faces up: it shows where the prop belongs.</summary>
    public Shape Imprint(Vector3 at, Prop prop, Color color, float margin = 0.006f)
    {
        var mesh = Build(s => s.Detail(0.7f, prop));
        var piece = new Piece();
        foreach (var vertex in mesh.Vertices)
        {
            var flat = (vertex.Position / Metre + vertex.Normal * margin) with { Y = Clearance };
            piece.Vertices.Add(new(at + flat, Vector3.Up, color));
        }
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (piece.Vertices[corners[0]].Position, piece.Vertices[corners[1]].Position, piece.Vertices[corners[2]].Position);
            if (Vector3.Cross(b - a, c - a).Y > 1e-9f) piece.Triangles.Add((corners[0], corners[1], corners[2]));
        }
        return Append(piece, Material.Plain);
    }
}
