namespace OrmitGames.MiniGames.CameraFilm;

/// <summary>Swings the camera's back between -89.9 and 89.9 degrees of yaw. A drag to the left that reaches the limit latches it.</summary>
public sealed class CameraCoverMover : SidewaysMover<CoverItem>
{
    const float Limit = 89.9f, DegreesPerUnit = 0.5f, LatchTime = 0.5f;

    protected override bool Work(CoverItem item, float rightwards)
    {
        item.Transform.Rotate(new(0, -rightwards * DegreesPerUnit, 0));
        var angles = item.Transform.EulerAngles;
        float yaw = angles.Y > 180 ? MathF.Max(angles.Y, 360 - Limit) : angles.Y < 180 ? MathF.Min(angles.Y, Limit) : angles.Y;
        item.Transform.EulerAngles = angles with { Y = yaw };

        // An angle read back from the rotation would miss the limit by its rounding.
        if (!Maths.Approximately(yaw, Limit)) return false;
        item.Transform.TweenLocalRotation(((CameraFilmMiniGameExecutor)Executor).InitialCoverQuaternion, LatchTime);
        return true;
    }
}
