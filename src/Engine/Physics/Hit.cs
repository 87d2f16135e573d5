namespace OrmitGames.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit
{
    public Collider Collider { get; init; }
    public Vector3 Point { get; init; }
    public Vector3 Normal { get; init; }

    /// <summary>How far the ray or the shape travelled.</summary>
    public float Distance { get; init; }

    /// <summary>The texture position, when a ray met the triangles of a <see cref="MeshCollider"/>.</summary>
    public Vector2 Uv { get; init; }

    /// <summary>The collider's own object, which need not be that of its body.</summary>
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;
}
