/*
 * Rebuilds the whole mesh at each call, in two passes over the particles: one counts vertices and
 * indices to open the buffer, the other fills it. Each particle's age picks its size and tint, and
 * then it goes in either as a turned copy of its mesh or as a square facing the viewpoint.
 */
namespace OrmitGames.Engine;

/// <summary>Turns an emitter's particles into one mesh in the world.</summary>
sealed class ParticleMesher
{
    readonly MeshBuffer buffer = new();

    public Mesh? Build(ReadOnlySpan<Particle> particles, ParticleStyle style, in Matrix4x4 toWorld, float scale, in Viewpoint viewpoint)
    {
        int vertices = 0, indices = 0;
        // A square counts as 4 vertices and 6 indices, which must match what AddSquare puts in.
        foreach (var particle in particles)
            (vertices, indices) = (vertices + (particle.Mesh?.Vertices.Length ?? 4), indices + (particle.Mesh?.Indices.Length ?? 6));
        buffer.Begin(vertices, indices);

        foreach (var particle in particles)
        {
            // A lifetime of 0 counts as the end of life, which avoids dividing by zero.
            float life = particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 1;
            float size = particle.Size * scale * At(style.SizeOverLife, life, float.Lerp);
            var color = particle.Color * At(style.ColorOverLife, life, Color.Lerp);
            color = color.WithAlpha(color.A * At(style.AlphaOverLife, life, float.Lerp));
            var position = Vector3.Transform(particle.Position, toWorld);
            var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * style.Stretch;
            if (particle.Mesh is { } mesh) AddMesh(mesh, position, Quaternion.Around(particle.Axis, particle.Angle), size, color);
            else AddSquare(position, travel, particle.Angle, size, color, viewpoint);
        }
        return buffer.End();
    }

    static T At<T>(T[] steps, float life, Func<T, T, float, T> lerp)
    {
        // With steps 0, 1, 1, 0 and a life of 0.9, place is 2.7, so the result lies 0.7 of the way
        // from the third step to the fourth: 0.3. The Min keeps a life of 1, or a single step,
        // inside the array, which must not be empty.
        float place = life * (steps.Length - 1);
        return lerp(steps[(int)place], steps[Math.Min((int)place + 1, steps.Length - 1)], place % 1);
    }

    void AddMesh(Mesh mesh, Vector3 position, Quaternion turn, float size, Color color)
    {
        // Indices go in before the vertices, while VertexCount is still the place of this mesh's
        // first one.
        buffer.AddIndices(buffer.VertexCount, mesh.Indices);
        foreach (var vertex in mesh.Vertices)
            buffer.Add(new(position + turn * vertex.Position * size, turn * vertex.Normal, vertex.Color * color, vertex.Uv, vertex.Finish));
    }

    void AddSquare(Vector3 position, Vector3 travel, float angle, float size, Color color, in Viewpoint viewpoint)
    {
        var forward = viewpoint.Forward;
        travel = travel.ProjectOnPlane(forward);
        // Only travel across the view counts. Where there is some, it sets the direction and
        // overrides the angle; a size of 0.2 with 0.3 of travel gives a strip 0.2 wide and 0.5
        // long.
        var upward = travel.Normalized == default ? Quaternion.Around(forward, angle) * viewpoint.Up : travel.Normalized;
        var (right, up) = (Vector3.Cross(upward, forward) * size / 2, upward * (size + travel.Length()) / 2);
        buffer.AddIndices(buffer.VertexCount, 0, 1, 2, 0, 2, 3);
        buffer.Add(new(position - right - up, -forward, color, new(0, 0)));
        buffer.Add(new(position - right + up, -forward, color, new(0, 1)));
        buffer.Add(new(position + right + up, -forward, color, new(1, 1)));
        buffer.Add(new(position + right - up, -forward, color, new(1, 0)));
    }
}
