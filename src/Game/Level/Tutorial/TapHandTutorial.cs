/*
 * Plays a single tap as a press and a release of equal length, and moves back to AppearPosition
 * before each gesture but the first.
 */
namespace OrmitGames.LevelSystem;

public sealed class TapHandTutorial : BaseHandTutorial
{
    public override void SetDefaults()
    {
        base.SetDefaults();
        // Duration times press and release separately, so one tap takes 0.6.
        Duration = DelayBetweenLoops = 0.3f;
    }

    protected override bool MovesOn => true;

    protected override Sequence BuildGesture(bool isFirst)
    {
        var gesture = BeginGesture();
        if (!isFirst) MoveOn(gesture, () => AppearPosition, DelayBetweenLoops);
        Press(gesture, isDown: true, Duration);
        return Repeat(Press(gesture, isDown: false, Duration));
    }
}
