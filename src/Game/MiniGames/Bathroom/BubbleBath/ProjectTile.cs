namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Aims a throw: a cursor that a drag slides about, and the arc that ends on it after one second. The aim carries over from throw to throw.</summary>
public sealed class ProjectTile : Component
{
    const float TorquePerSpeed = 100;

    readonly HapticPulse ticking = new(Haptic.LightImpact, 0.05f);
    float currentPosLerpX = 0.5f, currentPosLerpZ = 0.5f;

    public required Transform Cursor { get; init; }
    public required Transform ShootStartPoint { get; init; }
    public required LineView LineVisual { get; init; }
    public int LineSegment { get; init; }

    /// <summary>The cursor's local x and z. A drag upwards leads to the first x, and a drag to the right to the first z.</summary>
    public Vector3 MinLimitedBounds { get; init; }
    public Vector3 MaxLimitedBounds { get; init; }

    /// <summary>The share of the bounds that a unit of a finger's scaled movement covers.</summary>
    public float DragMoveSpeedX { get; init; } = 0.1f;
    public float DragMoveSpeedY { get; init; } = 0.1f;

    static Vector3 FallInASecond => Vector3.Down * MathF.Abs(Physics.Gravity.Y) / 2;

    Vector3 LaunchVelocity => Cursor.Position - ShootStartPoint.Position - FallInASecond;

    public void Init() => ProjectTileEnabled(false);

    public void ProjectTileEnabled(bool active)
    {
        LineVisual.Enabled = active;
        Cursor.Object.SetActive(active);
        LaunchProjectTile(DragPosCalculate(Vector2.Zero));
    }

    public void Drag(Vector2 dragDelta)
    {
        ticking.Tick();
        LaunchProjectTile(DragPosCalculate(dragDelta));
    }

    /// <summary>Also takes its launch point back, which would else go when the thrown thing does.</summary>
    public void ThrowGO(Body thrown)
    {
        ProjectTileEnabled(false);
        ShootStartPoint.SetParent(Transform);
        thrown.Transform.SetParent(null);
        thrown.IsKinematic = false;
        thrown.Velocity = LaunchVelocity;
        thrown.AddTorque(LaunchVelocity * TorquePerSpeed);
    }

    Vector3 DragPosCalculate(Vector2 dragDelta)
    {
        currentPosLerpZ = Maths.Clamp01(currentPosLerpZ - dragDelta.X * DragMoveSpeedX);
        currentPosLerpX = Maths.Clamp01(currentPosLerpX - dragDelta.Y * DragMoveSpeedY);
        var point = Vector3.Lerp(MinLimitedBounds, MaxLimitedBounds, new Vector3(currentPosLerpX, 0, currentPosLerpZ));
        return point with { Y = Cursor.LocalPosition.Y };
    }

    void LaunchProjectTile(Vector3 cursorPosition)
    {
        Cursor.LocalPosition = cursorPosition;
        LineVisual.Points.Clear();
        for (int i = 0; i < LineSegment; i++) LineVisual.Points.Add(CalculatePosInTime(LaunchVelocity, (float)i / LineSegment));
    }

    Vector3 CalculatePosInTime(Vector3 velocity, float time) => ShootStartPoint.Position + velocity * time + FallInASecond * time * time;
}
