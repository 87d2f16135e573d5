namespace OrmitGames.Engine;

/// <summary>Leaves a stamp wherever a particle of the emitter beside it lands on something <see cref="Paintable"/>.</summary>
public sealed class ParticlePainter : Component
{
    /// <summary>Each landing takes one of these.</summary>
    public required Texture[] Stamps { get; init; }

    /// <summary>In world units.</summary>
    public Spread Size { get; init; } = 1;

    protected override void OnCreate() => Need<ParticleEmitter>().Landed += Paint;

    void Paint(Hit hit) => hit.Object.Get<Paintable>()?.Stamp(hit.Point, Stamps[Chance.Range(0, Stamps.Length)], Size.Draw());
}
