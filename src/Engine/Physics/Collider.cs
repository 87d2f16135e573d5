using Jitter2.Collision;
using Jitter2.LinearMath;

namespace OrmitGames.Engine;

/// <summary>
/// A shape that casts find and bodies bump into. It belongs to the nearest <see cref="Engine.Body"/> on its object or above, and
/// without one it stays where its transform puts it.
/// </summary>
public abstract class Collider : Component
{
    ColliderSet? set;

    // Made once: cars and people that come back from a pool switch their colliders on and off all the time.
    Action? moved;

    /// <summary>Bodies pass through a trigger, and each <see cref="ITriggerListener"/> on either side hears of it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Of two that touch, the higher counts. All the colliders of a body share that of its first.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From 0 to 1, and shared like <see cref="Friction"/>.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>Colliders on these layers neither bump into this one nor trigger it. Casts still find it.</summary>
    public int IgnoredLayers { get; set => Change(ref field, value); }

    public Body? Body => Object.GetInParent<Body>() is { IsSimulated: true } body ? body : null;

    /// <summary>In the world, as of now; also while it is switched off.</summary>
    public virtual Bounds Bounds => WorldShape.Bounds;

    internal int Slot { get; set; } = -1;
    internal int Serial { get; set; }
    internal Pending Pending { get; set; }
    internal Solid? Solid { get; set; }
    internal bool IsOn => Slot >= 0;

    /// <summary>Whether only its triangles count, and not the space that they enclose.</summary>
    internal virtual bool IsHollow => false;

    internal Convex WorldShape => ShapeAt(Transform.WorldScale).Posed(Transform.Position, Transform.Rotation);

    /// <summary>As of now, whether or not the two are switched on. Of two hollow meshes, this one counts as its hull.</summary>
    public bool Overlaps(Collider other) =>
        Bounds.Intersects(other.Bounds) && (IsHollow && !other.IsHollow ? Overlaps(other.WorldShape) : other.Overlaps(WorldShape));

    /// <summary>The point itself when it is inside. A mesh counts as its hull.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        NarrowPhase.Distance(WorldShape, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var closest, out _, out _, out _)
            ? closest
            : point;

    /// <summary>Tests this collider alone, whether or not it is switched on.</summary>
    public virtual bool Raycast(Ray ray, out Hit hit)
    {
        bool hits = WorldShape.Raycast(ray, out float distance, out var normal);
        hit = new() { Collider = this, Point = ray.At(distance), Normal = normal, Distance = distance };
        return hits;
    }

    /// <summary>About the object's origin, before it is turned.</summary>
    internal abstract Convex ShapeAt(Vector3 scale);

    internal virtual bool Overlaps(in Convex probe) => probe.Overlaps(WorldShape);

    internal virtual bool IsStruck(in Convex probe, Vector3 direction, float distance, out Hit hit) => probe.Strikes(WorldShape, direction, out hit);

    internal bool Ignores(Collider other) => other.Object.IsIn(IgnoredLayers) || Object.IsIn(other.IgnoredLayers);

    internal void MarkChanged() => set?.MarkChanged(this);

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        MarkChanged();
    }

    protected override void OnEnable()
    {
        (set = Host.Get<PhysicsWorld>().Colliders).Add(this);
        Transform.Moved += moved ??= MarkChanged;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= moved;
        set?.Remove(this);
        set = null;
    }
}
