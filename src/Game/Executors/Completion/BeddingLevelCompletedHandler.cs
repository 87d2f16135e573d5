namespace OrmitGames.ExecutorSystem;

/// <summary>First the pillows, then the blanket: for the bed and for the sofa.</summary>
public sealed class BeddingLevelCompletedHandler : PhasedLevelCompletedHandler<PillowItem, BaseBlanketItem>
{
    public required BaseTutorialHandler BlanketTutorial { get; init; }

    protected override void HandOver()
    {
        BlanketTutorial.Initialize();
        base.HandOver();
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText("Smooth the blanket", withTween: true);
    }
}
