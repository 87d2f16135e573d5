/*
 * Hooks the completion check to the plant's water hits, from initialization until the level is
 * completed or terminated. The hand-over to watering changes the header and starts the can's
 * tutorial.
 */
namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>First the dead leaves, then the watering, in which it looks at every hit of water.</summary>
public sealed class WaterFlowerLevelCompletedHandler : PhasedLevelCompletedHandler<LeafItem, PlantItem>
{
    public required PlantItem PlantItem { get; init; }
    public required BaseTutorialHandler CanTutorial { get; init; }

    protected override bool WatchesSecondMover => false;

    public override void Initialize()
    {
        base.Initialize();
        // With a target of 10 hits, the tenth runs this check before the plant turns correct, so
        // the eleventh is the first to find it so.
        PlantItem.OnParticleHit += CheckIfLevelCompleted;
    }

    public override void Terminate()
    {
        base.Terminate();
        PlantItem.OnParticleHit -= CheckIfLevelCompleted;
    }

    public override void CheckIfLevelCompleted()
    {
        base.CheckIfLevelCompleted();
        if (Executor.IsCompleted) Terminate();
    }

    protected override void HandOver()
    {
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText("Water the plant", withTween: true);
        base.HandOver();
        CanTutorial.Initialize();
    }
}
