namespace OrmitGames.MiniGames.CondimentRestock;

/// <summary>
/// The player taps condiments, not groups: each that matches the slot that is out hops into it. It is won once every condiment has
/// been placed. Without a pose to present it in, a slot lifts straight out of the rack.
/// </summary>
public sealed class CondimentRestockCompletedHandler : RestockLevelCompletedHandler
{
    int addedItemCount;

    public required IReadOnlyList<CondimentRestockItem> Items { get; init; }

    protected override float CompletionDelay => 1.5f;

    protected override bool IsFinished => addedItemCount >= Items.Count;

    /// <summary>A condiment that would find the slot full stays where it is, so nothing is lost and nothing is counted.</summary>
    public void OnSelectItem(CondimentRestockItem targetItem)
    {
        if (CurrentSlot is not CondimentItemSlot { HasPlace: true } slot || targetItem.ItemID != slot.ItemID) return;
        addedItemCount++;
        targetItem.DisableCollider();
        slot.AddItem(targetItem);
        OnItemAdded(slot);
    }

    protected override Vector3 DefaultTarget(StorageItemSlot slot) => LiftedOut(slot);
}
