namespace OrmitGames.Content;

/// <summary>What every room is seen and photographed through.</summary>
public static class RoomCameras
{
    const float Distance = 60, Far = 160, BlendDuration = 0.6f, PhotoSize = 17;

    /// <summary>At this speed for each unit of lens size, the room keeps up with the finger.</summary>
    const float PanSpeedPerSize = 1 / 8f;

    /// <summary>The lens sizes that the wheel and a pinch keep to: close enough to see a shelf, and the whole room with a margin.</summary>
    const float Closest = 20, Widest = 28;

    /// <summary>How far above <see cref="RoomShell.ViewTarget"/> the play camera looks, so that the room sits between the header and the Done button.</summary>
    const float Lift = 1.25f;

    /// <summary>
    /// The rig pans in a box of 13 by 10 of its mount's units, which as world units would let the room slide far off the screen. So the mount
    /// is scaled: in the closest view the bubbles at the room's sides can still be brought in, and in the widest only a strip of the room leaves.
    /// </summary>
    const float MountScale = 0.5f;

    static readonly ShakeProfile Shake = new(new(0.25f, 0.25f, 0));

    /// <summary>
    /// Adds the main camera, the play camera's rig, the room's light, the thumbnail camera, and the camera and storage services.
    /// Call it last: it gives each <see cref="MiniGameCamera"/> that it finds in the room a blend.
    /// </summary>
    public static CameraService AddRoomCameras(this Scene scene, SceneElement room, Lighting lighting)
    {
        var view = Quaternion.Euler(RoomShell.ViewEuler);
        var eye = room.Transform.TransformPoint(RoomShell.ViewTarget) + view * Vector3.Back * Distance;
        var playEye = eye + view * Vector3.Up * Lift;
        List<CameraBlend> blends =
            [.. room.GetAllInChildren<MiniGameCamera>(includeInactive: true).Select(camera => new CameraBlend(null, camera.Name, BlendDuration))];

        var main = scene.Add("Main Camera", playEye, RoomShell.ViewEuler);
        main.Tag = Camera.MainTag;
        main.Add(new Camera { OrthographicSize = RoomShell.ViewSize, Far = Far });
        main.Add(new CameraDirector { Blends = blends });

        // The mount is placed so that the rig starts in the middle of the box that it may pan in.
        var middle = CameraHandler.PanBox.Center;
        var mount = scene.Add("Camera Mount", playEye - view * middle * MountScale, RoomShell.ViewEuler);
        mount.Transform.LocalScale = new(MountScale);
        var rig = mount.AddChild("Play Camera", middle);
        var playCamera = rig.Add(new VirtualCamera { OrthographicSize = RoomShell.ViewSize });
        rig.Add(Panning(Closest, Widest));

        var photographer = scene.Add("Photographer", eye, RoomShell.ViewEuler);
        photographer.AddChild("Thumbnail Camera").Add(new Camera { OrthographicSize = PhotoSize, Far = Far });
        photographer.Add<RenderTextureHandler>();
        photographer.Add<BeforePictureMaker>();

        var light = scene.Add("Room Light").Add(new Light { Lighting = lighting });
        var services = scene.Add("Room Services");
        services.Add<StorageService>();
        return services.Add(new CameraService { PlayCamera = playCamera, Light = light, BlendSettings = blends, NoiseSettings = Shake });
    }

    static CameraHandler Panning(float closest, float widest) => new()
    {
        CanvasDisappearThreshold = 0.35f,
        ZoomSpeed = 8,
        MinOrthoSize = closest,
        MaxOrthoSize = widest,
        MovementSpeed = RoomShell.ViewSize * PanSpeedPerSize,
        MinMovementSpeed = closest * PanSpeedPerSize,
        MaxMovementSpeed = widest * PanSpeedPerSize,
    };
}
