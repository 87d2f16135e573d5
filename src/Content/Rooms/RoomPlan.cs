namespace OrmitGames.Content.Rooms;

/// <summary>A room as content: its level asset, and its scene with the mini-games that it lists.</summary>
public abstract class RoomPlan(string title, Color color, RoomStyle style)
{
    /// <summary>Well away from the origin, where mini-games are played.</summary>
    static readonly Vector3 Place = new(400, 0, 0);

    /// <summary>The name of its class, and of its folder.</summary>
    public string Id => GetType().Name;

    /// <summary>A piece of furniture that stands for the room on its house's card.</summary>
    protected abstract Prop Icon { get; }

    /// <summary>The first starts by itself in a neighbourhood's first room.</summary>
    protected abstract IReadOnlyList<MiniGameScene> MiniGames { get; }

    protected abstract IReadOnlyList<DecorSlot> Upgrades { get; }

    /// <summary>Registers its scene with the running host, and gives its level.</summary>
    public SceneLevel Register()
    {
        var games = MiniGames;
        var level = new SceneLevel
        {
            ID = Id,
            Scene = new($"Rooms/{Id}"),
            RoomTitle = title,
            SmallIcon = Portrait.Of(Icon),
            Thumbnail = Portrait.Of(FurnishPlainly, 300, RoomShell.ViewEuler),
            TitleColor = Palette.White,
            TitleBackgroundColor = color,
            IncomeSettings = new() { CompleteCap = 60, UpgradeCaps = [20, 40] },
            LevelExternalThemeSettings = new(new(null, color), new(color)),
            MiniGames = [.. games.Select((game, index) => game.NewEntry(isFirst: index == 0))],
            UpgradeList = [.. Upgrades.Select(slot => new UpgradeSO { UpgradeId = $"{Id}.{slot.Name}" })],
        };
        Scenes.Register(level.Scene.Path, scene => Build(scene, games, level));
        return level;
    }

    /// <summary>Adds all that belongs to no mini-game and no upgrade.</summary>
    protected abstract void Furnish(SceneObject room);

    void FurnishPlainly(SceneObject room)
    {
        Furnish(room);
        foreach (var slot in Upgrades) room.Place(slot.Name, slot.Looks[0], slot.Spot.Position, slot.Spot.Euler);
    }

    void Build(Scene scene, IReadOnlyList<MiniGameScene> games, SceneLevel level)
    {
        foreach (var entry in level.MiniGames) entry.Sprite!.Prepare();
        var rehearsed = Rehearse([
            .. games.Zip(level.MiniGames).Select(pair => (Action<SceneObject>)(room => pair.First.AddTo(room, style, pair.Second))),
            Furnish,
            .. Upgrades.Select(slot => (Action<SceneObject>)(room => { foreach (var look in slot.Looks) room.Place(slot.Name, look); })),
        ]);
        var room = scene.Add(Id, Place).Add<SceneLevelHandler>().Object;
        foreach (var (game, entry) in games.Zip(level.MiniGames)) game.AddTo(room, style, entry);
        Furnish(room);
        room.AddUpgrades(Upgrades, level);
        room.AddRoomScreen(title);
        scene.AddRoomCameras(room, style.Lighting);
        GC.KeepAlive(rehearsed);
    }

    /// <summary>
    /// Making the meshes is most of building a room, and each mini-game makes its own. So each part is first built on a thread of its own,
    /// under a host of its own that is then thrown away, into an object that never wakes. That leaves the meshes in the shared caches
    /// for the room itself, which is built as ever, on the game's thread and with its randomness. What it returns holds them till then.
    /// </summary>
    List<SceneObject> Rehearse(List<Action<SceneObject>> parts)
    {
        // With one core the same work would only be done twice.
        if (Environment.ProcessorCount < 2) return [];
        var settings = Host.Current.Settings with { LogSink = null, Debug = false, Verbose = false };
        // Threads of their own, which run no host already, rather than the pool's.
        var builds = parts.Select(part => Task.Factory.StartNew(() =>
        {
            using var host = new Host(settings);
            var stand = new SceneObject(Id);
            stand.Transform.SetPose(Place, Quaternion.Identity);
            part(stand);
            return stand;
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToList();

        List<SceneObject> built = [];
        foreach (var build in builds)
        {
            try
            {
                built.Add(build.GetAwaiter().GetResult());
            }
            catch (Exception error)
            {
                Log.Error($"A part of the room {Id} could not be built ahead, on its own, so the room takes longer to build: {error}");
            }
        }
        return built;
    }
}
