namespace OrmitGames.Engine;

/// <summary>Where particles start and which way they set off, in the emitter's space.</summary>
public sealed class EmitterShape(Func<Ray> draw)
{
    public Ray Draw() => draw();

    /// <summary>From inside a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(() =>
    {
        var direction = Chance.OnSphere;
        return new(direction * radius * MathF.Cbrt(Chance.Value), direction);
    });

    /// <summary>From a level disc, upwards, leaning out by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(() =>
    {
        var spot = Chance.InCircle;
        var (sin, cos) = MathF.SinCos(spot.Length() * degrees * Maths.DegreesToRadians);
        var outward = new Vector3(spot.X, 0, spot.Y);
        return new(outward * radius, outward.Normalized * sin + Vector3.Up * cos);
    });

    /// <summary>From a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(() =>
    {
        var outward = Quaternion.Euler(0, Chance.Value * 360, 0) * Vector3.Forward;
        return new(outward * radius, outward);
    });

    /// <summary>From inside a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(() => new(size * (new Vector3(Chance.Value, Chance.Value, Chance.Value) - new Vector3(0.5f)), Vector3.Up));

    /// <summary>A point on a mesh and its normal, in the world.</summary>
    internal static Ray OnSurface(Mesh mesh, in Matrix4x4 placement)
    {
        // Choosing by area among a few triangles stops finely cut bevels from getting every particle.
        const int Candidates = 12;
        var (total, start) = (0f, default(Ray));
        for (int i = 0; i < Candidates; i++)
        {
            var corners = mesh.Indices.AsSpan(Chance.Range(0, mesh.Indices.Length / 3) * 3, 3);
            var (a, b, c) = (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            float area = Vector3.Cross(b - a, c - a).Length();
            total += area;
            if (Chance.Value * total <= area)
                start = new(a.LerpTo(b.LerpTo(c, Chance.Value), MathF.Sqrt(Chance.Value)), mesh.Vertices[corners[0]].Normal);
        }
        return new(Vector3.Transform(start.Origin, placement), Vector3.TransformNormal(start.Direction, placement));
    }
}
