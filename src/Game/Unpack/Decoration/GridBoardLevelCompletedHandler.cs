namespace OrmitGames.UnpackSystem;

/// <summary>
/// The board's checker. Its finish button grows in once so many decorations hang, and stays; a press on it finishes early. The board
/// finishes by itself once it is full.
/// </summary>
public sealed class GridBoardLevelCompletedHandler : CompletedUnpackBase
{
    const float ButtonTime = 0.5f, PutAwayTime = 0.3f;

    bool finishButtonActivated;

    /// <summary>The count at which the finish button is offered.</summary>
    public int FinishActivationCount { get; init; }

    new GridBoardMiniGameExecutor Executor => (GridBoardMiniGameExecutor)base.Executor;

    public override void CheckIfLevelCompleted()
    {
        if (!Started) return;
        int count = Mover.UnpackData.SlotedCalculatedItemCount;
        if (Mover.Setting.ProgressCanReverse || ProgressCount < count) ProgressCount = count;
        if (ProgressCount >= FinishActivationCount) ActivateFinishButton();
        Executor.BaseProgressBar.Show(ProgressCount);
        // With or without an instant finish, the first check in which the board is full starts it; the flag lets only that one through.
        if (!Executor.IsCompleted && ProgressCount >= TotalItemCount && !Finished) OnFinish();
    }

    public void ActivateFinishButton()
    {
        if (finishButtonActivated) return;
        finishButtonActivated = true;
        FinishButton?.Set(true, ButtonTime);
    }

    /// <summary>What hangs nowhere goes back into its box first, as the finishing jump would leave it in mid-air.</summary>
    public override void OnFinish()
    {
        if (Finished) return;
        Executor.ClearDeadItems();
        Executor.PutAwayLoose(PutAwayTime);
        FinishButton?.Set(false, ButtonTime);
        base.OnFinish();
    }
}
