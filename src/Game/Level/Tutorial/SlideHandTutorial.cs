/*
 * Slides the hand from where the panel appeared to To, optionally with a press. BuildGesture
 * resets the container, shadow and caption, then adds press, slide and release to the sequence
 * that BeginGesture starts.
 */
namespace OrmitGames.LevelSystem;

/// <summary>Slides from where it appears to another point of the canvas.</summary>
public sealed class SlideHandTutorial : BaseHandTutorial
{
    public Vector2 To { get; set; }
    public bool HasTapAnimation { get; set; }

    public override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, HasTapAnimation, To) = (0.5f, true, new(200, 0));
    }

    protected override Sequence BuildGesture(bool isFirst)
    {
        // The container moves inside the panel, so it needs an offset: a panel at (50, 0) with To
        // at (200, 0) gives (150, 0), and the caption shifts by 75.
        var (gesture, way) = (BeginGesture(), To - Rect.Position);
        HandContainer.Position = default;
        ShadowImage.Rect.Position = ShadowLifted;
        TextArea?.Rect.Position = TextOffset + new Vector2(way.X / 2, 0);

        if (HasTapAnimation) Press(gesture, isDown: true, PressTime);
        gesture.Append(HandContainer.TweenPosition(way, Duration).Eased(Ease));
        // Restart returns before the release is added, so its gesture ends with the slide.
        if (RepeatType == RepeatType.Restart) return Repeat(gesture, fadeDelay: 0.2f, rest: 0.5f);
        if (HasTapAnimation) Press(gesture, isDown: false, PressTime);
        return gesture.BackAndForth();
    }
}
