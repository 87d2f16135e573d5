namespace OrmitGames.MiniGames.CatHairRoll;

/// <summary>Moves the lint roller, which turns while it is over the pillow and stays where it is let go.</summary>
public sealed class CatHairRollMover : WorldDragMover<RollItem>
{
    Vector2 lastFingerPosition;

    /// <summary>The drum, which turns about its own forward axis.</summary>
    public required Transform Roller { get; init; }

    /// <summary>The screen units of travel to a degree, and the least in a tick that turn it at all.</summary>
    public required float RotateSpeedDivider { get; init; }
    public float RotateMagnitudeThreshold { get; init; }

    protected override void Lift(RollItem item)
    {
        base.Lift(item);
        lastFingerPosition = Fingers.PointerPosition;
    }

    protected override void Drag(RollItem item, Finger finger)
    {
        base.Drag(item, finger);
        RotateRoller();
    }

    protected override Haptic? Release(RollItem item, Finger finger)
    {
        var drop = item.NewPositionSequence();

        // Let go beyond the screen's edge, it could never be picked again.
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(Camera.Main!.WorldToScreen(item.Transform.Position).XY))
            drop.Append(item.Transform.TweenLocalPosition(item.InitialPosition, Quick));
        return Haptic.LightImpact;
    }

    void RotateRoller()
    {
        if (RaycastOperations.GetObjectOfTypeByRaycastingWithDirection<Pillow>(TargetLayerMask, Roller, Vector3.Down) == null) return;
        var way = Fingers.PointerPosition - lastFingerPosition;
        if (way.Length() > RotateMagnitudeThreshold) Roller.Rotate(Vector3.Forward * Maths.Sign(way.X) * way.Length() / RotateSpeedDivider);
        lastFingerPosition = Fingers.PointerPosition;
    }
}
