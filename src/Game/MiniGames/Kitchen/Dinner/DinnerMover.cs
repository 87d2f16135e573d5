namespace OrmitGames.MiniGames.Dinner;

/// <summary>Lays the table. What is let go in a wrong place is put down there, unless something is in the way.</summary>
public sealed class DinnerMover : HolderMover<DinnerItem>
{
    public required float AcceptableDistance { get; init; }
    public required DinnerHolderHandler HolderHandler { get; init; }

    public override void Terminate()
    {
        base.Terminate();
        HolderHandler.IfExists?.Terminate();
    }

    protected override void Pick(DinnerItem item, Finger finger)
    {
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, Quick))
            .Join(item.Transform.TweenLocalRotation(item.PickedUpRotation, Quick));
    }

    protected override void Drag(DinnerItem item, Finger finger) => Follow(item, TableTarget(finger, 0) with { Y = item.Transform.LocalPosition.Y });

    protected override Haptic? Release(DinnerItem item, Finger finger)
    {
        if (item.IsHolder) return base.Release(item, finger);
        if (!item.CorrectPlaceControl(AcceptableDistance)) return Refuse(item);
        ProgressBar.AddSingleValue();

        // Like a laid piece, a laid dish leaves the items' layer, or it would hide for good whatever was left where it goes.
        item.Object.Layer = Layers.Default;
        return Lay(item, item.Transform.TweenLocalPosition(item.InitialLocalPosition, Quick));
    }

    protected override Holder? FindHolder(DinnerItem item) =>
        HolderHandler.GetClosestHolderGroup(AcceptableDistance, item)?.GetEmptyHolder(item.ItemSpesificPlaceId);

    protected override Haptic? Place(DinnerItem item, Holder holder)
    {
        Settle(item, holder);
        holder.GetInParent<DinnerHolderGroup>()!.PlaceId = item.PlaceId;
        item.Object.Layer = Layers.Default;
        return Lay(item, item.Transform.TweenPosition(holder.Transform.Position, Quick));
    }

    protected override Haptic? Refuse(DinnerItem item)
    {
        var drop = item.NewPositionSequence();
        if (IsOverSomething(item)) drop.Append(item.Transform.TweenLocalPosition(item.EditorLocalPosition, Quick));
        else
        {
            item.EditorLocalPosition = item.Transform.LocalPosition with { Y = item.InitialLocalPosition.Y };
            drop.Append(item.Transform.TweenLocalPositionY(item.InitialLocalPosition.Y, Quick));
        }
        drop.Join(item.Transform.TweenLocalRotation(item.EditorLocalRotation, Quick));
        return Haptic.LightImpact;
    }

    static Haptic Lay(DinnerItem item, Tween move)
    {
        item.NewPositionSequence().Append(move).Join(item.Transform.TweenLocalRotation(item.InitialLocalRotation, Quick));
        item.PlayParticle();
        return Haptic.MediumImpact;
    }

    /// <summary>
    /// Casts down from the height that the item is carried at, which would miss the mat or the laid piece under it from lower down. It
    /// passes over the table, which is on the surface layer, and the item itself does not count.
    /// </summary>
    bool IsOverSomething(DinnerItem item)
    {
        var box = item.Collider!.Bounds;
        var turn = item.Transform.Parent!.Rotation * item.EditorLocalRotation;
        return Physics.BoxCastAll(new(box.Center + BelowCarryHeight(item), Vector3.Down), box.Size / 2, turn, mask: Layers.Castable & ~Layers.MaskOf(Layers.Surface))
            .Exists(hit => !hit.Collider.Transform.IsWithin(item.Transform));
    }
}
