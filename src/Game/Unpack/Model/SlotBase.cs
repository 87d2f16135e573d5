namespace OrmitGames.UnpackSystem;

/// <summary>A slot that takes the items whose slot id and group it shares.</summary>
public sealed class SlotBase : SlotPoint<UnpackItemBase>
{
    public int SlotID { get; set; } = Any;

    public bool CheckIfAddableToSlot(UnpackSetting setting, UnpackItemBase item) =>
        (setting.CanPlaceItemsToAnySlot || CheckIfCorrectSlot(item))
        && (setting.CanPlaceItemsToAnyGroup || GroupID < 0 || item.GroupIDs.Contains(Any) || item.GroupIDs.Contains(GroupID));

    public bool CheckIfCorrectSlot(UnpackItemBase item) => SlotID < 0 || item.SlotID < 0 || SlotID == item.SlotID;
}
