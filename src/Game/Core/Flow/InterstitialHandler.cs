/*
 * Decides when to ask for an interstitial and hands the request to the game service. A setting
 * picks the trigger, either a routine that checks every second or the interaction signal, and both
 * lead to OnInterstitialActive. One instance, held in a host slot, lives across scenes, and a
 * later one destroys its own object. The mini-game flag and count are only read here, so callers
 * have to keep them up to date.
 */
namespace OrmitGames;

/// <summary>Asks for an interstitial on the map and between mini-games, by time or by count. The adverts' own pacing has the last word.</summary>
public sealed class InterstitialHandler : Component
{
    const int CheckEverySecond = 0, CheckOnInteraction = 1;

    int countAtLastRequest;
    DateTime previousInterstitialShowTime;

    /// <summary>
    /// Gives null once the stored handler has been destroyed, which lets a new one take the slot.
    /// </summary>
    public static InterstitialHandler? Instance => Host.Get<Slot>().Handler.IfExists;

    /// <summary>Asks after every so many finished mini-games; with 0, never for that reason.</summary>
    public int MiniGameCountMod { get; init; }

    public bool IsMiniGameBeingPlayed { get; set; }
    public int PlayedMiniGameCount { get; set; }
    public float InterstitialFrequencyInSeconds => OrmitFramework.Settings.MetaInterstitialFrequency;

    static SceneService SceneService => Ormit.GetService<SceneService>();

    /// <summary>The level service, while a room is loaded.</summary>
    static LevelService? InRoom => Ormit.FindService<LevelService>() is { CurrentLevelHandler: Component { IsDestroyed: false } } levels ? levels : null;

    public void OnInterstitialActive()
    {
        bool isTimeUp = (Clock.UtcNow - previousInterstitialShowTime).TotalSeconds > InterstitialFrequencyInSeconds;
        // With MiniGameCountMod at 3, counts such as 3 and 6 qualify. The last comparison keeps
        // the next check from asking again at the same count, and since countAtLastRequest starts
        // at 0, an initial count of 0 does not qualify although 0 % 3 is 0.
        bool isCountReached = MiniGameCountMod != 0 && PlayedMiniGameCount % MiniGameCountMod == 0 && PlayedMiniGameCount != countAtLastRequest;

        // There is no game service while the game scene is loading.
        if (!(isTimeUp || isCountReached) || IsMiniGameBeingPlayed || Ormit.FindService<GameService>() is not { } game) return;
        // Noted at the request, whichever reason led to it, so a request made on time at count 3
        // also uses up that count.
        countAtLastRequest = PlayedMiniGameCount;
        // The interval restarts when the request calls back, and the result is ignored, so a
        // request that showed nothing restarts it too.
        game.ShowInterstitial(GetPlacementId(), _ => previousInterstitialShowTime = Clock.UtcNow, extras: GetExtras());
    }

    public string GetPlacementId() => InRoom?.CurrentLevel?.ID ?? SceneService.CurrentMetaScene.Name;

    public Dictionary<string, object?> GetExtras() => new()
    {
        ["LevelId"] = InRoom?.CurrentLevel?.ID ?? SceneService.CurrentMetaScene.ID,
        ["LevelIndex"] = InRoom?.CurrentLevelNumber ?? SceneService.CurrentMetaIndex,
    };

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Host.Get<Slot>().Handler = this;
        // Makes the first request by time wait a full interval; an unset date would make it due at
        // once.
        previousInterstitialShowTime = Clock.UtcNow;
        // A value other than 0 or 1 starts neither trigger, and requests then depend on direct
        // calls to OnInterstitialActive.
        int mode = OrmitFramework.Settings.IsInterstitialOnInteractActive;
        if (mode == CheckOnInteraction) SignalBus.Subscribe<InteractionSignal>(OnInteraction);
        if (mode == CheckEverySecond) StartRoutine(CheckPeriodically());
        Object.KeepAcrossScenes();
    }

    protected override void OnDisable()
    {
        StopRoutines();
        SignalBus.Unsubscribe<InteractionSignal>(OnInteraction);
    }

    void OnInteraction(InteractionSignal signal) => OnInterstitialActive();

    IEnumerable<Wait> CheckPeriodically()
    {
        while (true)
        {
            OnInterstitialActive();
            yield return Wait.Seconds(1);
        }
    }

    sealed class Slot
    {
        public InterstitialHandler? Handler;
    }
}
