namespace OrmitGames.Content;

/// <summary>Covers a rectangle that is centred on the origin and faces +z. The same one serves for a wall or, laid down, for a floor.</summary>
public delegate void Covering(Shape s, Vector2 size);

public static class Coverings
{
    /// <summary>Carpet, paint or a cloth.</summary>
    public static Covering Plain(Coat coat) => (s, size) => s.Decal(new(0, 0, -0.0008f), size, coat);

    /// <summary>Staggered planks along x, each in a shade between two woods.</summary>
    public static Covering Planks(Color light, Color dark, float width = 0.22f, float length = 1.3f) => (s, size) =>
        Courses(size, new(length, width), row => row * 0.37f, (centre, plank, number) =>
            s.Facet(centre, plank, light.Mix(dark, Shape.Scatter(number)), dark.Darker(0.2f)));

    /// <summary>Square blocks of strips, laid crosswise.</summary>
    public static Covering Parquet(Color light, Color dark, float block = 0.55f) => (s, size) => Cells(size, new(block), (centre, cell, column, row) =>
        s.Repeat(4, strip =>
        {
            var across = (column + row) % 2 == 0 ? Vector2.UnitX : Vector2.UnitY;
            var wood = light.Mix(dark, across.X * 0.4f + Shape.Scatter(column * 31 + row, strip) * 0.6f);
            s.Facet(centre + new Vector3(across * cell * (strip - 1.5f) / 4, 0), cell * (Vector2.One - across * 0.75f), wood, dark.Darker(0.15f));
        }));

    /// <summary>Glazed squares, chequered in two colours.</summary>
    public static Covering Tiles(Color first, Color second, float tile = 0.33f, Color? grout = null) => (s, size) =>
        Cells(size, new(tile), (centre, cell, column, row) =>
            s.Facet(centre, cell, ((column + row) % 2 == 0 ? first : second).Satin, grout ?? first.Mix(second, 0.5f).Darker(0.2f)));

    /// <summary>Oblong tiles or bricks, each row half a brick along.</summary>
    public static Covering Bricks(Color glaze, Color grout, float length = 0.26f) => (s, size) =>
        Courses(size, new(length, length / 2), row => row * 0.5f, (centre, brick, number) =>
            s.Facet(centre, brick, glaze.Lighter(Shape.Scatter(number) * 0.22f).Satin, grout));

    /// <summary>Upright tongue-and-groove boards.</summary>
    public static Covering Boards(Color paint, float width = 0.15f) => (s, size) =>
        Cells(size, size with { X = width }, (centre, board, _, _) => s.Facet(centre, board, paint, paint.Darker(0.22f), 0.006f));

    /// <summary>Raised panels in a frame.</summary>
    public static Covering Panels(Color paint, float width = 0.55f) => (s, size) => Cells(size, size with { X = width }, (centre, cell, _, _) => s
        .Facet(centre + new Vector3(0, 0.02f, 0.012f), cell - new Vector2(0.13f, 0.2f), paint.Lighter(0.35f), paint.Darker(0.25f), 0.012f)
        .Decal(centre, cell, paint));

    static void Cells(Vector2 size, Vector2 wanted, Action<Vector3, Vector2, int, int> add)
    {
        var count = Vector2.Max(Vector2.Round(size / wanted), Vector2.One);
        for (int row = 0; row < count.Y; row++)
            for (int column = 0; column < count.X; column++)
                add(new((new Vector2(column + 0.5f, row + 0.5f) / count - new Vector2(0.5f)) * size, 0), size / count, column, row);
    }

    static void Courses(Vector2 size, Vector2 wanted, Func<int, float> stagger, Action<Vector3, Vector2, int> add) =>
        Cells(size, wanted with { X = size.X }, (centre, course, _, row) =>
        {
            int number = row * 100;
            for (float start = -size.X / 2 - stagger(row) % 1 * wanted.X; start < size.X / 2; start += wanted.X)
            {
                float from = MathF.Max(start, -size.X / 2), to = MathF.Min(start + wanted.X, size.X / 2);
                add(centre with { X = (from + to) / 2 }, new(MathF.Max(to - from, 0.02f), course.Y), number++);
            }
        });
}
