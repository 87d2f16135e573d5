namespace OrmitGames;

/// <summary>Gives a bare engine button a haptic when it is pressed.</summary>
public sealed class ButtonHaptic : Component, IPointerListener
{
    public Haptic HapticPresetType { get; init; } = Haptic.SoftImpact;

    public void PointerDown(Finger finger) => Haptics.Play(HapticPresetType);
}
