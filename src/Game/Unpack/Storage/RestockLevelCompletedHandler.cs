namespace OrmitGames.UnpackSystem;

/// <summary>
/// Runs a restocking game: a tapped slot slides out, each tap on a matching group sends one item into it, and a full slot slides home.
/// It is won when every group is empty, unless a game says otherwise. Slots and groups are numbered in sibling order.
/// </summary>
public abstract class RestockLevelCompletedHandler : BaseLevelCompletedHandler
{
    const int None = -1;

    readonly Dictionary<StorageItemSlot, Sequence> animSequences = [];
    int itemSlotIndex = None;
    bool tutorialActivated;
    float animWaitTime;
    StorageItemSlot? lastFilled;

    public required IReadOnlyList<StorageItemSlot> ItemSlots { get; init; }
    public required IReadOnlyList<StorageItemGroup> ItemGroups { get; init; }

    /// <summary>The pose that a selected slot is presented in. Without one, see <see cref="DefaultTarget"/>.</summary>
    public Transform? ItemAnimTarget { get; init; }

    public IReadOnlyList<CabinetController> CabinetControllers { get; init; } = [];

    /// <summary>A second hand, which starts at the first tap on a slot.</summary>
    public BaseTutorialHandler? TutorialExtra { get; init; }

    /// <summary>A slot that has become full stays selected, unless <see cref="DeselectsFullSlot"/>.</summary>
    public StorageItemSlot? CurrentSlot => ItemSlotIndex is { } index ? ItemSlots[index] : null;

    /// <summary>The number of <see cref="CurrentSlot"/>.</summary>
    public int? ItemSlotIndex => itemSlotIndex == None ? null : itemSlotIndex;

    protected virtual float CompletionDelay => DefaultDelay;

    /// <summary>The seconds between a slot's home and its step point.</summary>
    protected virtual float FridgeToStep => 0.2f;

    /// <summary>The seconds between a slot's step point and where it is presented.</summary>
    protected virtual float StepToTarget => 0.3f;

    /// <summary>A slot lets go of its selection as it becomes full.</summary>
    protected virtual bool DeselectsFullSlot => false;

    /// <summary>The bar counts the places in the slots, rather than the goods.</summary>
    protected virtual bool CountsPlaces => false;

    /// <summary>How much longer than a slide a slot that follows it waits, to let the goods settle.</summary>
    protected virtual float SlideWaitMargin => 0;

    public override void Initialize()
    {
        base.Initialize();
        itemSlotIndex = None;
        Executor.BaseMover!.FingerUpCompleted += CheckIfLevelCompleted;
        SetDoorStates(opened: true);
        if (CountsPlaces) Executor.BaseProgressBar.SetTotalItemCount(ItemSlots.Sum(slot => slot.TotalAmount));
    }

    public override void Terminate()
    {
        base.Terminate();
        Executor.BaseMover!.FingerUpCompleted -= CheckIfLevelCompleted;
    }

    /// <summary>The slots' homes are where they stand now, with their furniture open.</summary>
    public void SetAnimationPivots()
    {
        foreach (var slot in ItemSlots) slot.InitializeStartPositionAndRotation();
    }

    /// <summary>The slot that was out goes home first, and stays there if it is the one tapped.</summary>
    public void OnSelectItemSlot(int index)
    {
        if (!tutorialActivated) TutorialExtra?.Initialize();
        tutorialActivated = true;
        bool hadSelection = itemSlotIndex != None;
        AnimateSlot(active: false, delayed: false, animate: false);
        itemSlotIndex = index == itemSlotIndex ? None : index;
        AnimateSlot(active: true, delayed: hadSelection, animate: false);
    }

    /// <summary>A tap that would find the slot with no place for the goods takes none, so nothing is lost and nothing is counted.</summary>
    public void OnSelectItemGroup(int itemGroupIndex)
    {
        var group = ItemGroups[itemGroupIndex];
        if (CurrentSlot is not { } slot || group.ItemID != slot.ItemID || !group.HasItem || !slot.HasPlaceFor(group)) return;
        slot.AddItem(group, group.GetAndRemoveItem()!);
        OnItemAdded(slot);
    }

    public override void CheckIfLevelCompleted()
    {
        if (!IsFinished) return;
        Executor.CompleteMiniGameWithDelay(CompletionDelay);
        AnimateSlot(active: false, delayed: false, animate: true);
        SetDoorStates(opened: false);
    }

    protected virtual bool IsFinished => !ItemGroups.Any(group => group.HasItem);

    /// <summary>Where a slot is presented when there is no <see cref="ItemAnimTarget"/>.</summary>
    protected virtual Vector3 DefaultTarget(StorageItemSlot slot) => slot.AnimStepPosition;

    /// <summary>A slot lifted straight out along its container's up, by a fixed height.</summary>
    protected static Vector3 LiftedOut(StorageItemSlot slot) => slot.AnimStartPosition + slot.VisualRenderer.Transform.Up * 1.5f;

    /// <summary>A slot that has just filled goes home once its slide out is over; every item counts, and answers the finger.</summary>
    protected void OnItemAdded(StorageItemSlot slot)
    {
        if (slot.CheckFull())
        {
            lastFilled = slot;
            AnimateSlot(active: false, delayed: true, animate: true);
            if (DeselectsFullSlot) itemSlotIndex = None;
        }
        Executor.BaseProgressBar.AddSingleValue();
        Haptics.Play(Haptic.LightImpact);
    }

    protected virtual void SetDoorStates(bool opened)
    {
        foreach (var door in CabinetControllers) door.SetDoorState(opened);
    }

    /// <summary>Slides the selected slot out or home, by way of its step point unless it is nearly there already.</summary>
    /// <param name="delayed">First waits as long as the last slide took.</param>
    /// <param name="animate">Ends with the effect of the slot that was filled last.</param>
    void AnimateSlot(bool active, bool delayed, bool animate)
    {
        if (CurrentSlot is not { } slot) return;
        animSequences.GetValueOrDefault(slot)?.Kill();
        var slide = animSequences[slot] = this.NewSequence();
        if (delayed) slide.AppendWait(animWaitTime);
        animWaitTime = SlideWaitMargin;

        var (home, step, now, upright) = (slot.AnimStartPosition, slot.AnimStepPosition, slot.AnimationPivot.Position, slot.AnimStartRotation);
        var target = ItemAnimTarget?.Position ?? DefaultTarget(slot);
        if (active)
        {
            if (Vector3.Distance(home, step) <= Vector3.Distance(now, target)) Leg(step, upright, FridgeToStep);
            Leg(target, ItemAnimTarget?.Rotation ?? upright, StepToTarget);
        }
        else
        {
            if (Vector3.Distance(now, home) >= Vector3.Distance(target, step)) Leg(step, upright, StepToTarget);
            Leg(home, upright, FridgeToStep);
        }
        if (animate) slide.AppendCall(PlayParticle);

        void Leg(Vector3 position, Quaternion rotation, float seconds)
        {
            slide.Append(slot.Transform.TweenPosition(position, seconds)).Join(slot.Transform.TweenRotation(rotation, seconds));
            animWaitTime += seconds;
        }
    }

    void PlayParticle() => ParticleHandler.PlayParticle(lastFilled?.Particle, lastFilled?.VisualRenderer);
}
