namespace OrmitGames.MiniGames.CollectTrash;

/// <summary>Stands beside the trigger that catches litter.</summary>
public sealed class TrashBin : Component
{
    public required MeshView Renderer { get; init; }
    public BaseParticle? Particle { get; init; }

    public void PlayParticle() => ParticleHandler.PlayParticle(Particle, Renderer);
}
