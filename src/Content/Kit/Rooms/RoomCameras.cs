namespace OrmitGames.Content;

/// <summary>What every room is seen and photographed through.</summary>
public static class RoomCameras
{
    const float Distance = 60, Far = 160, BlendDuration = 0.6f, PhotoSize = 17;

    /// <summary>At this speed for each unit of lens size, the room keeps up with the finger.</summary>
    const float PanSpeedPerSize = 1 / 8f;

    static readonly ShakeProfile Shake = new(new(0.25f, 0.25f, 0));

    /// <summary>
    /// Adds the main camera, the play camera's rig, the room's light, the thumbnail camera, and the camera and storage services.
    /// Call it last: it gives each <see cref="MiniGameCamera"/> that it finds in the room a blend.
    /// </summary>
    public static CameraService AddRoomCameras(this Scene scene, SceneElement room, Lighting lighting)
    {
        var view = Quaternion.Euler(RoomShell.ViewEuler);
        var eye = room.Transform.TransformPoint(RoomShell.ViewTarget) + view * Vector3.Back * Distance;
        List<CameraBlend> blends =
            [.. room.GetAllInChildren<MiniGameCamera>(includeInactive: true).Select(camera => new CameraBlend(null, camera.Name, BlendDuration))];

        var main = scene.Add("Main Camera", eye, RoomShell.ViewEuler);
        main.Tag = Camera.MainTag;
        main.Add(new Camera { OrthographicSize = RoomShell.ViewSize, Far = Far });
        main.Add(new CameraDirector { Blends = blends });

        // The mount is placed so that the rig starts in the middle of the box that it may pan in.
        var middle = CameraHandler.PanBox.Center;
        var rig = scene.Add("Camera Mount", eye - view * middle, RoomShell.ViewEuler).AddChild("Play Camera", middle);
        var playCamera = rig.Add(new VirtualCamera { OrthographicSize = RoomShell.ViewSize });
        rig.Add(Panning(closest: 16, widest: 32));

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
