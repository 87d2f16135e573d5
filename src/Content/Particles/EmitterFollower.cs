namespace OrmitGames.Content;

/// <summary>Ties a look to the emitter beside it: the glow of a fire, the turning of a record.</summary>
public sealed class EmitterFollower : Component
{
    const float SwellTime = 0.6f;

    float strength;

    /// <summary>Called on every tick while the emitter plays or dies down, with a strength from 0 to 1.</summary>
    public required Action<float> Show { get; init; }

    ParticleEmitter Emitter => field ??= Need<ParticleEmitter>();

    protected override void OnUpdate()
    {
        if (strength == 0 && !Emitter.IsEmitting) return;
        strength = Maths.Clamp01(strength + Clock.DeltaTime / SwellTime * (Emitter.IsEmitting ? 1 : -1));
        Show(strength);
    }
}
