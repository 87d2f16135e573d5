namespace OrmitGames;

/// <summary>Geometry and layout that the mini-games share.</summary>
public static partial class GameplayF
{
    public enum Direction { Right, Left, Up, Down, Forward, Back }

    public static IReadOnlyList<Vector3> AllDirectionVectors { get; } = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

    /// <summary>From -1 to 1.</summary>
    public static float RandomDirection => Chance.Range(-1f, 1f);

    public static Vector3 RandomVector3 => new(RandomDirection, RandomDirection, RandomDirection);

    public static void ClearChildren(Transform transform)
    {
        foreach (var child in transform.Children.Reverse()) child.Object.Destroy();
    }

    /// <summary>The last child of that name, made if there is none, and put on its parent's pose either way.</summary>
    public static Transform GetOrInstantiateGameObject(Transform parent, string name)
    {
        var child = parent.Children.LastOrDefault(child => child.Name == name) ?? parent.AddChild(name).Transform;
        child.SetPose(parent.Position, parent.Rotation);
        return child;
    }

    /// <summary>
    /// The depth of the nearest thing behind an item that hangs before a wall facing +z, as a box of its collider's size, turned so, meets
    /// it on the way along -z; none when nothing is there. The cast starts inside the item's own collider, so it never meets that.
    /// </summary>
    public static float? DepthBehind(BaseItem item, Quaternion turn, int mask)
    {
        var box = item.Collider!.Bounds;
        return Physics.BoxCast(new(box.Center, Vector3.Back), box.Extents, turn, out var hit, mask: mask) ? hit.Point.Z : null;
    }

    public static BoxCollider GetOrGenerateBoxCollider(SceneElement target, Bounds bounds, bool isTrigger)
    {
        var box = target.Get<BoxCollider>() ?? target.Add<BoxCollider>();
        (box.IsTrigger, box.Center, box.Size) = (isTrigger, bounds.Center, bounds.Size);
        return box;
    }

    public static Body GetOrGenerateRigidbody(SceneElement target, bool isKinematic)
    {
        var body = target.Get<Body>() ?? target.Add<Body>();
        body.IsKinematic = isKinematic;
        return body;
    }

    /// <summary>A point moved from the transform along its axes, whatever its scale.</summary>
    public static Vector3 GetMovedVector(Transform? transform, Vector3 movement) =>
        transform == null ? movement : transform.Position + transform.TransformDirection(movement);

    public static Vector3 GetVectorOfDirection(Direction direction) => AllDirectionVectors.ElementAtOrDefault((int)direction);

    public static Vector3 GetWorldDirectionVectorOfTransform(Transform transform, Direction direction) =>
        transform.TransformDirection(GetVectorOfDirection(direction));

    /// <summary>The four directions across an axis, then their four diagonal sums; four zeros for a vector that is no axis.</summary>
    public static Vector3[] GetIntersectorDirectionsWithCorners(Vector3 axis)
    {
        if (!AllDirectionVectors.Contains(axis)) return new Vector3[4];
        Vector3 a = axis.X != 0 ? Vector3.Up : Vector3.Right, b = axis.Z != 0 ? Vector3.Up : Vector3.Forward;
        return [a, -a, b, -b, a + b, a - b, b - a, -a - b];
    }

    /// <summary>The jittered middles of a grid's cells: row by row from the bottom, then by column, then by depth. The top rows stay empty.</summary>
    public static List<Vector3> GenerateOrganizedPositionsMK2(Bounds bounds, (int X, int Y, int Z) amounts, Vector3 jitter, int emptyAmountY)
    {
        var cell = bounds.Size / new Vector3(amounts.X, amounts.Y + emptyAmountY, amounts.Z);
        return
        [
            .. from y in Enumerable.Range(0, amounts.Y)
               from x in Enumerable.Range(0, amounts.X)
               from z in Enumerable.Range(0, amounts.Z)
               select bounds.Min + (new Vector3(x, y, z) + new Vector3(0.5f)) * cell + jitter * RandomVector3,
        ];
    }
}
