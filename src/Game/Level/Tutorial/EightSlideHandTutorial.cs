namespace OrmitGames.LevelSystem;

/// <summary>Traces a figure eight, once in every <see cref="BaseHandTutorial.Duration"/>.</summary>
public sealed class EightSlideHandTutorial : BaseHandTutorial
{
    /// <summary>Where the fingertip is at each moment of a round, from 0 to 1.</summary>
    public required Func<float, Vector2> Figure { get; init; }

    public override void SetDefaults()
    {
        base.SetDefaults();
        (Duration, TextOffset) = (1.5f, new(0, -250));
    }

    protected override Sequence BuildGesture(bool isFirst)
    {
        ShowHand(true);
        Rect.Position = AppearPosition;
        return NewGesture().Append(this.TweenValue(0, 1, Duration, moment => HandContainer.Position = Figure(moment)).Eased(Ease.Linear));
    }
}
