namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>A dispenser's head, which rises on its thread as it is turned.</summary>
public sealed class SoapPump : Component
{
    const float FlightHeight = 5, FlightDuration = 1;

    readonly HapticPulse ratchet = new(Haptic.LightImpact, 0.05f);

    /// <summary>Its local height when screwed on, and when fully unscrewed.</summary>
    public float DefaultPosY { get; init; } = 0.7f;
    public float MaxPosY { get; init; } = 0.82f;

    public void Rotate(float degrees)
    {
        Transform.LocalEulerAngles += Vector3.Up * degrees;
        ratchet.Tick();
    }

    public void Move(float unscrewed) => Transform.LocalPosition = Transform.LocalPosition with { Y = Maths.Lerp(DefaultPosY, MaxPosY, unscrewed) };

    public void MoveUp(Action onComplete) => Transform.TweenPositionY(FlightHeight, FlightDuration).Relative().Eased(Ease.InExpo).OnComplete(onComplete);

    public void MoveDown(Action onComplete) => Transform.TweenLocalPositionY(MaxPosY, FlightDuration).Eased(Ease.OutSine).OnComplete(onComplete);

    public void ResetRotation() => Transform.TweenLocalRotation(Vector3.Zero, 0.5f).Eased(Ease.OutSine);
}
