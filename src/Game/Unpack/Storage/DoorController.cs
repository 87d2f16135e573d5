/*
 * Turns a door's local rotation to its open or closed angle over DoorTime, after a wait that a
 * subclass can set by overriding DelayBefore.
 */
namespace OrmitGames.UnpackSystem;

/// <summary>Swings a hinged door. A new swing takes over from wherever the last has got to.</summary>
public abstract class DoorController : Component
{
    Sequence? doorSeq;

    public required Transform DoorTransform { get; init; }
    public required float DoorTime { get; init; }
    public required Vector3 OpenAngle { get; init; }
    public Vector3 CloseAngle { get; init; }

    public void SetDoorState(bool opened)
    {
        // Without this, an unfinished swing would go on turning the same transform against the new
        // one.
        doorSeq?.Kill();
        doorSeq = this.NewSequence();
        // A delay of zero or less adds no wait step.
        if (DelayBefore(opened) is > 0 and var delay) doorSeq.AppendWait(delay);
        doorSeq.Append(DoorTransform.TweenLocalRotation(opened ? OpenAngle : CloseAngle, DoorTime));
    }

    protected virtual float DelayBefore(bool opening) => 0;
}

public sealed class FridgeController : DoorController;

public sealed class CabinetController : DoorController
{
    public float OpenDelay { get; init; }
    public float CloseDelay { get; init; }

    protected override float DelayBefore(bool opening) => opening ? OpenDelay : CloseDelay;
}
