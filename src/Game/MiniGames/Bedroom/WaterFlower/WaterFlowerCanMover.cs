/*
 * Starts the water and lifts and tilts the can on pick, then stops the water and returns the can
 * on release. Letting go gives no haptic, and the can has no place to reach.
 */
namespace OrmitGames.MiniGames.WaterFlower;

/// <summary>The can rises, tilts and pours for as long as it is held.</summary>
public sealed class WaterFlowerCanMover : ItemMover<WateringCanItem>
{
    static readonly Quaternion Pouring = Quaternion.Around(Vector3.Back, 40);

    protected override void Pick(WateringCanItem can, Finger finger)
    {
        InputOffset = can.Transform.LocalPosition - PlanePoint(finger);
        can.WaterParticle.Play();
        // Height and tilt run in separate sequences, each replaced by its counterpart on release.
        can.NewPositionSequence().Join(can.Transform.TweenLocalPositionY(can.InitialPosition.Y + MoveOffset.Y, Quick));
        can.NewRotationSequence().Join(can.Transform.TweenRotation(Pouring, Quick));
    }

    /// <summary>
    /// Only x and z follow the finger; y is kept so that the lift is not overwritten.
    /// </summary>
    protected override void Drag(WateringCanItem can, Finger finger) =>
        can.Transform.LocalPosition = (PlanePoint(finger) + InputOffset) with { Y = can.Transform.LocalPosition.Y };

    protected override Haptic? Release(WateringCanItem can, Finger finger)
    {
        can.WaterParticle.Stop();
        can.NewPositionSequence().Join(can.Transform.TweenLocalPosition(can.InitialPosition, Quick));
        can.NewRotationSequence().Join(can.Transform.TweenLocalRotation(Quaternion.Identity, Quick));
        return null;
    }
}
