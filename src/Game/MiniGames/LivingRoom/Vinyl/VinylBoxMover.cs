/*
 * Moves a sleeve by way of a probe, a point that feels its way towards the finger before the
 * sleeve follows. Pick sets the probe on the sleeve, and each Drag advances it along x and then z,
 * eases the sleeve towards it and puts it back on the sleeve. Release asks the cabinet for a
 * place, or returns the sleeve to where it lay.
 */
namespace OrmitGames.MiniGames.Vinyl;

/// <summary>Stands a sleeve upright and carries it to the cabinet. It slides along whatever is in its way.</summary>
public sealed class VinylBoxMover : ItemMover<VinylBoxItem>
{
    const float LegTime = 0.2f;

    Vector3 probe;

    public required VinylCabinet VinylCabinet { get; init; }
    public required float AcceptableDistance { get; init; }

    /// <summary>The length of the steps in which the way ahead is probed.</summary>
    public float MovementThreshold { get; init; } = 0.05f;

    protected override void Pick(VinylBoxItem sleeve, Finger finger)
    {
        probe = sleeve.Transform.Position;
        InputOffset = probe - PlanePoint(finger);
        sleeve.NewPositionSequence()
            .Append(sleeve.Transform.TweenPositionY(MoveOffset.Y, Quick))
            .Join(sleeve.Transform.TweenLocalRotation(Quaternion.Identity, LegTime));
    }

    protected override void Drag(VinylBoxItem sleeve, Finger finger)
    {
        var (position, target) = (sleeve.Transform.Position, PlanePoint(finger) + InputOffset);
        // The lifting tween may still be changing the height, so the probe takes it over each
        // time.
        probe.Y = position.Y;
        // One axis at a time, so that an obstacle on one leaves the other free. This is what makes
        // the sleeve slide.
        Probe(sleeve, Vector3.Right, target);
        Probe(sleeve, Vector3.Forward, target);
        probe = sleeve.Transform.Position = position.LerpTo(new(ClampX(probe.X), probe.Y, ClampZ(probe.Z)), Approach);
    }

    protected override Haptic? Release(VinylBoxItem sleeve, Finger finger)
    {
        var (drop, pose) = (sleeve.NewPositionSequence(), sleeve.Transform);
        if (!VinylCabinet.IsWithinAcceptableDistance(AcceptableDistance, sleeve))
        {
            drop.Append(pose.TweenPosition(sleeve.InitialPosition, LegTime)).Join(pose.TweenLocalRotation(sleeve.InitialRotation, LegTime));
            return Haptic.LightImpact;
        }
        // Asked for only after the distance check, so a miss takes no place.
        var place = VinylCabinet.GetPosition();
        // Lines the sleeve up in front of its place first, then pushes it in along x.
        drop.Append(pose.TweenLocalRotation(Quaternion.Identity, LegTime))
            .Join(pose.TweenPositionY(place.Y, LegTime))
            .Join(pose.TweenPositionZ(place.Z, LegTime))
            .Append(pose.TweenPositionX(place.X, LegTime));
        sleeve.AddSequenceCompletedAction();
        (sleeve.IsCorrect, sleeve.IsMovable) = (true, false);
        ProgressBar.AddSingleValue();
        return Haptic.LightImpact;
    }

    /// <summary>Steps along one axis until something is hit, or just past the target.</summary>
    void Probe(VinylBoxItem sleeve, Vector3 axis, Vector3 target)
    {
        var halfSize = sleeve.Collider!.Bounds.Extents;
        // With steps of 0.05 and a target 0.12 away, the probe stops at 0.15. A target within one
        // step doesn't move it. The step has to be above zero, or the probe would never advance.
        for (bool isFar = MathF.Abs(Way()) > MovementThreshold; isFar;)
        {
            var direction = Way() >= 0 ? axis : -axis;
            // A hit returns before the step is taken, so the probe stays at the last free point.
            if (Physics.BoxCast(new(probe, direction), halfSize, sleeve.Transform.Rotation, out _, MovementThreshold, Layers.Everything)) return;
            // Measured before the step, which is why the last one can pass the target.
            isFar = MathF.Abs(Way()) > MovementThreshold;
            probe += direction * MovementThreshold;
        }

        // The signed distance left, worked out anew from the moving probe at each call.
        float Way() => Vector3.Dot(target - probe, axis);
    }
}
