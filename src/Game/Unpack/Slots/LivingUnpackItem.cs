namespace OrmitGames.UnpackSystem;

/// <summary>The item of a <see cref="Slotifier"/>. Its slots keep their own groups.</summary>
public sealed class LivingUnpackItem : StackingItem<LivingUnpackItem, Slot>
{
    public int GroupID { get; init; }

    /// <summary>The parent of what <see cref="OrganizeSlots"/> lines up.</summary>
    public Transform? OrganizeSlot { get; init; }

    /// <summary>The middle of that line, and the step along it.</summary>
    public Vector3 OrganizationOffset { get; init; }
    public Vector3 OrganizationIncremental { get; init; }

    public bool HasEmptySlotWithID(int id) => Slots.Exists(slot => slot.IsEmpty && slot.CompareIDs(id));

    /// <summary>Its first slot when none will do.</summary>
    public Slot GetClosestEmptySlotWithID(Vector3 point, int id) => ClosestEmpty(Slots.Where(slot => slot.CompareIDs(id)), point);

    public void OrganizeSlots()
    {
        var children = OrganizeSlot?.Children ?? [];
        foreach (var (index, child) in children.Index())
            child.LocalPosition = OrganizationIncremental * (index - (children.Count - 1) / 2f) + OrganizationOffset;
    }
}
