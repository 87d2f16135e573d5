namespace OrmitGames.MetaSystem;

/// <summary>Something that reacts when a tenant comes near.</summary>
public abstract class AnimateOnPath : Component
{
    public float DistanceToAnimate { get; init; } = 1;

    public abstract void Animate();
}
