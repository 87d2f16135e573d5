/*
 * Build sets up the long-lived scene: the camera for the interface first, then one object that
 * carries nearly all the services, then the advert handler on an object of its own. Milestones,
 * Recorder and Reminders only fill in the data of the services that Build adds, such as event
 * names, drawing callbacks and texts. The debug panel joins them only when the host's settings ask
 * for it.
 */
using OrmitGames.Framework.Local;

namespace OrmitGames.Content;

/// <summary>The scene that is never unloaded, with the services that last as long as the game.</summary>
public static class MainScene
{
    public const string Path = "Scenes/OrmitMainScene.scene";

    /// <summary>
    /// Counted in minutes, so 3 * Day is 4320 and 7 * Day is 10080.
    /// </summary>
    const int Day = 24 * 60;

    public static void Build(Scene scene)
    {
        var uiCamera = scene.Add(CameraService.UICameraTag, new(0, 0, -100));
        uiCamera.Tag = CameraService.UICameraTag;
        // Half the screen's height makes one world unit one unit of the interface. With an empty
        // culling mask the camera draws no layer of the scene.
        uiCamera.Add(new Camera { OrthographicSize = Screen.Height / 2, CullingMask = 0 });

        var services = scene.Add("Services");
        services.Add<ApplicationService>();
        services.Add<DataService>();
        services.Add<SceneService>();
        services.Add(Milestones());
        // The camera sits on a child object, so it can be moved without moving the services.
        services.Add(Recorder(services.AddChild("Snapshot Camera").Add<Camera>()));
        services.Add(Reminders());
        services.Add<ApplicationPauseInterstitialHandler>();
        services.AddAudio();
        services.AddTutorials();
        services.AddMainInterface();
        if (Host.Current.Settings.Debug) services.AddDebugPanel();

        scene.Add(nameof(InterstitialHandler)).Add(new InterstitialHandler { MiniGameCountMod = 3 });
    }

    static RecorderService Recorder(Camera camera) => new()
    {
        SnapShotHandler = new() { Camera = camera, SavePath = LocalBackend.AssetFolder, WatermarkLogo = RoomVideo.Watermark },
        VideoHandler = new() { Painter = RoomVideo.PaintFrame },
    };

    /// <summary>
    /// In the list of mini-game counts, each number goes into the event's name, its token and its
    /// threshold: 5 gives minigames_finished_5, reached at 5.
    /// </summary>
    static AnalyticsService Milestones() => new()
    {
        AndDefaultImpressionEvent = new() { EventName = "advert_seen", AttributionEventId = Token("advert_seen") },
        AndDurationBasedImpressionEvent = new()
        {
            EventName = "adverts_in_first_days",
            AttributionEventId = Token("adverts_in_first_days"),
            InterstitialCount = 10,
            RewardedCount = 2,
            DayCount = 2,
        },
        MiniGameCountData = new([.. new[] { 5, 10, 25, 40 }.Select(count => new MiniGameCountEvent {
            EventName = $"minigames_finished_{count}",
            AttributionEventId = Token($"minigames_finished_{count}"),
            MiniGameCompletedCount = count,
        })]),
    };

    /// <summary>
    /// Both platforms share one token.
    /// </summary>
    static OrmitPlatformSpecificString Token(string token) => new(token, token);

    static NotificationManager Reminders() => new()
    {
        Notifications =
        [
            new("A little tidying?", "There is a cosy corner waiting for you.", Day),
            new("The neighbours miss you", "Come and put a few things back where they belong.", 3 * Day),
            new("Dust is settling in Quenvale", "Five calm minutes will make a room shine again.", 7 * Day),
        ],
    };
}
