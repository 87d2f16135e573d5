namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>The first touch anywhere pulls the shot; later ones do nothing.</summary>
public sealed class ExtractCoffeeStepMover : MakeCoffeeStepMover<ExtractCoffeeStep>
{
    public bool IsPushed { get; private set; }

    protected override void OnFingerDown(Finger finger)
    {
        if (IsPushed) return;
        IsPushed = true;
        Haptics.Play(Haptic.MediumImpact);
        CurrentStep.PlayPushAnim(CurrentStep.HandleController.Object).Forget();
    }
}
