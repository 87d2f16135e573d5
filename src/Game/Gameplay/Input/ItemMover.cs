namespace OrmitGames.MoverSystem;

/// <summary>A mover that holds one movable item of its kind, from a pick to the release.</summary>
public abstract class ItemMover<TItem> : BaseMover where TItem : BaseItem
{
    public override BaseItem? BaseItem
    {
        get => Held;
        set => Held = value as TItem;
    }

    protected TItem? Held { get; set; }

    protected virtual Haptic? PickHaptic => Haptic.LightImpact;

    /// <summary>Whether presses and releases are reported. A mover whose things count by themselves reports nothing.</summary>
    protected virtual bool ReportsTouches => true;

    /// <summary>Whether each drag step is reported too; a mover whose rules ask only about presses and releases says no.</summary>
    protected virtual bool ReportsDrags => ReportsTouches;

    /// <summary>The item under the finger.</summary>
    protected virtual TItem? Find(Finger finger) => RaycastOperations.GetObjectOfType<TItem>(TargetLayerMask, finger.Position);

    protected virtual bool CanPick(TItem item) => item.IsMovable;

    protected abstract void Pick(TItem item, Finger finger);

    protected abstract void Drag(TItem item, Finger finger);

    /// <summary>Decides the drop, and gives the haptic that goes with it, if any.</summary>
    protected abstract Haptic? Release(TItem item, Finger finger);

    /// <summary>A target on the table for an item that is at <paramref name="height"/>: under the finger, offset and clamped.</summary>
    protected Vector3 TableTarget(Finger finger, float height)
    {
        var point = PlanePoint(finger);
        return new(ClampX(point.X + InputOffset.X), point.Y + height, ClampZ(point.Z + InputOffset.Z));
    }

    /// <summary>
    /// How far the item lies below the height that it is carried at, lifted by <see cref="BaseMover.MoveOffset"/>, in the world. A cast
    /// down to see what an item is let go over starts from there: one let go before it has risen is sunk into what lies under it, and a
    /// cast does not see what it starts inside.
    /// </summary>
    protected Vector3 BelowCarryHeight(TItem item)
    {
        var carried = item.Transform.LocalPosition with { Y = item.InitialPosition.Y + MoveOffset.Y };
        return (item.Transform.Parent?.TransformPoint(carried) ?? carried) - item.Transform.Position;
    }

    /// <summary>One drag step towards a target in the space of the item's parent.</summary>
    protected void Follow(TItem item, Vector3 target) => item.Transform.LocalPosition = item.Transform.LocalPosition.LerpTo(target, Approach);

    protected override void OnFingerDown(Finger finger)
    {
        if ((Held = Find(finger)) == null || !CanPick(Held)) return;
        Pick(Held, finger);
        IsActive = true;
        if (PickHaptic is { } haptic) Haptics.Play(haptic);
        if (ReportsTouches) ReportDown();
    }

    protected override void OnFingerDrag(Finger finger)
    {
        if (!IsActive || Held == null) return;
        Drag(Held, finger);
        if (ReportsDrags) ReportDrag();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (!IsActive || Held == null) return;
        if (Release(Held, finger) is { } haptic) Haptics.Play(haptic);
        (IsActive, Held) = (false, null);
        if (ReportsTouches) ReportUp();
    }
}
