namespace OrmitGames.SceneSystem;

// The neighbourhoods in play, and the player's passes through them.
public sealed partial class SceneService
{
    /// <summary>Its presence makes the map button usable.</summary>
    public const string MapButtonUnlockedKey = "mapButtonUnlocked";

    List<string> metaHistory = [];

    /// <summary>The neighbourhoods in play order. One without houses is not in play.</summary>
    public IReadOnlyList<MetaSceneScriptable> MetaScenes { get; private set; } = [];

    /// <summary>The ids of the neighbourhoods that the player has entered, one entry to a pass.</summary>
    public IReadOnlyList<string> MetaHistory => metaHistory;

    public MetaSceneScriptable CurrentMetaScene { get; set; } = null!;

    /// <summary>The position of the current pass in the history.</summary>
    public int CurrentMetaIndex
    {
        get => Math.Max(0, SaveService.Get(SaveKeyPrefix + ".CurrentMetaIndex", 0));
        set => SaveService.Set(SaveKeyPrefix + ".CurrentMetaIndex", value);
    }

    string MetaHistoryKey => SaveKeyPrefix + ".MetaHistory";

    /// <summary>Keeps the progress of one pass apart from that of the next.</summary>
    public string GetSaveKeyPrefix() => $"{CurrentMetaScene.ID}.{CurrentMetaIndex}";

    /// <summary>
    /// Whether the current pass is the player's first through its neighbourhood: its id comes nowhere earlier in the history.
    /// Neighbourhoods join the list over time, so a first pass can come after another's second, and its position says nothing.
    /// </summary>
    public bool IsOriginalMetaIndex() => !metaHistory.Take(CurrentMetaIndex).Contains(CurrentMetaScene.ID);

    public bool IsLastMetaScene() => metaHistory.Count == CurrentMetaIndex + 1;

    public MetaSceneScriptable? GetMetaSceneFromPool(string? ID) => Settings.MetaScenePool.FirstOrDefault(meta => meta.ID == ID);

    public HouseScriptable? GetHouseFromPool(string? ID) => Settings.HousePool.FirstOrDefault(house => house.ID == ID);

    /// <summary>Takes the remote house order, as far as the pools know its ids, or else the authored list.</summary>
    public void LoadConfigSettings()
    {
        List<MetaSceneScriptable> ordered = [.. (OrmitFramework.Settings.HouseOrder ?? []).Select(Arrange).Select(InPlay).OfType<MetaSceneScriptable>()];
        MetaScenes = ordered.Count > 0 ? ordered : [.. Settings.MetaScene.Select(InPlay).OfType<MetaSceneScriptable>()];
        if (MetaScenes.Count == 0) throw new InvalidOperationException("No neighbourhood has a house, so there is nowhere to play.");
    }

    public void LoadData()
    {
        metaHistory = SaveService.Get<List<string>>(MetaHistoryKey) ?? [];
        if (metaHistory.Count == 0) AppendToHistory([MetaScenes[0]]);
        EnterPass(CurrentMetaIndex);
    }

    /// <summary>
    /// The neighbourhood of a position in the history; null when its id is known no more. Any position past the end appends
    /// the next neighbourhood of the list, which wraps round, and makes that the current position.
    /// </summary>
    public MetaSceneScriptable? GetMetaSceneData(int index)
    {
        if (index < metaHistory.Count)
            return MetaScenes.FirstOrDefault(meta => meta.ID == metaHistory[index]) ?? InPlay(GetMetaSceneFromPool(metaHistory[index]));
        if (metaHistory.Count == 0) return null;
        int last = Math.Max(0, MetaScenes.ToList().FindIndex(meta => meta.ID == metaHistory[^1]));
        var next = MetaScenes[(last + 1) % MetaScenes.Count];
        AppendToHistory([next]);
        CurrentMetaIndex = metaHistory.Count - 1;
        return next;
    }

    public void SaveMetaHistory() => SaveService.Set(MetaHistoryKey, metaHistory);

    public void LoadCustomMetaScene(int index, bool withGameScene)
    {
        EnterPass(index);
        LoadMetaScene(withGameScene);
    }

    public void LoadNextMetaSceneFirstHouse()
    {
        EnterPass(CurrentMetaIndex + 1);
        var room = CurrentMetaScene.Houses[0].Rooms[0];
        Ormit.GetService<LevelService>().CurrentLevel = room;
        room.LoadLevel();
    }

    /// <summary>For testers: the history becomes one pass through every neighbourhood.</summary>
    public void UnlockAllMetaScenes()
    {
        metaHistory.Clear();
        AddMetaSceneToHistory();
    }

    /// <summary>For testers: one more pass through every neighbourhood.</summary>
    public void AddMetaSceneToHistory()
    {
        AppendToHistory(MetaScenes);
        SaveService.Set(MapButtonUnlockedKey, 1);
    }

    /// <summary>Goes on past positions whose neighbourhood is gone. Their keys stay, in case it comes back.</summary>
    void EnterPass(int index)
    {
        MetaSceneScriptable? neighbourhood;
        do
        {
            CurrentMetaIndex = index++;
            neighbourhood = GetMetaSceneData(CurrentMetaIndex);
        } while (neighbourhood is null);
        CurrentMetaScene = neighbourhood;
    }

    void AppendToHistory(IEnumerable<MetaSceneScriptable> neighbourhoods)
    {
        metaHistory.AddRange(neighbourhoods.Select(meta => meta.ID));
        SaveMetaHistory();
    }

    /// <summary>The neighbourhood that an entry names, with the entry's houses. It keeps its own when none of them is known.</summary>
    MetaSceneScriptable? Arrange(MetaInfo? entry)
    {
        if (Known(entry?.metaID, GetMetaSceneFromPool) is not { } neighbourhood) return null;
        List<HouseScriptable> houses = [.. (entry!.houseList ?? []).Select(id => Known(id, GetHouseFromPool)).OfType<HouseScriptable>()];
        if (houses.Count > 0) neighbourhood.Houses = houses;
        return neighbourhood;
    }

    /// <summary>A neighbourhood is in play once it has a house. Till then it is never entered.</summary>
    static MetaSceneScriptable? InPlay(MetaSceneScriptable? neighbourhood) => neighbourhood is { Houses.Count: > 0 } ? neighbourhood : null;

    static T? Known<T>(string? id, Func<string?, T?> find) where T : class
    {
        var found = find(id);
        if (found is null) Log.Warning($"The house order names \"{id}\", which the game does not have. It is skipped.");
        return found;
    }
}
