/*
 * Keeps one child camera for two uses: its position, rotation and orthographic size go to the
 * recorder once, in Initialize, and its picture becomes the current room's thumbnail file. The
 * camera's object is switched off after set-up. SaveThumbnail does not switch it on, so a caller
 * that needs it active calls ActivateRenderTexture first. After Terminate the reference is null,
 * and switching or saving does nothing.
 */
namespace OrmitGames;

/// <summary>Photographs the room for its card on the map, and lends the recorder the same viewpoint.</summary>
public sealed class RenderTextureHandler : Component
{
    public const int ThumbnailSize = 256;

    Camera? renderCamera;

    /// <summary>Where the thumbnail of the room with this save-key prefix is kept.</summary>
    public static string ThumbnailPath(string roomPrefix) => DataFolder.PathOf(roomPrefix + ".png");

    public void Initialize()
    {
        // Inactive children are searched too, because this method ends by switching the camera's
        // object off and a later call would otherwise miss it.
        renderCamera = GetInChildren<Camera>(includeInactive: true)!;
        var recorder = Ormit.GetService<RecorderService>();
        recorder.Notify();
        recorder.SetSnapShotCamera(renderCamera.Transform.Position, renderCamera.Transform.Rotation, renderCamera.OrthographicSize);
        recorder.LoadInitialAssetBundle();
        DeactivateRenderTexture();
    }

    public void Terminate() => renderCamera = null;

    public void ActivateRenderTexture() => renderCamera?.Object.SetActive(true);

    public void DeactivateRenderTexture() => renderCamera?.Object.SetActive(false);

    /// <summary>Takes the picture two frames from now.</summary>
    public void SaveThumbnail(bool deactivateAfter) => this.After(Wait.Frames(2), () => SaveToFile(deactivateAfter));

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => Terminate();

    void SaveToFile(bool deactivateAfter)
    {
        // Terminate may have run in the frames since the picture was asked for.
        if (renderCamera is null) return;
        using var picture = renderCamera.TakePicture(ThumbnailSize, ThumbnailSize);
        // The prefix is read now, not at the request, so the picture goes to the level that is
        // current after the wait.
        string path = ThumbnailPath(Ormit.GetService<LevelService>().GetSaveKeyPrefix());
        try
        {
            WholeFile.Write(path, picture.ToPng());
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Warning($"The room's thumbnail could not be saved: {error.Message}");
            return;
        }
        Log.Info($"Thumnail saved to {path}");
        if (deactivateAfter) DeactivateRenderTexture();
    }
}
