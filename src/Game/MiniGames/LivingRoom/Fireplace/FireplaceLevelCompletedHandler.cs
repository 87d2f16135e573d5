/*
 * Leads from the logs to the match and on to the end of the game. It subscribes to the match's
 * swipe event itself, so Initialize and Terminate have to stay paired.
 */
namespace OrmitGames.MiniGames.Fireplace;

public sealed class FireplaceLevelCompletedHandler : PhasedLevelCompletedHandler<FireplaceWoodItem, FireplaceMatchItem>
{
    const float MatchDelay = 0.75f, CameraMoveTime = 1;

    public required float LevelCompleteDelay { get; init; }

    protected override float Delay => LevelCompleteDelay;
    protected override bool WatchesSecondMover => false;

    FireplaceMiniGameExecutor Fireplace => Need<FireplaceMiniGameExecutor>();

    public override void Initialize()
    {
        base.Initialize();
        Fireplace.SecondMover.FingerSwipeCompleted += CheckIfLevelCompleted;
    }

    public override void Terminate()
    {
        base.Terminate();
        Fireplace.SecondMover.FingerSwipeCompleted -= CheckIfLevelCompleted;
    }

    public override void CheckIfLevelCompleted()
    {
        base.CheckIfLevelCompleted();
        // Read after the base check, so that the swipe which completes the game also starts the
        // charring.
        if (Fireplace.IsCompleted) Fireplace.CharLogs();
    }

    /// <summary>
    /// The second phase and the camera's move start together, 0.75 seconds late.
    /// </summary>
    protected override void HandOver() => this.After(MatchDelay, () =>
    {
        base.HandOver();
        Fireplace.MoveCameraForMatch(CameraMoveTime);
    });
}
