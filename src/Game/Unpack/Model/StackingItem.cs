namespace OrmitGames.UnpackSystem;

/// <summary>An item with slots of its own, in which others ride along with it.</summary>
public abstract class StackingItem<TItem, TSlot> : CarriedItem where TItem : StackingItem<TItem, TSlot> where TSlot : SlotPoint<TItem>
{
    public List<TSlot> Slots { get; private set; } = [];
    public TSlot? CurrentSlot { get; set; }

    /// <summary>Outlasts a pick: it is where the item goes back to.</summary>
    public TSlot? LastSlot { get; set; }

    public List<TItem> ItemsInSlots => [.. Slots.Where(slot => !slot.IsEmpty).Select(slot => slot.CurrentItem!)];

    public void PopulateSlots() => Slots = GetAllInChildren<TSlot>();

    public virtual void InitializeSlots()
    {
        PopulateSlots();
        foreach (var (index, slot) in Slots.Index()) (slot.Name, slot.OwnerItem) = ($"{Name}_SLot_{index}", (TItem)this);
    }

    /// <summary>All that rides on it, breadth first.</summary>
    public List<TItem> GetConnectedItems()
    {
        var items = ItemsInSlots;
        for (int i = 0; i < items.Count; i++) items.AddRange(items[i].ItemsInSlots.Except([(TItem)this, .. items]));
        return items;
    }

    /// <summary>Its first slot when none is empty, so it must have one.</summary>
    public TSlot GetClosestEmptySlot(Vector3 point) => ClosestEmpty(Slots, point);

    /// <summary>It and its riders can be picked again once it has landed.</summary>
    public Sequence MoveToPosition(IReadOnlyList<Vector3> positions, float velocity, IEnumerable<TItem> itemsToActivate)
    {
        TItem[] riders = [.. itemsToActivate];
        return Fly(positions, velocity).AppendCall(() => SetLayer(Layers.Item, riders));
    }

    /// <summary>Puts its collider and those of its riders on a layer.</summary>
    public void SetLayer(int layer, IEnumerable<TItem> riders)
    {
        foreach (var item in riders.Prepend((TItem)this)) item.Collider.Object.Layer = layer;
    }

    protected override void OnCreate() => InitializeSlots();

    protected TSlot ClosestEmpty(IEnumerable<TSlot> slots, Vector3 point) =>
        slots.Where(slot => slot.IsEmpty).MinBy(slot => Vector3.Distance(slot.MovementPosition, point)) ?? Slots[0];
}
