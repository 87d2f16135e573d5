/*
 * Turns time under the finger into ground coffee. Touching down starts the shake, each drag call
 * adds to the fill and passes it to the step to show, and lifting stops shake and particles but
 * keeps the value. Filling waits until the step's CanGetCoffee is true.
 */
namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>Grinds while the finger is held, moving or not. A new touch goes on from where the last one stopped.</summary>
public sealed class GetCoffeeFromGrindleStepMover : MakeCoffeeStepMover<GetCoffeeFromGrindleStep>
{
    public float CurrentValue { get; private set; }
    public float CurrentProportion { get; private set; }
    public bool IsGettingCoffeeCompleted { get; private set; }

    protected override void OnFingerDown(Finger finger)
    {
        if (CurrentStep.CanGetCoffee) CurrentStep.StartGrindleSeq();
    }

    protected override void OnFingerDrag(Finger finger) => Increment();

    protected override void OnFingerUp(Finger finger)
    {
        CurrentStep.PlayGrindleParticle(false);
        if (CurrentStep.CanGetCoffee) CurrentStep.KillGrindleSeq();
    }

    void Increment()
    {
        if (!CurrentStep.CanGetCoffee || IsGettingCoffeeCompleted) return;
        // Scaled by frame time, not finger distance: at 50 a second, a 0.02 s frame adds 1, so
        // filling takes two seconds.
        CurrentValue = Maths.Clamp(CurrentValue + Clock.DeltaTime * CurrentStep.FillMultiplier, 0, 100);
        CurrentProportion = Maths.Clamp01(CurrentValue / 100);
        CurrentStep.IncrementBlendValue(CurrentValue, CurrentStep.StartY - CurrentStep.Diff * CurrentProportion);
        CurrentStep.PlayGrindleParticle(true);
        DragHaptic.Tick();
        if (CurrentProportion < 1) return;

        // The finger may still be down, so shake and particles end here without waiting for its
        // release.
        CurrentStep.KillGrindleSeq();
        CurrentStep.PlayGrindleParticle(false);
        IsGettingCoffeeCompleted = true;
        CurrentStep.GoToTamperPoint();
        CurrentStep.UpdateIsCompleted(true);
    }
}
