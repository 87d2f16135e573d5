/*
 * Holds an on/off state and shows it with a sprite and a background colour. The owner calls
 * Initialize to set the state without an event or a fade. After that each click goes through Flip,
 * which changes the state and mark, starts the fade and then raises OnValueChanged.
 */
namespace OrmitGames.Framework.GDPR;

/// <summary>A switch worked by the button on its object: its mark changes at once, and its background fades after it.</summary>
public sealed class CustomUIToggle : Component
{
    const float FadeDuration = 0.2f, FadeDelay = 0.05f;

    public event Action<bool>? OnValueChanged;

    public required Image Midground { get; init; }
    public required Image Background { get; init; }
    public required Sprite OnSprite { get; init; }
    public required Sprite OffSprite { get; init; }
    public Color OnBG { get; init; } = new(234 / 255f, 250 / 255f, 231 / 255f, 1);
    public Color OffBG { get; init; } = new(243 / 255f, 243 / 255f, 243 / 255f, 1);
    public bool IsOn { get; private set; }

    public void Initialize(bool isToggleOn)
    {
        SetMark(isToggleOn);
        Background.Color = isToggleOn ? OnBG : OffBG;
    }

    protected override void OnFirstFrame() => Need<Button>().OnClick.AddListener(Flip);

    void Flip()
    {
        SetMark(!IsOn);
        StartRoutine(IsOn ? Fade(OffBG, OnBG) : Fade(OnBG, OffBG));
        // IsOn has already changed here, while the background is still waiting out its delay.
        OnValueChanged?.Invoke(IsOn);
    }

    void SetMark(bool isOn) => (IsOn, Midground.Sprite) = (isOn, isOn ? OnSprite : OffSprite);

    IEnumerable<Wait> Fade(Color from, Color to)
    {
        yield return Wait.Seconds(FadeDelay);
        // Time starts at one frame's length, so the first step already moves: at 0.05 s a frame it
        // is a quarter of the way.
        for (var timer = Clock.DeltaTime; timer < FadeDuration; timer += Clock.DeltaTime)
        {
            Background.Color = Color.Lerp(from, to, timer / FadeDuration);
            yield return Wait.NextFrame;
        }
        // The loop stops short of the full duration, so this sets the exact end colour.
        Background.Color = to;
    }
}
