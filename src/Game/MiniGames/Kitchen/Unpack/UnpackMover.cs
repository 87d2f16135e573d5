/*
 * Turns finger events into carries. A loose item is lifted at once, while a touch on one in the
 * slot under the finger merely arms its run until the finger has moved far enough. Drags refresh
 * the surface hit, and the late update glides the carried items towards it. On release they go to
 * a slot through the executor, which keeps stacks and score, or back to where they were picked up.
 */
namespace OrmitGames.MiniGames.Unpack;

/// <summary>Carries an item, or a run of items that nest, over the scene's surfaces and into a slot.</summary>
public sealed class UnpackMover : BaseMover
{
    /// <summary>Carried items ride above the fingertip, by a share of the screen.</summary>
    public static readonly Vector2 FingerOffset = new(0, 0.06f);

    /// <summary>The share of the screen's width that a finger must move before it pulls a run out of its stack.</summary>
    const float PullDistance = 0.05f;

    const float CastRadius = 0.1f, ReturnTime = 0.5f;
    const int MostIterations = 4;

    List<UnpackItem> targetItems = [];
    (List<UnpackItem> Items, SceneObject Slot, Vector2 From)? armed;
    /// <summary>
    /// Overwritten just when a cast hits, so the items keep their last place while the finger is
    /// over nothing.
    /// </summary>
    Hit moveHitInfo;

    /// <summary>At 0.5 items arrive in one tick; above that they overshoot.</summary>
    public float MoveLerp { get; init; }

    /// <summary>What carried items glide over and are kept out of.</summary>
    public int MoveMask { get; init; }
    public int ItemMask { get; init; }
    public int SlotMask { get; init; }
    public int SpawnMask { get; init; }
    public int OffsetIterationsCount { get; init; }

    /// <summary>The speed of dropped items.</summary>
    public float MoveSeqVelocity { get; init; }

    public bool HasTargetItem => targetItems.Count > 0;

    new UnpackMiniGameExecutor Executor => (UnpackMiniGameExecutor)base.Executor;

    protected override void OnFingerDown(Finger finger)
    {
        bool isOnBox = finger.Hits(SpawnMask, out _);
        var slot = SlotUnder(finger);
        // A touch on a slot but no item lifts the top run. Nothing stands above that, so the stack
        // needs no reorganizing. An empty slot yields an empty list, and nothing is carried.
        if (finger.Hits(ItemMask, out var hit) && hit.Collider.GetInParent<UnpackItem>() is { } item) Press(item, slot, finger);
        else if (!isOnBox && slot != null) Lift(Executor.GetSlotItemsGrouped(slot));
        if (isOnBox) Executor.SpawnNextItem();
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        // On a screen 1000 wide the finger must move more than 50, so a tap leaves the stack
        // alone.
        if (armed is var (items, slot, from) && Vector2.Distance(from, finger.Position) / Screen.Width > PullDistance)
        {
            armed = null;
            PullOut(items, slot);
        }
        if (HasTargetItem && Physics.SphereCast(finger.Ray(FingerOffset), CastRadius, out var hit, mask: MoveMask)) moveHitInfo = hit;
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        armed = null;
        if (!HasTargetItem) return;
        // Lifting does not clear LastSlot, so a refused drop can return there. It is null for
        // items that have never been in a slot.
        var slot = SlotUnder(finger, FingerOffset) is { } aimed && Executor.CheckCanAddItems(aimed, targetItems) ? aimed : targetItems[0].LastSlot;
        if (slot != null) Executor.AddToSlot(slot, targetItems);
        else targetItems.ForEach(item => item.NewPositionSequence().Append(item.Transform.TweenPosition(item.PickupTargetPosition, ReturnTime)));
        ReportUp();
        targetItems.ForEach(item => item.Collider.Enabled = true);
        targetItems = [];
    }

    protected override void OnLateUpdate()
    {
        if (targetItems is not [var first, ..]) return;
        var place = moveHitInfo.Point + moveHitInfo.Normal * first.Bounds.Extents;
        place += GameplayF.GetRaycastOffsetOfEveryDirection(place, first.MeshRenderer, MoveMask, OffsetIterationsCount, MostIterations);
        foreach (var (index, item) in targetItems.Index())
        {
            // The aim lies twice as far off as the place. With pivot and centre at 0 and the place
            // at 1, the aim is 2, and a lerp of 0.5 lands on 1.
            var aim = 2 * (place + Vector3.Up * CarriedItem.NestHeight * index) - item.Bounds.Center;
            item.Transform.Position = item.Transform.Position.LerpTo(aim, Maths.Clamp01(MoveLerp));
        }
    }

    SceneObject? SlotUnder(Finger finger, Vector2 offset = default) => finger.Hits(SlotMask, out var hit, offset) ? hit.Object : null;

    void Press(UnpackItem item, SceneObject? slot, Finger finger)
    {
        if (item.CurrentSlot == null) Lift([item]);
        else if (item.CurrentSlot != slot) PullOut([item], item.CurrentSlot);
        else armed = (UnpackMiniGameExecutor.RunAround(Executor.ItemSlots[slot], item.SlotIndex), slot, finger.Position);
    }

    void PullOut(List<UnpackItem> items, SceneObject slot)
    {
        // Lifting first takes these items out of the stack and the score, so that the rest are
        // then dropped and counted without them.
        Lift(items);
        Executor.ReorganizeSlot(slot, items);
    }

    void Lift(List<UnpackItem> items)
    {
        foreach (var item in targetItems = items)
        {
            Executor.RemoveFromLastSlot(item);
            // A disabled collider is missed by the casts that look for surfaces and slots.
            item.Collider.Enabled = false;
            item.OnPickup();
        }
    }
}
