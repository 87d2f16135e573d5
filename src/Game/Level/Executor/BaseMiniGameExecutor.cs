namespace OrmitGames.LevelSystem;

/// <summary>
/// Runs one mini-game, from the room and back. It is enabled exactly while the mini-game is played, either by a mover
/// and a checker or by steps. Subclasses add to the stages, which come in this order: <see cref="OnAwake"/>,
/// <see cref="PreInitialize"/>, <see cref="Initialize"/>, <see cref="PreTerminate"/>, <see cref="Terminate"/>, <see cref="PostTerminate"/>.
/// </summary>
public abstract partial class BaseMiniGameExecutor : Component
{
    const float BackButtonFade = 0.5f;

    /// <summary>
    /// Play begins while the view still comes from the room, so a hand, which is placed where the camera shows its thing, waits this
    /// many frames for the view to settle.
    /// </summary>
    public const int FramesBeforeTutorial = 10;

    IMiniGameHandler<MiniGameBase> handler = null!;
    BaseEnvironmentHandler environment = null!;
    StepHandler? stepHandler;
    Stage stage;
    bool wasCamPerspective;
    (Vector3 Position, Quaternion Rotation) roomPose;

    enum Stage { InRoom, Starting, Playing, Completed, Returning, Abandoned, Done }

    public bool IsCamPerspective { get; init; }
    public float FieldOfView { get; init; } = 60;

    /// <summary>Whether the mini-game stands at the world's origin, unturned, while it is played.</summary>
    public bool MoveToOrigin { get; init; } = true;

    public bool IsStepStructureActive { get; init; }

    /// <summary>Every item below it, inactive ones too, in tree order. Some may have been destroyed since.</summary>
    public List<BaseItem> ItemList { get; private set; } = [];

    public BaseMover? BaseMover { get; set; }
    public BaseLevelCompletedHandler? BaseLevelCompletedHandler { get; set; }
    public BaseProgressBar BaseProgressBar { get; set; } = null!;

    public MiniGameHudCanvasHandler MiniGameHudCanvasHandler => field ??= NeedBelow<MiniGameHudCanvasHandler>();
    public BaseMiniGameWorldCanvasHandler MiniGameWorldCanvasHandler => field ??= NeedBelow<BaseMiniGameWorldCanvasHandler>();
    public ScreenFader ScreenFader => GamePlayMenu.ScreenFader;
    public MiniGameBase MiniGame => Handler.MiniGame;
    public string MiniGameId => Handler.MiniGameID;
    public VirtualCamera MiniGameCamera => Handler.MiniGameCamera;
    public IEnumerable<BaseItem> LiveItems => ItemsOf<BaseItem>();

    public bool IsCompleted
    {
        get => Handler.IsComplete;
        set => Handler.IsComplete = value;
    }

    protected static CameraService CameraService => Ormit.GetService<CameraService>();
    protected static CameraHandler CameraHandler => CameraService.CameraHandler;
    protected static LevelService LevelService => Ormit.GetService<LevelService>();

    static GamePlayMenu GamePlayMenu => Ormit.GetService<MenuService>().Get<GamePlayMenu>()!;
    static LoadMetaSceneButton? BackButton => LevelService.CurrentLevelHandler?.LevelCanvasHandler?.LoadMetaSceneButton;

    IMiniGameHandler<MiniGameBase> Handler => handler ??= Need<IMiniGameHandler<MiniGameBase>>();

    /// <summary>How long the view takes to blend to a camera; 0 when no blend names it.</summary>
    public static float GetBlendDuration(VirtualCamera camera) =>
        CameraService.BlendSettings.FirstOrDefault(blend => blend.To == camera.Name)?.Duration ?? 0;

    /// <summary>The items of one kind that still exist.</summary>
    public IEnumerable<T> ItemsOf<T>() where T : BaseItem => ItemList.OfType<T>().Where(item => item.Exists);

    public bool IsAllItemsCorrect() => LiveItems.All(item => item.IsCorrect);

    public void ActivateMiniGameItems() => ForEachItem(item => item.ActivateGameObject());

    public void DeactivateMiniGameItems() => ForEachItem(item => item.DeactivateGameObject());

    public void StartMiniGameDelayed() => Handler.StartMiniGameDelayed().Forget();

    public void StartMiniGameImmediately() => Handler.StartMiniGameImmediately();

    /// <summary>Before the camera leaves the room's view.</summary>
    public virtual void PreInitialize()
    {
        stage = Stage.Starting;
        Scenes.Find<InterstitialHandler>()?.IsMiniGameBeingPlayed = true;
        CameraHandler.DeactivateWorldCanvases();
        CameraHandler.IsCameraMovementActive = false;
        BackButton?.FadeButtonOut(BackButtonFade);
    }

    /// <summary>The start of play, behind the screen cover.</summary>
    public virtual void Initialize()
    {
        stage = Stage.Playing;
        Enabled = true;
        Fingers.MultiTouch = false;
        StartInput();
        MiniGameHudCanvasHandler.DeactivateCurrencyPanel();
        GamePlayMenu.DeactivateProgressBar();
        MiniGameHudCanvasHandler.Appear();
        MiniGameHudCanvasHandler.MiniGameWonCanvasHandler.OnNoThanksButtonClick += ReturnBackToMainScene;
        MiniGameWorldCanvasHandler.DeactivateCanvas();
        roomPose = (Transform.Position, Transform.Rotation);
        if (MoveToOrigin) Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        ForEachItem(item => item.Initialize());
        environment.Activate();
        Get<RoomLook>()?.ShowInPlay();
        if (!IsStepStructureActive && Get<BaseTutorialHandler>() is { } tutorial) this.After(Wait.Frames(FramesBeforeTutorial), tutorial.Initialize);
        wasCamPerspective = !CameraService.MainCamera.IsOrthographic;
        CameraService.MainCamera.IsOrthographic = !IsCamPerspective;
        MiniGameCamera.FieldOfView = FieldOfView;
    }

    /// <summary>Completes now, and shows the won panel a little later. Only the first completion counts.</summary>
    public virtual void CompleteMiniGameWithDelay(float delay)
    {
        if (TryComplete()) this.After(Wait.UnscaledSeconds(delay), MiniGameHudCanvasHandler.ActivateWonMenu);
    }

    public virtual void CompleteMiniGame()
    {
        if (TryComplete()) MiniGameHudCanvasHandler.ActivateWonMenu();
    }

    /// <summary>
    /// Play is thrown away while the room reloads. What is still under way, such as a pour that ends by itself, may not complete it then:
    /// the completion would be saved, and the won panel that pays for it would never come.
    /// </summary>
    public void Abandon()
    {
        if (stage == Stage.Playing) stage = Stage.Abandoned;
    }

    public void ReturnBackToMainScene()
    {
        if (stage != Stage.Completed) return;
        stage = Stage.Returning;
        Return().Forget();
    }

    /// <summary>Collects the parts, and restores a finished mini-game from the save.</summary>
    protected virtual void OnAwake()
    {
        Enabled = false;
        ItemList = GetAllInChildren<BaseItem>(includeInactive: true);
        ForEachItem(item => item.OnAwake());
        LoadMiniGameData();
        BaseMover = GetInChildren<BaseMover>(includeInactive: true);
        stepHandler = GetInChildren<StepHandler>(includeInactive: true);
        BaseLevelCompletedHandler = Get<BaseLevelCompletedHandler>();
        BaseProgressBar = NeedBelow<BaseProgressBar>();
        BaseProgressBar.Executor = this;
        MiniGameHudCanvasHandler.UpdateHeaderText(MiniGame.HeaderText, withTween: false);
        MiniGameHudCanvasHandler.SetUpMiniGameProgressBar(MiniGame);
        environment = NeedBelow<BaseEnvironmentHandler>();
        environment.OnAwake();
        environment.Deactivate();
        Get<RoomLook>()?.ShowInRoom(IsCompleted);
        if (IsCompleted) SetCompletedConditionsOnAwake();
        translationHolder = GetInChildren<TranslationHolder>(includeInactive: true);
    }

    /// <summary>Puts the room into its finished state, when the mini-game was completed on an earlier visit.</summary>
    protected virtual void SetCompletedConditionsOnAwake() { }

    /// <summary>The moment of completion.</summary>
    protected virtual void PreTerminate()
    {
        Enabled = false;
        StopInput();
        Handler.CompleteMiniGame();
        SaveMiniGameData();
        MiniGame.RaiseCompleted();
        Ormit.FindService<AnalyticsService>()?.OnMiniGameCompleted();
        ForEachItem(item => item.PreTerminate());
        MiniGameHudCanvasHandler.OnMiniGameCompleted();
        MiniGameHudCanvasHandler.ActivateCurrencyPanel();
        Ormit.FindService<RecorderService>()?.Notify();
        GamePlayMenu.ProgressBarHandler.UpdateRating(LevelService.CurrentLevel!, true, null, 0);
        OrmitFramework.ReadyToShowRating(true);
    }

    /// <summary>On the way back, behind the screen cover.</summary>
    protected virtual void Terminate()
    {
        Fingers.MultiTouch = true;
        if (MoveToOrigin) Transform.SetPose(roomPose.Position, roomPose.Rotation);
        CameraService.SetPlayCameraActive();
        CameraService.SetupLight(true);
        CameraHandler.SetDefaultTransformValues();
        CameraHandler.IsCameraMovementActive = true;
        ForEachItem(item => item.Terminate());
        SaveItems();
        environment.Deactivate();
        Get<RoomLook>()?.ShowInRoom(isCompleted: true);
        if (!IsStepStructureActive) BaseLevelCompletedHandler?.Terminate();
        GamePlayMenu.ActivateProgressBar();
        MiniGameHudCanvasHandler.MiniGameWonCanvasHandler.OnNoThanksButtonClick -= ReturnBackToMainScene;
        MiniGameHudCanvasHandler.Disappear();
        MiniGameWorldCanvasHandler.DeactivateButton();
        GiveScreenBack();
        Scenes.Find<InterstitialHandler>()?.PlayedMiniGameCount += 1;
        if (Scenes.Find<RenderTextureHandler>() is { } thumbnails)
        {
            thumbnails.ActivateRenderTexture();
            thumbnails.SaveThumbnail(deactivateAfter: true);
        }
        InitializeTranslationHolders(forceTrue: true);
    }

    /// <summary>Back in the room, with the screen uncovered.</summary>
    protected virtual void PostTerminate()
    {
        CameraHandler.UpdateWorldCanvasLookRotations();
        CameraHandler.ActivateWorldCanvases();
        StoreItems();
        CameraHandler.IsCameraMovementActive = true;
        BackButton?.FadeButtonIn(BackButtonFade);
        MiniGame.RaiseReturned();
        Handler.OnMiniGamePostTerminateCompleted();
        if (LevelService.CurrentLevelHandler?.IsAllMiniGamesCompleted() == true) Ormit.GetService<GameService>().WinGame();
    }

    /// <summary>Puts the finished things away, in the room.</summary>
    protected virtual void StoreItems() { }

    /// <summary>Play has stopped, by completion or because the room is going.</summary>
    protected virtual void OnDisabled() { }

    protected void ForEachItem(Action<BaseItem> action)
    {
        foreach (var item in LiveItems) action(item);
    }

    protected sealed override void OnCreate() => OnAwake();

    protected override void OnUpdate() => MiniGame.Duration += Clock.DeltaTime;

    protected sealed override void OnDisable()
    {
        OnDisabled();
        StopInput();
    }

    protected override void OnDestroy()
    {
        if (stage is not (Stage.InRoom or Stage.Done)) GiveScreenBack();
    }

    T NeedBelow<T>() where T : class =>
        GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name} below it.");

    void StartInput()
    {
        if (IsStepStructureActive)
        {
            stepHandler?.Initialize(this);
            return;
        }
        BaseMover?.Begin();
        BaseLevelCompletedHandler?.Initialize();
    }

    void StopInput()
    {
        if (IsStepStructureActive) stepHandler?.Terminate();
        else BaseMover?.Stop();
    }

    /// <summary>The items are saved with the flag, as they will come to rest, so that quitting at the won panel leaves the room tidy.</summary>
    bool TryComplete()
    {
        if (stage != Stage.Playing) return false;
        stage = Stage.Completed;
        PreTerminate();
        Tweens.AsIfFinished(SaveItems);
        return true;
    }

    async Task Return()
    {
        ScreenFader.FadeIn();
        await this.Delay(ScreenFader.Duration);
        Terminate();
        await this.Delay(ScreenFader.DelayBetweenFades);
        ScreenFader.FadeOut();
        await this.Delay(ScreenFader.Duration);
        PostTerminate();
    }

    /// <summary>Also runs when a retry destroys the room in mid-play.</summary>
    void GiveScreenBack()
    {
        if (stage != Stage.Starting) Camera.Main?.IsOrthographic = !wasCamPerspective;
        Scenes.Find<InterstitialHandler>()?.IsMiniGameBeingPlayed = false;
        stage = Stage.Done;
    }
}

/// <summary>The executor of a mini-game that adds nothing to the life cycle.</summary>
public sealed class MiniGameExecutor : BaseMiniGameExecutor;
