namespace OrmitGames.Workbench;

/// <summary>Short cuts through a running game. Each does a step, and yields what to wait for before its next.</summary>
static class Route
{
    public static bool HasArrived => !Loader.IsAnySceneLoading() && !Scenes.IsBusy && !Ormit.GetService<PanelService>().IsVisible<LoadingPanel>();

    static SceneService Loader => Ormit.GetService<SceneService>();
    static LevelService Levels => Ormit.GetService<LevelService>();

    public static IEnumerable<Func<bool>> ToRoom(string name, bool autoStart)
    {
        yield return Ormit.HasService<SceneService>;
        bool isLaunching = !Ormit.HasService<LevelService>();
        if (!isLaunching) yield return () => HasArrived;

        int index = Loader.MetaScenes.ToList().FindIndex(neighbourhood => Catalogue.RoomsOf(neighbourhood).Any(room => room.ID == name));
        PlayFailure.Unless(index >= 0, $"no neighbourhood has a room {name}");
        var home = EnterNeighbourhood(index);
        var room = Catalogue.RoomsOf(home).First(room => room.ID == name);
        if (isLaunching)
        {
            // The game opens the first room of the neighbourhood, so for a moment this room is the only one.
            Loader.CurrentMetaScene = new() { ID = home.ID, MetaScene = home.MetaScene, Houses = [new() { ID = name, Rooms = [room] }] };
            Loader.ShouldLoadMetaScene = false;
            yield return Ormit.HasService<LevelService>;
            (Loader.CurrentMetaScene, Loader.ShouldLoadMetaScene) = (home, true);
        }
        else
        {
            Levels.LoadLevel(Levels.CurrentLevel = room);
        }
        if (!autoStart) SaveService.Set(Levels.GetSaveKeyPrefix() + MiniGameHandlerBase<MiniGame>.FirstMiniGameSaveKey, true);
        yield return () => HasArrived;
    }

    public static IEnumerable<Func<bool>> ToMap(int neighbourhood)
    {
        yield return Ormit.HasService<SceneService>;
        bool isLaunching = !Ormit.HasService<LevelService>();
        if (!isLaunching) yield return () => HasArrived;
        string path = EnterNeighbourhood(neighbourhood).MetaScene.Path;
        PlayFailure.Unless(Loader.IsSceneValid(path), $"there is no scene {path}");
        Ormit.GetService<DataService>().IsNewUser = false;
        if (!isLaunching) Loader.LoadMetaScene(withGameScene: true);
        yield return () => Loader.IsSceneOpen(path) && HasArrived;
    }

    static MetaSceneScriptable EnterNeighbourhood(int index)
    {
        while (Loader.MetaHistory.Count <= index) Loader.GetMetaSceneData(Loader.MetaHistory.Count);
        Loader.CurrentMetaIndex = index;
        return Loader.CurrentMetaScene = Loader.MetaScenes[index];
    }
}
