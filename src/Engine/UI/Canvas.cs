namespace OrmitGames.Engine;

/// <summary>
/// The root of a tree of interface, which is drawn in tree order; a disabled canvas hides its tree.
/// A screen canvas stands at the world's origin, whatever its parent does, so that the world positions of its
/// children are screen units from the middle of the screen. World canvases are drawn over the scene and under all screen canvases.
/// </summary>
public sealed class Canvas : Widget
{
    public bool InWorld { get; init; }

    /// <summary>The camera that sees a world canvas; the main one by default.</summary>
    public Camera? Camera { get; set; }

    /// <summary>
    /// Higher is drawn later, and among equals the canvas enabled last.
    /// A canvas inside another keeps its place in that tree unless it is given an order.
    /// </summary>
    public int? Order { get; set; }

    /// <summary>The outermost canvas of this tree.</summary>
    public Canvas Root => Transform.Parent?.GetInParent<Canvas>()?.Root ?? this;

    Camera? Viewer => Camera.IfExists ?? Camera.Main;

    /// <summary>How far a world canvas is in front of its camera.</summary>
    internal float Depth => InWorld && Viewer is { } viewer ? viewer.WorldToScreen(Transform.Position).Z : 0;

    protected override void OnEnable()
    {
        Host.Get<Interface>().Canvases.Add(this);
        if (!InWorld && Root == this) Rect.Stretch();
        Pin();
    }

    protected override void OnDisable() => Host.Get<Interface>().Canvases.Remove(this);

    protected internal override void OnLateUpdate() => Pin();

    /// <summary>Where a rectangle of this root canvas's tree lies on the screen.</summary>
    internal Placement? Placement(UiRect rect)
    {
        rect.Place();
        var world = rect.Transform.LocalToWorld;
        Vector3 origin = world.Translation, right = world.X.AsVector3(), up = world.Y.AsVector3();
        if (!InWorld) origin += new Vector3(Screen.Center, 0);
        else if (Viewer is { } viewer && viewer.WorldToScreen(origin) is { Z: > 0 } seen)
        {
            // Measured over a long step, since one unit of a world canvas drowns in the rounding of its world position.
            const float step = 100;
            right = (viewer.WorldToScreen(origin + right * step) - seen) / step;
            up = (viewer.WorldToScreen(origin + up * step) - seen) / step;
            origin = seen;
        }
        else return null;
        var placement = new Placement(new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y));
        return placement.IsCollapsed ? null : placement;
    }

    internal void Pin()
    {
        if (!InWorld && Root == this) Transform.SetPose(default, Quaternion.Identity);
    }
}
