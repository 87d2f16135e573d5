namespace OrmitGames.UnpackSystem;

/// <summary>Finds the slot for an item of a group, among its own and those on the items in them. It looks no higher up a stack than that.</summary>
public abstract class StackSlotifier<TItem, TSlot> : Component where TItem : StackingItem<TItem, TSlot> where TSlot : SlotPoint<TItem>
{
    public List<TSlot> Slots { get; set; } = [];

    /// <summary>Its own slots count whether they are free or not, and whatever their group.</summary>
    public TSlot? GetClosestSlot(Vector3 position, int id) => Slots.SelectMany(slot => FreeOnTopOf(slot, id).Prepend(slot)).Nearest(position).FirstOrDefault();

    public TSlot? GetClosestEmptySlot(Vector3 position, int id, float distanceMax = float.PositiveInfinity) =>
        Candidates(id).Nearest(position, distanceMax).FirstOrDefault();

    protected IEnumerable<TSlot> Candidates(int id) => Slots.SelectMany(slot => Takes(slot, id) ? [slot] : FreeOnTopOf(slot, id));

    protected static bool Takes(TSlot slot, int id) => slot.IsEmpty && slot.CompareIDs(id);

    static IEnumerable<TSlot> FreeOnTopOf(TSlot slot, int id) => slot.CurrentItem.IfExists?.Slots.Where(own => Takes(own, id)) ?? [];
}
