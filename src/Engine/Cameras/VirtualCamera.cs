namespace OrmitGames.Engine;

/// <summary>A pose and a lens that a <see cref="CameraDirector"/> can give to the real camera, which keeps its own projection.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The highest wins, and among equals the one enabled last.</summary>
    public int Priority { get; set; } = 10;

    /// <inheritdoc cref="Camera.OrthographicSize"/>
    public float OrthographicSize { get; set; } = 5;

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 60;

    protected override void OnEnable() => Stage.Current.VirtualCameras.Add(this);

    protected override void OnDisable() => Stage.Current.VirtualCameras.Remove(this);
}
