namespace OrmitGames.Engine;

/// <summary>One live particle: in the world, or in its emitter's space when that is local.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, Size;

    internal Vector3 Axis;
    internal float Angle, Spin;
    internal Color Color;
    internal Mesh? Mesh;
}
