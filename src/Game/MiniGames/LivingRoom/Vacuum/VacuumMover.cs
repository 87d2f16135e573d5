namespace OrmitGames.MiniGames.Vacuum;

/// <summary>A touch anywhere runs the vacuum and steers it. It stays where it is let go.</summary>
public sealed class VacuumMover : ItemMover<VacuumItem>
{
    Vector3 oldPlanePosition;

    public required VacuumItem VacuumItem { get; init; }

    protected override VacuumItem Find(Finger finger) => VacuumItem;

    protected override void Pick(VacuumItem vacuum, Finger finger)
    {
        oldPlanePosition = PlanePoint(finger);
        InputOffset = vacuum.Transform.LocalPosition - oldPlanePosition;
        vacuum.SwitchOn();
        vacuum.NewPositionSequence().Join(vacuum.Transform.TweenPositionY(vacuum.InitialPosition.Y + MoveOffset.Y, Quick));
    }

    protected override void Drag(VacuumItem vacuum, Finger finger)
    {
        var point = PlanePoint(finger);
        vacuum.RotateHead((point - oldPlanePosition).Normalized);
        oldPlanePosition = point;
        Follow(vacuum, TableTarget(finger, vacuum.Transform.LocalPosition.Y));
    }

    protected override Haptic? Release(VacuumItem vacuum, Finger finger)
    {
        vacuum.SwitchOff();
        return Haptic.LightImpact;
    }
}
