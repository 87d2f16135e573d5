namespace OrmitGames.UnpackSystem;

/// <summary>Lays out the slots of an unpack mini-game when its scene is built, and finds the one that can take an item.</summary>
public class SlotifierBase : Component
{
    public List<SlotifierSetting> Settings { get; init; } = [];
    public List<SlotifierSetting2D> Settings2D { get; init; } = [];

    /// <summary>The slots of the room.</summary>
    public List<SlotBase> Slots { get; set; } = [];

    /// <summary>The slots on items that are themselves in a slot.</summary>
    public List<SlotBase> ItemSlots { get; set; } = [];

    /// <summary>Of the preview, of items taken out of their slots, and of all items at the end.</summary>
    public Transform? ItemParentTransform { get; init; }

    public IEnumerable<SlotBase> AllSlots => Slots.Concat(ItemSlots);

    /// <summary>The range is inclusive here. The slots that the item itself carries are never offered.</summary>
    public IEnumerable<SlotBase> GetEmptySlotsInRange(UnpackSetting setting, UnpackItemBase item, Vector3 point, float maxRange) => AllSlots.Where(slot =>
        slot.IsEmpty && slot.CheckIfAddableToSlot(setting, item) && slot.DistanceTo(point) <= maxRange && !slot.Transform.IsWithin(item.Transform));

    public List<SlotBase> GetEmptySlotsInRangeNotOverlapping(UnpackSetting setting, UnpackItemBase item, Vector3 point, float maxRange, int mask) =>
        [.. GetEmptySlotsInRange(setting, item, point, maxRange).Where(slot => HasRoom(setting, item, slot, mask))];

    public SlotBase? GetClosestEmptySlotInRangeNotOverlapping(UnpackSetting setting, UnpackItemBase item, Vector3 point, float maxRange, int mask) =>
        GetEmptySlotsInRange(setting, item, point, maxRange).Nearest(point, maxRange).FirstOrDefault(slot => HasRoom(setting, item, slot, mask));

    public void AddToItemSlots(List<SlotBase> slots)
    {
        if (slots is [var first, ..] && !ItemSlots.Contains(first)) ItemSlots.AddRange(slots);
    }

    public void RemoveFromItemSlots(List<SlotBase> slots) => slots.ForEach(slot => ItemSlots.Remove(slot));

    /// <summary>Puts the items that still exist under <see cref="ItemParentTransform"/>, if there is one, so that no stack moves as one.</summary>
    public void Gather(IEnumerable<SceneElement> items)
    {
        if (ItemParentTransform == null) return;
        foreach (var item in items) item.IfExists?.Transform.SetParent(ItemParentTransform);
    }

    public void PopulateSlots() => Slots = GetAllInChildren<SlotBase>();

    public void GenerateAndPopulateSlots()
    {
        Slots = [];
        foreach (var line in Settings) line.Generate(Slots, () => new() { SlotID = line.SlotID, GroupID = line.GroupID, PivotOffset = line.PivotOffset });
    }

    public void GenerateAndPopulateSlots2D()
    {
        Slots = [];
        foreach (var grid in Settings2D)
        {
            GameplayF.ClearChildren(grid.Transform);
            foreach (var cell in grid.Cells)
            {
                SlotBase slot = new() { SlotID = grid.SlotID, GroupID = grid.GroupID, PivotOffset = new(grid.PivotOffset, 0) };
                Slots.AddNumbered(slot, grid.Transform).SetLocalPose(cell, grid.Transform.Rotation);
            }
        }
    }

    static bool HasRoom(UnpackSetting setting, UnpackItemBase item, SlotBase slot, int mask) =>
        !UnpackFunc.CheckOverlapBox(setting, item, slot, mask, setting.RotateToSlotRotation);
}
