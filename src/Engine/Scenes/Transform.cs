/*
 * Keeps a local position, rotation and scale, and works out the world pose from them only when it
 * is read. A change marks the transform and its descendants stale; the next reading goes through
 * Fresh, which brings the parents up to date first. World setters convert to local values through
 * the parent. A change of parent goes through Move, which takes the transform out of one sibling
 * list and puts it into another, either a parent's children or a scene's roots.
 */
namespace OrmitGames.Engine;

/// <summary>An object's place in the tree and in space.</summary>
public sealed class Transform : SceneElement
{
    /// <summary>
    /// Holds good, like the rotation below, only while stale is false, so both are read through
    /// Fresh.
    /// </summary>
    Matrix4x4 localToWorld;
    Quaternion rotation;
    bool stale = true;
    int version;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>The world pose may differ from its last reading. Raised in the middle of the change, so a listener may only take note.</summary>
    internal event Action? Moved;

    public override SceneObject Object { get; }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => OwnChildren;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            // The index counts without this one, which has just been taken out: among three
            // siblings, any value from 2 up makes it the last.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value.Normalized); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent == null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, along its own axes; exact unless a parent's uneven scale skews it.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(TransformVector(Vector3.Right), Right),
        Vector3.Dot(TransformVector(Vector3.Up), Up),
        Vector3.Dot(TransformVector(Vector3.Forward), Forward));

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int Version => Fresh().version;

    internal List<Transform> OwnChildren { get; } = [];

    /// <summary>
    /// Null for a root whose object is in no scene; SiblingIndex then reads 0 and ignores being
    /// set.
    /// </summary>
    List<Transform>? Siblings => Parent?.OwnChildren ?? Object.Scene?.OwnRoots;

    /// <summary>Becomes the parent's last child; without a parent, a root of the scene that it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        // A loop of parents would leave Root and Fresh recursing without end.
        if (parent != null && parent.IsWithin(this)) throw new InvalidOperationException($"{Object.Path} cannot be put inside itself.");
        Move(parent, parent == null ? Object.Scene : parent.Object.Scene, keepWorldPose);
    }

    /// <summary>True for the other transform itself too.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>A child by its name, or a descendant by a path with slashes.</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (parent, name) => parent?.OwnChildren.Find(child => child.Name == name));

    public void SetPose(Vector3 position, Quaternion turn) => (Position, Rotation) = (position, turn);

    public void SetLocalPose(Vector3 position, Quaternion turn) => (LocalPosition, LocalRotation) = (position, turn);

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Quaternion.Euler(euler);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        // Half a turn about the up axis through the origin takes (1, 0, 0) to (-1, 0, 0).
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // A point at its own position gives no direction, so the rotation stays as it was.
        if (!point.IsAt(Position)) Rotation = Quaternion.Looking(point - Position, up);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world) => InverseTransformVector(world - Position);

    /// <summary>
    /// Undoes the steps of Fresh in reverse: the ancestors' first, from the root down, then its own
    /// rotation, then its own scale.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 world) =>
        Unscale(LocalRotation.Inverted * (Parent?.InverseTransformVector(world) ?? world), LocalScale);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    internal void Move(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        // Read before anything changes, since the world pose still depends on the old parent here.
        var (position, turn, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Object.MoveTo(scene);
        // Siblings is looked up from Parent and the object's scene, so Detach has to run before
        // both change, and this after.
        Siblings?.Add(this);
        if (keepWorldPose)
        {
            SetPose(position, turn);
            // With its own scale at one, WorldScale reads what the parents alone contribute along
            // its axes, which is why the rotation is set first. To keep a world scale of 6 under a
            // parent scaled by 2, it reads 2 and stores 3.
            LocalScale = Vector3.One;
            LocalScale = Unscale(scale, WorldScale);
        }
        Object.Refresh();
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        Invalidate();
    }

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    static Vector3 Unscale(Vector3 vector, Vector3 scale) => Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.Zero, vector / scale);

    void Change<T>(ref T local, T value) where T : IEquatable<T>
    {
        if (local.Equals(value)) return;
        local = value;
        Invalidate();
    }

    void Invalidate()
    {
        // Stopping here skips no descendant: a child becomes fresh only by making its parent
        // fresh, so below a stale transform all are stale already. Moved is therefore raised once
        // for a run of changes with no reading between.
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in OwnChildren) child.Invalidate();
    }

    Transform Fresh()
    {
        if (!stale) return this;
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        rotation = LocalRotation;
        // Matrices apply from left to right and quaternions from right to left, so the local part
        // stands first in one product and last in the other.
        if (Parent != null) (localToWorld, rotation) = (localToWorld * Parent.LocalToWorld, Parent.Rotation * rotation);
        stale = false;
        // Counts recalculations, not changes: three changes between two readings raise it by one.
        version++;
        return this;
    }
}
