namespace OrmitGames.LevelSystem;

public sealed class TapHandTutorial : BaseHandTutorial
{
    public override void SetDefaults()
    {
        base.SetDefaults();
        Duration = DelayBetweenLoops = 0.3f;
    }

    protected override void PlayHandAnimation(bool isFirst)
    {
        var gesture = BeginGesture();
        if (!isFirst) gesture.Append(Rect.TweenPosition(AppearPosition, DelayBetweenLoops));
        Press(gesture, isDown: true, Duration);
        Repeat(Press(gesture, isDown: false, Duration));
    }
}
