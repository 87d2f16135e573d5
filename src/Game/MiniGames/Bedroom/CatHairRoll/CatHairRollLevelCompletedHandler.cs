/*
 * Ties the completion check to each toy's DealtWith event, and at the change of phase shows the
 * toy header and starts the tutorial, if there is one.
 */
namespace OrmitGames.MiniGames.CatHairRoll;

/// <summary>First the hair, then the toys, which report by themselves when they land.</summary>
public sealed class CatHairRollLevelCompletedHandler : PhasedLevelCompletedHandler<HairItem, CatToyItem>
{
    public required string ToyHeader { get; init; }
    public BaseTutorialHandler? ToyTutorial { get; init; }

    protected override bool WatchesSecondMover => false;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var toy in Executor.ItemsOf<CatToyItem>()) toy.DealtWith += CheckIfLevelCompleted;
    }

    public override void Terminate()
    {
        base.Terminate();
        // Mirrors the subscription in Initialize; without it the toys would go on calling a
        // handler that has terminated.
        foreach (var toy in Executor.ItemsOf<CatToyItem>()) toy.DealtWith -= CheckIfLevelCompleted;
    }

    protected override void HandOver()
    {
        base.HandOver();
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText(ToyHeader, withTween: true);
        ToyTutorial?.Initialize();
    }
}
