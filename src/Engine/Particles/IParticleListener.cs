namespace OrmitGames.Engine;

/// <summary>For a component beside a collider that particles land on.</summary>
public interface IParticleListener
{
    /// <summary>Once a tick for each emitter, however many of its particles have landed.</summary>
    void ParticlesLanded(ParticleEmitter source);
}
