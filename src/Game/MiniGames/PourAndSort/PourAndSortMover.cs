namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>While pouring, it only keeps what the finger does for the executor. After that it carries the full boxes to the cabinet.</summary>
public class PourAndSortMover : BaseMover
{
    const float HapticInterval = 0.1f, DragShare = 0.3f, ReturnTime = 0.5f;

    /// <summary>A box that was sent back stays the current one, until another is picked.</summary>
    FillBox? boxTarget;
    float dragTimer;

    public required int SlotLayer { get; init; }

    /// <summary>The mask of the surface that a carried box slides over.</summary>
    public required int MoveLayer { get; init; }

    public bool IsFingerDown { get; private set; }

    /// <summary>The finger's scaled movement in this tick, in screen widths.</summary>
    public Vector2 FingerPositionDeltaScalar { get; private set; }

    public int SlotedCount { get; set; }

    PourAndSortMiniGameExecutor PourExecutor => (PourAndSortMiniGameExecutor)Executor;
    PourState State => PourExecutor.GameState;
    bool IsOver => SlotedCount >= PourExecutor.ItemCount;

    /// <summary>Whether the slot under the finger takes the box.</summary>
    protected virtual bool Takes(Transform slot, FillBox box) => true;

    protected override void OnFingerDown(Finger finger)
    {
        if (IsOver) return;
        IsFingerDown = true;
        if (State == PourState.Sorting)
        {
            if (!PourExecutor.IsSortingActive) return;
            if (Under(finger, TargetLayerMask, GameplayTags.Target) is { } box) SetBoxTarget(box.Need<FillBox>(), box.SiblingIndex);

            // Its way back would fight the drag.
            boxTarget?.PositionSequence?.Kill();
        }
        else if (State == PourState.Pouring) dragTimer = Clock.Time;
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (IsOver) return;
        FingerPositionDeltaScalar = finger.ScaledDelta / Screen.Width;
        if (State == PourState.Sorting && boxTarget is { } box)
            box.Transform.Position = box.Transform.Position.LerpTo(Cast(finger, MoveLayer, out var hit) ? hit.Point : box.SavedPosition, DragShare);
        else if (State == PourState.Pouring && Clock.Time > dragTimer + HapticInterval)
        {
            dragTimer += HapticInterval;
            if (!PourExecutor.Changing) Haptics.Play(Haptic.SoftImpact);
        }
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (IsOver) return;
        if (State == PourState.Sorting && boxTarget is { } box)
        {
            if (Under(finger, SlotLayer, GameplayTags.Slot) is { } slot && Takes(slot, box)) SetBoxToSlot(slot.SiblingIndex);
            else box.NewPositionSequence().Append(box.Transform.TweenPosition(box.SavedPosition, ReturnTime));
        }
        ReportUp();
        IsFingerDown = false;
    }

    static bool Cast(Finger finger, int mask, out Hit hit) => Physics.Raycast(Camera.Main!.ScreenToRay(finger.Position), out hit, mask: mask);

    /// <summary>The nearest hit, if it has the tag.</summary>
    static Transform? Under(Finger finger, int mask, string tag) =>
        Cast(finger, mask, out var hit) && hit.Collider.Object.Tag == tag ? hit.Collider.Transform : null;

    void SetBoxTarget(FillBox box, int index) => (boxTarget, PourExecutor.SelectedBoxIndex) = (box, index);

    void SetBoxToSlot(int slotIndex)
    {
        boxTarget = null;
        PourExecutor.OnSelectSlot(slotIndex);
        ProgressBar.AddSingleValue();
    }
}
