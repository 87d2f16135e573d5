namespace OrmitGames.UnpackSystem;

// Into slots and out of them, and the counts that follow. The item given is always the held one.
public sealed partial class UnpackData
{
    const float ReturnTime = 0.15f;

    /// <summary>The world's z at which a flight goes round an obstacle.</summary>
    const float DetourZ = -4.5f;

    readonly HashSet<UnpackItemBase> slotedItems = [];
    Sequence? returning;
    UnpackItemBase? returningItem;

    /// <summary>Riders included. An item counts from the release, not from its landing.</summary>
    public int SlotedItemCount { get; private set; }

    /// <summary>Riders are not judged when their stack is moved.</summary>
    public int SlotedCorrectItemCount { get; private set; }

    public int SlotedCalculatedItemCount => setting.CheckCorrectSlotsForFinish ? SlotedCorrectItemCount : SlotedItemCount;

    public void AddToSLot(SlotBase slot, UnpackItemBase item)
    {
        // A flight ends where its slot stands as it begins, so whatever carries the slot lands first.
        for (var under = slot.OwnerItem; under != null; under = under.CurrentSlot?.OwnerItem) under.Land();
        executor?.OnItemSloted(item, slot);
        (slot.CurrentItem, item.CurrentSlot, item.LastSlot) = (item, slot, slot);
        if (slot.IsItemSlot) item.Transform.SetParent(slot.Transform);
        float time = item.MoveToPosition(FlightPath(item.Transform.Position, slot.MovementPosition), setting.ItemVelocity, targetSlotedItems, true);
        if (TargetSlot != null && setting.RotateToSlotRotation) item.RotateToRotation(item.GetRotationAt(setting, TargetSlot.Transform), time);
        item.PlaceholderCollider = TargetSlot == null ? null : GeneratePlaceholderCollider(item, TargetSlot);
        item.DestroyPlaceholder(time);
        // A rider that goes back onto a stack which itself stands in no slot is not unpacked yet.
        if (slot.OwnerItem is { } carrier && !slotedItems.Contains(carrier) && !slotifier.ItemSlots.Contains(slot)) return;
        foreach (var member in item.GetConnectedItems().Prepend(item)) slotifier.AddToItemSlots(member.Slots);
        slotedItems.UnionWith([item, .. targetSlotedItems]);
        SlotedItemCount += TargetItemsCount;
        if (slot.CheckIfCorrectSlot(item)) SlotedCorrectItemCount++;
    }

    /// <summary>Counts an item as carried into a slot, as play begins, and leaves nothing in the hand or shown as a preview.</summary>
    public void PlaceAtStart(UnpackItemBase item, SlotBase slot)
    {
        SetTargets(item, slot);
        AddToSLot(slot, item);
        LetGo();
        mock?.SetActive(false);
    }

    public void RemoveFromSlot(UnpackItemBase item)
    {
        executor?.OnItemUnsloted(item, item.CurrentSlot);
        if (item.CurrentSlot is not { IsEmpty: false } slot) return;
        (slot.CurrentItem, item.CurrentSlot) = (null, null);
        item.SetLayer(Layers.IgnoreRaycast, targetSlotedItems);
        if (slotifier.ItemParentTransform is { } parent) item.Transform.SetParent(parent);
        item.PlaceholderCollider.IfExists?.Destroy();
        foreach (var member in item.GetConnectedItems().Prepend(item)) slotifier.RemoveFromItemSlots(member.Slots);
        if (slotedItems.Remove(item))
        {
            slotedItems.ExceptWith(targetSlotedItems);
            SlotedItemCount -= TargetItemsCount;
            if (slot.CheckIfCorrectSlot(item)) SlotedCorrectItemCount--;
        }
        item.OnPickedUpFromSlot(overrideCheck: false);
    }

    public void ReturnToLastSlot(UnpackItemBase item)
    {
        // Only the end of a return makes its item pickable again.
        if (returning is { IsAlive: true }) returning.Complete();
        if (setting.ReturnToStart) item.LastSlot = null;
        if (item.LastSlot != null)
        {
            AddToSLot(item.LastSlot, item);
            return;
        }
        var riders = targetSlotedItems;
        returningItem = item;
        returning = item.NewSequence().Append(item.Transform.TweenPosition(item.StartPosition, ReturnTime)).AppendCall(() =>
        {
            item.SetLayer(Layers.Item, riders);
            if (setting.IsItemsDestroyable) item.DestroySelf();
        });
    }

    /// <summary>The finishing jump. Items that are still in flight land first, so that they hop from their places and are saved there.</summary>
    public void AnimJumpDelayed(IEnumerable<SceneElement> objects)
    {
        List<Transform> targets = [.. objects.Where(target => target.Exists).Select(target => target.Transform)];
        targets.ForEach(target => target.Get<UnpackItemBase>()?.Land());
        if (setting.AnimJumpDelayedSetting is { } jump && targets.Count > 0) UnpackFunc.AnimateJumpDelayed(jump, targets);
    }

    static SceneObject GeneratePlaceholderCollider(UnpackItemBase item, SlotBase slot)
    {
        var placeholder = SceneObject.Create("PlaceholderCollider");
        placeholder.Transform.SetPose(slot.MovementPosition, slot.Transform.Rotation);
        placeholder.Transform.SetParent(item.Transform.Parent);
        var (box, original) = (placeholder.AddChild("Collider"), item.Collider.Transform);
        box.Transform.SetLocalPose(original.LocalPosition, original.LocalRotation);
        (box.Transform.LocalScale, box.Layer) = (original.LocalScale, Layers.Item);
        box.Add(new BoxCollider { Center = item.Collider.Center, Size = item.Collider.Size });
        return placeholder;
    }

    Vector3[] FlightPath(Vector3 start, Vector3 end) =>
        start != end && Physics.Raycast(new(start, end - start), out _, Vector3.Distance(start, end), setting.MoveMask)
            ? [start with { Z = DetourZ }, end with { Z = DetourZ }, end]
            : [end];
}
