namespace OrmitGames.MiniGames.CleanGlasses;

/// <summary>
/// Touching a dirty glass sends it to the washer; holding it there washes it; once washed it hops to its place, on the next tick of the
/// same touch or at the next touch. It keeps its glass from the pick until the glass is washed and the finger lifts.
/// </summary>
public sealed class CleanGlassesStepMover : BaseMover
{
    const int HoldHand = 1;

    CleanGlassesItem? currentGlass;

    public CleanGlassesStep Step => field ??= Need<CleanGlassesStep>();
    public CleanGlassesItem? CurrentGlass => currentGlass;
    public bool IsFirstSelected { get; private set; }

    bool IsAlreadySelected => currentGlass is { GlassProcess: GlassProcess.Clean or GlassProcess.Place };

    protected override void OnFingerDown(Finger finger)
    {
        if (IsAlreadySelected)
        {
            if (currentGlass!.GlassProcess == GlassProcess.Clean) currentGlass.MoveWasher();
            return;
        }
        currentGlass = RaycastOperations.GetObjectOfTypeInParent<CleanGlassesItem>(TargetLayerMask, finger.Position);
        if (currentGlass != null) HandleProcess(currentGlass.GlassProcess, finger.Age);
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (currentGlass != null) HandleProcess(currentGlass.GlassProcess, finger.Age);
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (currentGlass == null) return;
        if (currentGlass.GlassProcess == GlassProcess.Clean)
        {
            currentGlass.CheckCleaning(false);
            currentGlass.RestateWasher();
        }
        if (currentGlass.GlassProcess == GlassProcess.Place) currentGlass = null;
    }

    public void HandleProcess(GlassProcess process, float age)
    {
        switch (process)
        {
            case GlassProcess.Select:
                currentGlass!.AutoPlace();
                if (IsFirstSelected) break;
                IsFirstSelected = true;
                Step.ActivateSelectedTutorial(HoldHand);
                break;
            case GlassProcess.Clean:
                if (currentGlass!.IsReady) currentGlass.Clean(age);
                break;
            case GlassProcess.Place:
                currentGlass!.GoToPlacePoint();
                Step.TerminateSelectedTutorial(HoldHand);
                break;
        }
    }
}

/// <summary>
/// Carries a washed glass up to the line of racks, where it slides along the world's z at a fixed x and height, following the finger;
/// it catches up the faster the longer the drag goes on. Let go, it hangs on the free rack that it was last carried into, or goes back.
/// A hanging glass that is touched comes off its rack, and goes back when it is let go. The line is the mover's clamp: give x and y
/// each a single value, and z the line's ends.
/// </summary>
public sealed class OrderGlassesStepMover : BaseMover
{
    CleanGlassesItem? currentGlass;
    float dragPower;

    /// <summary>How far beyond the glass, from the camera, the finger's point is taken.</summary>
    public float DragDepthAddition { get; init; }

    /// <summary>How fast the glass comes to follow the finger closely: the share of the way a tick covers grows by this much a second.</summary>
    public float DragPowerMultiplier { get; init; } = 1;

    public CleanGlassesItem? CurrentGlass => currentGlass;

    public void GetGlass(Finger finger) =>
        currentGlass = RaycastOperations.GetObjectOfTypeInParent<CleanGlassesItem>(TargetLayerMask, finger.Position);

    protected override void OnFingerTap(Finger finger)
    {
        GetGlass(finger);
        if (currentGlass is { IsPlaced: true }) currentGlass.OnRackReset(true);
    }

    protected override void OnFingerDown(Finger finger)
    {
        GetGlass(finger);
        if (currentGlass == null) return;
        if (!currentGlass.IsPlaced)
        {
            currentGlass.OnRackPlace();
            return;
        }
        currentGlass.OnRackReset(true);
        currentGlass.RemoveParent();
        currentGlass.WorldPos = currentGlass.Transform.Position;
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (currentGlass is { IsPlaced: false }) Move(currentGlass.Transform, finger);
    }

    protected override void OnFingerUp(Finger finger)
    {
        dragPower = 0;
        if (currentGlass != null)
        {
            if (currentGlass.GlassRack is { IsRackFilled: false } rack) currentGlass.SnapToPoint(rack.PlacePoint);
            else currentGlass.ToBase();
        }
        currentGlass = null;
    }

    public void Move(Transform selectedObject, Finger finger)
    {
        dragPower += Clock.DeltaTime * DragPowerMultiplier;
        var camera = Camera.Main!;
        float depth = camera.WorldToScreen(selectedObject.LocalPosition).Z;
        var point = camera.ScreenToWorld(new(finger.Position, depth + DragDepthAddition));
        var target = Clamped(point);
        var position = selectedObject.LocalPosition;
        selectedObject.LocalPosition = position + (target - position) * Maths.Clamp01(dragPower);
    }
}
