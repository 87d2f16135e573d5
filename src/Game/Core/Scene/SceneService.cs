namespace OrmitGames.SceneSystem;

/// <summary>
/// Loads content scenes into numbered slots: the game scene into 0, a neighbourhood or a room into 1. Loading into a slot
/// first unloads it and every slot above it.
/// </summary>
public sealed partial class SceneService : BaseService<SceneService>
{
    public const int GameSlot = 0, ContentSlot = 1;

    const int SettlingFrames = 3;
    const float ActivationTimeLimit = 5;

    readonly List<string> loadingScenes = [], activeScenes = [];
    Task lastSwap = Task.CompletedTask;
    int loadsBehindPanel;

    public event Action<Scene>? OnSceneLoaded, OnSceneUnLoaded, OnGameSceneLoaded, OnGameSceneUnLoaded;

    public override string SaveKeyPrefix => "Ormit.SceneService";
    public SceneReference MainScene => Settings.MainScene;
    public SceneReference InitialScene => Settings.InitialScene;
    public SceneReference GameScene => Settings.GameScene;
    public bool ShouldLoadMetaScene { get; set; } = true;

    /// <summary>Set by a newly loaded scene once its objects are ready, which lets the loading panel go.</summary>
    public bool IsSceneActivated { get; set; }

    /// <summary>The loaded content scenes, in slot order.</summary>
    public IReadOnlyList<string> ActiveScenes => activeScenes;

    public override void Initialize()
    {
        Scenes.Loaded += OnAnySceneLoaded;
        Scenes.Unloaded += OnAnySceneUnLoaded;
        LoadConfigSettings();
        LoadData();
        LoadInitialScene();
    }

    public override void DeInitialize()
    {
        Scenes.Loaded -= OnAnySceneLoaded;
        Scenes.Unloaded -= OnAnySceneUnLoaded;
    }

    public void LoadInitialScene() => LoadScene(InitialScene.Path, GameSlot);

    /// <summary>Returns at once. Without a scene name, the slots are only emptied.</summary>
    public void LoadScene(string? sceneName, int sceneOrderIndex, bool showLoading = true, LevelExternalThemeSettings? loadingPanelTheme = null)
    {
        sceneName ??= "";
        if (IsSceneLoading(sceneName))
        {
            Log.Info($"{sceneName} is already loading!");
            return;
        }
        loadingScenes.Add(sceneName);
        if (showLoading) LoadBehindPanel(sceneName, sceneOrderIndex, loadingPanelTheme).Forget();
        else SwapInTurn(sceneName, sceneOrderIndex, cover: null).Forget();
    }

    /// <summary>A scene counts as loading from its request.</summary>
    public bool IsSceneLoading(string sceneNameOrPath) => loadingScenes.Contains(sceneNameOrPath);

    public bool IsAnySceneLoading() => loadingScenes.Count > 0;

    public bool IsSceneOpen(string sceneNameOrPath) => Scenes.FindOpen(sceneNameOrPath) is not null;

    public bool IsSceneValid(string sceneNameOrPath) => Scenes.IsRegistered(sceneNameOrPath);

    public void LoadGameScene(bool showAds)
    {
        if (!showAds || !OrmitFramework.Settings.HasAdOnGameSceneReload)
        {
            CleanAndReload();
            return;
        }
        Ormit.GetService<GameService>().ShowInterstitial("gamescenereloaded", shown =>
        {
            OrmitFramework.ReadyToShowRating(!shown);
            CleanAndReload();
        });
    }

    public void CleanAndReload()
    {
        Pool.DespawnAll();
        LoadScene(GameScene.Path, GameSlot);
    }

    /// <summary>With the game scene, it is that scene's new level service that goes on to load the neighbourhood.</summary>
    public void LoadMetaScene(bool withGameScene)
    {
        if (!withGameScene)
        {
            LoadScene(CurrentMetaScene.MetaScene.Path, ContentSlot);
            return;
        }
        ShouldLoadMetaScene = true;
        LoadGameScene(showAds: false);
    }

    public async Task WaitUntilAsync(float durationInSeconds, Action callback)
    {
        await this.Delay(durationInSeconds);
        callback();
    }

    /// <summary>Loads that overlap share one showing of the panel: the last to end takes it away.</summary>
    async Task LoadBehindPanel(string sceneName, int slot, LevelExternalThemeSettings? theme)
    {
        loadsBehindPanel++;
        await SwapInTurn(sceneName, slot, ShowLoadingPanel(theme));
        await this.Until(() => IsSceneActivated);
        if (--loadsBehindPanel == 0) LoadingPanel?.Disappear();
    }

    static LoadingPanel? LoadingPanel => Ormit.FindService<PanelService>()?.Get<LoadingPanel>();

    async Task ShowLoadingPanel(LevelExternalThemeSettings? theme)
    {
        await this.Until(() => Clock.Frame > SettlingFrames);
        if (LoadingPanel is not { } panel) return;
        if (!panel.IsVisible || panel.IsDisappearing)
        {
            panel.SetTheme(theme);
            await this.WaitFor(Wait.EndOfFrame);
            panel.Appear();
        }
        await this.Until(() => panel.IsVisible && !panel.IsAppearing);
    }

    /// <summary>The slots change in the order of the requests, since a swap in one slot also empties those above it.</summary>
    Task SwapInTurn(string sceneName, int slot, Task? cover)
    {
        return lastSwap = After(lastSwap);

        async Task After(Task previous)
        {
            try
            {
                if (!previous.IsCompleted) await this.Until(() => previous.IsCompleted);
                if (cover is not null)
                {
                    await cover;
                    IsSceneActivated = false;
                    WaitUntilAsync(ActivationTimeLimit, () => IsSceneActivated = true).Forget();
                }
                await EmptySlotsFrom(slot);
                await Append(sceneName);
            }
            finally
            {
                loadingScenes.Remove(sceneName);
            }
        }
    }

    async Task EmptySlotsFrom(int slot)
    {
        if (slot >= activeScenes.Count || !IsSceneOpen(activeScenes[slot])) return;
        for (int i = activeScenes.Count - 1; i >= slot; i--)
        {
            var unloading = Scenes.Unload(activeScenes[i]);
            activeScenes.RemoveAt(i);
            await this.Until(() => unloading.IsDone);
        }
    }

    async Task Append(string sceneName)
    {
        if (!IsSceneValid(sceneName))
        {
            Log.Info($"{sceneName} is not a valid scene!");
            return;
        }
        var loading = Scenes.Load(sceneName);
        await this.Until(() => loading.IsDone);
        if (Scenes.FindOpen(sceneName) is not { } scene) return;
        activeScenes.Add(sceneName);
        Scenes.Active = scene;
    }

    void OnAnySceneLoaded(Scene scene)
    {
        if (scene.Path == GameScene.Path) OnGameSceneLoaded?.Invoke(scene);
        OnSceneLoaded?.Invoke(scene);
    }

    void OnAnySceneUnLoaded(Scene scene)
    {
        if (scene.Path == GameScene.Path) OnGameSceneUnLoaded?.Invoke(scene);
        OnSceneUnLoaded?.Invoke(scene);
    }
}
