namespace OrmitGames;

// Keeping carried items out of other things.
public static partial class GameplayF
{
    /// <summary>Whether the item, standing in the slot, would meet the hidden layer or another item than the one that carries the slot.</summary>
    public static bool CheckOverlapBox(BathroomUnpackingItem item, BathroomSlot slot, int overlapMask) => IsBlocked(item, slot, overlapMask, Layers.Hidden);

    /// <summary>As <see cref="CheckOverlapBox"/>, with the mask layer for the hidden one.</summary>
    public static bool CheckOverlapBoxBar(UnpackBarItem item, UnpackBarSlot slot, int overlapMask) => IsBlocked(item, slot, overlapMask, Layers.Mask);

    /// <summary>The shift that takes a box of the view's size, centred on the pivot, out of the colliders on the mask.</summary>
    /// <param name="iterations">Each doubles the rays along the spokes of the box's cross-sections.</param>
    public static Vector3 GetRaycastOffsetOfEveryDirection(Vector3 pivot, MeshView view, int mask, int iterations, int iterationsMax)
    {
        var (offset, extents) = (Vector3.Zero, view.Bounds.Extents);
        foreach (var direction in AllDirectionVectors)
        {
            float reach = (direction * extents).Length(), deepest = 0;
            foreach (var sample in CrossSection(direction, extents, Math.Min(iterations, iterationsMax)))
                if (Physics.Raycast(new(pivot + offset + sample, direction), out var hit, reach, mask)) deepest = MathF.Max(deepest, reach - hit.Distance);
            offset -= direction * deepest;
        }
        return offset;
    }

    static IEnumerable<Vector3> CrossSection(Vector3 direction, Vector3 extents, int levels)
    {
        yield return Vector3.Zero;
        if (levels <= 0) yield break;
        foreach (var spoke in GetIntersectorDirectionsWithCorners(direction))
        {
            yield return spoke * extents;
            for (int count = 1; count < 1 << levels; count *= 2)
                for (int i = 0; i < count; i++) yield return spoke * extents * ((i + 0.5f) / count);
        }
    }

    static bool IsBlocked<TItem, TSlot>(TItem item, TSlot slot, int mask, int blockingLayer)
        where TItem : StackingItem<TItem, TSlot> where TSlot : SlotPoint<TItem>
    {
        var box = item.Collider.Bounds;
        return Physics.OverlapBox(slot.MovementPosition + box.Center - item.Transform.Position, box.Extents, mask: mask).Exists(found =>
            found.Object.Layer == blockingLayer || found.GetInParent<TItem>() is { } other && other != item && !other.Slots.Contains(slot));
    }
}
