namespace OrmitGames.Engine;

/// <summary>Looks along its object's forward axis. The one tagged <see cref="MainTag"/> draws the screen; others draw when asked.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Of the enabled cameras that carry the tag, the one enabled last.</summary>
    public static Camera? Main => Stage.Current.Cameras.FindLast(camera => camera.Object.Tag == MainTag);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>The cameras whose canvases lie over this one's picture. They draw no meshes.</summary>
    public List<Camera> Overlays { get; } = [];

    /// <summary>What <see cref="Render"/> draws into.</summary>
    public Texture? Target { get; set; }

    public Viewpoint Viewpoint => ViewpointFor(Screen.Aspect);

    public Viewpoint ViewpointFor(float aspect)
    {
        float halfHeight = IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        return new(Transform.Position, Transform.Rotation, IsOrthographic, halfHeight, aspect, Near, Far, CullingMask);
    }

    public Ray ScreenToRay(Vector2 screen) => Viewpoint.RayThrough(screen / Screen.Size);

    /// <summary>z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(Screen.Size, 1);

    /// <summary>z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(Screen.Size, 1));

    /// <inheritdoc cref="Viewpoint.ToViewport"/>
    public Vector3 WorldToViewport(Vector3 world) => Viewpoint.ToViewport(world);

    public Vector3 ViewportToWorld(Vector3 viewport) => Viewpoint.ToWorld(viewport);

    /// <summary>A new texture, for the caller to dispose, of what the camera sees now without the interface. Works while disabled too.</summary>
    public Texture TakePicture(int width, int height) => DrawInto(new(width, height));

    /// <summary>Draws what the camera sees now into <see cref="Target"/>, and returns that.</summary>
    public Texture Render() => DrawInto(Target ?? throw new InvalidOperationException($"The camera {Object.Name} has no target."));

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    Texture DrawInto(Texture target)
    {
        (Host.Find<IPictureTaker>() ?? Host.Get<SketchArtist>()).Draw(ViewpointFor(target.Size.X / target.Size.Y), target);
        target.MarkChanged();
        return target;
    }
}
