namespace OrmitGames.LevelSystem;

/// <summary>
/// Done once every item of the mini-game is right, asked each time one of them reports itself dealt with, so that it ends on the
/// last one even while the finger is still down. Its hand shows while it is current.
/// </summary>
public sealed class CollectedStep : HintedStep
{
    protected override void SubscribeEvents(bool isActive)
    {
        foreach (var item in Executor.ItemsOf<ReportingItem>())
        {
            item.DealtWith -= NextStepCondition;
            if (isActive) item.DealtWith += NextStepCondition;
        }
    }

    protected override void NextStepCondition()
    {
        if (Executor.IsAllItemsCorrect()) StepHandler.ActivateNextStep(0.5f);
    }
}
