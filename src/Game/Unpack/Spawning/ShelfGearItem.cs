namespace OrmitGames.UnpackSystem;

/// <summary>A thing for the shelves that ticks in the hand as it is lifted.</summary>
public sealed class ShelfGearItem : UnpackItemBase
{
    public override void OnPickedUpFromSlot(bool overrideCheck)
    {
        base.OnPickedUpFromSlot(overrideCheck);
        Haptics.Play(Haptic.LightImpact);
    }
}
