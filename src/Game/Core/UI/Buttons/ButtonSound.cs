namespace OrmitGames;

/// <summary>Gives a bare engine button its sounds, interactable or not.</summary>
public sealed class ButtonSound : Component, IPointerListener
{
    public bool PlayTapSound { get; init; } = true;
    public bool PlayDownSound { get; init; }
    public bool PlayUpSound { get; init; }

    public void PointerClick(Finger finger)
    {
        if (PlayTapSound) BaseButton.Play(SoundType.Common.ButtonTap);
    }

    public void PointerDown(Finger finger)
    {
        if (PlayDownSound) BaseButton.Play(SoundType.Common.ButtonDown);
    }

    public void PointerUp(Finger finger)
    {
        if (PlayUpSound) BaseButton.Play(SoundType.Common.ButtonUp);
    }
}
