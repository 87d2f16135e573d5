namespace OrmitGames.MetaSystem;

/// <summary>Turns its object, once, to face the way that the camera does.</summary>
public sealed class SimpleCameraLook : Component
{
    protected override void OnFirstFrame()
    {
        if (Camera.Main is { } camera) Transform.Rotation = Quaternion.Looking(camera.Transform.Forward);
    }
}
