namespace OrmitGames.Content;

public sealed partial class Shape
{
    /// <summary>An upright outline given a depth, half before and half behind the point: headboards, magnets, hangers, letters.</summary>
    public Shape Extrude(Vector3 at, Outline outline, float depth, Coat coat, float bevel = 0.004f)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var (piece, half) = (new Piece(), depth / 2);
        List<Vector2[]> faces = [];
        foreach (var contour in outline.Contours)
        {
            Vector2[] inset = [.. contour.Select((point, i) => point - Mitre(contour, i) * bevel)];
            var rim = Curves.WithNormals(contour, closed: true, Choose);
            piece.Grid(rim.Count, bevel > 0 ? 4 : 2, (column, row) =>
            {
                var ((point, normal, index), side) = (rim[column], row < (bevel > 0 ? 2 : 1) ? -1 : 1);
                return bevel > 0 && row is 0 or 3
                    ? Piece.Point(at + new Vector3(inset[index], side * half), new(0, 0, side))
                    : Piece.Point(at + new Vector3(point, side * (half - bevel)), new(normal, 0));
            }, wraps: true);
            faces.Add(inset);
        }
        var filling = Triangulator.Fill(faces);
        AddFace(piece, filling, at + Vector3.Forward * half, Vector3.Forward);
        AddFace(piece, filling, at + Vector3.Back * half, Vector3.Back);
        return Emit(piece, coat);
    }

    /// <summary>An outline that lies on its foot, with its top edge towards -z: biscuits, cutlery, boards, puddles.</summary>
    public Shape Slab(Vector3 foot, Outline outline, float height, Coat coat, float bevel = 0.004f) =>
        At(foot, s => s.Extrude(new(0, 0, height / 2), outline, height, coat, bevel), pitch: -90);

    /// <summary>An outline printed on a surface that faces +z. Each higher layer covers the one below.</summary>
    public Shape Print(Vector3 at, Outline outline, Coat coat, int layer = 1) =>
        Emit(AddFace(new(), outline.Filling, at + Vector3.Forward * (Clearance * layer), Vector3.Forward), coat, shade: 0);

    /// <summary>As <see cref="Print"/>, on a surface that faces up.</summary>
    public Shape PrintOnTop(Vector3 at, Outline outline, Coat coat, int layer = 1) => At(at, s => s.Print(default, outline, coat, layer), pitch: -90);

    static Piece AddFace(Piece piece, (Vector2[] Points, int[] Indices) filling, Vector3 at, Vector3 normal)
    {
        var (first, indices) = (piece.Vertices.Count, filling.Indices);
        piece.Vertices.AddRange(filling.Points.Select(point => Piece.Point(at + new Vector3(point, 0), normal)));
        for (int i = 0; i < indices.Length; i += 3) piece.Triangles.Add((first + indices[i], first + indices[i + 1], first + indices[i + 2]));
        return piece;
    }

    /// <summary>Which way, and how far, a point moves when its two edges move out by one.</summary>
    static Vector2 Mitre(Vector2[] contour, int i)
    {
        Vector2 before = Curves.Side(contour, i - 1).Normalized, middle = (before + Curves.Side(contour, i).Normalized).Normalized;
        return middle / MathF.Max(Vector2.Dot(middle, before), 0.45f);
    }
}
