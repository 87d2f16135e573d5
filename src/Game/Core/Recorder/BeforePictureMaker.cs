namespace OrmitGames;

/// <summary>Gives the backend a room's before-picture, the first time that the room comes up untouched. It belongs in the room's scene.</summary>
public sealed class BeforePictureMaker : Component
{
    Task making = Task.CompletedTask;

    protected override void OnCreate() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;

        // The write must not outlive the room, which may come up again at once, nor the game's hold on the data folder.
        Task.WaitAny(making);
    }

    /// <summary>By now every object has taken its starting state, and no mini-game has left the room to be played.</summary>
    void OnSceneLoaded(Scene scene)
    {
        if (scene != Object.Scene || Ormit.GetService<LevelService>().CurrentLevel is not { } room) return;
        var snapShots = Ormit.GetService<RecorderService>().SnapShotHandler;
        if (File.Exists(snapShots.InitialPicturePath) || !RoomProgress.IsAllMiniGamesUntouched(room)) return;
        making = snapShots.SaveSnapShot();
        Download(SnapShotHandler.InitialAssetName).Forget();
    }

    async Task Download(string assetName)
    {
        await this.Until(() => making.IsCompleted);
        if (making.Exception?.InnerException is { } error) Log.Warning($"The picture {assetName} could not be saved: {error.Message}");
        else AssetBundleHandler.LoadAsset(assetName);
    }
}
