namespace OrmitGames.Content.Rooms;

/// <summary>Shows the parts of the camera that follow from what play moves: the door on its hinge, and the film that has been drawn out.</summary>
sealed class FilmCameraLinkage : Component
{
    /// <summary>Of the cover's half turn. Wide open, the door would leave the screen.</summary>
    const float Swing = 0.65f;

    /// <summary>Play tumbles it about two axes, but its far end always tells how far open it is.</summary>
    public required Transform Cover { get; init; }
    public required Transform Door { get; init; }
    public required BaseItem Roll { get; init; }
    public required MeshView Leader { get; init; }

    /// <summary>One frame of film, which runs from the leader back towards the roll.</summary>
    public required MeshView Strip { get; init; }

    protected override void OnLateUpdate()
    {
        Door.LocalEulerAngles = new(0, -Swing * (Cover.LocalRotation * Vector3.Left).AngleTo(Vector3.Left), 0);
        Leader.Enabled = Strip.Enabled = Roll.IsCorrect;

        float frames = (Leader.Transform.LocalPosition.X / Shape.Metre - FilmCamera.Chamber.X - 0.04f) / FilmCamera.FilmHeight;
        Strip.Transform.LocalScale = new(frames, 1, 1);
        Strip.Material.TextureScale = new(frames, 1);
    }
}
