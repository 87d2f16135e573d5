using OrmitGames.Content.Rooms;

namespace OrmitGames.Content;

/// <summary>Puts the whole game together. The desktop program, the workbench and the tests all start here.</summary>
public static class Launch
{
    /// <summary>Registers every scene and named asset with a fresh host, and opens the loading scene. Ticking the host does the rest.</summary>
    /// <param name="neighbourhoods">Stands in for the game's own. It runs inside the host, and registers the scenes that it names.</param>
    /// <exception cref="DataFolderException">The data folder cannot be written, or another copy of the game is using it.</exception>
    public static void Start(Host host, Func<IReadOnlyList<MetaSceneScriptable>>? neighbourhoods = null)
    {
        if (host != Host.CurrentOrNone) throw new InvalidOperationException("A game is started on the thread of its host.");
        ApplicationService.RunTimeInitialize();
        Preferences.Open();
        ApplicationTracker.Initialize();

        var settings = GameSettings.For(neighbourhoods?.Invoke() ?? Neighbourhoods());
        Assets.Register(OrmitSettings.AssetName, () => settings);
        Particles.Register();
        Scenes.Register(MainScene.Path, MainScene.Build);
        Scenes.Register(GameScene.Path, GameScene.Build);
        LoadingScene.Open();
    }

    /// <summary>The game's own, in play order. Each registers its scene and its rooms' with the running host.</summary>
    public static IReadOnlyList<MetaSceneScriptable> Neighbourhoods() => [BlossomLane.Neighbourhood(), CollegeRow.Neighbourhood(), SnowdropHollow.Neighbourhood()];

    /// <summary>The room of every house of the game's own neighbourhoods, in the same order.</summary>
    public static IEnumerable<RoomPlan> Rooms => [.. BlossomLane.Rooms, .. CollegeRow.Rooms, .. SnowdropHollow.Rooms];
}
