/*
 * Checks the phases in order: remote controls, flowers, then the towel. The flower and towel
 * movers' finger-up events lead to the same check, which returns at the first phase that is not
 * yet correct. Passing a phase for the first time hands play to the next mover, with its header,
 * camera and tutorial. After the last, the cup is stood up and the game completes.
 */
namespace OrmitGames.MiniGames.CoffeeTable;

/// <summary>Passes play from phase to phase, and stands the cup up at the end.</summary>
public sealed class CoffeeTableLevelCompletedHandler : ReleaseLevelCompletedHandler
{
    const float FirstTutorialDelay = 0.5f, CameraDelay = 1, TutorialDelay = 2, CupDelay = 0.5f, CupMove = 0.25f, CupRise = 1, WonDelay = 1.5f;

    /// <summary>
    /// The check runs again after later releases, and these keep a hand-over from being repeated.
    /// </summary>
    bool isFlowerMoverActivated, isTowelMoverActivated;

    public required BaseTutorialHandler RemoteControllerTutorial { get; init; }
    public required BaseTutorialHandler FlowerTutorial { get; init; }
    public required BaseTutorialHandler CleaningTutorial { get; init; }
    public required string FlowerHeader { get; init; }
    public required string CleaningHeader { get; init; }
    public required Transform DonutCup { get; init; }
    public required Transform CompleteDonutCupPos { get; init; }

    CoffeeTableMiniGameExecutor Table => Need<CoffeeTableMiniGameExecutor>();

    public override void Initialize()
    {
        base.Initialize();
        Table.CoffeeTableFlowerMover.FingerUpCompleted += CheckIfLevelCompleted;
        Table.CoffeeTableTowelMover.FingerUpCompleted += CheckIfLevelCompleted;
        this.After(FirstTutorialDelay, RemoteControllerTutorial.Initialize);
    }

    public override void Terminate()
    {
        base.Terminate();
        Table.CoffeeTableFlowerMover.FingerUpCompleted -= CheckIfLevelCompleted;
        Table.CoffeeTableTowelMover.FingerUpCompleted -= CheckIfLevelCompleted;
    }

    /// <summary>
    /// There is no return after a hand-over, so a next phase that is already correct is passed in
    /// the same call.
    /// </summary>
    public override void CheckIfLevelCompleted()
    {
        if (!AreCorrect<CoffeeTableItem>()) return;
        if (!isFlowerMoverActivated)
        {
            isFlowerMoverActivated = true;
            HandOver(Table.BaseMover!, Table.CoffeeTableFlowerMover, FlowerHeader, Table.ActivateFlowerGameCamera, FlowerTutorial);
        }
        if (!AreCorrect<CoffeeTableFlowerItem>()) return;
        if (!isTowelMoverActivated)
        {
            isTowelMoverActivated = true;
            HandOver(Table.CoffeeTableFlowerMover, Table.CoffeeTableTowelMover, CleaningHeader, Table.ActivateCleaningGameCamera, CleaningTutorial);
        }
        if (!AreCorrect<CoffeeTableTowelItem>()) return;

        // A hand that appeared in mid-wipe has had no new touch to end it.
        CleaningTutorial.Terminate();
        // The cup starts after 0.5 seconds and takes two moves of 0.25, so it stands at 1, before
        // the won delay of 1.5 ends.
        this.After(CupDelay, DonutCupAnimation);
        Table.CompleteMiniGameWithDelay(WonDelay);
    }

    void HandOver(BaseMover from, BaseMover to, string header, Action activateCamera, BaseTutorialHandler tutorial)
    {
        // The old mover stops before the new one begins, so the two do not overlap.
        from.Stop();
        to.Begin();
        Table.MiniGameHudCanvasHandler.UpdateHeaderText(header, withTween: true);
        this.After(CameraDelay, activateCamera);
        this.After(TutorialDelay, () =>
        {
            // Asked when the delay ends, since the table may have been finished during those two
            // seconds.
            if (!Table.IsCompleted) tutorial.Initialize();
        });
    }

    void DonutCupAnimation()
    {
        var place = CompleteDonutCupPos.LocalPosition;
        // The cup turns while it rises and crosses over, then comes straight down. From height 0
        // it goes up to 1, then to the place's own height.
        this.NewSequence()
            .Append(DonutCup.TweenLocalPosition(place with { Y = DonutCup.LocalPosition.Y + CupRise }, CupMove))
            .Join(DonutCup.TweenLocalRotation(CompleteDonutCupPos.LocalRotation, CupMove))
            .Append(DonutCup.TweenLocalPositionY(place.Y, CupMove));
    }
}
