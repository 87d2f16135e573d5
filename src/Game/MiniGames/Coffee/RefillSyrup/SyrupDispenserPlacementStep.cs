namespace OrmitGames.MiniGames.RefillSyrup;

/// <summary>
/// Puts out the stand, lines up the dispensers before it, and lets each be carried to the place with its key. A carried dispenser
/// follows whatever the ray under the finger meets, or a plane at a fixed depth where it meets nothing.
/// </summary>
public sealed class SyrupDispenserPlacementStep : KeyedPlacementStep<SyrupDispenser>
{
    const float HandDelay = 1.25f, LineUpDuration = 0.5f;

    public required SyrupDispenser FirstSyrupDispenser { get; init; }
    public required SyrupStand SyrupStand { get; init; }
    public required VirtualCamera PlacementCamera { get; init; }

    /// <summary>In screen units, added to the finger while it carries, so that the dispenser is not hidden under it.</summary>
    public Vector2 RayOffset { get; init; }

    /// <summary>How far before the camera a dispenser is carried where the ray meets nothing.</summary>
    public float LastRayDistance { get; init; } = 7;

    protected override SyrupDispenser FirstPiece => FirstSyrupDispenser;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        Targets = executor.GetAllInChildren<KeyedTarget>(includeInactive: true);
        foreach (var target in Targets) target.Appear();
        foreach (var dispenser in executor.GetAllInChildren<SyrupDispenser>(includeInactive: true)) dispenser.MovePos(dispenser.PlacementMiniGamePos, LineUpDuration);
        this.After(HandDelay, () =>
        {
            if (Held == null) ActiveTutorial();
        });
        SyrupStand.Init();
        Fingers.Updated += OnFingerUpdate;
        Ormit.GetService<CameraService>().SetActiveCamera(PlacementCamera);
    }

    protected override void OnFingerUpdate(Finger finger) => PickAndCarry(finger, RayOffset, LastRayDistance);
}
