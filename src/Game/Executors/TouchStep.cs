namespace OrmitGames.ExecutorSystem;

/// <summary>A listed step that follows the finger tick by tick, and shows one hand to say how.</summary>
public abstract class TouchStep : ListedStep
{
    BaseHandTutorial? hand;

    public sealed override void ActiveTutorial() => hand ??= ShowHand();

    public sealed override void DisableTutorial() => Dismiss(ref hand);

    protected abstract BaseHandTutorial? ShowHand();

    protected abstract void OnFingerUpdate(Finger finger);

    protected void BeginInput()
    {
        Fingers.Updated += OnFingerUpdate;
        ActiveTutorial();
    }

    protected void EndInput()
    {
        Fingers.Updated -= OnFingerUpdate;
        DisableTutorial();
    }

    protected override void OnDisable() => EndInput();
}
