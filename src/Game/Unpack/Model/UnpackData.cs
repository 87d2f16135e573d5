namespace OrmitGames.UnpackSystem;

/// <summary>
/// The rules of unpacking: an item is picked, dragged with a preview at the slot where it would land, and let go to fly there, back, or away.
/// Its mover passes on the finger, and calls <see cref="UpdatePositions"/> late in every tick.
/// </summary>
/// <param name="executor">Told of every item that enters or leaves a slot.</param>
public sealed partial class UnpackData(UnpackSetting setting, SlotifierBase slotifier, ExecutorUnpackBase? executor = null)
{
    /// <summary>What rides on the held item.</summary>
    List<UnpackItemBase> targetSlotedItems = [];
    UnpackMock? mock;

    public UnpackItemBase? TargetItem { get; private set; }
    public SlotBase? TargetSlot { get; private set; }
    public int TargetItemsCount => targetSlotedItems.Count + 1;

    /// <summary>The last hits of the two rays of a drag, which a miss leaves as they are.</summary>
    public Hit MoveHitInfo { get; private set; }
    public Hit SnapHitInfo { get; private set; }

    /// <returns>Whether the touch met anything but a static item.</returns>
    public bool OnFingerDown(Finger finger)
    {
        var ray = finger.Ray();
        bool isHit = Physics.Raycast(ray, out var hit, mask: setting.ItemMask)
            || Physics.SphereCast(ray, setting.ItemCastRadius, out hit, mask: setting.ItemMask);
        if (isHit)
        {
            var item = hit.Collider.GetInParent<UnpackItemBase>();
            (TargetItem, TargetSlot) = (item is { IsStatic: false } ? item : null, null);
            if (item is { IsStatic: true }) return false;
            if (item != null) SetTargets(item, SlotNear(item, hit.Point));
        }
        if (TargetItem != null) Lift(TargetItem);
        return isHit;
    }

    public void OnFingerDrag(Finger finger)
    {
        if (TargetItem == null)
        {
            TargetSlot = null;
            return;
        }
        if (finger.Hits(setting.SlotMask, out var move, setting.MoveOffset)) MoveHitInfo = move;
        if (finger.Hits(setting.SlotMask, out var snap, setting.SnapOffset)) (SnapHitInfo, TargetSlot) = (snap, SlotNear(TargetItem, snap.Point));
    }

    public void OnFingerUp(Finger finger)
    {
        if (TargetItem is { } item)
        {
            bool isLow = Maths.Clamp01(finger.Position.Y / Screen.Height) < setting.DestroyThresholdScreenY;
            if (setting.IsItemsDestroyable && isLow && setting.ReturnToStart) ReturnToLastSlot(item);
            else if (TargetSlot != null) AddToSLot(TargetSlot, item);
            else if (setting.IsItemsDestroyable && (isLow || finger.Hits(setting.DestroyMask, out _, setting.SnapOffset))) item.DestroySelf();
            else ReturnToLastSlot(item);
        }
        LetGo();
    }

    public void UpdatePositions()
    {
        mock?.SetActive(TargetItem != null && TargetSlot != null);
        if (TargetItem is not { } item) return;
        var (follower, snapper) = setting.ReverseTargetPositions ? (mock?.Transform, item.Transform) : (item.Transform, mock?.Transform);
        if (follower != null && MoveHitInfo.Collider != null)
        {
            var toCamera = FingerRays.Camera.Transform.Position - MoveHitInfo.Point;
            var target = MoveHitInfo.Point + toCamera * setting.ItemOffset + toCamera * item.DragOffset;
            follower.Position = follower.Position.LerpTo(target, Maths.Clamp01(setting.MoveLerp));
        }
        if (snapper != null && TargetSlot != null) Snap(snapper, item, TargetSlot);
    }

    public void SetTargets(UnpackItemBase item, SlotBase? slot)
    {
        (TargetItem, TargetSlot) = (item, slot);
        if (!setting.DisableMock) (mock ??= new(setting, item.Transform, slotifier.ItemParentTransform)).Imitate(item);
    }

    /// <summary>Puts an item into the hand. One that is still there goes back first, or nothing could ever pick it again.</summary>
    public void SetTargetItem(UnpackItemBase item)
    {
        if (TargetItem is { CurrentSlot: null } held && held != item)
        {
            TargetSlot = null;
            ReturnToLastSlot(held);
            LetGo();
        }
        SetTargets(item, TargetSlot);
    }

    SlotBase? SlotNear(UnpackItemBase item, Vector3 point) =>
        slotifier.GetClosestEmptySlotInRangeNotOverlapping(setting, item, point, setting.SlotRangeMax, setting.OverlapMask);

    void Lift(UnpackItemBase item)
    {
        targetSlotedItems = item.GetConnectedItems();
        // Taken again on its way back, it stays in the hand: the end of that way would destroy it, perhaps in a slot.
        if (returning is { IsAlive: true } && returningItem == item) returning.Kill();
        // A rider that is still on its way would land where its slot no longer is.
        targetSlotedItems.ForEach(rider => rider.Land());
        if (item.CurrentSlot != null) RemoveFromSlot(item);
        else item.SetLayer(Layers.IgnoreRaycast, targetSlotedItems);
    }

    void LetGo() => (TargetItem, TargetSlot, targetSlotedItems) = (null, null, []);

    void Snap(Transform snapper, UnpackItemBase item, SlotBase slot)
    {
        bool jumps = Vector3.Distance(snapper.Position, slot.MovementPosition) >= setting.SnapTeleportDistance;
        float share = jumps ? 1 : Maths.Clamp01(setting.SnapLerp);
        snapper.Position = snapper.Position.LerpTo(slot.MovementPosition, share);
        if (setting.RotateToSlotRotation) snapper.Rotation = snapper.Rotation.SlerpTo(item.GetRotationAt(setting, slot.Transform), share);
        if (jumps) mock?.Animate();
    }
}
