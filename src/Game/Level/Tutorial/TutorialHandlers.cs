/*
 * Pairs each kind of tutorial with the hand it shows: Initialize calls Show with the hand's type,
 * and only the slide has to set up its hand as well.
 */
namespace OrmitGames.LevelSystem;

public sealed class TapTutorialHandler : BaseTutorialHandler
{
    public override void Initialize() => Show<TapHandTutorial>();
}

public sealed class TapAndHoldTutorialHandler : BaseTutorialHandler
{
    public override void Initialize() => Show<TapAndHoldHandTutorial>();
}

public sealed class EightTutorialHandler : BaseTutorialHandler
{
    public override void Initialize() => Show<EightSlideHandTutorial>();
}

public sealed class SlideTutorialHandler : BaseTutorialHandler
{
    public required Transform ToTransform { get; set; }

    /// <summary>
    /// ToTransform is a point of the room while To is a point of the canvas, hence the conversion.
    /// </summary>
    public override void Initialize() => Show<SlideHandTutorial>(hand => hand.To = GetUIPosition(ToTransform.Position).XY);
}
