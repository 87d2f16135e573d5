namespace OrmitGames.ObjectSystem;

/// <summary>A cleaning machine that swallows the dirt entering its trigger, one bar unit for each speck, and whirls its shapes.</summary>
public abstract class DirtMachine : BaseItem, ITriggerListener
{
    /// <summary>The share of the way that swallowed dirt slides into the machine in a second.</summary>
    public required float DirtSpeed { get; init; }

    public ParticleEmitter? WindParticle { get; init; }

    /// <summary>Whirls the shapes of the dirt swallowed so far.</summary>
    public ParticleEmitter? MeshParticle { get; init; }

    public virtual void SwitchOn()
    {
        WindParticle?.Play();
        MeshParticle?.Play();
    }

    public virtual void SwitchOff()
    {
        WindParticle?.Stop();
        MeshParticle?.Stop();
    }

    public void TriggerEntered(Collider other)
    {
        if (other.Get<DirtItem>() is not { IsCorrect: false } dirt) return;
        AddMeshToDirtParticle(dirt.SharedMesh);
        dirt.PlayShiningParticle();
        dirt.MakeParentOfMachine(Transform, DirtSpeed);
        GetInParent<BaseMiniGameExecutor>()!.BaseProgressBar.AddSingleValue();
    }

    void AddMeshToDirtParticle(Mesh? mesh)
    {
        if (mesh == null || MeshParticle is not { Style: var style } || style.Meshes.Contains(mesh)) return;
        MeshParticle.Style = style with { Meshes = [.. style.Meshes, mesh] };
    }
}
