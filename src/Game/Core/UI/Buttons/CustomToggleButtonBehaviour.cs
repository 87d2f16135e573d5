namespace OrmitGames;

/// <summary>Shows the toggle on its object as a sliding switch.</summary>
public sealed class CustomToggleButtonBehaviour : Component
{
    const float SlideTime = 0.2f, SlideDelay = 0.05f, TextShare = 0.65f;

    public required Transform Ball { get; init; }
    public required Image Background { get; init; }
    public required Transform BallOnPosition { get; init; }
    public required Transform BallOffPosition { get; init; }
    public required Label OnText { get; init; }
    public required Label OffText { get; init; }
    public Color OnBackgroundColor { get; init; } = Color.Hex(0xEAFAE7);
    public Color OffBackgroundColor { get; init; } = Color.Hex(0xF3F3F3);

    BaseToggleButton? Toggle => Get<BaseToggleButton>();

    public void Initialize(bool state)
    {
        Ball.LocalPosition = (state ? BallOnPosition : BallOffPosition).LocalPosition;
        Background.Color = state ? OnBackgroundColor : OffBackgroundColor;
        (OnText.Alpha, OffText.Alpha) = state ? (1, 0) : (0, 1);
    }

    public void SetOn(float duration, float delay) => Slide(true, duration, delay);

    public void SetOff(float duration, float delay) => Slide(false, duration, delay);

    protected override void OnEnable()
    {
        Toggle?.OnToggleOnEvent.AddListener(SlideOn);
        Toggle?.OnToggleOffEvent.AddListener(SlideOff);
    }

    protected override void OnFirstFrame()
    {
        if (Toggle is { } toggle) Initialize(toggle.ToggleState);
    }

    protected override void OnDisable()
    {
        Toggle?.OnToggleOnEvent.RemoveListener(SlideOn);
        Toggle?.OnToggleOffEvent.RemoveListener(SlideOff);
    }

    void SlideOn() => SetOn(SlideTime, SlideDelay);

    void SlideOff() => SetOff(SlideTime, SlideDelay);

    void Slide(bool isOn, float duration, float delay) => this.NewSequence().Delayed(delay)
        .Append(Background.TweenColor(isOn ? OnBackgroundColor : OffBackgroundColor, duration))
        .Join(Ball.TweenLocalPosition((isOn ? BallOnPosition : BallOffPosition).LocalPosition, duration).Eased(Ease.OutCubic))
        .Join(OnText.TweenAlpha(isOn ? 1 : 0, duration * TextShare))
        .Join(OffText.TweenAlpha(isOn ? 0 : 1, duration * TextShare));
}
