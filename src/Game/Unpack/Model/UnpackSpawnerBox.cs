namespace OrmitGames.UnpackSystem;

/// <summary>The box that items come out of. At each one it bounces, and what is left in it sinks.</summary>
public sealed class UnpackSpawnerBox : Component
{
    Vector3 startScale;
    float insideY;
    Tween? bounce, sinking;

    /// <summary>The bounce, as a share of its size.</summary>
    public float AnimSize { get; init; }

    /// <summary>Also the time of each leg of an item's way out.</summary>
    public float AnimDuration { get; init; }
    public int AnimVibrato { get; init; }
    public float AnimElasticity { get; init; }

    public required Transform InsideObjects { get; init; }

    /// <summary>The share of their height that the contents keep at each spawn.</summary>
    public float InsideMultiplier { get; init; }

    /// <summary>Where new items appear.</summary>
    public required Transform BottomPivot { get; init; }

    public BaseParticle? Particle { get; init; }
    public MeshView? ParticleRenderer { get; init; }
    public ParticleEmitter[] ParticlesToPlay { get; init; } = [];

    /// <summary>Each time it gives an item, for rules that make the item themselves.</summary>
    public event Action? Spawned;

    public void OnSpawn()
    {
        Transform.LocalScale = startScale;
        bounce?.Kill();
        bounce = Transform.PunchScale(startScale * AnimSize, AnimDuration, AnimVibrato, AnimElasticity);
        sinking?.Kill();
        sinking = InsideObjects.TweenLocalPositionY(insideY *= InsideMultiplier, AnimDuration);
        if (Particle != null) ParticleHandler.PlayParticle(Particle, ParticleRenderer);
        foreach (var emitter in ParticlesToPlay) emitter.Play();
        Spawned?.Invoke();
    }

    protected override void OnCreate() => (insideY, startScale) = (InsideObjects.LocalPosition.Y, Transform.LocalScale);
}
