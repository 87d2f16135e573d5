namespace OrmitGames.MiniGames.Vinyl;

public sealed class VinylLevelCompletedHandler : PhasedLevelCompletedHandler<VinylBoxItem, VinylItem>
{
    /// <summary>A hand follows nothing, so it waits until the view and the record have come to rest.</summary>
    const float HintDelay = 0.8f;

    public required BaseTutorialHandler RecordHint { get; init; }

    protected override float Delay => 1.5f;

    protected override void HandOver()
    {
        base.HandOver();
        Need<VinylMiniGameExecutor>().MoveCameraToVinylPose();
        this.After(HintDelay, RecordHint.Initialize);
    }
}
