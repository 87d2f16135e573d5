namespace OrmitGames.MiniGames.FillTheCoffee;

/// <summary>A tray of the café's wall shelf, which first steps out of the shelf towards -x.</summary>
public sealed class CoffeeItemSlot : OneTypeItemSlot
{
    public override Vector3 AnimStepPosition => AnimStartPosition + Vector3.Left * 1.7f;
}

/// <summary>
/// Without a pose to present it in, a tray lifts along its own up; that is nearer than its step point, so it goes straight. It slides a
/// little more slowly than the storage boxes, and the next tray waits only as long as the last one's slide.
/// </summary>
public sealed class FillTheCoffeeLevelCompletedHandler : FillingLevelCompletedHandler
{
    protected override float FridgeToStep => 0.25f;
    protected override float StepToTarget => 0.4f;
    protected override float SlideWaitMargin => 0;

    protected override Vector3 DefaultTarget(StorageItemSlot slot) => LiftedOut(slot);
}

public sealed class FillTheCoffeeMover : FixedStripMover;
