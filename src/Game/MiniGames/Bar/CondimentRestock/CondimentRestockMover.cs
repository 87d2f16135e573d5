namespace OrmitGames.MiniGames.CondimentRestock;

/// <summary>
/// Its release throws a ball along the finger's ray, and takes the first condiment that belongs in the slot that is out, or else the
/// first slot, passing over whatever else it touches. It does so at the end of a scroll too.
/// </summary>
public sealed class CondimentRestockMover : FixedStripMover
{
    public float CastRadius { get; init; } = 0.2f;

    CondimentRestockCompletedHandler Condiments => (CondimentRestockCompletedHandler)Handler;

    protected override void OnRelease(Finger finger, bool isTap)
    {
        foreach (var hit in RaycastOperations.SphereCastAll(TargetLayerMask, finger.Position, CastRadius))
        {
            if (hit.Collider.Object.Tag == CondimentRestockItem.TapTag
                && hit.Collider.GetInParent<CondimentRestockItem>() is { } item && item.ItemID == Condiments.ItemSlotIndex)
            {
                Condiments.OnSelectItem(item);
                return;
            }
            if (hit.Collider.Object.Tag == StorageItemSlot.TapTag)
            {
                Condiments.OnSelectItemSlot(hit.Collider.Body!.Transform.SiblingIndex);
                return;
            }
        }
    }
}
