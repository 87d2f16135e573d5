/*
 * Gives testers properties and buttons that reach into the running game through its services.
 * Services are looked up at each use, through Registered where a missing one should pass in
 * silence and through Ormit.FindService elsewhere. Getters fall back to a fixed value when the
 * service is away. The wiping buttons share DeleteSave, and the scene buttons share LoadMetaScene.
 */
using System.ComponentModel;
using OrmitGames.Framework.Debugging;
using OrmitGames.Services;

namespace OrmitGames;

/// <summary>The testers' options for the game's flow, coins, score, room camera and save. Each does nothing while its service is away.</summary>
public sealed class DebugOptionsStandardSetup : INotifyPropertyChanged
{
    internal const string Game = "Game", Save = "Save";

    const string Meta = "Meta", Camera = "Camera", Score = "Score";
    const int LastLevel = 9_999_999, FramesBeforeWipe = 2;
    /// <summary>
    /// Shown when there is no camera service; they are never written to one.
    /// </summary>
    const float ZoomSpeedWithoutService = 10, MovementSpeedWithoutService = 1;

    readonly RemoteConfigEditor editor = new(nameof(DebugOptionsStandardSetup), StringExtensions.ToColor);

    /// <summary>
    /// Only the Level setter raises this, so a change made by the game itself is not announced
    /// here.
    /// </summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptionsStandardSetup Instance => Host.Get<DebugOptionsStandardSetup>();

    [Category(Game)]
    public GameState GameState
    {
        get => Registered<GameService>()?.CurrentGameState ?? GameState.Ready;
        set => Registered<GameService>()?.CurrentGameState = value;
    }

    [Category(Game)]
    public int Level
    {
        get => Registered<LevelService>()?.CurrentLevelNumber ?? 0;
        set
        {
            if (Registered<LevelService>() is not { } levels) return;
            // An entry of -3 becomes 0. The number has to be set before SetCurrentLevel is called.
            levels.CurrentLevelNumber = Math.Clamp(value, 0, LastLevel);
            levels.SetCurrentLevel();
            OnPropertyChanged(nameof(Level));
            // LevelId is read from the current level, so it can change along with the number.
            OnPropertyChanged(nameof(LevelId));
        }
    }

    [Category(Game)] public string LevelId => Ormit.FindService<LevelService>()?.CurrentLevel?.ID ?? "";

    [Category(Game)] public bool ForcePoolSet { get => LevelSetup.ForcePoolSet; set => LevelSetup.ForcePoolSet = value; }

    /// <summary>
    /// The new balance is stored at once and the visible counters count up or down to it, without
    /// flying pieces. A negative entry is stored as 0.
    /// </summary>
    [Category(Game)] public double Currency { get => Coins?.Currency ?? 0; set => Coins?.SetCurrency(value, isInstant: false); }

    [Category(Camera)]
    public float ZoomSpeed
    {
        get => Ormit.FindService<CameraService>()?.GetZoomSpeed() ?? ZoomSpeedWithoutService;
        set => Ormit.FindService<CameraService>()?.SetZoomSpeed(value);
    }

    [Category(Camera)]
    public float MovementSpeed
    {
        get => Ormit.FindService<CameraService>()?.GetMovementSpeed() ?? MovementSpeedWithoutService;
        set => Ormit.FindService<CameraService>()?.SetMovementSpeed(value);
    }

    [Category(Score)] public double CurrentScore { get => Scores?.CurrentScore ?? 0; set => Scores?.CurrentScore = value; }
    [Category(Score)] public double BestScore { get => Scores?.BestScore ?? 0; set => Scores?.BestScore = value; }

    /// <summary>
    /// Null both when the service is away and when the settings list no currency.
    /// </summary>
    static OrmitCurrency? Coins => Registered<CurrencyService>()?.GetCurrency(0);
    static ScoreService? Scores => Registered<ScoreService>();

    /// <summary>Nothing is reloaded.</summary>
    [Category(Save)]
    public void DeleteSave()
    {
        // Balances and the best score are read from SaveService at each access, but the current
        // score is held in memory and nothing here resets it.
        SaveHandler.DeleteSave();
        SaveService.DeleteSave();
        StopRent();
    }

    [Category(Meta)] public void UnlockAllMetaScenes() => Ormit.FindService<SceneService>()?.UnlockAllMetaScenes();
    [Category(Meta)] public void AddMetaSceneToHistory() => Ormit.FindService<SceneService>()?.AddMetaSceneToHistory();

    /// <summary>The room looks tidy only once it is loaded again.</summary>
    [Category(Game)]
    public void CompleteLevel()
    {
        var room = Ormit.FindService<LevelService>()?.CurrentLevelHandler;
        // Without a loaded room nothing is marked and the game is not won either.
        if (LevelService.IsLevelHandlerNull(room)) return;
        // The mini-games are marked as completed before the win is declared, so whatever reacts to
        // the win already finds them done.
        foreach (var miniGame in room!.MiniGames)
            SaveService.Set(miniGame.GetSaveKeyWithMiniGamePrefix() + MiniGameBase.IsMiniGameCompletedSaveKey, true);
        Ormit.FindService<GameService>()?.WinGame();
    }

    /// <summary>
    /// The button returns at once; the wipe and the reload follow some frames later.
    /// </summary>
    [Category(Game)] public void DeleteSaveAndLoadGameScene() => WipeAndReload().Forget();
    [Category(Game)] public void LoadGameScene() => LoadMetaScene();
    [Category(Game)] public void LoadMetaScene() => Registered<SceneService>()?.LoadMetaScene(withGameScene: true);
    [Category(Game)] public void StartGame() => Registered<GameService>()?.StartGame();
    [Category(Game)] public void WinGame() => Registered<GameService>()?.WinGame();
    [Category(Game)] public void FailGame() => Registered<GameService>()?.FailGame();
    [Category(Game)] public void SkipGame() => Registered<GameService>()?.SkipGame();

    [Category(RemoteConfigEditor.ButtonCategory)] public void AddRemoteConfigSettings() => editor.Enable();
    [Category(RemoteConfigEditor.ButtonCategory)] public void RemoveRemoteConfigSettings() => editor.Disable();

    /// <summary>The ratings are also held in memory, and would go on paying after the save is gone.</summary>
    internal static void StopRent()
    {
        // The check comes first because there may be no income handler at the time.
        // GameDebugOptions calls this too, after clearing the preferences.
        if (IncomeHandler.HasInstance) IncomeHandler.Instance.ClearRatings();
    }

    /// <summary>Unlike <see cref="Ormit.FindService{T}"/>, it logs nothing when the service is away.</summary>
    static T? Registered<T>() where T : BaseService<T> => Ormit.HasService<T>() ? Ormit.GetService<T>() : null;

    async Task WipeAndReload()
    {
        // The framework handler must exist by now, as a null here throws before anything is
        // deleted.
        await OrmitFramework.FrameworkHandler!.Frames(FramesBeforeWipe);
        DeleteSave();
        // The scene service loads its data after the wipe and before the scene, so that the reload
        // does not run on what it held from the old save.
        Registered<SceneService>()?.LoadData();
        LoadGameScene();
    }

    void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));
}
