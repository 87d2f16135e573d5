namespace OrmitGames.MiniGames.Plate;

/// <summary>Carries plates from the stack into the rack, or slides one along the rack past the others. It reports every touch, even a miss.</summary>
public sealed class PlateMover : BaseMover
{
    const float Snap = 0.125f, RackLift = 0.25f;
    const int FramesBeforeTutorial = 2;

    readonly Passing<PlateItem> passing = new();
    PlateItem? held;

    /// <summary>Set while the held plate is one from the stack.</summary>
    PlateStackHandler? stack;

    /// <summary>From the top of the stack down.</summary>
    public required IReadOnlyList<PlateItem> PlateItemList { get; init; }

    public required PlateHolderHandler PlateHolderHandler { get; init; }
    public required float AcceptableDistance { get; init; }

    /// <summary>A plate from the stack tilts more and more on its way along -x from here to <see cref="RotateHelperEnd"/>.</summary>
    public required Transform RotateHelperStart { get; init; }
    public required Transform RotateHelperEnd { get; init; }

    /// <summary>The full tilt, in degrees about z.</summary>
    public required float TargetRotation { get; init; }
    public required float RotationSpeed { get; init; }

    protected override void OnFingerDown(Finger finger)
    {
        var touched = RaycastOperations.GetObjectOfType<PlateStackHandler>(finger.Position);
        if (touched?.PopPlateItem() is { } top)
        {
            stack = touched;
            Lift(top, finger, MoveOffset.Y);
            InputOffset += Vector3.Right * MoveOffset.X;
            Haptics.Play(Haptic.LightImpact);
        }
        else if (RaycastOperations.GetObjectOfType<PlateItem>(TargetLayerMask, finger.Position) is { Holder: not null } racked)
        {
            Lift(racked, finger, MoveOffset.Y * RackLift);
            IsActive = true;
        }
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (held is { } plate)
        {
            var position = plate.Transform.LocalPosition;
            plate.Transform.LocalPosition = position.LerpTo(position with { X = ClampX(PlanePoint(finger).X + InputOffset.X) }, Approach);
            if (stack != null) Tilt(plate.Transform);
            else ReplacePlateItems(plate);
        }
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (held is { } plate)
        {
            var free = PlateHolderHandler.GetPlateHolder(AcceptableDistance, plate);
            if (stack == null) SettleInRack(plate, free);
            else if (free == null) stack.PushPlateItem(plate);
            else PutIntoRack(plate, free, isLast: stack.StackCount == 0);
            Haptics.Play(Haptic.LightImpact);
        }
        (IsActive, held, stack) = (false, null, null);
        ReportUp();
    }

    static void SettleInRack(PlateItem plate, PlateHolder? free)
    {
        var (body, own, drop) = (plate.Transform, plate.Holder!, plate.NewPositionSequence());
        if (free == null)
        {
            drop.Append(body.TweenPositionX(own.Transform.Position.X, Snap)).Join(body.TweenPositionY(own.Transform.Position.Y, Snap));
            return;
        }
        (own.Item, free.Item, plate.Holder) = (null, plate, free);
        drop.Append(body.TweenPosition(free.Transform.Position, Snap));
    }

    void Lift(PlateItem plate, Finger finger, float height)
    {
        held = plate;
        InputOffset = plate.Transform.LocalPosition - PlanePoint(finger);
        plate.NewPositionSequence().Append(plate.Transform.TweenLocalPositionY(plate.InitialPosition.Y + height, Quick));
    }

    void Tilt(Transform plate)
    {
        float start = RotateHelperStart.Position.X;
        float share = Maths.Clamp01((start - plate.Position.X) / MathF.Abs(start - RotateHelperEnd.Position.X));
        plate.Rotation = Quaternion.Lerp(plate.Rotation, Quaternion.Euler(0, 0, TargetRotation * share), Maths.Clamp01(RotationSpeed * Clock.DeltaTime));
    }

    /// <summary>Plates that still lie on the stack have no slot to give, and are passed over.</summary>
    void ReplacePlateItems(PlateItem plate)
    {
        var racked = RaycastOperations.AcrossRow(TargetLayerMask, plate).Where(hit => hit?.Holder != null);
        if (passing.Meet(racked, plate) is not { } target) return;
        foreach (int slot in Passing.Places(plate.ReplaceId, target.ReplaceId))
        {
            if (PlateItemList.FirstOrDefault(other => other.Exists && other.ReplaceId == slot) is not { } passed) continue;
            (plate.Holder, passed.Holder) = (passed.Holder, plate.Holder);

            // It may still be on its way down into the rack.
            var rest = passed.Holder!.Transform.Position;
            passed.NewPositionSequence().Append(passed.Transform.TweenPositionX(rest.X, Snap)).Join(passed.Transform.TweenPositionY(rest.Y, Snap));
            Haptics.Play(Haptic.LightImpact);
        }
        Haptics.Play(Haptic.LightImpact);
    }

    void PutIntoRack(PlateItem plate, PlateHolder holder, bool isLast)
    {
        var (body, slot) = (plate.Transform, holder.Transform);
        (holder.Item, plate.Holder) = (plate, holder);
        plate.NewPositionSequence().Append(body.TweenPositionX(slot.Position.X, Snap)).Append(body.TweenPositionY(slot.Position.Y, Snap));

        // The turn runs by itself: a quick second pick stops the move, and nothing would ever straighten the plate.
        plate.NewRotationSequence().Append(body.TweenRotation(slot.Rotation, Snap));
        if (isLast) this.After(Wait.Frames(FramesBeforeTutorial), BeginReordering);
    }

    void BeginReordering()
    {
        if (Executor is not PlateMiniGameExecutor { IsCompleted: false } executor) return;
        executor.ActivatePlateCamera();
        executor.ActivatePlateReplaceTutorial();
    }
}
