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

        var played = Loader.MetaScenes.FirstOrDefault(neighbourhood => Catalogue.RoomsOf(neighbourhood).Any(room => room.ID == name));
        PlayFailure.Unless(played is not null, $"no neighbourhood has a room {name}");
        var home = EnterNeighbourhood(played!.ID);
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

    /// <param name="neighbourhood">An id, or none for the first neighbourhood in play.</param>
    public static IEnumerable<Func<bool>> ToMap(string? neighbourhood)
    {
        yield return Ormit.HasService<SceneService>;
        var levels = Ormit.FindService<LevelService>();
        if (levels is not null) yield return () => HasArrived;
        var town = EnterNeighbourhood(neighbourhood ?? Loader.MetaScenes[0].ID);
        string path = town.MetaScene.Path;
        PlayFailure.Unless(Loader.IsSceneValid(path), $"there is no scene {path}");
        Ormit.GetService<DataService>().IsNewUser = false;
        if (levels is not null) Loader.LoadMetaScene(withGameScene: true);
        if (town.Houses.Count == 0)
        {
            // The game starts in the first room of a neighbourhood, so until it has, this one lends it a house of another.
            Loader.CurrentMetaScene = new()
            {
                ID = town.ID,
                Name = town.Name,
                MetaScene = town.MetaScene,
                MetaTitle = town.MetaTitle,
                Thumbnail = town.Thumbnail,
                SmallIcon = town.SmallIcon,
                Houses = [Loader.MetaScenes[0].Houses[0]],
            };
            yield return () => Ormit.FindService<LevelService>() is { } started && started != levels;
            Loader.CurrentMetaScene.Houses = [];
        }
        yield return () => Loader.IsSceneOpen(path) && HasArrived;
    }

    /// <summary>
    /// The player's first pass through it, where the history holds one; else the history grows as the player's would, until it does.
    /// One without houses is never entered, and no part of the history: then there is only its town to show.
    /// </summary>
    static MetaSceneScriptable EnterNeighbourhood(string id)
    {
        if (!Loader.MetaScenes.Any(neighbourhood => neighbourhood.ID == id))
        {
            var town = Ormit.Settings.MetaScene.FirstOrDefault(neighbourhood => neighbourhood.ID == id);
            PlayFailure.Unless(town is not null, $"there is no neighbourhood {id}");
            return town!;
        }
        while (!Loader.MetaHistory.Contains(id)) Loader.GetMetaSceneData(Loader.MetaHistory.Count);
        Loader.CurrentMetaIndex = Loader.MetaHistory.ToList().IndexOf(id);
        return Loader.CurrentMetaScene = Loader.GetMetaSceneData(Loader.CurrentMetaIndex)!;
    }
}
