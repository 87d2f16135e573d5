/*
 * Tips a bottle and switches its soap emitter along with the tilt, while SetLiquid shows the fill
 * level through a material value. BathGelStep counts the soap that lands and calls
 * SoapParticlePlay itself to cut the stream when the foam is full.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Pours a stream of soap once it is tipped.</summary>
public sealed class BathGel : BathBottle
{
    public const string LiquidOffset = "_LiquidOffset";

    public required MeshView LiquidRenderer { get; init; }
    public ParticleEmitter? SoapParticle { get; init; }
    public float LiquidStartValue { get; init; }
    public float LiquidEndValue { get; init; }
    public float StartSpillSimulationSpeed { get; init; } = 1;
    public float StopSpillSimulationSpeed { get; init; } = 3;

    /// <summary>
    /// Maps a 0 to 1 share onto the material's own range: with a start of 0.2 and an end of 0.8, a
    /// value of 0.5 writes 0.5.
    /// </summary>
    public void SetLiquid(float value) => LiquidRenderer.Material[LiquidOffset] = Maths.Lerp(LiquidStartValue, LiquidEndValue, value);

    /// <summary>
    /// Soap waits for the 0.25 second tilt to finish, so none comes out of a level bottle.
    /// </summary>
    public override void StartSpill() => Tilt(100).OnComplete(() => SoapParticlePlay(true));

    public override void StopSpill()
    {
        base.StopSpill();
        SoapParticlePlay(false);
    }

    public void SoapParticlePlay(bool isPlay)
    {
        if (isPlay) SoapParticle?.Play();
        else SoapParticle?.Stop();
        // With the default speeds, soap already in the air runs three times as fast after a stop,
        // which clears it sooner.
        SoapParticle?.SimulationSpeed = isPlay ? StartSpillSimulationSpeed : StopSpillSimulationSpeed;
    }

    protected override void OnFirstFrame() => SetLiquid(0);
}
