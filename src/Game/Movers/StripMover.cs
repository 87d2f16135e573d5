namespace OrmitGames.MoverSystem;

/// <summary>Carries nothing: a swipe scrolls the strip of item groups, and a tap on a group or a slot goes to the checker.</summary>
public abstract class StripMover : BaseMover
{
    bool isOutOfThreshold, moreThanSingleFinger;

    /// <summary>The strip. It starts at its parent's origin.</summary>
    public required ItemGrouper ItemGrouper { get; init; }

    /// <summary>How far a swipe across the whole screen scrolls it, for each second that a tick lasts.</summary>
    public required float DragSensitivity { get; init; }

    /// <summary>The share of the screen's width that a finger may wander and still tap.</summary>
    public float MinMoveThreshold { get; init; } = 0.05f;

    /// <summary>The part of the remaining way that the strip covers in each tick.</summary>
    public float ItemSlotsLerp { get; init; } = 0.3f;

    protected abstract Vector3 ScrollAxis { get; }
    protected abstract float ScrollLimit { get; }

    /// <summary>A game whose furniture comes into place first takes no touch until it stands ready, nor once it closes.</summary>
    bool AcceptsInput => Executor is not IStagedRestock { State: not RestockStage.Playing };

    protected RestockLevelCompletedHandler Handler => field ??= Executor.Need<RestockLevelCompletedHandler>();

    /// <summary>How far along <see cref="ScrollAxis"/> the strip is making for.</summary>
    protected float Scroll { get; set; }

    protected override void OnUpdate() =>
        ItemGrouper.Transform.LocalPosition = ItemGrouper.Transform.LocalPosition.LerpTo(ScrollAxis * Scroll, ItemSlotsLerp);

    protected override void OnFingerDown(Finger finger)
    {
        if (!AcceptsInput) return;
        moreThanSingleFinger = Fingers.Count > 1;
        if (Fingers.Count == 1)
        {
            isOutOfThreshold = false;
            OnSingleFingerDown(finger);
        }
        Haptics.Play(Haptic.LightImpact);
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (!AcceptsInput || Fingers.Count > 1) return;
        isOutOfThreshold |= Vector2.Distance(finger.Position, finger.StartPosition) / Screen.Width > MinMoveThreshold;
        if (!moreThanSingleFinger)
        {
            if (!isOutOfThreshold) WhileResting(finger);
            else Scroll = Maths.Clamp(Scroll - finger.Delta.X / Screen.Width * DragSensitivity * Clock.DeltaTime, 0, ScrollLimit);
        }
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (!AcceptsInput) return;
        if (Fingers.Count <= 2) moreThanSingleFinger = false;
        OnRelease(finger, isTap: !isOutOfThreshold);
        ReportUp();
    }

    /// <summary>A tap selects the group or the slot that it lands on; a scroll selects nothing.</summary>
    protected virtual void OnRelease(Finger finger, bool isTap)
    {
        if (isTap && RaycastOperations.GetObjectOfType<Collider>(TargetLayerMask, finger.Position) is { } tapped) Select(tapped);
    }

    /// <summary>A touch that has begun with one finger.</summary>
    protected virtual void OnSingleFingerDown(Finger finger) { }

    /// <summary>Each tick that a single finger rests, or wanders too little to scroll.</summary>
    protected virtual void WhileResting(Finger finger) { }

    protected virtual void OnGroupTapped(int index) => Handler.OnSelectItemGroup(index);

    /// <summary>The number of the group under the point, if there is one.</summary>
    protected int? GroupAt(Vector2 position) =>
        RaycastOperations.GetObjectOfType<Collider>(TargetLayerMask, position) is { } hit && hit.Object.Tag == StorageItemGroup.TapTag
            ? hit.Transform.SiblingIndex : null;

    void Select(Collider tapped)
    {
        if (tapped.Object.Tag == StorageItemGroup.TapTag) OnGroupTapped(tapped.Transform.SiblingIndex);
        else if (tapped.Object.Tag == StorageItemSlot.TapTag) Handler.OnSelectItemSlot(tapped.Body!.Transform.SiblingIndex);
    }
}
