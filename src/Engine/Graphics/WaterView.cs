namespace OrmitGames.Engine;

/// <summary>The colour of water at its rim, and where it is deep.</summary>
public readonly record struct WaterColors(Color Shallow, Color Deep);

/// <summary>A level sheet of water with round corners, through which a second colour can billow out from a point.</summary>
public sealed class WaterView : Drawable
{
    /// <summary>In world units: the mesh's cells, the way from the rim to full depth, and the blur and the billows at a colour's front.</summary>
    const float Cell = 0.22f, Shelf = 1.7f, Blur = 0.9f, Billow = 0.45f;

    Mesh? mesh;
    (WaterColors, WaterColors, Vector3, float)? tintedFor;

    /// <summary>Along x and z.</summary>
    public required Vector2 Size { get; init; }
    public float Corner { get; init; }

    /// <summary>The first is tinted with the water's colours. Any others are coats, such as glints.</summary>
    public Material[] Materials { get; init; } = [Material.Plain];

    public WaterColors Colors { get; set; }
    public WaterColors SecondaryColors { get; set; }

    /// <summary>Where the secondary colours spread from, in the world. Its height does not count.</summary>
    public Vector3 DropPoint { get; set; }

    /// <summary>How far they have spread: at 1 they fill the water.</summary>
    public float Radius { get; set; }

    public override int MaterialCount => Materials.Length;

    public override Material MaterialAt(int index) => Materials[index];

    public override Mesh? MeshFor(in Viewpoint viewpoint)
    {
        mesh ??= Build();
        var look = (Colors, SecondaryColors, DropPoint, Radius);
        if (tintedFor != look) Recolour(mesh);
        tintedFor = look;
        return mesh;
    }

    /// <summary>The point's nearest on the rectangle that the corners are rounded about.</summary>
    Vector2 Core(Vector2 point) => Vector2.Clamp(point, new Vector2(Corner) - Size / 2, Size / 2 - new Vector2(Corner));

    Mesh Build()
    {
        int columns = (int)MathF.Ceiling(Size.X / Cell), rows = (int)MathF.Ceiling(Size.Y / Cell);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
            {
                var point = (new Vector2((float)column / columns, (float)row / rows) - new Vector2(0.5f)) * Size;
                var outward = point - Core(point);
                if (outward.Length() > Corner) point += outward.Normalized * Corner - outward;
                int here = vertices.Count, above = here + columns + 1;
                vertices.Add(new(new(point.X, 0, point.Y), Vector3.Up, Color.White, new Vector2(0.5f) - point / Size));
                if (row < rows && column < columns) indices.AddRange(here, above, here + 1, here + 1, above, above + 1);
            }
        return new([.. vertices], [.. indices]);
    }

    void Recolour(Mesh water)
    {
        var drop = Transform.InverseTransformPoint(DropPoint).XZ;
        float front = Radius * ((Vector2.Abs(drop) + Size / 2).Length() + Blur + 2 * Billow), churn = Radius * 5;
        foreach (ref var vertex in water.Vertices.AsSpan())
        {
            var point = vertex.Position.XZ;
            float depth = Maths.SmoothStep(0, 1, (Corner - Vector2.Distance(point, Core(point))) / MathF.Min(Shelf, Corner));
            float billows = MathF.Sin(point.X * 2.3f + MathF.Sin(point.Y * 1.9f + churn) * 2) * MathF.Cos(point.Y * 2.1f - point.X - churn);
            float spread = Maths.SmoothStep(0, 1, (front - Vector2.Distance(point, drop) - (billows + 1) * Billow) / Blur);
            vertex.Color = Color.Lerp(Shade(Colors), Shade(SecondaryColors), spread);

            Color Shade(WaterColors colors) => Color.Lerp(colors.Shallow, colors.Deep, depth);
        }
        water.MarkChanged();
    }
}
