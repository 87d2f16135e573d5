namespace OrmitGames.MiniGames.BuildSnowman;

/// <summary>
/// Carries one snowman part at a time across an upright plane, turned to face the way that it stands on the snowman, and lets it go.
/// A touch shorter than <see cref="AgeThreshold"/> is no drag, and sends the part back even over its ghost.
/// </summary>
public sealed class BuildSnowmanStepMover : BaseMover
{
    const float TurnDuration = 0.1f;

    /// <summary>Where the snowman's plane passes in the world, with the mini-game at the origin.</summary>
    public static readonly Vector3 PlaneThrough = new(4.43f, 0, 0);

    static readonly Vector3 CarriedEuler = new(0, -90, 0);

    /// <summary>The seconds that a touch must last to carry a part anywhere.</summary>
    public required float AgeThreshold { get; init; }

    public BuildSnowmanItem? SelectedItem { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        RaycastOperations = new(PlaneInNormal, PlaneThrough);
    }

    protected override void OnFingerDown(Finger finger)
    {
        SelectedItem = RaycastOperations.GetObjectOfType<BuildSnowmanItem>(TargetLayerMask, finger.Position);
        if (SelectedItem is not { } part) return;
        part.ActivateReflection(true);
        part.NewRotationSequence().Append(part.Transform.TweenLocalRotation(CarriedEuler, TurnDuration));
        InputOffset = part.Transform.Position - PlanePoint(finger);
        Haptics.Play(Haptic.LightImpact);
        ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (SelectedItem is not { } part) return;
        var target = Clamped(PlanePoint(finger) + InputOffset + new Vector3(0, MoveOffset.Y, 0));
        part.Transform.Position = part.Transform.Position.LerpTo(target, Approach);
        part.SendRaycast(RaycastOperations);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (SelectedItem is not { } part) return;
        if (finger.Age < AgeThreshold) part.Reset();
        else part.Place();
        SelectedItem = null;
        ReportUp();
    }
}
