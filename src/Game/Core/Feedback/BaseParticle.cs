namespace OrmitGames;

/// <summary>A short effect, played by the emitter on its object. Whenever that has stopped, it goes to rest in the pool.</summary>
public abstract class BaseParticle : Component
{
    /// <summary>Effects with the same id are interchangeable.</summary>
    public int Id { get; init; }

    /// <summary>Switches both the component and its object.</summary>
    public bool IsEnabled
    {
        get => Enabled && Object.ActiveSelf;
        set
        {
            Enabled = value;
            Object.SetActive(value);
        }
    }

    ParticleEmitter Particle => field ??= Need<ParticleEmitter>();

    public void Play()
    {
        IsEnabled = true;
        Particle.Play();
    }

    public void Stop(bool clear = false) => Particle.Stop(clear);

    /// <summary>Has the particles start on that mesh, wherever the effect itself stands.</summary>
    public void ChangeShape(Drawable? renderer)
    {
        if (renderer is not MeshView { IsDestroyed: false } mesh) return;
        foreach (var layer in GetAllInChildren<ParticleEmitter>()) layer.Surface = mesh;
    }

    public void IsStoppedControl()
    {
        if (!Particle.IsStopped) return;
        ParticleHandler.AddParticleToPool(this);
        Transform.SetParent(null);
        IsEnabled = false;
    }

    protected override void OnUpdate() => IsStoppedControl();
}
