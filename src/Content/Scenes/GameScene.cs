namespace OrmitGames.Content;

/// <summary>The scene in slot 0. It is built afresh on every return to the map, since its services and several menus act once per instance.</summary>
public static class GameScene
{
    public const string Path = "Scenes/GameScene.scene";

    public static void Build(Scene scene)
    {
        var services = scene.Add("Services");
        services.Add<GameService>();
        services.Add(new LevelService { LevelSetup = GameSettings.Levels(Ormit.Settings) });
        scene.Add("Interface").AddGameInterface();
        services.Add<SceneActivationHandler>();
    }
}
