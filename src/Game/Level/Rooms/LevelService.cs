/*
 * Picks the current room at start-up and loads either its scene or the neighbourhood's. When a
 * room's handler is enabled it registers here and is initialized with CurrentLevel, which must
 * therefore be set beforehand. Its mini-game events then go on to GameService, and its completion
 * wins or fails the game. Save key prefixes are put together from CurrentLevel and the running
 * mini-game on each call, so they change with them.
 */
namespace OrmitGames.LevelSystem;

/// <summary>Owns the current room: loads the first scene, relays the room's events to the game flow, and builds the rooms' save keys.</summary>
public sealed class LevelService : BaseService<LevelService>
{
    LevelSetup? setupInstance;

    public event Action? OnInitializationComplete;

    public LevelSetup? LevelSetup { get; init; }
    public ILevelHandler<LevelBase>? CurrentLevelHandler { get; set; }
    public LevelBase? CurrentLevel { get; set; }

    public override string SaveKeyPrefix => "Ormit.LevelService";

    /// <summary>A counter, not an index: winning leaves it alone, and only skipping raises it.</summary>
    public int CurrentLevelNumber
    {
        get => SaveService.Get(SaveKeyPrefix + ".CurrentLevelNumber", 0);
        set => SaveService.Set(SaveKeyPrefix + ".CurrentLevelNumber", value);
    }

    /// <summary>
    /// Needs the setupInstance that Initialize makes. A set that was found is kept; after a null,
    /// the next read tries again and logs its warning again.
    /// </summary>
    public LevelSet? CurrentLevelSet => field ??= GetCurrentLevelSet();

    public LevelSet? LevelSet => setupInstance?.Set;

    static GameService GameService => Ormit.GetService<GameService>();
    static SceneService SceneService => Ormit.GetService<SceneService>();

    public static bool IsLevelHandlerNull(ILevelHandler<LevelBase>? handler) => handler == null || handler.Object.IsDestroyed;

    public override void Initialize()
    {
        // The copy is what GetCurrentLevelSet writes LevelSetupJson to, so the configured
        // LevelSetup keeps its own value.
        setupInstance = LevelSetup == null ? null : LevelSetup with { };
        SetCurrentLevel();
        // A new user goes straight to the room even if the neighbourhood is wanted; a room's
        // handler clears IsNewUser as it comes up.
        if (SceneService.ShouldLoadMetaScene && !Ormit.GetService<DataService>().IsNewUser) SceneService.LoadMetaScene(false);
        else CurrentLevel?.LoadLevel();
    }

    public override void DeInitialize() => StopRoutines();

    public LevelSet? GetCurrentLevelSet()
    {
        if (setupInstance == null) return Missing("Level setup instance is null!");
        setupInstance.LevelSetupJson = OrmitFramework.Settings.ActiveGameSetup;
        if (setupInstance.Set is not { } set) return Missing("Level set is null!");
        if (set.Levels.Count == 0) return Missing("Level set is empty!");
        Log.Info($"Current level set id: {set.ID}");
        return set;
    }

    /// <summary>The level set only gates this: the first room always comes from the neighbourhood.</summary>
    public void SetCurrentLevel()
    {
        if (CurrentLevelSet == null) Log.Warning("Level set is null!");
        else if (CurrentLevelSet.Levels.Count == 0) Log.Warning("There are no levels!");
        else CurrentLevel = SceneService.CurrentMetaScene.Houses[0].Rooms[0];
    }

    public void LoadLevel(LevelBase? level) => level?.LoadLevel();

    public void UnloadLevel(LevelBase? level) => level?.UnloadLevel();

    public void SkipLevel() => GameService.SkipGame();

    public void RegisterLevelHandler(ILevelHandler<LevelBase>? handler)
    {
        CurrentLevelHandler = handler;
        // CurrentLevelHandler has been replaced by now, so passing null clears it. Without a
        // current level the handler is kept but not initialized.
        if (handler == null || IsLevelHandlerNull(handler) || CurrentLevel == null) return;
        handler.Initialize(CurrentLevel);
        // The handler's Level is null until Initialize has run, so this can't come earlier.
        handler.Level.LevelHandler = handler;
        // Added after Initialize, so a mini-game event raised during it wouldn't reach
        // GameService.
        handler.OnMiniGameStart += (index, miniGame) => GameService.StartMiniGame(index, miniGame);
        handler.OnMiniGameComplete += (index, miniGame, isFail) => GameService.CompleteMiniGame(index, miniGame, isFail);
        handler.OnLevelComplete += OnLevelCompleted;
        // Raised once the handler is initialized and relayed, so listeners can use
        // CurrentLevelHandler at once.
        OnInitializationComplete?.Invoke();
        SceneService.IsSceneActivated = true;
    }

    /// <summary>The prefix of the current room's keys.</summary>
    public string GetSaveKeyPrefix() => $"{SceneService.GetSaveKeyPrefix()}.{CurrentLevel?.ID}";

    /// <summary>The prefix of the running mini-game's keys; the room's when none is running.</summary>
    public string GetSaveKeyWithMiniGamePrefix() =>
        CurrentLevelHandler?.CurrentMiniGame is { } miniGame ? $"{GetSaveKeyPrefix()}.{miniGame.MiniGameID}" : GetSaveKeyPrefix();

    protected override void OnUpdate()
    {
        // The text field test keeps a P that is being typed from opening the popup.
        if (Host.Current.Settings.Debug && Keys.WentDown(Key.P) && !TextField.IsAnyEditing) Ormit.GetService<PopupService>().Show<SharePopup>();
    }

    static LevelSet? Missing(string warning)
    {
        Log.Warning(warning);
        return null;
    }

    void OnLevelCompleted(int levelIndex, ILevelHandler<LevelBase> handler, bool isFail)
    {
        handler.OnLevelComplete -= OnLevelCompleted;
        bool wantsAdvert = OrmitFramework.Settings.HasAdOnLevelComplete;
        if (isFail) GameService.FailGame();
        else GameService.WinGame();
        // The callback turns the result round: an advert that was shown passes false to
        // ReadyToShowRating, and one that wasn't passes true. It follows the win or fail call, so
        // the game's result is already reported.
        if (wantsAdvert) GameService.ShowInterstitial("levelcompleted", shown => OrmitFramework.ReadyToShowRating(!shown), shouldCheckRating: true);
    }
}
