namespace OrmitGames.ObjectSystem;

/// <summary>Once swallowed, it slides into the machine and shrinks away. It is enabled only while it does.</summary>
public sealed class DirtItem : GlintingItem
{
    float speed;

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
