/*
 * Decides on release whether a thing fits: a holder item asks the holder handler for a holder of
 * its id, and any other item checks its own spot. Success adds one to the bar, while failure sends
 * the thing back to its initial pose with a warning buzz. Both checks start their own movement, so
 * the release code moves a thing only when they return false.
 */
namespace OrmitGames.MiniGames.FillBackpack;

/// <summary>Things stick to the finger. Some go into any free holder of their kind, and the others to a spot of their own.</summary>
public sealed class FillBackpackMover : WorldDragMover<BackpackItem>
{
    const float GlideTime = 0.2f;

    public required float AcceptableDistance { get; init; }

    /// <summary>How far a thing sinks while it glides over its holder.</summary>
    public required float MoveYOffset { get; init; }
    public required TableHolderHandler BackpackHolderHandler { get; init; }

    protected override Haptic? Release(BackpackItem item, Finger finger)
    {
        if (item.IsHolderItem ? TryHolder(item) : TryOwnSpot(item))
        {
            ProgressBar.AddSingleValue();
            return Haptic.MediumImpact;
        }
        MoveTo(item, item.InitialPosition, item.InitialRotation);
        return Haptic.Warning;
    }

    static void MoveTo(BackpackItem item, Vector3 position, Quaternion rotation) =>
        item.NewPositionSequence().Append(item.Transform.TweenPosition(position, Quick)).Join(item.Transform.TweenRotation(rotation, Quick));

    bool TryOwnSpot(BackpackItem item)
    {
        if (!item.CorrectPlaceControl(AcceptableDistance)) return false;
        MoveTo(item, item.InitialLocalPosition, item.InitialLocalRotation);
        return true;
    }

    /// <summary>
    /// Fills the holder and locks the thing before the glide starts, so neither waits for the
    /// movement to end.
    /// </summary>
    bool TryHolder(BackpackItem item)
    {
        if (BackpackHolderHandler.GetClosestHolder(item.Id, item.Transform.Position, AcceptableDistance) is not { } holder) return false;
        (holder.Item, item.IsCorrect, item.IsMovable) = (item, true, false);
        var (thing, place) = (item.Transform, holder.Transform.Position);
        // Straightens the thing while it crosses over the holder and sinks, then sets it to the
        // holder's height. With a MoveYOffset of 0.3, a thing let go at height 2 glides to 1.7
        // before that last step.
        item.NewPositionSequence()
            .Append(thing.TweenRotation(Quaternion.Identity, Quick))
            .Join(thing.TweenPositionX(place.X, GlideTime))
            .Join(thing.TweenPositionY(thing.Position.Y - MoveYOffset, GlideTime))
            .Join(thing.TweenPositionZ(place.Z, GlideTime))
            .Append(thing.TweenPositionY(place.Y, Quick));
        item.AddSequenceCompletedAction();
        return true;
    }
}
