namespace OrmitGames.MiniGames.Spices;

public sealed class SpicesLevelCompletedHandler : PhasedLevelCompletedHandler<SpiceStickerItem, SpiceItem>
{
    /// <summary>A hand does not follow the camera, so it waits until the view has come to rest on the rack.</summary>
    const float HintDelay = 1.2f;

    public required BaseTutorialHandler RackHint { get; init; }

    protected override void HandOver()
    {
        base.HandOver();
        this.After(HintDelay, RackHint.Initialize);
    }
}
