namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Has the player tap one of its choices, and then do something with it by a finger held anywhere.</summary>
public abstract class ChoiceStep<T> : BubbleBathStepBase where T : Component
{
    BaseHandTutorial? choiceHand, actionHand;

    public int RayLayerMask { get; init; } = Layers.MaskOf(Layers.Item);

    public T? Selected { get; private set; }

    /// <summary>The choice is in place, and the finger works it.</summary>
    public bool IsActing { get; private set; }

    protected List<T> Choices => ItemsParent.GetAllInChildren<T>();

    /// <summary>A choice can be made while the tray is still coming in, and then needs no hand.</summary>
    public override void ActiveTutorial()
    {
        if (Selected is null) choiceHand ??= ShowHoldingHand(Choices.Select(choice => TutorialService.GetUIPosition(choice.Transform.Position)));
    }

    public override void DisableTutorial() => Dismiss(ref choiceHand);

    protected override void Begin()
    {
        Fingers.Down += OnFingerDown;
        Offer();
    }

    protected virtual void Offer() => BringTrayIn();

    /// <summary>The choice has been taken off the tray, where it had this index.</summary>
    protected abstract void Select(T choice, int index);

    protected abstract void OnFingerUpdate(T choice, Finger finger);

    protected void StartAction(BaseHandTutorial? hand)
    {
        (IsActing, actionHand) = (true, hand);
        Fingers.Updated += OnFingerUpdate;
    }

    protected void DisableActionTutorial() => Dismiss(ref actionHand);

    protected void EndAction()
    {
        IsActing = false;
        Fingers.Updated -= OnFingerUpdate;
        DisableActionTutorial();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fingers.Down -= OnFingerDown;
        EndAction();
    }

    void OnFingerDown(Finger finger)
    {
        if (new RaycastOperations().GetObjectOfTypeInParent<T>(RayLayerMask, finger.Position) is not { } choice) return;
        int index = Choices.IndexOf(Selected = choice);
        Fingers.Down -= OnFingerDown;
        DisableTutorial();
        Haptics.Play(Haptic.Selection);
        choice.Transform.SetParent(null);
        Select(choice, index);
    }

    void OnFingerUpdate(Finger finger) => OnFingerUpdate(Selected!, finger);
}
