/*
 * Runs the match through two gestures, each opened by a flag and closed again as soon as it is
 * accepted. Initialize brings the box in, and its arrival opens the strike. Strike leads through
 * its tween to Flare, which frees the match from the box and carries it to the start of the throw,
 * where OnThrowActivated opens the second gesture. Throw reports the swipe and stops listening,
 * and Kindle lights the fireplace when the match lands.
 */
namespace OrmitGames.MiniGames.Fireplace;

/// <summary>A swipe to the right strikes the match along its box, and a swipe upwards throws it into the fireplace.</summary>
public sealed class FireplaceMatchMover : SwipeMover
{
    const float BoxExitDistance = 8, BoxExitTime = 1, FlareTime = 0.5f;

    /// <summary>
    /// Updates of the stroke since the last haptic tick.
    /// </summary>
    int strikeUpdates;

    public required FireplaceMatchItem MatchItem { get; init; }
    public required Transform MatchBoxItem { get; init; }

    /// <summary>Unturned and at x = 0, since the stroke takes the match's world x for its local one.</summary>
    public required Transform MatchBoxTargetTransform { get; init; }

    /// <summary>Takes the match over from its box once it burns.</summary>
    public required Transform MatchItemParent { get; init; }
    public required Transform MatchThrowBeginTransform { get; init; }
    public required Transform MatchFireplaceThrowTargetTransform { get; init; }
    public required ParticleEmitter FireplaceParticle { get; init; }
    public required BaseTutorialHandler MatchSwipeTutorial { get; init; }
    public required BaseTutorialHandler MatchThrowSwipeTutorial { get; init; }

    public required float MatchMoveInXAxisDistance { get; init; }
    public float AcceptableSwipeDeltaX { get; init; } = 3;
    public float AcceptableSwipeDeltaY { get; init; } = 3;
    public int HapticFrameFrequency { get; init; } = 4;
    public float MatchBoxTargetMoveDuration { get; init; } = 1;
    public float MatchMoveInXAxisDuration { get; init; } = 0.45f;
    public float MatchMoveToThrowBeginPositionDuration { get; init; } = 0.6f;
    public float MatchItemJumpPower { get; init; } = 1.5f;
    public float MatchItemJumpDuration { get; init; } = 0.8f;

    /// <summary>The throw is accepted. <see cref="BaseMover.IsActive"/> says the same of the strike.</summary>
    public bool IsThrowActive { get; private set; }

    Transform Match => MatchItem.Transform;

    public override void Initialize()
    {
        base.Initialize();
        strikeUpdates = 0;
        MatchItem.ActivateGameObject();
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText("Strike the match", withTween: true);
        MatchBoxItem.TweenRotation(MatchBoxTargetTransform.Rotation, MatchBoxTargetMoveDuration);
        // Both tweens last equally long, so the box has also finished turning when the strike
        // opens.
        MatchBoxItem.TweenPosition(MatchBoxTargetTransform.Position, MatchBoxTargetMoveDuration).OnComplete(OnMatchMoverActivated);
    }

    public void OnMatchMoverActivated()
    {
        IsActive = true;
        MatchSwipeTutorial.Initialize();
    }

    public void OnThrowActivated()
    {
        IsThrowActive = true;
        MatchThrowSwipeTutorial.Initialize();
    }

    protected override void OnCreate()
    {
        // In a completed game the box is hidden from the start. The match is hidden in either
        // case, until Initialize shows it.
        if (Executor.IsCompleted) MatchBoxItem.Object.SetActive(false);
        MatchItem.DeactivateGameObject();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        // The delta has to exceed the threshold: with the default of 3, a delta of exactly 3 does
        // nothing. Movement to the left or downwards is ignored.
        if (IsActive && finger.ScaledDelta.X > AcceptableSwipeDeltaX) Strike();
        else if (IsThrowActive && finger.ScaledDelta.Y > AcceptableSwipeDeltaY) Throw();
    }

    void Strike()
    {
        // With the match at world x 2 and a distance of 3, the local target is -1.
        MatchItem.NewPositionSequence().Append(Match.TweenLocalPositionX(Match.Position.X - MatchMoveInXAxisDistance, MatchMoveInXAxisDuration)
            .Eased(Ease.InCubic).OnUpdate(Rasp).OnComplete(Flare));
        // Closed at once, because the finger is still dragging: its next event would start a
        // second stroke and add to the progress again.
        IsActive = false;
        MatchItem.MatchDragParticle.Play();
        ProgressBar.AddSingleValue();
    }

    void Rasp()
    {
        // With the default of 4, updates 1 to 3 pass silently and the fourth ticks and starts the
        // count again.
        if (++strikeUpdates < HapticFrameFrequency) return;
        strikeUpdates = 0;
        Haptics.Play(Haptic.LightImpact);
    }

    void Flare()
    {
        // Has to come before the box leaves, or the match would slide away with it and be switched
        // off along with it.
        Match.SetParent(MatchItemParent);
        MatchItem.MatchFireParticle.Play();
        MatchItem.MatchDragParticle.Stop();
        MatchBoxItem.TweenPositionZ(BoxExitDistance, BoxExitTime).Relative().OnComplete(() => MatchBoxItem.Object.SetActive(false));
        // With the defaults the throw opens after 0.5 + 0.6 = 1.1 seconds, when the box has been
        // gone for a moment.
        MatchItem.NewPositionSequence()
            .AppendWait(FlareTime)
            .Append(Match.TweenRotation(MatchThrowBeginTransform.Rotation, MatchMoveToThrowBeginPositionDuration).Eased(Ease.OutCubic))
            .Join(Match.TweenPosition(MatchThrowBeginTransform.Position, MatchMoveToThrowBeginPositionDuration).Eased(Ease.OutCubic))
            .OnComplete(OnThrowActivated);
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText("Toss it in", withTween: true);
    }

    void Throw()
    {
        // A relative turn, played twice at half the jump's duration, so that the tumbling ends
        // with the landing: 2 × 0.4 = 0.8 seconds by default.
        var tumble = GameplayF.RandomVector3 * 360;
        MatchItem.NewPositionSequence()
            .Append(Match.TweenRotation(tumble, MatchItemJumpDuration / 2).Relative().Looped(2))
            .Join(Match.TweenJump(MatchFireplaceThrowTargetTransform.Position, MatchItemJumpPower, 1, MatchItemJumpDuration))
            .OnComplete(Kindle);
        (IsThrowActive, MatchItem.IsCorrect) = (false, true);
        ProgressBar.AddSingleValue();
        Haptics.Play(Haptic.MediumImpact);
        // Comes after IsCorrect is set, so that a completion check set off by the report already
        // counts the match.
        ReportSwipe();
        // No further finger input is needed. The flight goes on and still ends in Kindle.
        UnsubscribeEvents();
    }

    void Kindle()
    {
        FireplaceParticle.Play();
        MatchThrowSwipeTutorial.Terminate();
        MatchItem.MatchFireParticle.Stop();
    }
}
