namespace OrmitGames.Content;

public sealed partial class Shape
{
    /// <summary>
    /// Cloth, paper or a leaf, seen from both sides: the function gives its point for each u and v from 0 to 1.
    /// Its front is the side from which u runs to the right while v runs up. With a thickness it swells between its edges, like a quilt.
    /// </summary>
    public Shape Sheet(Func<float, float, Vector3> surface, Coat coat, int columns = 8, int rows = 8, float thickness = 0, Coat? back = null)
    {
        const float Step = 0.004f;
        var size = new Vector2(Span(t => surface(t, 0.5f)), Span(t => surface(0.5f, t)));
        return Emit(Side(1), coat, shade: 0).Emit(Side(-1), back ?? coat, shade: 0);

        Piece Side(int facing)
        {
            float repeat = (facing > 0 ? coat : back ?? coat).Repeat;
            return new Piece { IsMapped = true }.Grid(columns + 1, rows + 1, (column, row) =>
            {
                float u = column / (float)columns, v = row / (float)rows, nearU = float.Lerp(Step, 1 - Step, u), nearV = float.Lerp(Step, 1 - Step, v);
                var (alongU, alongV) = (surface(nearU + Step, nearV) - surface(nearU - Step, nearV),
                    surface(nearU, nearV + Step) - surface(nearU, nearV - Step));
                var normal = Unit(Vector3.Cross(alongV, alongU)) * facing;
                var edge = Unit(alongU) * Rim(column, columns) + Unit(alongV) * Rim(row, rows);
                bool isEdge = thickness > 0 && edge != default;
                var position = surface(u, v) + (isEdge ? default : normal * thickness / 2);
                return Piece.Point(position, isEdge ? Unit(normal + edge) : normal, new Vector2(u, v) * (repeat > 0 ? size / repeat : Vector2.One));
            });
        }

        static int Rim(int index, int count) => index == 0 ? -1 : index == count ? 1 : 0;

        static float Span(Func<float, Vector3> line) => Enumerable.Range(0, 8).Sum(i => Vector3.Distance(line(i / 8f), line((i + 1) / 8f)));
    }

    /// <summary>A plump cushion that lies on its foot. The pinch draws its sides in, which leaves ears at the corners.</summary>
    public Shape Cushion(Vector3 foot, Vector3 size, Coat coat, float pinch = 0.1f)
    {
        int cells = Math.Clamp(Sides(Longest(size) / 2) / 6 * 2, 6, 12);
        var (piece, tiles) = (new Piece { IsMapped = true }, coat.Repeat > 0 ? size.XZ / coat.Repeat : Vector2.One);
        foreach (int side in (int[])[1, -1])
            piece.Grid(cells + 1, cells + 1, (column, row) =>
            {
                float u = column * 2f / cells - 1, v = row * 2f / cells - 1, nearU = u * 0.97f, nearV = v * 0.97f;
                var normal = Unit(Vector3.Cross(Top(nearU, nearV + 0.02f) - Top(nearU, nearV - 0.02f),
                    Top(nearU + 0.02f, nearV) - Top(nearU - 0.02f, nearV)));
                var (point, flip) = (Top(u, v), new Vector3(1, side, 1));
                return Piece.Point(foot + point * flip + Vector3.Up * size.Y / 2, normal * flip, -point.XZ / size.XZ * tiles + new Vector2(0.5f));
            });
        return Emit(piece, coat);

        Vector3 Top(float u, float v)
        {
            var ((x, restX), (z, restZ)) = (MathF.SinCos(u * MathF.PI / 2), MathF.SinCos(v * MathF.PI / 2));
            float swell = MathF.Pow(MathF.Max(restX * restZ, 0), 0.8f);
            return new Vector3(x * (1 - pinch * restZ * restZ), swell, z * (1 - pinch * restX * restX)) * size / 2;
        }
    }

    /// <summary>A pointed leaf or petal that grows up from a point, folded along its rib. It arches towards +z by the curl, in degrees.</summary>
    public Shape Blade(Vector3 root, float length, float width, Coat coat, float curl = 40, float fold = 0.3f)
    {
        float arc = MathF.Max(MathF.Abs(curl), 0.1f) * Maths.Sign(curl) * Maths.DegreesToRadians;
        int rows = Choose(Math.Clamp((int)(16 * detail * MathF.Sqrt(length)) + 1, 5, 10));
        return Sheet((u, v) =>
        {
            float along = (1 - MathF.Cos(v * MathF.PI)) / 2, across = (1 - 2 * u) * width / 2 * MathF.Sin(MathF.Pow(along, 0.8f) * 3.14f);
            var (sin, cos) = MathF.SinCos(arc * along);
            return root + new Vector3(across, sin * length / arc, (1 - cos) * length / arc) + new Vector3(0, sin, -cos) * MathF.Abs(across) * fold;
        }, coat, columns: 2, rows);
    }

    /// <summary>A picture on a flat surface that faces +z. It floats just clear of the point given, so put that on the surface.</summary>
    public Shape Decal(Vector3 centre, Vector2 size, Coat coat) => Emit(new Piece().Grid(2, 2, (column, row) =>
        Piece.Point(centre + new Vector3((0.5f - column) * size.X, (row - 0.5f) * size.Y, Clearance), Vector3.Forward)), coat, shade: 0);
}
