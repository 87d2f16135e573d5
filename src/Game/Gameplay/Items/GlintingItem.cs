namespace OrmitGames.ObjectSystem;

/// <summary>A speck that is gathered up where it lies, and may leave a glint there that outlives it until play ends.</summary>
public abstract class GlintingItem : ReportingItem
{
    BaseParticle? shiningParticle;

    /// <summary>Without one, it leaves no glint behind.</summary>
    public BaseParticle? ShiningParticlePrefab { get; init; }

    public void PlayShiningParticle()
    {
        shiningParticle = ShiningParticlePrefab?.Instantiate(Transform.Position, Quaternion.Identity);
        shiningParticle?.Play();
    }

    public override void Terminate() => shiningParticle.IfExists?.Object.Destroy();
}
