namespace OrmitGames.MoverSystem;

/// <summary>A touch anywhere runs the machine, lifts it and steers it over the drag plane. It stays where it is let go.</summary>
public abstract class MachineMover<TMachine> : ItemMover<TMachine> where TMachine : DirtMachine
{
    Vector3 oldPlanePosition;

    public required TMachine Machine { get; init; }

    protected override TMachine Find(Finger finger) => Machine;

    /// <summary>
    /// The lift is a world height from the machine's own start height, so the machine's parents stand at world height 0.
    /// </summary>
    protected override void Pick(TMachine machine, Finger finger)
    {
        oldPlanePosition = PlanePoint(finger);
        InputOffset = machine.Transform.LocalPosition - oldPlanePosition;
        machine.SwitchOn();
        machine.NewPositionSequence().Join(machine.Transform.TweenPositionY(machine.InitialPosition.Y + MoveOffset.Y, Quick));
    }

    protected override void Drag(TMachine machine, Finger finger)
    {
        var point = PlanePoint(finger);
        Steer(machine, (point - oldPlanePosition).Normalized);
        oldPlanePosition = point;
        Follow(machine, TableTarget(finger, machine.Transform.LocalPosition.Y));
    }

    protected override Haptic? Release(TMachine machine, Finger finger)
    {
        machine.SwitchOff();
        return Haptic.LightImpact;
    }

    /// <summary>Answers the way the finger went in this tick, which is zero when it stood still.</summary>
    protected virtual void Steer(TMachine machine, Vector3 way) { }
}
