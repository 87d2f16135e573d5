namespace OrmitGames.Content.Rooms;

/// <summary>The objects that every mini-game has. Its scene adds only what is its own.</summary>
public sealed class MiniGameTree
{
    const float CameraDistance = 40;

    readonly Spot spot;

    internal MiniGameTree(SceneObject room, string id, Spot spot, RoomStyle style, bool livesAtOrigin)
    {
        (this.spot, Style) = (spot, style);
        Root = room.AddChild(id, spot.Position, spot.Euler);
        var inRoom = Root;
        if (livesAtOrigin)
        {
            inRoom = room.AddChild("Stand-in", spot.Position, spot.Euler);
            Root.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
            inRoom.Transform.SetParent(Root.Transform);
        }
        Scenery = Root.AddChild("Scenery").Add<EnvironmentHandler>().Object;
        (Untidy, Tidy, Unfinished) = (inRoom.AddChild("Untidy"), inRoom.AddChild("Tidy"), Root.AddChild("Unfinished"));
        Root.Add(new RoomLook { Untidy = Untidy, Tidy = Tidy, Unfinished = Unfinished, StandIn = livesAtOrigin ? inRoom.Transform : null });
        Camera = inRoom.AddChild($"{id} Camera").Add(new VirtualCamera { Enabled = false });
        Camera.Add<MiniGameCamera>();
        Root.Add(new MiniGameHandler { MiniGameID = id, MiniGameCamera = Camera });
        Hud = Root.AddMiniGameHud();
    }

    /// <summary>Carries the executor. What is put here is seen both in the room and in play.</summary>
    public SceneObject Root { get; }

    /// <summary>Seen only in play: the surroundings with their light, and whatever the room has no place for.</summary>
    public SceneObject Scenery { get; }

    /// <inheritdoc cref="RoomLook.Untidy"/>
    public SceneObject Untidy { get; }

    /// <inheritdoc cref="RoomLook.Tidy"/>
    public SceneObject Tidy { get; }

    /// <inheritdoc cref="RoomLook.Unfinished"/>
    public SceneObject Unfinished { get; }

    public RoomStyle Style { get; }
    public VirtualCamera Camera { get; }
    public MiniGameHudCanvasHandler Hud { get; }

    /// <summary>One unit to an item, unless another bar is set.</summary>
    public BaseProgressBar Bar { get; set; } = new MiniGameProgressBar();

    /// <summary>Puts the rules on the root: the executor, then its mover, its checker and whatever else it has.</summary>
    public T Play<T>(T executor, params ReadOnlySpan<Component> parts) where T : BaseMiniGameExecutor
    {
        Root.Add(executor);
        foreach (var part in parts) Root.Add(part);
        return executor;
    }

    /// <summary>Surrounds play with the spot's own corner of the room, and lights it.</summary>
    public SceneObject CloseUp() => Surround(spot.CloseUp(Style));

    /// <summary>Surrounds play with one of the <see cref="Backdrops"/>, or any other prop, and lights it.</summary>
    public SceneObject Surround(Prop backdrop, Vector3 at = default, float scale = 1) => Scenery.AddBackdrop(Style, backdrop, at, scale: scale);

    /// <summary>
    /// Looks at a point from the +z side, so many degrees from above and from the player's left, with this width filling the screen.
    /// A perspective mini-game gives the field of view of its executor.
    /// </summary>
    public void View(Vector3 target, float width, float pitch, float yaw = 0, float? fieldOfView = null) =>
        Aim(Camera, target, width, pitch, yaw, fieldOfView);

    /// <summary>A camera for a later phase, aimed as by <see cref="View"/>. It hangs below the root unless another parent is given.</summary>
    public VirtualCamera AddView(
        string name, Vector3 target, float width, float pitch, float yaw = 0, float? fieldOfView = null, SceneObject? parent = null)
    {
        var camera = (parent ?? Root).AddChild($"{Root.Name} {name} Camera").Add(new VirtualCamera { Enabled = false });
        camera.Add<MiniGameCamera>();
        Aim(camera, target, width, pitch, yaw, fieldOfView);
        if (fieldOfView is { } degrees) camera.FieldOfView = degrees;
        return camera;
    }

    /// <summary>A camera of the scenery, aimed as by <see cref="View"/>, for a rule that switches views by their objects' activity.</summary>
    public SceneObject AddStageView(string name, Vector3 target, float width, float pitch)
    {
        var camera = Scenery.AddChild(name).Add(new VirtualCamera());
        Aim(camera, target, width, pitch);
        return camera.Object;
    }

    /// <summary>A mark at the camera's present pose, for a view that play moves to later.</summary>
    public Transform MarkView()
    {
        var mark = Root.AddChild("Later view").Transform;
        mark.SetLocalPose(Camera.Transform.LocalPosition, Camera.Transform.LocalRotation);
        return mark;
    }

    internal void Finish(Sprite icon, Vector3 buttonPosition)
    {
        Hud.AddChild("Progress").Add(Bar);
        Root.AddPlayCanvas(icon, buttonPosition);
    }

    static void Aim(VirtualCamera camera, Vector3 target, float width, float pitch, float yaw = 0, float? fieldOfView = null)
    {
        var turn = Quaternion.Euler(pitch, 180 + yaw, 0);
        camera.OrthographicSize = width / 2 * Screen.Height / Screen.Width;
        float distance = fieldOfView is { } degrees ? camera.OrthographicSize / MathF.Tan(degrees / 2 * Maths.DegreesToRadians) : CameraDistance;
        camera.Transform.SetLocalPose(target + turn * Vector3.Back * distance, turn);
    }
}
