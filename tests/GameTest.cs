using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrmitGames.Content;
using OrmitGames.Framework.Local;

namespace OrmitGames.Tests;

/// <summary>A test of the whole game, booted on three small neighbourhoods ("a", "b", "c") of two bare houses each ("a0", "a1", ...) unless told otherwise.</summary>
public abstract class GameTest : HostTest
{
    protected static SceneService SceneService => Ormit.GetService<SceneService>();
    protected static GameService GameService => Ormit.GetService<GameService>();
    protected static LevelService LevelService => Ormit.GetService<LevelService>();

    /// <summary>Starts the game afresh on the same save, and waits until it is uncovered.</summary>
    /// <param name="remote">The remote configuration, as an object to turn into JSON.</param>
    /// <param name="prepare">Runs in the new host, before the launch.</param>
    /// <param name="houses">How many houses each neighbourhood has.</param>
    protected void Boot(object? remote = null, bool debug = false, Action? prepare = null, int[]? houses = null)
    {
        Restart(settings => settings with { Debug = debug });
        prepare?.Invoke();
        File.WriteAllText(Path.Join(DataFolder, LocalRemoteConfig.FileName), JsonConvert.SerializeObject(remote ?? new { }));
        Launch.Start(Host.Current, () => [.. (houses ?? [2, 2, 2]).Select((count, index) => Neighbourhood((char)('a' + index), count))]);
        RunUntil(() => Ormit.HasService<GameService>() && Scenes.FindOpen(LoadingScene.Path) is null);
        Settle();
    }

    /// <summary>Waits until every load has ended and the loading panel has gone.</summary>
    protected static void Settle()
    {
        RunUntil(() => !SceneService.IsAnySceneLoading() && !Ormit.GetService<PanelService>().IsVisible<LoadingPanel>());
        Run(0.5f);
    }

    protected static LevelBase RoomOf(int houseIndex) => SceneService.CurrentMetaScene.Houses[houseIndex].Rooms[0];

    protected static void Enter(LevelBase room)
    {
        LevelService.CurrentLevel = room;
        room.LoadLevel();
        Settle();
    }

    /// <summary>The analytics calls of that name so far, each as its first sink got it.</summary>
    protected List<JToken> Reported(string name)
    {
        Tick();
        var calls = File.ReadLines(Path.Join(DataFolder, AnalyticsJournal.FileName)).Select(JToken.Parse).Where(line => (string?)line["name"] == name);
        return [.. calls.GroupBy(line => (string?)line["sink"]).FirstOrDefault() ?? Enumerable.Empty<JToken>()];
    }

    static MetaSceneScriptable Neighbourhood(char id, int houses)
    {
        Scenes.Register($"Maps/{id}", scene => scene.Add("Map").Add<SceneActivationHandler>());
        return new() { ID = $"{id}", MetaScene = $"Maps/{id}", Houses = [.. Enumerable.Range(0, houses).Select(house => Houses.Of(Room($"{id}{house}")))] };
    }

    /// <summary>Its mini-games and upgrades are only listed: the scene holds nothing but a lamp.</summary>
    static SceneLevel Room(string id)
    {
        Scenes.Register($"Rooms/{id}", scene =>
        {
            var room = scene.Add(id).Add<SceneLevelHandler>();
            room.Place("Lamp", s => s.Box(default, new(1, 2, 1), Palette.Navy));
            scene.AddRoomCameras(room, Lighting.Day);
        });
        return new()
        {
            ID = id,
            Scene = $"Rooms/{id}",
            MiniGames = [new MiniGame { MiniGameID = "Light", ScoreWeight = 1 }, new MiniGame { MiniGameID = "Heavy", ScoreWeight = 3 }],
            IncomeSettings = new() { CompleteCap = 60, UpgradeCaps = [20, 20] },
            UpgradeList = [new() { UpgradeId = "Rug", ScoreWeight = 1 }, new() { UpgradeId = "Bed", ScoreWeight = 3 }],
        };
    }
}
