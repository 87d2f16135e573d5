namespace OrmitGames.MiniGames.TreeDecoration;

/// <summary>
/// Counts what hangs on the tree. The first time that every hook holds an ornament, the tree turns to face the player and the market opens
/// on its own; the tree is finished once the player presses done there, which comes only after a topper has been taken.
/// </summary>
public sealed class TreeDecorationLevelCompletedHandler : CompletedUnpackBase
{
    const float SecondStateDelay = 0.4f, MarketDelay = 1.4f, FinishDelay = 0.7f, PutAwayTime = 0.3f;

    bool nextButtonActive, nextEnabledOnce, nextDidntAppear;

    new TreeDecorationMiniGameExecutor Executor => (TreeDecorationMiniGameExecutor)base.Executor;

    MiniGameHudCanvasHandler Hud => Executor.MiniGameHudCanvasHandler;

    public override void CheckIfLevelCompleted()
    {
        if (!Started) return;
        int count = Mover.UnpackData.SlotedCalculatedItemCount;
        if (Mover.Setting.ProgressCanReverse || ProgressCount < count) ProgressCount = count;
        Executor.BaseProgressBar.Show(ProgressCount);
        bool ready = !Executor.IsCompleted && ProgressCount >= TotalItemCount && !Finished;
        if (Mover.Setting.FinishInstantly)
        {
            if (ready) OnFinish();
            return;
        }
        // The market path starts once, the first time that the tree is full.
        if (nextEnabledOnce || ready == nextButtonActive) return;
        if (ready) nextEnabledOnce = true;
        nextButtonActive = ready;
        AppearNextButton();
    }

    public void AppearNextButton()
    {
        if (nextDidntAppear) return;
        nextDidntAppear = true;
        var next = Hud.InGameMarketNextButton!;
        next.OnClickAction += OnClickNext;
        this.After(SecondStateDelay, () => Executor.SetGameState(TreeDecorationGameState.Second));
        this.After(MarketDelay, next.OnClick);
    }

    void OnClickNext()
    {
        Hud.InGameMarketNextButton!.OnClickAction -= OnClickNext;
        Hud.InGameMarketDoneButton!.OnClickAction += EvaluateFinish;
    }

    void EvaluateFinish()
    {
        Hud.InGameMarketDoneButton!.OnClickAction -= EvaluateFinish;
        Executor.SetGameState(TreeDecorationGameState.Third);
        this.After(FinishDelay, OnFinish);
    }

    /// <summary>What was taken out and hangs nowhere goes back into its box, as the finishing jump would leave it in mid-air.</summary>
    public override void OnFinish()
    {
        if (Finished) return;
        Executor.ClearDeadItems();
        Executor.PutAwayLoose(PutAwayTime);
        base.OnFinish();
    }
}
