namespace OrmitGames.MiniGames.SoapRefill;

/// <summary>The refill. It tips about the world's x axis, so it pours towards +z.</summary>
public sealed class SoapBottle : SoapVessel
{
    public static readonly Vector3 RestTilt = new(80, 0, 0);

    const float TiltDuration = 0.25f, DrainSpeed = 3;
    static readonly Vector3 PouringTilt = new(90, 0, 0);

    Sequence? spillSequence;

    public ParticleEmitter? SoapParticle { get; init; }

    public override void MovePos(Transform target, float duration, Action? onComplete = null)
    {
        SoapParticlePlay(false);
        base.MovePos(target, duration, onComplete);
    }

    public void StartSpill() => Tilt(PouringTilt).OnComplete(() => SoapParticlePlay(true));

    public void StopSpill()
    {
        Tilt(RestTilt);
        SoapParticlePlay(false);
    }

    Sequence Tilt(Vector3 angles)
    {
        spillSequence?.Kill();
        return spillSequence = this.NewSequence().Append(Skin.TweenRotation(angles, TiltDuration).Eased(Ease.OutSine));
    }

    void SoapParticlePlay(bool isOn)
    {
        if (isOn) SoapParticle?.Play();
        else SoapParticle?.Stop();
        SoapParticle?.SimulationSpeed = isOn ? 1 : DrainSpeed;
    }
}
