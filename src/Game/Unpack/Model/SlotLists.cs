namespace OrmitGames.UnpackSystem;

/// <summary>What every kind of slotifier does with its slots.</summary>
static class SlotLists
{
    /// <summary>Puts a slot on a new object that is named by its place in the list, and that is unscaled in the world whatever its parent is.</summary>
    public static Transform AddNumbered<TSlot>(this List<TSlot> slots, TSlot slot, Transform parent) where TSlot : Component
    {
        var place = new SceneObject($"Slot_{slots.Count}");
        slots.Add(place.Add(slot));
        place.Transform.SetParent(parent);
        return place.Transform;
    }

    /// <summary>Those strictly within the range, nearest first; equals keep their order.</summary>
    public static IEnumerable<TSlot> Nearest<TSlot>(this IEnumerable<TSlot> slots, Vector3 point, float range = float.PositiveInfinity)
        where TSlot : SlotPoint => slots.Where(slot => slot.DistanceTo(point) < range).OrderBy(slot => slot.DistanceTo(point));
}
