namespace OrmitGames;

/// <summary>Takes a room's after-picture, and makes and exports its before-and-after video.</summary>
public sealed class RecorderService : BaseService<RecorderService>
{
    bool isSnapShotOutdated, isVideoOutdated;
    Task recording = Task.CompletedTask;

    /// <summary>Has every reveal on screen start again, together with the recording.</summary>
    public event Action? OnVideoRequested;

    public required SnapShotHandler SnapShotHandler { get; init; }
    public required VideoHandler VideoHandler { get; init; }
    public MediaHandler MediaHandler { get; init; } = new();

    /// <summary>Whether a video of the room as it is now is ready to share.</summary>
    public bool HasVideo => recording.IsCompleted && !isVideoOutdated && File.Exists(VideoHandler.VideoPath);

    protected override int ExecutionSlot => 0;

    /// <summary>The room's look has changed, or another room was entered: the next after-picture and video are made afresh.</summary>
    public void Notify() => isSnapShotOutdated = isVideoOutdated = true;

    public void SetSnapShotCamera(Vector3 pos, Quaternion rot, float orthoSize) => SnapShotHandler.SetSnapShotCamera(pos, rot, orthoSize);

    public void OverwriteSnapShotSettings(SnapShotHandler.Settings settings) => SnapShotHandler.OverwriteSettings(settings);

    public bool HasCache(string id) => CacheHandler.HasCache(id);

    public void SaveSnapShot(string id) => SnapShotHandler.SaveSnapShot(id);

    public void TrySaveSnapShot(string id)
    {
        if (HasCache(id)) Log.Info("Already has a cache with this id. \n If you want to overwrite this cache use SaveSnapShot method.");
        else SaveSnapShot(id);
    }

    /// <inheritdoc cref="SnapShotHandler.GetSnapShot"/>
    public Texture GetSnapShot(string? path) => SnapShotHandler.GetSnapShot(path);

    /// <summary>The current room's before-picture, for the caller to dispose.</summary>
    public Texture GetInitialSnapShot() => GetSnapShot(AssetBundleHandler.GetAssetPath(SnapShotHandler.InitialAssetName));

    /// <inheritdoc cref="SnapShotHandler.GetTempSnapShot"/>
    public Texture GetTempSnapShot(bool force) => SnapShotHandler.GetTempSnapShot(force);

    /// <summary>The after-picture, taken again once after each change.</summary>
    public Texture GetTempSnapShot() => GetTempSnapShot(Interlocked.Exchange(ref isSnapShotOutdated, false));

    public void LoadInitialAssetBundle() => AssetBundleHandler.LoadAsset(SnapShotHandler.InitialAssetName);

    public float GetVideoDuration() => VideoHandler.VideoDuration;

    /// <summary>Joins the recording that is under way, and records nothing when the last video is still good.</summary>
    /// <exception cref="VideoException">No video could be made.</exception>
    public async Task StartVideoRecording()
    {
        if (!recording.IsCompleted && isVideoOutdated) await this.Until(() => recording.IsCompleted);
        if (recording.IsCompleted)
        {
            OnVideoRequested?.Invoke();
            recording = VideoHandler.StartRecording(this, force: Interlocked.Exchange(ref isVideoOutdated, false));
        }
        await recording;
    }

    public async Task<VideoExport> RecordAndShare()
    {
        try
        {
            await StartVideoRecording();
            return ShareVideo();
        }
        catch (VideoException error)
        {
            return VideoExport.Failed(error.Message, error.InnerException);
        }
    }

    public VideoExport ShareVideo() => MediaHandler.ExportVideo(VideoHandler.VideoPath, toShare: true);

    public VideoExport SaveVideo() => MediaHandler.ExportVideo(VideoHandler.VideoPath, toShare: false);

    protected override void OnDisable()
    {
        SnapShotHandler.Dispose();
        VideoHandler.Dispose();
    }
}
