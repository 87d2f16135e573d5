namespace OrmitGames.ExecutorSystem;

/// <summary>A step of a <see cref="StepListMiniGameExecutor"/>. It takes its own touches, and calls <c>NextStep</c> exactly once when it is done.</summary>
public abstract class ListedStep : Component
{
    protected static TutorialService TutorialService => Ormit.GetService<TutorialService>();

    protected StepListMiniGameExecutor Executor { get; private set; } = null!;

    /// <summary>Starts the step. It never runs twice.</summary>
    public virtual void Init(StepListMiniGameExecutor executor) => Executor = executor;

    public virtual void ActiveTutorial() { }

    public virtual void DisableTutorial() { }

    /// <summary>Hands over after so many seconds of game time.</summary>
    protected void CompleteStep(float waitTime) => this.After(waitTime, Executor.NextStep);

    protected override void OnDisable() => DisableTutorial();

    /// <summary>A hand that grows in above the middle of the screen and traces an eight: "drag anywhere".</summary>
    protected static EightSlideHandTutorial? ShowEightHand()
    {
        if (TutorialService.Create<EightSlideHandTutorial>() is not { } hand) return null;
        (hand.AppearPosition, hand.Duration, hand.RepeatType) = (new(0, 250), 1.5f, RepeatType.PingPong);
        hand.Appear();
        hand.Transform.LocalScale = default;
        hand.Transform.TweenScale(1, 0.5f).Eased(Ease.Linear);
        return hand;
    }

    /// <summary>A hand that presses and holds at these points of the tutorials' canvas.</summary>
    protected static TapAndHoldHandTutorial? ShowHoldingHand(params IEnumerable<Vector2> positions)
    {
        if (TutorialService.Create<TapAndHoldHandTutorial>() is not { } hand) return null;
        (hand.AppearPositions, hand.RepeatType) = ([.. positions], RepeatType.Restart);
        hand.Appear();
        return hand;
    }

    /// <summary>A hand that slides from one point of the tutorials' canvas to another, again and again.</summary>
    protected static SlideHandTutorial? ShowSlidingHand(Vector2 from, Vector2 to)
    {
        if (TutorialService.Create<SlideHandTutorial>() is not { } hand) return null;
        (hand.AppearPosition, hand.To, hand.RepeatType) = (from, to, RepeatType.Restart);
        hand.Appear();
        return hand;
    }

    /// <summary>Hides a hand, if there is one, and forgets it.</summary>
    protected static void Dismiss(ref BaseHandTutorial? hand)
    {
        hand.IfExists?.Disappear();
        hand = null;
    }
}
