namespace OrmitGames.MiniGames.CollectTrash;

/// <summary>Stands beside the trigger that catches litter.</summary>
public sealed class TrashBin : Component
{
    public required MeshView Renderer { get; init; }
    public BaseParticle? Particle { get; init; }

    /// <summary>How far from its middle what it has caught may lie, in world units: as wide as its rim.</summary>
    public float Radius { get; init; } = float.PositiveInfinity;

    public void PlayParticle() => ParticleHandler.PlayParticle(Particle, Renderer);
}
