/*
 * Pick frees the magnet's outline and pulls it off the door, and Drag moves it across. On release,
 * FindHolder offers an outline for Place to settle it on; without one, Refuse leaves it loose.
 */
namespace OrmitGames.MiniGames.Magnet;

/// <summary>Slides magnets over the fridge door. One that is let go on the bare door sticks where it is.</summary>
public sealed class MagnetMover : HolderMover<MagnetItem>
{
    const float Lift = 0.1f, Snap = 0.125f;

    /// <summary>The layers of the area where a loose magnet may stay. It is looked for in front of the magnet.</summary>
    public int PlaygroundLayer { get; init; } = Layers.MaskOf(Layers.Surface);

    /// <summary>
    /// A magnet that already sticks is passed over, so it does not hide a loose one on the same
    /// ray.
    /// </summary>
    protected override MagnetItem? Find(Finger finger) =>
        RaycastOperations.GetObjectsOfType<MagnetItem>(TargetLayerMask, finger.Position).Find(magnet => magnet is { IsCorrect: false, IsMovable: true });

    protected override void Pick(MagnetItem magnet, Finger finger)
    {
        InputOffset = magnet.Transform.LocalPosition - PlanePoint(finger) + Vector3.Up * MoveOffset.Y;
        // The lift is measured from the resting depth, so a second pick during a drop does not add
        // to the height.
        magnet.NewPositionSequence().Append(magnet.Transform.TweenLocalPositionZ(magnet.InitialPosition.Z + MoveOffset.Z, Lift));
        // The outline has to be emptied while the link to it still exists, or it would go on
        // holding the magnet.
        magnet.MagnetHolder?.Item = null;
        magnet.MagnetHolder = null;
    }

    protected override void Drag(MagnetItem magnet, Finger finger)
    {
        var point = PlanePoint(finger) + InputOffset;
        // Depth comes from the magnet and not from the finger, so that dragging does not undo the
        // lift.
        Follow(magnet, new(ClampX(point.X), ClampY(point.Y), ClampZ(magnet.Transform.LocalPosition.Z)));
    }

    protected override Holder? FindHolder(MagnetItem magnet) =>
        HolderBehind(magnet) is { IsFilled: false } holder && holder.TypeId == magnet.TypeId ? holder : null;

    protected override Haptic? Place(MagnetItem magnet, Holder holder)
    {
        var (body, place) = (magnet.Transform, holder.Transform.Position);
        magnet.MagnetHolder = (MagnetHolder)holder;
        magnet.NewPositionSequence()
            .Append(body.TweenLocalRotation(Quaternion.Identity, Quick)).Join(body.TweenPositionX(place.X, Snap)).Join(body.TweenPositionY(place.Y, Snap))
            .Append(body.TweenPositionZ(place.Z, Snap));
        magnet.AddSequenceCompletedAction();
        Settle(magnet, holder);
        return null;
    }

    /// <summary>Over another magnet's outline it stays just as it is.</summary>
    protected override Haptic? Refuse(MagnetItem magnet)
    {
        var (body, drop) = (magnet.Transform, magnet.NewPositionSequence());
        if (HolderBehind(magnet) != null) return null;
        if (Physics.Raycast(new(body.Position, Vector3.Forward), out _, mask: PlaygroundLayer))
        {
            // The new resting place keeps the old depth: let go at (0.4, 1.2, 0.3) with a resting
            // z of 0.1, it rests at (0.4, 1.2, 0.1).
            magnet.InitialPosition = body.LocalPosition with { Z = magnet.InitialPosition.Z };
            drop.Append(body.TweenLocalPositionZ(magnet.InitialPosition.Z, Snap));
        }
        else drop.Append(body.TweenLocalPosition(magnet.InitialPosition, Snap));
        drop.Join(body.TweenLocalRotation(magnet.InitialRotation, Quick));
        return null;
    }

    MagnetHolder? HolderBehind(MagnetItem magnet) => RaycastOperations.GetObjectOfTypeByRaycastingWithDirectionWithinAll<MagnetHolder>(magnet, Vector3.Back);
}
