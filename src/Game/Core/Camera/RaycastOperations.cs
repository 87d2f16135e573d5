namespace OrmitGames.RaycastSystem;

/// <summary>
/// Turns touches into objects, and into points on a drag plane. A miss gives none, an empty list or the zero vector. Where a
/// query looks at every hit, it takes them nearest first.
/// </summary>
public sealed class RaycastOperations(Vector3 normal, Vector3 point = default)
{
    readonly Vector3 planeNormal = normal.Normalized;

    public RaycastOperations() : this(Vector3.Back) { }

    CameraService CameraService => field = field.IfExists ?? Ormit.GetService<CameraService>();

    public T? GetObjectOfType<T>(Vector2 screenPoint) where T : class => GetObjectOfType<T>(Layers.Castable, screenPoint);

    public T? GetObjectOfType<T>(int mask, Vector2 screenPoint) where T : class => Nearest(CameraRay(screenPoint), mask).Collider?.Get<T>();

    public T? GetObjectOfTypeInChildren<T>(int mask, Vector2 screenPoint) where T : class =>
        Nearest(CameraRay(screenPoint), mask).Collider?.GetInChildren<T>();

    public T? GetObjectOfTypeInParent<T>(int mask, Vector2 screenPoint) where T : class =>
        Nearest(CameraRay(screenPoint), mask).Collider?.GetInParent<T>();

    /// <summary>The first hit decides, also when it has no <typeparamref name="T"/>.</summary>
    public T? GetObjectOfTypeWithinAll<T>(int mask, Vector2 screenPoint) where T : class => GetObjectOfType<T>(mask, screenPoint);

    /// <summary>An entry for every hit: none where it has no <typeparamref name="T"/>.</summary>
    public List<T?> GetObjectsOfType<T>(int mask, Vector2 screenPoint) where T : class => OnEveryHit<T>(CameraRay(screenPoint), mask);

    /// <summary>Passes over hits without a <typeparamref name="T"/>, which the overload with a mask does not.</summary>
    public T? GetObjectOfTypeByRaycastingWithDirection<T>(SceneElement from, Vector3 direction) where T : class =>
        GetObjectOfTypeByRaycastingWithDirectionWithinAll<T>(from, direction);

    public T? GetObjectOfTypeByRaycastingWithDirection<T>(int mask, SceneElement from, Vector3 direction) where T : class =>
        GetObjectOfTypeFromTransform<T>(mask, default, from.Transform, direction);

    public T? GetObjectOfTypeByRaycastingWithDirectionParent<T>(SceneElement from, Vector3 direction) where T : class =>
        Nearest(new(from.Transform.Position, direction)).Collider?.GetInParent<T>();

    /// <summary>Passes over hits without a <typeparamref name="T"/>.</summary>
    public T? GetObjectOfTypeByRaycastingWithDirectionWithinAll<T>(SceneElement from, Vector3 direction) where T : class =>
        GetObjectOfTypeByRaycastingWithDirectionWithinAll<T>(Layers.Castable, from, direction);

    /// <summary>Passes over hits without a <typeparamref name="T"/>.</summary>
    public T? GetObjectOfTypeByRaycastingWithDirectionWithinAll<T>(int mask, SceneElement from, Vector3 direction) where T : class =>
        GetObjectsOfTypeFromTransform<T>(mask, default, from.Transform, direction).Find(found => found is not null);

    /// <summary>The first hit decides, also when it has no <typeparamref name="T"/>.</summary>
    public T? GetObjectOfTypeFromTransform<T>(int mask, Vector3 offset, Transform from, Vector3 direction) where T : class =>
        Nearest(new(from.Position + offset, direction), mask).Collider?.Get<T>();

    /// <summary>An entry for every hit: none where it has no <typeparamref name="T"/>.</summary>
    public List<T?> GetObjectsOfTypeFromTransform<T>(int mask, Vector3 offset, Transform from, Vector3 direction) where T : class =>
        OnEveryHit<T>(new(from.Position + offset, direction), mask);

    /// <summary>Every collider that a ball of this radius, thrown along the camera's ray through the point, would touch.</summary>
    public List<Hit> SphereCastAll(int mask, Vector2 screenPoint, float radius) => Physics.SphereCastAll(CameraRay(screenPoint), radius, mask: mask);

    public Vector3 GetHitPoint(Vector2 screenPoint) => Nearest(CameraRay(screenPoint)).Point;

    /// <summary>The surface's normal, not a position.</summary>
    public Vector3 GetHitNormalPoint(Vector2 screenPoint) => Nearest(CameraRay(screenPoint)).Normal;

    public Vector3 GetHitPointByDirectionFromPosition(Vector3 center, Vector3 direction) => Nearest(new(center, direction)).Point;

    /// <summary>Zero when the plane is parallel to the ray, or behind the camera.</summary>
    public Vector3 GetRaycastPlanePoint(Vector2 screenPoint)
    {
        var ray = CameraRay(screenPoint);
        return ray.Meets(planeNormal, point, out float distance) ? ray.At(distance) : default;
    }

    public Vector3 GetPlaneNormal() => planeNormal;

    Ray CameraRay(Vector2 screenPoint) => CameraService.MainCamera.ScreenToRay(screenPoint);

    static Hit Nearest(Ray ray, int mask = Layers.Castable) => Physics.Raycast(ray, out var hit, mask: mask) ? hit : default;

    static List<T?> OnEveryHit<T>(Ray ray, int mask) where T : class => Physics.RaycastAll(ray, mask: mask).ConvertAll(hit => hit.Collider.Get<T>());
}
