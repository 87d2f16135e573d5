/*
 * Flies one piece to its target, reports its value and goes back to the pool. Init must come
 * before the movement it configures: the distorted settings serve DistortedMovement, which steers
 * frame by frame, and the two-step settings serve TwoStepMovement, which is a tween sequence. Both
 * end in Land. OnDisable wipes what the next user of the piece must not inherit.
 */
namespace OrmitGames.OrmitFlow;

/// <summary>One pooled, flying coin.</summary>
public sealed class OrmitFlowPiece : Widget
{
    const float LandingDistance = 3, BrakingDistance = 100, PopTime = 0.1f;

    Vector2 moveTarget;
    double ormitValue;
    DistortedMovementSettings distorted = new();
    TwoStepMovementSettings twoStep = new();

    public Action<double>? OnOrmitReach { get; set; }

    Vector2 Remaining => moveTarget - Transform.LocalPosition.XY;

    public void Init(Vector2 target, double value, DistortedMovementSettings settings) =>
        (moveTarget, ormitValue, distorted) = (target, value, settings);

    public void Init(Vector2 target, double value, TwoStepMovementSettings settings) =>
        (moveTarget, ormitValue, twoStep) = (target, value, settings);

    public void DistortedMovement() => StartRoutine(Fly());

    public void TwoStepMovement()
    {
        // The two speeds act as a distance here: with the default settings the piece scatters
        // between 25 and 100 units, however long SpreadTime is.
        var spread = twoStep.SpreadDirection.Normalized * Chance.Range(twoStep.SpreadMinSpeed, twoStep.SpreadMaxSpeed);
        var scattered = new Vector3(Transform.LocalPosition.XY + spread, Transform.Position.Z);
        Transform.LocalScale = Vector3.Zero;
        Transform.NewSequence().Delayed(twoStep.Delay)
            .Append(Transform.TweenLocalPosition(scattered, twoStep.SpreadTime).Eased(twoStep.SpreadEaseType))
            .Join(Transform.TweenScale(1, twoStep.SpreadTime).Eased(twoStep.SpreadEaseType))
            .Append(Transform.TweenLocalPosition(new(moveTarget, 0), twoStep.MoveTime).Eased(twoStep.MoveEaseType))
            .OnComplete(Land);
    }

    public void FadeOut() => Pool.Despawn(this);

    protected override void OnDisable()
    {
        // Tweens go first, so that none can change the scale after it is reset.
        Transform.KillTweens();
        (Transform.LocalScale, OnOrmitReach) = (Vector3.One, null);
    }

    /// <summary>It covers a fixed step in every tick, whatever the time scale.</summary>
    IEnumerable<Wait> Fly()
    {
        // At zero scale the piece stays unseen until its delay is over.
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(distorted.Delay);
        Transform.TweenScale(1, PopTime).Eased(Ease.InSine);
        Haptics.Play(Haptic.SoftImpact);
        // The clock is read after the delay, so the sideways push fades from the moment of
        // departure.
        for (float start = Clock.Time; Remaining.Length() > LandingDistance;)
        {
            var heading = distorted.DistortionDirection.Normalized * distorted.MagnitudeAfter(Clock.Time - start) + Remaining.Normalized;
            // The piece slows down over the last 100 units: at 50 units left and a speed of 1000
            // the pace is 500.
            float pace = distorted.Speed * MathF.Min(Remaining.Length() / BrakingDistance, 1);
            Transform.LocalPosition += new Vector3(heading * pace / Clock.TicksPerSecond, 0);
            yield return Wait.NextFrame;
        }
        Haptics.Play(Haptic.SoftImpact);
        Land();
    }

    void Land()
    {
        // The value is reported before the despawn, because OnDisable drops the callback.
        OnOrmitReach?.Invoke(ormitValue);
        FadeOut();
    }
}
