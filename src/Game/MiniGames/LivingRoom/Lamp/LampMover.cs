/*
 * Plays the change of a bulb as a chain of tweens, with IsActive open only while a swipe is
 * awaited. Initialize raises the lamp's top and then invites the first swipe. Each accepted swipe
 * goes through Turn, which closes the input until its callback either opens it again or moves on.
 * After the last unscrewing turn SwapBulbs brings the new bulb in, and Terminate lowers the top
 * and switches on the light.
 */
namespace OrmitGames.MiniGames.Lamp;

/// <summary>
/// Swipes to the right unscrew the broken bulb, a turn at a time, and swipes to the left screw the new one in.
/// The y of <see cref="BaseMover.MoveOffset"/> is the length of the thread.
/// </summary>
public sealed class LampMover : SwipeMover
{
    const float MoveTime = 0.5f, RaiseDelay = 0.8f, LowerDelay = 1, SwapDelay = 0.25f, DiscardX = 10, DiscardTime = 1;

    /// <summary>
    /// The counts at the start, by which the thread is divided. A thread of 0.6 and 3 turns give
    /// 0.2 a turn. The live counts won't do, since they shrink with each turn and have reached 0 by
    /// the last.
    /// </summary>
    int savedLampRotationCount, savedBrokenLampRotationCount;
    /// <summary>
    /// Lets Terminate lower the top just once, and only after Initialize has raised it.
    /// </summary>
    bool isTopRaised;

    public required LampItem LampItem { get; init; }
    public required LampItem BrokenLampItem { get; init; }

    /// <summary>The turns that are still needed.</summary>
    public required int LampRotationCount { get; set; }
    public required int BrokenLampRotationCount { get; set; }

    public required Transform LampTop { get; init; }
    public required float LampTopYOffset { get; init; }
    public required BaseTutorialHandler LampTutorial { get; init; }
    public required BaseTutorialHandler BrokenLampTutorial { get; init; }
    public float SwipeThreshold { get; init; } = 3;

    public override void Initialize()
    {
        base.Initialize();
        (savedLampRotationCount, savedBrokenLampRotationCount, isTopRaised) = (LampRotationCount, BrokenLampRotationCount, true);
        LampTop.TweenPositionY(LampTopYOffset, MoveTime).Relative().Delayed(RaiseDelay).OnComplete(() => Invite(BrokenLampTutorial));
    }

    public override void Terminate()
    {
        base.Terminate();
        if (!isTopRaised) return;
        isTopRaised = false;
        // The light goes on 1 + 0.5 = 1.5 seconds after the call. The cast requires the executor
        // to be a LampMiniGameExecutor.
        LampTop.TweenPositionY(-LampTopYOffset, MoveTime).Relative().Delayed(LowerDelay).OnComplete(((LampMiniGameExecutor)Executor).TurnTheLightOn);
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (!IsActive) return;
        if (BrokenLampRotationCount > 0)
        {
            // Returns instead of falling through, so the new bulb can't be turned while the broken
            // one is still in.
            if (finger.ScaledDelta.X <= SwipeThreshold) return;
            BrokenLampRotationCount--;
            Turn(BrokenLampItem, MoveOffset.Y / savedBrokenLampRotationCount, -360, AfterUnscrewing);
        }
        else if (LampRotationCount > 0 && finger.ScaledDelta.X < -SwipeThreshold)
        {
            // True on the last turn alone, and set before Turn reports the drag, since the
            // completion check answers that report.
            LampItem.IsCorrect = --LampRotationCount == 0;
            Turn(LampItem, -MoveOffset.Y / savedLampRotationCount, 360, AfterScrewingIn);
        }
    }

    void Turn(LampItem bulb, float rise, float degrees, Action then)
    {
        IsActive = false;
        bulb.NewPositionSequence()
            .Append(bulb.Transform.TweenPositionY(rise, MoveTime).Relative())
            .Join(bulb.Transform.TweenWorldTurn(Vector3.Up * degrees, MoveTime))
            .OnComplete(then);
        Haptics.Play(Haptic.LightImpact);
        ProgressBar.AddSingleValue();
        ReportDrag();
    }

    void AfterUnscrewing()
    {
        if (BrokenLampRotationCount > 0) IsActive = true;
        else SwapBulbs();
    }

    void AfterScrewingIn()
    {
        if (LampRotationCount > 0) IsActive = true;
        else LampItem.PlayParticle();
    }

    void SwapBulbs()
    {
        LampItem.ActivateGameObject();
        // The target is read now, before the broken bulb is discarded. That bulb stands a full
        // thread above the socket, so the new one's turns bring it down by just the right height.
        // Its swipes open after 0.25 + 0.5 = 0.75 seconds, while the old one is still leaving.
        LampItem.Transform.TweenPosition(BrokenLampItem.Transform.Position, MoveTime).Delayed(SwapDelay).OnComplete(() => Invite(LampTutorial));
        BrokenLampItem.PlayParticle();
        BrokenLampItem.IsCorrect = true;
        BrokenLampItem.Transform.TweenPositionX(DiscardX, DiscardTime).Delayed(SwapDelay);
    }

    void Invite(BaseTutorialHandler tutorial)
    {
        IsActive = true;
        tutorial.Initialize();
    }
}
