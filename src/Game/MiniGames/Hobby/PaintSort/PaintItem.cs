namespace OrmitGames.MiniGames.PaintSort;

/// <summary>A paint tube that belongs in its slot of the paint box. It has a body, which is held still except when it is let fall.</summary>
public sealed class PaintItem : SpotItem
{
    const float JumpTime = 0.5f, JumpPower = 1;

    Body Body => field ??= Need<Body>();

    public override void Initialize()
    {
        base.Initialize();
        DeactivateRigidbody();
    }

    /// <summary>It is held the way it lies in its slot.</summary>
    protected override void SetPickedUpRotation() => PickedUpRotation = InitialLocalRotation;

    public void DeactivateRigidbody() => (Body.IsKinematic, Body.IsContinuous) = (true, false);

    public void ActivateRigidbody() => (Body.IsKinematic, Body.IsContinuous) = (false, true);

    /// <summary>Hops back to where it lay at first, and is let fall there.</summary>
    public void ReturnBackToEditorPosition()
    {
        DeactivateRigidbody();
        NewPositionSequence()
            .Append(Transform.TweenLocalJump(EditorLocalPosition, JumpPower, 1, JumpTime))
            .Join(Transform.TweenLocalRotation(EditorLocalRotation, JumpTime))
            .OnComplete(ActivateRigidbody);
    }

    /// <summary>Into its slot, where it stays: a hop back that ended while it was held has let it fall.</summary>
    public void TweenToCorrectPosition()
    {
        DeactivateRigidbody();
        NewPositionSequence()
            .Append(Transform.TweenLocalPosition(InitialLocalPosition, 0.25f))
            .Join(Transform.TweenLocalRotation(InitialLocalRotation, 0.25f))
            .OnComplete(PlayParticle);
    }

    /// <summary>By the straight distance, not each axis by itself.</summary>
    protected override bool IsNearItsPlace(float distance) => Vector3.Distance(InitialLocalPosition, Transform.LocalPosition) <= distance;
}

/// <summary>The table that the paint tubes are sorted on: one let go over it, and over no paint box, falls onto it.</summary>
public sealed class PaintSortTable : Component;

/// <summary>The box that the paint tubes are sorted into: one let go over it, but not over its own slot, hops back.</summary>
public sealed class PaintBox : Component;

/// <summary>A trigger round the sorting area. A tube that enters it, held or not, hops back to where it lay at first a moment later.</summary>
public sealed class PaintSortAreaBorder : Component, ITriggerListener
{
    public double ReturnDelay { get; init; }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.Get<PaintItem>() is not { } tube) return;
        this.After(Wait.Seconds((float)ReturnDelay), () =>
        {
            if (tube.Exists) tube.ReturnBackToEditorPosition();
        });
    }
}
