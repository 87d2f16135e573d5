namespace OrmitGames.Engine;

/// <summary>All that a camera's picture depends on, at one moment and for one shape of picture.</summary>
/// <param name="HalfHeight">In world units when orthographic; otherwise at one unit from the eye.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, bool IsOrthographic, float HalfHeight, float Aspect, float Near, float Far, int CullingMask)
{
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the world to clip space, in which x, y and z all run from -w to w.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            float x = 1 / (HalfHeight * Aspect), y = 1 / HalfHeight, depth = Far - Near;
            Matrix4x4 projection = IsOrthographic
                ? new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(Far + Near) / depth, 1)
                : new(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
            return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
        }
    }

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    /// <summary>x and y run from 0 to 1 across the picture; z is the distance in front of the camera.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Rotation.Inverted * (world - Position);
        return new(local.XY / SizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The inverse of <see cref="ToViewport"/>.</summary>
    public Vector3 ToWorld(Vector3 viewport) => Position + Rotation * new Vector3((viewport.XY - new Vector2(0.5f)) * SizeAt(viewport.Z), viewport.Z);

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 viewport) =>
        new(ToWorld(new(viewport, Near)), IsOrthographic ? Forward : Rotation * new Vector3((viewport - new Vector2(0.5f)) * SizeAt(1), 1));

    /// <summary>How much of the world the picture spans at a distance.</summary>
    public Vector2 SizeAt(float distance) => new Vector2(Aspect, 1) * (2 * HalfHeight * (IsOrthographic ? 1 : distance == 0 ? 1e-6f : distance));
}
