namespace OrmitGames.UnpackSystem;

/// <summary>
/// A press on a box of the strip takes a new decoration out of it, and a press on one that is out takes it again; the unpack model carries
/// it to a slot. A drag that starts on nothing slides the strip when it starts low on the screen, or turns the board when it starts high.
/// </summary>
public sealed class GridBoardMover : MoverUnpackBase
{
    const float StillAngle = 0.1f;

    bool isPlaying, isDragging, isDraggingSlots;
    Vector2 fingerStartPosition;

    /// <summary>The share of the screen's height at which the finger went down: it decides whether a drag on nothing may start.</summary>
    float pressHeight;
    Vector3 slotPivotLocalPositionTarget;
    Quaternion targetRotation = Quaternion.Identity;

    /// <summary>How far a finger must move, in screen units, before a drag on nothing starts.</summary>
    public float DragStartThreshold { get; init; }

    /// <summary>Shares of the screen's height: above the first a drag on nothing turns the board, below the second it slides the strip.</summary>
    public float TreeDragThreshold { get; init; }
    public float SlotDragThreshold { get; init; }

    /// <summary>The boxes. Each box's collider is a child of its place on the strip.</summary>
    public int GroupMask { get; init; }

    public required BasicObjectMover SlotMover { get; init; }

    /// <summary>The strip's speed for each unit of the finger's scaled movement.</summary>
    public float SlotMovementSensitivity { get; init; }

    /// <summary>The share of the way to its target that the strip covers in a tick.</summary>
    public float SlotMovementLerp { get; init; } = 1;

    /// <summary>The board. It is kept at the world's own rotation, or turned from it.</summary>
    public required Transform TransformToRotate { get; init; }

    /// <summary>Degrees a second for each unit of the finger's scaled movement.</summary>
    public float TreeRotationSensitivity { get; init; }
    public float TreeRotationLerp { get; init; } = 1;

    /// <summary>What the current press took.</summary>
    public GridBoardItem? TargetGridBoardItem { get; private set; }

    new GridBoardMiniGameExecutor Executor => (GridBoardMiniGameExecutor)base.Executor;

    public override void Initialize()
    {
        base.Initialize();
        (isPlaying, slotPivotLocalPositionTarget) = (true, SlotMover.MovePivotLocalPosition);
    }

    public override void Terminate()
    {
        base.Terminate();
        isPlaying = false;
    }

    /// <summary>Once the finish has switched its input off, a box hands out nothing more: what came out then would hang nowhere.</summary>
    protected override void OnFingerDown(Finger finger)
    {
        if (!UnpackInputsEnabled || !Executor.IsDecorating) return;
        bool onItem = finger.Hits(Setting.ItemMask, out var itemHit), onGroup = finger.Hits(GroupMask, out var groupHit);
        pressHeight = Height(finger);
        if (onItem || onGroup || pressHeight >= SlotDragThreshold)
        {
            if (onItem) TargetGridBoardItem = itemHit.Collider.GetInParent<GridBoardItem>();
            else if (onGroup && groupHit.Collider.Transform.Parent is { } place)
            {
                TargetGridBoardItem = Executor.GenerateItem(place.SiblingIndex);
                UnpackData.SetTargetItem(TargetGridBoardItem);
            }
            TargetGridBoardItem?.ResetTreeTranslation();
            base.OnFingerDown(finger);
            Haptics.Play(Haptic.SoftImpact);
        }
        fingerStartPosition = finger.Position;
    }

    protected override void OnFingerDrag(Finger finger)
    {
        base.OnFingerDrag(finger);
        if (TargetGridBoardItem == null && !isDragging && Vector2.Distance(finger.Position, fingerStartPosition) >= DragStartThreshold)
        {
            isDragging = pressHeight > TreeDragThreshold || pressHeight < SlotDragThreshold;
            isDraggingSlots = Height(finger) < SlotDragThreshold;
        }
        if (!isDragging) return;
        float dx = finger.ScaledDelta.X;
        if (isDraggingSlots) slotPivotLocalPositionTarget = SlotMover.SimulateMovement(dx * SlotMovementSensitivity);
        else targetRotation *= Quaternion.Euler(0, -dx * TreeRotationSensitivity * Clock.DeltaTime, 0);
    }

    protected override void OnFingerUp(Finger finger)
    {
        base.OnFingerUp(finger);
        (isDragging, TargetGridBoardItem) = (false, null);
    }

    /// <summary>Only while decorating in play: in the room the board stands turned with the wall.</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!isPlaying || !Executor.IsDecorating) return;
        var at = SlotMover.MovePivotLocalPosition;
        SlotMover.MoveToLocalPosition(at + (slotPivotLocalPositionTarget - at) * Maths.Clamp01(SlotMovementLerp));
        if (TransformToRotate.Rotation.AngleTo(targetRotation) > StillAngle)
            TransformToRotate.Rotation = Quaternion.Lerp(TransformToRotate.Rotation, targetRotation, Maths.Clamp01(TreeRotationLerp));
    }

    static float Height(Finger finger) => finger.Position.Y / Screen.Height;
}
