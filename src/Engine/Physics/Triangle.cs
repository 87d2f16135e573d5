/*
 * A triangle placed in a chosen space, which rays are tested against directly and which the
 * physics library's convex tests query through its support mapping.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Keeps a ray from slipping between two neighbours.</summary>
    const float EdgeSlack = -1e-5f;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    /// <param name="first">Where its three indices start.</param>
    public static Triangle Of(Mesh mesh, int first, in Matrix4x4 matrix) => new(
        Vector3.Transform(mesh.Vertices[mesh.Indices[first]].Position, matrix),
        Vector3.Transform(mesh.Vertices[mesh.Indices[first + 1]].Position, matrix),
        Vector3.Transform(mesh.Vertices[mesh.Indices[first + 2]].Position, matrix));

    /// <param name="weights">How much of each corner is in the point met.</param>
    public bool Raycast(Ray ray, out float distance, out Vector3 weights)
    {
        Vector3 across = Vector3.Cross(ray.Direction, C - A), offset = ray.Origin - A, along = Vector3.Cross(offset, B - A);
        // Positive when the ray runs against Normal, so back faces are missed; a parallel ray
        // gives 0, and the quotients that spoils are rejected below.
        float facing = Vector3.Dot(B - A, across), b = Vector3.Dot(offset, across) / facing, c = Vector3.Dot(ray.Direction, along) / facing;
        distance = Vector3.Dot(C - A, along) / facing;
        weights = new(1 - b - c, b, c);
        // The weights add up to 1, so none below zero means inside. With corners (0, 0, 0), (1, 0,
        // 0) and (0, 1, 0), a ray from (0.25, 0.25, 2) along -Z gives distance 2 and weights (0.5,
        // 0.25, 0.25).
        return facing > 0 && distance > 0 && Vector3.GreaterThanOrEqualAll(weights, new(EdgeSlack));
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Convex.Farthest([A, B, C], direction);

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
