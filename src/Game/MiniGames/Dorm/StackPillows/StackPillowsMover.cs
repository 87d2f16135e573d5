namespace OrmitGames.MiniGames.StackPillows;

/// <summary>
/// Carries a pillow over the bed, lower the further it goes, and lets it look behind itself for a spot on every step. It holds no state
/// between touches but the pillow last pressed, and a press on anything else lets go of that one, so that no drag can move a pillow that
/// was not pressed.
/// </summary>
public sealed class StackPillowsMover : BaseMover
{
    /// <summary>How long a finger is down before the spots of its pillow's kind show.</summary>
    const float ShowSpotsAfter = 0.15f;

    static readonly Vector3 PlaneAnchor = new(10, 0, -10);

    bool isTapped, matchedReflection;

    /// <summary>The pillow last pressed.</summary>
    public StackPillowsItem? CurrentItem { get; private set; }

    StackPillowsMiniGameExecutor Pillows => (StackPillowsMiniGameExecutor)Executor;

    protected override void OnFingerDown(Finger finger)
    {
        if ((CurrentItem = RaycastOperations.GetObjectOfTypeInParent<StackPillowsItem>(TargetLayerMask, finger.Position)) is not { } pillow) return;
        InputOffset = pillow.Transform.LocalPosition - PlanePoint(finger);
        pillow.Select();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (CurrentItem is not { } pillow) return;
        Carry(pillow, finger);
        if (!isTapped) pillow.SendRay();
        if (finger.Age <= ShowSpotsAfter || pillow.Placer != null || matchedReflection) return;
        Pillows.GetMatchedReflections(pillow.PillowId);
        matchedReflection = true;
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (CurrentItem is { } pillow)
        {
            pillow.Place();
            if (matchedReflection) Pillows.RemoveMatchedReflections(pillow.PillowId);
        }
        (isTapped, matchedReflection) = (false, false);
    }

    protected override void OnFingerTap(Finger finger)
    {
        if (CurrentItem is not { Placer: { } spot } pillow) return;
        isTapped = true;
        if (!Pillows.IsAlwaysPlayable) return;
        pillow.CanPlace = false;
        spot.HasPillow = false;
        pillow.Place();
    }

    /// <summary>One step towards the finger within the clamp box, at a height that falls from the near end of the box to the far end.</summary>
    void Carry(StackPillowsItem pillow, Finger finger)
    {
        var target = PlanePoint(finger) + InputOffset;
        float depth = MinZ == MaxZ ? 0 : Maths.Clamp01((target.Z - MaxZ) / (MinZ - MaxZ));
        float fall = float.Lerp(pillow.HeightFall.X, pillow.HeightFall.Y, depth);
        var step = new Vector3(ClampX(target.X), Maths.Clamp(target.Y, pillow.HeightVector.X, pillow.HeightVector.Y) - fall, ClampZ(target.Z));
        pillow.Transform.LocalPosition = pillow.Transform.LocalPosition.LerpTo(step, Approach);
    }
}
