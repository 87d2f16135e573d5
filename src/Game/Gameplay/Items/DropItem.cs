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

    /// <summary>How far it has gone out of the bin that has caught it, in the world; nothing while it is within, or not yet caught.</summary>
    protected virtual Vector3 Overshoot => Vector3.Zero;

    /// <summary>The middle of its box, in its parent's space. Its pivot is at its foot, and lies on its side once it has rolled over.</summary>
    Vector3 Middle => Collider is { } box ? Transform.Parent?.InverseTransformPoint(box.Bounds.Center) ?? box.Bounds.Center : Transform.LocalPosition;

    protected override void OnUpdate()
    {
        if (IsCorrect) KeepCaught();
        else if (IsDropped && !Reach.Contains(Middle))
        {
            Body.IsKinematic = true;
            Transform.SetLocalPose(InitialPosition, InitialRotation);
        }
    }

    /// <summary>
    /// One that came in on top of the heap may tumble off it; the bin keeps what it has caught, and it stops at the edge. It is still
    /// falling, and may have been caught the moment it was let go, so it goes on falling there until it lies on what is below it.
    /// </summary>
    void KeepCaught()
    {
        var beyond = Overshoot;
        if (beyond == Vector3.Zero) return;
        Transform.Position -= beyond;
        var outward = beyond.Normalized;
        Body.Velocity -= outward * MathF.Max(0, Vector3.Dot(Body.Velocity, outward));
    }
}
