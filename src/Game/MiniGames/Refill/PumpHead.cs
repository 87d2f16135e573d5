namespace OrmitGames.MiniGames.Refill;

/// <summary>A dispenser's head, which rises on its thread as it is turned, and flies off once it is loose.</summary>
public sealed class PumpHead : Component
{
    const float FlightHeight = 5, FlightDuration = 1;

    readonly HapticPulse ratchet = new(Haptic.LightImpact, 0.05f);

    /// <summary>Its local height when screwed on, and when fully unscrewed.</summary>
    public required float DefaultPosY { get; init; }
    public required float MaxPosY { get; init; }

    /// <summary>Whether it flies off straight up the world, rather than up its dispenser.</summary>
    public bool FliesInWorld { get; init; }

    public void Rotate(float degrees)
    {
        Transform.LocalEulerAngles += Vector3.Up * degrees;
        ratchet.Tick();
    }

    public void Move(float unscrewed) => Transform.LocalPosition = Transform.LocalPosition with { Y = Maths.Lerp(DefaultPosY, MaxPosY, unscrewed) };

    public void MoveUp(Action onComplete) =>
        (FliesInWorld ? Transform.TweenPositionY(FlightHeight, FlightDuration) : Transform.TweenLocalPositionY(FlightHeight, FlightDuration))
        .Relative().Eased(Ease.InExpo).OnComplete(onComplete);

    public void MoveDown(Action onComplete) => Transform.TweenLocalPositionY(MaxPosY, FlightDuration).Eased(Ease.OutSine).OnComplete(onComplete);

    public void ResetRotation() => Transform.TweenLocalRotation(Vector3.Zero, 0.5f).Eased(Ease.OutSine);
}
