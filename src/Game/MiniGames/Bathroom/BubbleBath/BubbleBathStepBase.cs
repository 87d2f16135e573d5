namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>A step with its own set of choices on the tray.</summary>
public abstract class BubbleBathStepBase : ListedStep
{
    /// <summary>The seconds that the tray, a bottle or the unchosen things take to come or go.</summary>
    protected const float MoveTime = 0.5f;

    const float AppearTime = 0.25f;

    Tween? itemParentSequence;

    public required Transform ItemsParent { get; init; }

    public bool IsStepComplete { get; protected set; }

    protected BubbleBathMiniGameExecutor Bath => (BubbleBathMiniGameExecutor)Executor;

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        ItemsParent.Object.SetActive(true);
        ScaleItemsParent(1, AppearTime, Ease.OutBack, Begin);
    }

    public void DisappearItemsParent(float duration, Action? isComplete = null) => ScaleItemsParent(0, duration, Ease.InBack, () =>
    {
        isComplete?.Invoke();
        ItemsParent.Object.SetActive(false);
    });

    /// <summary>The choices have appeared.</summary>
    protected abstract void Begin();

    protected void BringTrayIn() => Bath.ItemSelf.MovePos(Bath.ItemSelf.StartPos, MoveTime, Ease.OutSine, 0, ActiveTutorial);

    protected void SendTrayOut(float delay, Action? isComplete) => Bath.ItemSelf.MovePos(Bath.ItemSelf.ExitPos, MoveTime, Ease.OutSine, delay, isComplete);

    void ScaleItemsParent(float scale, float duration, Ease ease, Action isComplete)
    {
        itemParentSequence?.Kill();
        itemParentSequence = ItemsParent.TweenScale(scale, duration).Eased(ease).OnComplete(isComplete);
    }
}
