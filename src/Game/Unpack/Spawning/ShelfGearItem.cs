namespace OrmitGames.UnpackSystem;

/// <summary>A thing for the shelves that ticks in the hand as it is lifted off one. Being made, in play or in the room, is silent.</summary>
public sealed class ShelfGearItem : UnpackItemBase
{
    public override void OnPickedUpFromSlot(bool overrideCheck)
    {
        base.OnPickedUpFromSlot(overrideCheck);
        if (!overrideCheck) Haptics.Play(Haptic.LightImpact);
    }
}
