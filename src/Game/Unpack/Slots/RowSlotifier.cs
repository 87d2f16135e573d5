namespace OrmitGames.UnpackSystem;

/// <summary>Lays slots out along lines, each of which gets a collider to drag over.</summary>
public abstract class RowSlotifier<TItem, TSlot> : StackSlotifier<TItem, TSlot> where TItem : StackingItem<TItem, TSlot> where TSlot : SlotPoint<TItem>, new()
{
    public List<SlotifierSetting> Settings { get; init; } = [];

    /// <summary>How many slots at each end of a row <see cref="GetSlots"/> leaves out.</summary>
    public int ExcludeFromSides { get; init; }

    public void Slotify()
    {
        Slots = [];
        foreach (var row in Settings)
        {
            GameplayF.GetOrGenerateBoxCollider(row.Transform, new(Vector3.Zero, Vector3.One), isTrigger: false);
            row.Generate(Slots, () => new() { GroupID = row.GroupID, PivotOffset = row.PivotOffset });
        }
    }

    public void GetSlots() => Slots = GetAllInChildren<TSlot>().FindAll(slot =>
        slot.Transform.SiblingIndex >= ExcludeFromSides && slot.Transform.SiblingIndex < (slot.Transform.Parent?.Children.Count ?? 1) - ExcludeFromSides);

    /// <summary>The overlap test's mask is the hidden layer's number itself, not that layer's bit.</summary>
    public TSlot? GetClosestEmptySlot(TItem item, Vector3 position, int id, float distanceMax) =>
        Candidates(id).Nearest(position, distanceMax).FirstOrDefault(slot => !IsBlocked(item, slot, Layers.Hidden));

    protected abstract bool IsBlocked(TItem item, TSlot slot, int mask);
}

public sealed class BathroomSlotifier : RowSlotifier<BathroomUnpackingItem, BathroomSlot>
{
    protected override bool IsBlocked(BathroomUnpackingItem item, BathroomSlot slot, int mask) => GameplayF.CheckOverlapBox(item, slot, mask);
}

public sealed class UnpackBarSlotifier : RowSlotifier<UnpackBarItem, UnpackBarSlot>
{
    /// <summary>The range is inclusive here, and slots on items do not count.</summary>
    public List<UnpackBarSlot> GetEmptySlotsInRange(UnpackBarItem item, Vector3 position, float maxRange) =>
        Slots.FindAll(slot => Takes(slot, item.GroupID) && slot.DistanceTo(position) <= maxRange);

    public List<UnpackBarSlot> GetEmptySlotsInRangeNotOverlapping(UnpackBarItem item, Vector3 position, float maxRange, int mask) =>
        GetEmptySlotsInRange(item, position, maxRange).FindAll(slot => !IsBlocked(item, slot, mask));

    public UnpackBarSlot? GetClosestEmptySlotInRangeNotOverlapping(UnpackBarItem item, Vector3 position, float maxRange, int mask) =>
        GetEmptySlotsInRangeNotOverlapping(item, position, maxRange, mask).Nearest(position, maxRange).FirstOrDefault();

    protected override bool IsBlocked(UnpackBarItem item, UnpackBarSlot slot, int mask) => GameplayF.CheckOverlapBoxBar(item, slot, mask);
}
