namespace OrmitGames.MoverSystem;

/// <summary>Carries nothing: a swipe scrolls the strip of item groups, and a tap on a group or a slot goes to the checker.</summary>
public abstract class StripMover : BaseMover
{
    bool isOutOfThreshold, moreThanSingleFinger;
    float scroll;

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
    protected virtual bool AcceptsInput => true;

    RestockLevelCompletedHandler Handler => Executor.Need<RestockLevelCompletedHandler>();

    protected override void OnUpdate() =>
        ItemGrouper.Transform.LocalPosition = ItemGrouper.Transform.LocalPosition.LerpTo(ScrollAxis * scroll, ItemSlotsLerp);

    protected override void OnFingerDown(Finger finger)
    {
        if (!AcceptsInput) return;
        moreThanSingleFinger = Fingers.Count > 1;
        if (Fingers.Count == 1) isOutOfThreshold = false;
        Haptics.Play(Haptic.LightImpact);
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (!AcceptsInput || Fingers.Count > 1) return;
        isOutOfThreshold |= Vector2.Distance(finger.Position, finger.StartPosition) / Screen.Width > MinMoveThreshold;
        if (isOutOfThreshold && !moreThanSingleFinger)
            scroll = Maths.Clamp(scroll - finger.Delta.X / Screen.Width * DragSensitivity * Clock.DeltaTime, 0, ScrollLimit);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (!AcceptsInput) return;
        if (Fingers.Count <= 2) moreThanSingleFinger = false;
        if (!isOutOfThreshold && RaycastOperations.GetObjectOfType<Collider>(TargetLayerMask, finger.Position) is { } tapped) Select(tapped);
        ReportUp();
    }

    void Select(Collider tapped)
    {
        if (tapped.Object.Tag == StorageItemGroup.TapTag) Handler.OnSelectItemGroup(tapped.Transform.SiblingIndex);
        else if (tapped.Object.Tag == StorageItemSlot.TapTag) Handler.OnSelectItemSlot(tapped.Body!.Transform.SiblingIndex);
    }
}
