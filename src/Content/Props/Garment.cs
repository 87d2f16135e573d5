using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A piece of clothing, cut from soft panels so that it can take any pose. Flat, it is about 0.38 wide with its top towards -z.</summary>
public sealed class Garment
{
    const float Thickness = 0.014f, Layer = 0.009f, Stitch = 0.024f;

    readonly Panel[] panels;
    readonly Lazy<Mesh> mesh;

    Garment(string name, params Panel[] panels)
    {
        (Name, this.panels) = (name, panels);
        mesh = new(() => Shape.Build(Dropped, 1, Posed(Hanging), Posed(Draped)));
    }

    public string Name { get; }

    /// <summary>It lies as it was dropped. Its blend shapes are hanging from its middle, and draped in a basket.</summary>
    public Mesh Mesh => mesh.Value;

    public Prop Dropped => Posed(Rumpled);

    /// <summary>Makes the meshes of many at once, each on a thread of its own: a heap of clothes is much of what a room has to make.</summary>
    public static void MakeAll(IEnumerable<Garment> garments) => Parallel.ForEach(garments, garment => _ = garment.Mesh);

    /// <summary>As it was dropped, for seeing from across the room.</summary>
    public Prop FromAfar => Posed(Rumpled, 1.5f * Stitch);

    int Seed => Name.Sum(letter => letter) % 23;

    public static Garment TShirt(string name, Color cloth, Color trim, string motif) => new(name,
    [
        new(Front(cloth, trim, motif), 2, (0, 0.145f, 0.22f), (0, -0.135f, 0.23f)),
        .. Pair(cloth, 1, (0.165f, -0.045f, 0.09f), (0.085f, -0.095f, 0.1f)),
        .. Pair(trim, 0, (0.185f, -0.032f, 0.092f), (0.15f, -0.054f, 0.092f)),
    ]);

    public static Garment Jumper(string name, Color wool, Color trim, string motif) => new(name,
    [
        new(Front(wool, trim, motif, isBanded: true), 2, (0, 0.135f, 0.21f), (0, -0.135f, 0.22f)),
        .. Pair(wool, 1, (0.165f, 0.09f, 0.06f), (0.15f, -0.04f, 0.075f), (0.085f, -0.115f, 0.075f)),
        .. Pair(trim, 0, (0.168f, 0.125f, 0.052f), (0.163f, 0.07f, 0.055f)),
    ]);

    public static Garment Trousers(string name, Coat cloth, Color trim, float leg = 0.16f) => new(name,
    [
        .. Pair(cloth, 1, (0.085f, leg, 0.105f), (0.05f, -0.12f, 0.11f)),
        .. Pair(trim, 2, (0.086f, leg + 0.005f, 0.112f), (0.082f, leg - 0.028f, 0.112f)),
        new(cloth, 0, (0, -0.02f, 0.14f), (0, -0.12f, 0.14f)),
        new(Art.Paint((nameof(Trousers), trim), 5, p => p.Fill(trim).Circle(50, 10, 5, Gold), 96), 2, (0, -0.105f, 0.215f), (0, -0.148f, 0.205f)),
    ]);

    public static Garment Dress(string name, Coat cloth, Color trim) => new(name,
    [
        new(cloth, 1, (0, 0.13f, 0.32f), (0, -0.035f, 0.13f)),
        new(cloth, 1, (0, -0.025f, 0.125f), (0, -0.115f, 0.16f)),
        new(trim, 2, (0, -0.015f, 0.15f), (0, -0.045f, 0.135f)),
        new(trim, 0, (0, 0.158f, 0.35f), (0, 0.11f, 0.295f)),
        .. Pair(trim, 0, (0.052f, -0.1f, 0.032f), (0.056f, -0.165f, 0.028f)),
    ]);

    public static Garment Socks(string name, Color wool, Color trim) => new(name,
    [
        .. Pair(Patterns.Bands(wool, trim, 0.05f, 0.3f), 1, (0.14f, 0.095f, 0.07f), (0.06f, 0.045f, 0.085f), (0.04f, -0.11f, 0.075f)),
        .. Pair(trim, 2, (0.042f, -0.095f, 0.082f), (0.038f, -0.14f, 0.082f)),
        .. Pair(trim, 0, (0.168f, 0.112f, 0.04f), (0.15f, 0.101f, 0.068f), (0.12f, 0.083f, 0.068f)),
    ]);

    static Coat Front(Color cloth, Color trim, string motif, bool isBanded = false) => Art.Paint((cloth, trim, motif, isBanded), 0.8f, p => p
        .Fill(cloth).Oval(50, 0, 52, 40, trim).Oval(50, 0, 38, 26, cloth.Darker(0.3f)).Rectangle(50, 121, 100, 12, trim).Motif(motif, 50, 58, 42, trim)
        .Repeat(isBanded ? 2 : 0, i => p.Rectangle(50, 90 + i * 12, 100, 5, trim)), 128);

    static Panel[] Pair(Coat coat, int layer, params (float X, float Z, float Width)[] spine) =>
        [new(coat, layer, spine), new(coat, layer, [.. spine.Select(point => point with { X = -point.X })])];

    Prop Posed(Func<Vector3, Vector3> pose, float stitch = Stitch) => s =>
    {
        foreach (var panel in panels)
            s.Sheet((u, v) => pose(panel.At(u, v)), panel.Coat, Cells(panel.Spine.Max(point => point.Width)), Cells(panel.Length), Thickness);

        int Cells(float length) => Math.Max(2, (int)MathF.Ceiling(length / stitch));
    };

    /// <summary>Kicked askew, and rucked up in ridges.</summary>
    Vector3 Rumpled(Vector3 flat)
    {
        var ripple = Shape.Ripple(flat with { Y = 0 } / 0.11f, Seed);
        float skew = (Seed % 2 * 2 - 1) * 0.9f, ridge = MathF.Sin((flat.X * skew + flat.Z) * 36 + Seed);
        return new Vector3(flat.X * 0.9f + flat.Z * flat.Z * skew, flat.Y + 0.032f + ridge * 0.011f, flat.Z * 0.92f) + ripple * 0.014f;
    }

    /// <summary>A cone of folds.</summary>
    Vector3 Hanging(Vector3 flat)
    {
        float radius = flat.XZ.Length(), fall = MathF.Sqrt(radius * radius + 0.004f) - 0.063f;
        float fold = MathF.Sin(MathF.Atan2(flat.Z, flat.X) * 5 + Seed) * fall * 0.15f, gather = 1 / (1 + fall * 2.6f);
        return new(flat.X * gather, flat.Y + 0.02f - fall * 0.8f + fold, flat.Z * gather);
    }

    /// <summary>Every garment drapes over the same dome, so that a pile of them never cuts through itself.</summary>
    static Vector3 Draped(Vector3 flat) => new(flat.X * 0.92f, flat.Y * 0.55f - flat.XZ.LengthSquared() * 1.1f, flat.Z * 0.92f);

    /// <summary>A strip of cloth along a line of points, from its hem to its top.</summary>
    sealed record Panel(Coat Coat, int Height, params (float X, float Z, float Width)[] Spine)
    {
        public float Length => Enumerable.Range(1, Spine.Length - 1).Sum(i => Vector2.Distance(Point(i - 1), Point(i)));

        public Vector3 At(float u, float v)
        {
            float along = v * (Spine.Length - 1);
            int first = Math.Min((int)along, Spine.Length - 2);
            var point = Vector2.Lerp(Across(first, u), Across(first + 1, u), along - first);
            return new(point.X, Height * Layer, point.Y);
        }

        Vector2 Point(int index) => new(Spine[index].X, Spine[index].Z);

        Vector2 Across(int index, float u)
        {
            var way = (Point(Math.Min(index + 1, Spine.Length - 1)) - Point(Math.Max(index - 1, 0))).Normalized;
            return Point(index) + new Vector2(way.Y, -way.X) * (u - 0.5f) * Spine[index].Width;
        }
    }
}
