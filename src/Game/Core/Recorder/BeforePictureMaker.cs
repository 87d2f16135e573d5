namespace OrmitGames;

/// <summary>Gives the backend a room's before-picture, the first time that the room comes up untouched. It belongs in the room's scene.</summary>
public sealed class BeforePictureMaker : Component
{
    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    /// <summary>By now every object has taken its starting state, and no mini-game has left the room to be played.</summary>
    void OnSceneLoaded(Scene scene)
    {
        if (scene != Object.Scene || Ormit.GetService<LevelService>().CurrentLevel is not { } room) return;
        var recorder = Ormit.GetService<RecorderService>();
        string assetName = SnapShotHandler.InitialAssetName;
        if (RoomProgress.IsAllMiniGamesUntouched(room) && !File.Exists(Path.Join(recorder.SnapShotHandler.SavePath, DataFolder.SafeName(assetName))))
            Download(recorder.SnapShotHandler.SaveSnapShot(), assetName).Forget();
    }

    async Task Download(Task making, string assetName)
    {
        await this.Until(() => making.IsCompleted);
        if (making.Exception?.InnerException is { } error) Log.Warning($"The picture {assetName} could not be saved: {error.Message}");
        else AssetBundleHandler.LoadAsset(assetName);
    }
}
