namespace OrmitGames.UnpackSystem;

/// <summary>
/// Hangs hooks around a tree: rings at even heights over its mesh, each ring's hooks an even step apart along its girth, within two ranges
/// of angles about the tree's up axis, where 0 faces the tree's own +z. Rays against the tree's colliders find each ring's girth and each hook's place
/// on the surface. Every hook is a slot, and any ornament fits any hook.
/// </summary>
public sealed class TreeSlotifier : SlotifierBase
{
    public const string HolderName = "Slots";

    /// <summary>Its first mesh below it is the one measured; its colliders on <see cref="TreeLayer"/> are what the rays hit.</summary>
    public required Transform TreeTarget { get; init; }
    public int TreeLayer { get; init; }

    public float VerticalDistanceInterval { get; init; }

    /// <summary>The step between two hooks along a ring.</summary>
    public float HorizontalDistanceInterval { get; init; }

    /// <summary>How far a hook on a surface that faces down turns from straight out towards that surface.</summary>
    public float SlotDirectionLerp { get; init; }

    /// <summary>Two inclusive ranges of degrees in which a hook may sit.</summary>
    public Vector2 MinMaxDegrees { get; init; }
    public Vector2 MinMaxDegreesSecondary { get; init; }

    public Vector3 SlotPivotOffset { get; init; }

    /// <summary>Put each hook on the surface, this far out from it.</summary>
    public bool TryToFit { get; init; } = true;
    public float Offset { get; init; }

    /// <summary>The hooks of each ring, lowest ring first; a ring that the rays missed is kept, empty.</summary>
    public List<List<SlotBase>> SlotGroups { get; } = [];

    MeshView TreeMesh => TreeTarget.GetInChildren<MeshView>(includeInactive: true)!;

    /// <summary>Replaces the hooks, and offers every one of them as a slot.</summary>
    public void GenerateTreeSlots()
    {
        var holder = GameplayF.GetOrInstantiateGameObject(Transform, HolderName);
        GameplayF.ClearChildren(holder);
        (Slots, ItemSlots) = ([], []);
        SlotGroups.Clear();
        var bounds = TreeMesh.Bounds;
        var (centre, extents) = (bounds.Center, bounds.Extents);
        float bottom = centre.Y - extents.Y, top = centre.Y + extents.Y, reach = new Vector3(extents.X, 0, extents.Z).Length();
        if (top <= bottom || VerticalDistanceInterval <= 0) return;
        var turn = TreeTarget.Rotation;
        int ring = 0;
        for (float y = bottom; y < top; y += VerticalDistanceInterval, ring++)
        {
            // Made afresh, as the old rings are only gone at the end of the tick.
            var group = SceneObject.Create($"SlotGroup_{ring}").Transform;
            group.SetParent(holder);
            group.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            List<SlotBase> hooks = [];
            SlotGroups.Add(hooks);
            var axis = centre with { Y = y };
            var ahead = turn * Vector3.Forward;
            if (!Cast(new(axis - ahead * reach, ahead), out var rim)) continue;
            float girth = Vector3.Distance(axis, rim.Point);
            int count = (int)(girth * 2 * MathF.PI / HorizontalDistanceInterval);
            for (int i = 0; i < count; i++)
            {
                float degrees = 360f / count * i;
                if (!InRange(degrees, MinMaxDegrees) && !InRange(degrees, MinMaxDegreesSecondary)) continue;
                var outward = turn * new Vector3(MathF.Sin(degrees * Maths.DegreesToRadians), 0, MathF.Cos(degrees * Maths.DegreesToRadians));
                var (at, normal) = (axis + outward * girth, Vector3.Zero);
                if (TryToFit && Cast(new(axis + outward * (girth + 100), -outward), out var surface))
                    (at, normal) = (surface.Point + outward * Offset, surface.Normal);
                var slot = new SlotBase { PivotOffset = SlotPivotOffset };
                hooks.Add(slot);
                Slots.AddNumbered(slot, group).SetPose(at, Facing(outward, normal));
            }
        }
    }

    /// <summary>Along the surface's normal; one that faces down only partly, from straight out. Unturned without a surface.</summary>
    Quaternion Facing(Vector3 outward, Vector3 normal)
    {
        if (normal == Vector3.Zero) return Quaternion.Identity;
        var along = Quaternion.Looking(normal);
        return normal.Y < 0 ? Quaternion.Slerp(Quaternion.Looking(outward), along, SlotDirectionLerp) : along;
    }

    /// <summary>The nearest hit on the tree's own colliders, which need not be in a running world yet.</summary>
    bool Cast(Ray ray, out Hit nearest)
    {
        nearest = new() { Distance = float.PositiveInfinity };
        foreach (var collider in TreeTarget.GetAllInChildren<Collider>(includeInactive: true).Where(collider => collider.Object.IsIn(TreeLayer)))
            if (collider.Raycast(ray, out var hit) && hit.Distance < nearest.Distance) nearest = hit;
        return nearest.Collider != null;
    }

    static bool InRange(float degrees, Vector2 range) => degrees >= range.X && degrees <= range.Y;
}
