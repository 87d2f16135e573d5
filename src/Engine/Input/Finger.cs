namespace OrmitGames.Engine;

/// <summary>One touch, from the tick it comes down to the tick it lifts. Positions are screen units from the bottom left.</summary>
public sealed class Finger
{
    const float DeltaScale = 0.5f, LongestTap = 0.2f, FarthestTap = 100;

    internal Finger(Vector2 position, bool isFromWheel = false)
    {
        StartPosition = PreviousPosition = Position = position;
        IsFromWheel = isFromWheel;
        StartedOverInterface = IsOverInterface;
    }

    public Vector2 StartPosition { get; }

    /// <summary>Where it was a tick ago; on its first tick, where it is.</summary>
    public Vector2 PreviousPosition { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 Delta => Position - PreviousPosition;

    /// <summary>This tick's movement in the units that gestures are tuned in: half the screen units.</summary>
    public Vector2 ScaledDelta => Delta * DeltaScale;

    /// <summary>Unscaled seconds since it came down.</summary>
    public float Age { get; private set; }

    /// <summary>True on its first tick.</summary>
    public bool IsNew => Age == 0;

    /// <summary>True from the start of its last tick, so already in the last update.</summary>
    public bool IsLifted { get; internal set; }

    /// <summary>One of the two fingers that the mouse wheel pinches with. These never tap or press anything.</summary>
    public bool IsFromWheel { get; }

    public bool StartedOverInterface { get; }

    public bool IsOverInterface => Fingers.IsOverInterface(Position);

    internal bool IsTap => IsLifted && !IsFromWheel && Age <= LongestTap && Vector2.Distance(StartPosition, Position) < FarthestTap;

    /// <summary>This tick's movement in the world, at a distance in front of the camera.</summary>
    public Vector3 WorldDelta(Camera camera, float distance) =>
        camera.ScreenToWorld(new(Position, distance)) - camera.ScreenToWorld(new(PreviousPosition, distance));

    internal void Advance(Vector2 position)
    {
        (PreviousPosition, Position) = (Position, position);
        Age += Clock.UnscaledDeltaTime;
    }
}
