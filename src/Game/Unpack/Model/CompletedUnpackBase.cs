/*
 * Decides when an unpack mini-game is finished and runs its ending. Setup must come first;
 * CheckIfLevelCompleted then compares the slotted count with the total, called from the executor's
 * late update and, if wanted, on finger up. A full count either offers the button or calls
 * OnFinish, which switches input off and, after a pause, has FinishFinal gather the items, make
 * them jump and complete the game.
 */
namespace OrmitGames.UnpackSystem;

/// <summary>Counts the slotted items of an <see cref="ExecutorUnpackBase"/>, and finishes when all are in: at once, or by the button.</summary>
public class CompletedUnpackBase : BaseLevelCompletedHandler
{
    const float PauseBeforeJump = 0.5f;

    public bool UseOnFingerUpEvents { get; init; } = true;
    public CompleteButtonHandler? FinishButton { get; set; }

    protected int ProgressCount { get; set; }
    protected int TotalItemCount { get; private set; }
    protected bool Started { get; private set; }
    protected bool Finished { get; private set; }
    protected new ExecutorUnpackBase Executor => (ExecutorUnpackBase)base.Executor;
    protected MoverUnpackBase Mover => Executor.Mover;

    public override void Initialize()
    {
        base.Initialize();
        if (FinishButton == null)
        {
            FinishButton = GetInChildren<CompleteButtonHandler>(includeInactive: true);
            Log.Error("No Finish button found. This makes me use GetComponentInChildren. Please assign it on inspector.");
        }
        FinishButton?.Button.OnClick.AddListener(OnFinish);
        if (UseOnFingerUpEvents) Mover.FingerUpCompleted += CheckIfLevelCompleted;
    }

    public override void Terminate() => Mover.FingerUpCompleted -= CheckIfLevelCompleted;

    /// <summary>Nothing is counted before this.</summary>
    public void Setup(int itemCount)
    {
        (Finished, Started, TotalItemCount) = (false, true, itemCount);
        Executor.BaseProgressBar.SetTotalItemCount(itemCount);
        CheckIfLevelCompleted();
    }

    public override void CheckIfLevelCompleted()
    {
        if (!Started) return;
        int count = Mover.UnpackData.SlotedCalculatedItemCount;
        // Unless progress can reverse, the highest count is kept: after 5, taking one item out
        // makes count 4, but ProgressCount stays 5.
        if (Mover.Setting.ProgressCanReverse || ProgressCount < count) ProgressCount = count;
        Executor.BaseProgressBar.Show(ProgressCount);
        // A total of 0 counts as done at the first check, as 0 >= 0.
        bool isDone = !Executor.IsCompleted && ProgressCount >= TotalItemCount && !Finished;
        if (!Mover.Setting.FinishInstantly) FinishButton?.Offer(isDone);
        else if (isDone) OnFinish();
    }

    public virtual void OnFinish()
    {
        // The button and the check can both lead here during the pause; the flag lets only one
        // FinishFinal be scheduled.
        if (Finished) return;
        (Finished, Mover.UnpackInputsEnabled) = (true, false);
        this.After(PauseBeforeJump, FinishFinal);
    }

    public void FinishFinal()
    {
        Executor.ItemsToPlay.ForEach(item => item.IsStatic = true);
        Executor.SetItemParents();
        Executor.AnimateItems();
        Executor.CompleteMiniGameWithDelay(Mover.Setting.FinishDelay);
        CheckIfLevelCompleted();
    }
}
