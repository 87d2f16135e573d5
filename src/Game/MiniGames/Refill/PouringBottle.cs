namespace OrmitGames.MiniGames.Refill;

/// <summary>The refill. It tips a little further to pour, and its stream comes on once it has tipped.</summary>
/// <param name="pouringTilt">Its Euler angles while it pours, and <paramref name="restTilt"/> while it waits over the dispenser.</param>
/// <param name="tiltsInWorld">Whether the angles are the world's, rather than its parent's.</param>
/// <param name="pourSpeed">How fast the stream runs while it pours, and <paramref name="drainSpeed"/> as it dies away.</param>
public abstract class PouringBottle(Vector3 pouringTilt, Vector3 restTilt, bool tiltsInWorld, float pourSpeed, float drainSpeed) : RefillVessel
{
    const float TiltDuration = 0.25f, TintDuration = 0.35f;

    Sequence? spillSequence;

    public ParticleEmitter? Stream { get; init; }

    /// <summary>What is seen of the liquid inside it.</summary>
    public MeshView? LiquidRenderer { get; init; }

    public override void MovePos(Transform target, float duration, Action? onComplete = null, float delay = 0)
    {
        StreamPlay(false);
        base.MovePos(target, duration, onComplete, delay);
    }

    public void StartSpill() => Tilt(pouringTilt).OnComplete(() => StreamPlay(true));

    public void StopSpill()
    {
        Tilt(restTilt);
        StreamPlay(false);
    }

    /// <summary>Colours the stream at once, and the liquid inside over a moment.</summary>
    public void SetBottleColor(Color color)
    {
        Stream?.Style = Stream.Style with { Colors = [color] };
        if (LiquidRenderer?.Material is { } liquid) this.TweenValue(() => liquid.Color, value => liquid.Color = value, color, TintDuration);
    }

    Sequence Tilt(Vector3 angles)
    {
        spillSequence?.Kill();
        var tilt = tiltsInWorld ? Skin.TweenRotation(angles, TiltDuration) : Skin.TweenLocalRotation(angles, TiltDuration);
        return spillSequence = this.NewSequence().Append(tilt.Eased(Ease.OutSine));
    }

    void StreamPlay(bool isOn)
    {
        if (isOn) Stream?.Play();
        else Stream?.Stop();
        Stream?.SimulationSpeed = isOn ? pourSpeed : drainSpeed;
    }
}
