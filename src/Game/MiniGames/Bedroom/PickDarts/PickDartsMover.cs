/*
 * Moves darts between the board and the box's holders. Picking one up frees the holder it was in,
 * and placing it links dart and holder both ways, so the next pick can undo that. The half-box
 * check reads the holder's side of this link.
 */
namespace OrmitGames.MiniGames.PickDarts;

/// <summary>Pulls a dart out of the board or the box, and carries it before the wall.</summary>
public sealed class PickDartsMover : HolderMover<DartItem>
{
    public required PickDartsMiniGameHelper PickDartsHelper { get; init; }

    protected override void Pick(DartItem dart, Finger finger)
    {
        dart.Transform.SetParent(dart.DefaultParent);
        dart.DartHolder?.Item = null;
        dart.DartHolder = null;
        // Measured after the dart is back under its default parent, since its local position
        // changes with the parent.
        InputOffset = dart.Transform.LocalPosition - PlanePoint(finger);
        dart.NewPositionSequence().Append(dart.Transform.TweenLocalPositionZ(dart.InitialPosition.Z + MoveOffset.Z, Quick));
    }

    protected override void Drag(DartItem dart, Finger finger)
    {
        var point = PlanePoint(finger) + InputOffset;
        // Keeps the current z, so that the tween started by the pick can still bring the dart
        // forward.
        Follow(dart, new(ClampX(point.X), ClampY(point.Y + MoveOffset.Y), dart.Transform.LocalPosition.Z));
    }

    protected override Holder? FindHolder(DartItem dart) => PickDartsHelper.GetClosestHolderWithinAcceptableDistance(dart.Transform.Position);

    protected override Haptic? Place(DartItem dart, Holder holder)
    {
        (holder.Item, dart.DartHolder) = (dart, holder);
        dart.Transform.SetParent(holder.Transform);
        dart.NewPositionSequence()
            .Append(dart.Transform.TweenPosition(holder.Transform.Position, Quick))
            .Join(dart.Transform.TweenRotation(holder.Transform.Rotation, Quick));
        ProgressBar.AddSingleValue();
        dart.PlayParticle();
        return Haptic.MediumImpact;
    }
}
