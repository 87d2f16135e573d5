namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>The choice goes over the water, and pours while a finger is down that came down after it got there.</summary>
public abstract class PourStep<T> : ChoiceStep<T> where T : BathBottle
{
    const float VanishTime = 0.35f;

    protected override void Select(T choice, int index) => choice.MovePos(choice.GamePlayPos, MoveTime, () =>
    {
        SendTrayOut(delay: 0, null);
        StartAction(ShowHoldingHand(Vector2.Zero));
    });

    protected override void OnFingerUpdate(T choice, Finger finger)
    {
        if (finger.IsNew)
        {
            choice.StartSpill();
            DisableActionTutorial();
        }
        if (finger.IsLifted) choice.StopSpill();
    }

    protected void FinishPouring()
    {
        if (IsStepComplete) return;
        IsStepComplete = true;
        EndAction();
        Selected!.Disappear(VanishTime, () => DisappearItemsParent(MoveTime, Executor.NextStep));
    }
}
