/*
 * Plays a long press: the hand goes down, a circle grows from nothing to its full size, then the
 * hand lifts while the circle shrinks. Every gesture after the first starts by moving the hand to
 * a random appear position.
 */
namespace OrmitGames.LevelSystem;

/// <summary>Presses and holds, while a circle grows under the fingertip.</summary>
public sealed class TapAndHoldHandTutorial : BaseHandTutorial
{
    const float CircleSize = 60;

    public required Image CircleImage { get; init; }

    public override void SetDefaults()
    {
        base.SetDefaults();
        Duration = 2;
    }

    protected override bool MovesOn => true;

    protected override Sequence BuildGesture(bool isFirst)
    {
        var gesture = BeginGesture();
        CircleImage.Rect.Size = default;
        if (!isFirst) MoveOn(gesture, () => AppearPositions.GetRandom(), DelayBetweenLoops);
        // The circle's tween joins the press and sets how long the hold lasts, 4 for PingPong and
        // 2 otherwise; the release is appended, so it waits for the circle.
        Hold(gesture, isDown: true).Join(CircleImage.Rect.TweenSize(new(CircleSize), RepeatType == RepeatType.PingPong ? 4 : 2));
        return Repeat(Hold(gesture, isDown: false).Join(CircleImage.Rect.TweenSize(default, PressTime)));
    }

    /// <summary>Scales the pictures and not their container, which also carries the circle.</summary>
    Sequence Hold(Sequence gesture, bool isDown) => gesture
        .Append(HandImage.Transform.TweenScale(ScaleWhen(isDown), PressTime))
        .Join(ShadowImage.Transform.TweenScale(ScaleWhen(isDown), PressTime))
        .Join(MoveShadow(isDown));
}
