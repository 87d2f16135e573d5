namespace OrmitGames.MiniGames.PaintSort;

/// <summary>
/// Carries a paint tube over the table at its lifted height. Let go near its own slot, it goes in. Otherwise it falls where it is, if only
/// the table lies under it; over the paint box, or off the table, it hops back to where it lay at first.
/// </summary>
public sealed class PaintPlaceMover : ItemMover<PaintItem>
{
    /// <summary>The layers that the rays down from a let-go tube look at: the table's and the paint box's.</summary>
    public required int TableLayer { get; init; }

    /// <summary>How far from its slot, in a straight line, a tube may be let go and still go in.</summary>
    public required float AcceptableDistance { get; init; }

    protected override void Pick(PaintItem item, Finger finger)
    {
        InputOffset = item.Transform.Position - PlanePoint(finger);
        item.DeactivateRigidbody();
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, Quick))
            .Join(item.Transform.TweenLocalRotation(item.PickedUpRotation, Quick));
    }

    /// <summary>In the world, on x and z within the sorting area.</summary>
    protected override void Drag(PaintItem item, Finger finger)
    {
        var point = PlanePoint(finger) + InputOffset;
        var position = item.Transform.Position;
        item.Transform.Position = position.LerpTo(new(ClampX(point.X), position.Y, ClampZ(point.Z)), Approach);
    }

    protected override Haptic? Release(PaintItem item, Finger finger)
    {
        if (item.CorrectPlaceControl(AcceptableDistance))
        {
            ProgressBar.AddSingleValue();
            item.TweenToCorrectPosition();
            return Haptic.MediumImpact;
        }
        // From the height it is carried at, which clears the box.
        var below = Physics.RaycastAll(new(item.Transform.Position + BelowCarryHeight(item), Vector3.Down), mask: TableLayer);
        if (below.Any(hit => hit.Collider.Get<PaintSortTable>() != null) && !below.Any(hit => hit.Collider.Get<PaintBox>() != null))
        {
            item.NewPositionSequence();
            item.ActivateRigidbody();
        }
        else item.ReturnBackToEditorPosition();
        return Haptic.LightImpact;
    }
}
