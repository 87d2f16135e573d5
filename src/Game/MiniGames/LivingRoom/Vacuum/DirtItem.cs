namespace OrmitGames.MiniGames.Vacuum;

/// <summary>Once swallowed, it slides into the machine and shrinks away. It is enabled only while it does.</summary>
public sealed class DirtItem : ReportingItem
{
    BaseParticle? shiningParticle;
    float speed;

    /// <summary>Without one, it leaves no glint behind.</summary>
    public BaseParticle? ShiningParticlePrefab { get; init; }

    /// <summary>Keeps its shape out of the machine's particles.</summary>
    public bool IgnoreMeshForParticle { get; init; }

    public void MakeParentOfMachine(Transform machine, float dirtSpeed)
    {
        if (IsCorrect) return;
        speed = dirtSpeed;
        Transform.SetParent(machine);
        DisableCollider();
        IsCorrect = true;
        Report();
        Haptics.Play(Haptic.LightImpact);
        Enabled = true;
    }

    public void PlayShiningParticle()
    {
        shiningParticle = ShiningParticlePrefab?.Instantiate(Transform.Position, Quaternion.Identity);
        shiningParticle?.Play();
    }

    public override void Terminate() => shiningParticle.IfExists?.Object.Destroy();

    protected override void GatherMesh()
    {
        if (!IgnoreMeshForParticle) base.GatherMesh();
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate()
    {
        float share = speed * Clock.DeltaTime;
        Transform.LocalPosition = Transform.LocalPosition.LerpTo(Vector3.Zero, share);
        Transform.LocalScale = Transform.LocalScale.LerpTo(Vector3.Zero, share);
        if (!Transform.LocalScale.IsAt(Vector3.Zero)) return;
        Transform.LocalScale = Vector3.Zero;
        Enabled = false;
    }
}
