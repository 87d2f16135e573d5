namespace OrmitGames.ObjectSystem;

/// <summary>An item that falls when it is let go, and counts when it falls into its bin. It has a body beside it.</summary>
public abstract class DropItem : ReportingItem, ITriggerListener
{
    /// <summary>Where it can be seen and picked, in its parent's space. If it falls or rolls out of there, it is put back at its start.</summary>
    public required Bounds Reach { get; init; }

    public bool IsDropped { get; protected set; }

    Body Body => field ??= Need<Body>();

    public void Hold() => (IsDropped, Body.IsKinematic) = (false, true);

    public void Drop()
    {
        (IsDropped, Body.IsKinematic) = (true, false);

        // Let go inside the bin, it will never enter it.
        foreach (var other in Physics.Overlapping(Collider!).Where(other => other.IsTrigger)) TriggerEntered(other);
    }

    public void TriggerEntered(Collider other)
    {
        if (IsDropped && !IsCorrect) Enter(other);
    }

    public override void Terminate()
    {
        DisableCollider();
        Body.IsKinematic = true;
    }

    /// <summary>It has fallen into a trigger, which may be its bin.</summary>
    protected abstract void Enter(Collider trigger);

    protected override void OnUpdate()
    {
        if (!IsDropped || IsCorrect || Reach.Contains(Transform.LocalPosition)) return;
        Body.IsKinematic = true;
        Transform.SetLocalPose(InitialPosition, InitialRotation);
    }
}
