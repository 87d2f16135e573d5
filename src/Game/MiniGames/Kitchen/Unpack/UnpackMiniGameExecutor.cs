namespace OrmitGames.MiniGames.Unpack;

/// <summary>Keeps the stacks of crockery. An item is right when it stands at its own height in one of the first slots; the others are for putting by.</summary>
public sealed class UnpackMiniGameExecutor : BoxUnpackExecutor<UnpackItem>
{
    public const int ScoringSlots = 4, StackSize = 3;

    /// <summary>An item that comes from before and below its place, or from very high, swings in through a point before the stack.</summary>
    const float LiftReach = 1.5f, LiftSlack = 0.5f, LiftHeight = 3.2f;

    public List<SceneObject> Slots { get; set; } = [];
    public Vector3 FirstCamAngle { get; init; }
    public BaseParticle? SuccessParticle { get; init; }

    /// <summary>Each slot's stack, from the bottom.</summary>
    public Dictionary<SceneObject, List<UnpackItem>> ItemSlots { get; } = [];
    public int ItemCount { get; private set; }

    UnpackLevelCompletedHandler Checker => (UnpackLevelCompletedHandler)BaseLevelCompletedHandler!;

    /// <summary>Whether the upper one continues the lower one's set.</summary>
    public static bool CompareItems(UnpackItem lower, UnpackItem upper) => lower.GroupID == upper.GroupID && upper.SortID == lower.SortID + 1;

    /// <summary>An item with those below and above it that continue one another, from the bottom.</summary>
    public static List<UnpackItem> RunAround(List<UnpackItem> stack, int index)
    {
        int first = index, last = index;
        while (first > 0 && CompareItems(stack[first - 1], stack[first])) first--;
        while (last + 1 < stack.Count && CompareItems(stack[last], stack[last + 1])) last++;
        return stack[first..(last + 1)];
    }

    /// <summary>Collects the slots from the scenery, in tree order.</summary>
    public void SetSlots() => Slots = [.. GetInChildren<BaseEnvironmentHandler>(includeInactive: true)!.Object.Tree().Where(slot => slot.Tag == GameplayTags.Slot)];

    public override void SetGameState(UnpackState state)
    {
        base.SetGameState(state);
        if (state == UnpackState.First) CameraTransform?.LocalEulerAngles = FirstCamAngle;
    }

    public bool CheckCanAddItems(SceneObject slot, List<UnpackItem> items) =>
        ItemSlots[slot].Count + items.Count <= StackSize && !(items is [var first, ..] && ItemSlots[slot].Contains(first));

    /// <summary>The run at the top of a stack.</summary>
    public List<UnpackItem> GetSlotItemsGrouped(SceneObject slot) => ItemSlots[slot] is [_, ..] stack ? RunAround(stack, stack.Count - 1) : [];

    public bool IsRightItem(SceneObject slot, UnpackItem item) =>
        ItemSlots.GetValueOrDefault(slot)?.Contains(item) == true && IsScoring(slot) && item.SortID == item.SlotIndex;

    public void AddToSlot(SceneObject slot, List<UnpackItem> items)
    {
        var stack = ItemSlots[slot];
        bool wasEmpty = stack.Count == 0;
        foreach (var item in items)
        {
            var top = stack.LastOrDefault();
            var target = top == null ? slot.Transform.Position : CompareItems(top, item) ? top.TargetPositionBottom : top.TargetPositionTop;
            item.OnDrop();
            (item.CurrentSlot, item.LastSlot, item.SlotIndex) = (slot, slot, stack.Count);
            item.MoveToPosition(wasEmpty ? [target] : PathOnto(top!, target, items[0].Transform.Position, slot), ((UnpackMover)BaseMover!).MoveSeqVelocity);
            stack.Add(item);
            item.IsRightItem = IsRightItem(slot, item);
            if (item.IsRightItem)
            {
                Checker.AddItemCount();
                Haptics.Play(Haptic.LightImpact);
            }
            if (item == SpawnedItem) SpawnedItem = null;
        }
        InitiateParticles(slot);
    }

    public void RemoveFromLastSlot(UnpackItem item)
    {
        if (item.LastSlot == null) return;
        if (item.IsRightItem) Checker.RemoveItemCount();
        item.IsRightItem = false;
        ItemSlots[item.LastSlot].Remove(item);
    }

    /// <summary>Lets what is left of a stack drop, and judges it anew.</summary>
    public void ReorganizeSlot(SceneObject slot, List<UnpackItem> itemsToRemove)
    {
        List<UnpackItem> remaining = [.. ItemSlots[slot].Except(itemsToRemove)];
        ItemSlots[slot].Clear();
        remaining.ForEach(RemoveFromLastSlot);
        AddToSlot(slot, remaining);
    }

    protected override void OnAwake()
    {
        // The bar reads its total while the base wakes.
        ItemCount = PrefabsToSpawn.Count;
        base.OnAwake();
    }

    protected override void OnFirstFrame() => Slots.ForEach(slot => ItemSlots[slot] = []);

    protected override void BringOut(UnpackItem item)
    {
        item.TargetPosition = item.PickupTargetPosition = SpawnPivot.Position;
        item.NewPositionSequence().Append(item.Transform.TweenPosition(SpawnPivot.Position, SpawnerBox.AnimDuration));
    }

    bool IsScoring(SceneObject slot) => Slots.IndexOf(slot) < ScoringSlots;

    Vector3[] PathOnto(UnpackItem top, Vector3 target, Vector3 from, SceneObject slot)
    {
        var above = top.GetTargetPositionTopSimulated(target);
        var lift = above + Vector3.Forward * LiftReach;
        return IsScoring(slot) && (from.Z > lift.Z - LiftSlack && from.Y < lift.Y || from.Y > LiftHeight) ? [lift, above, target] : [above, target];
    }

    void InitiateParticles(SceneObject slot)
    {
        if (GetSlotItemsGrouped(slot) is not [{ SortID: 0 }, _, _] set) return;
        foreach (var item in Enumerable.Reverse(set)) ParticleHandler.PlayParticle(SuccessParticle, item.MeshRenderer);
    }
}
