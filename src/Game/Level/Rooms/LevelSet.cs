using Newtonsoft.Json;

namespace OrmitGames.LevelSystem;

/// <summary>An ordered list of rooms. Its JSON form holds the set's id and the rooms' ids.</summary>
public sealed class LevelSet
{
    public required string ID { get; set; }
    public List<LevelBase> Levels { get; set; } = [];
    public string LevelSetJson { get; set; } = "";

    /// <summary>The first room of each id; none for an empty set.</summary>
    public Dictionary<string, LevelBase>? LevelDictionary =>
        Levels.Count == 0 ? null : Levels.DistinctBy(level => level.ID).ToDictionary(level => level.ID);

    public string GetJson(bool serializeIfEmpty) => LevelSetJson == "" && serializeIfEmpty ? SerializeLevelSet() : LevelSetJson;

    /// <summary>Writes the set's JSON, dropping every room whose id an earlier one has.</summary>
    public string SerializeLevelSet()
    {
        if (Levels.Count == 0)
        {
            Log.Warning("There are no levels to serialize. Returning empty string!");
            return "";
        }
        foreach (var level in Levels.Where(level => Levels.Exists(other => other != level && other.ID == level.ID)))
            Log.Error($"There are more than one level with id:{level.ID}. Will remove duplicates!");
        Levels = [.. Levels.DistinctBy(level => level.ID)];
        LevelSetJson = JsonConvert.SerializeObject(new LevelSetDTO { id = ID, levels = [.. Levels.Select(level => new LevelDTO { id = level.ID })] });
        Log.Info("Serialization succeeded!");
        return LevelSetJson;
    }

    /// <summary>Reorders the set by its own JSON.</summary>
    public void DeserializeLevelSet()
    {
        if (LevelSetJson == "")
        {
            Log.Error("Level set json is null or empty!");
        }
        else if (Levels.Count == 0)
        {
            Log.Warning("Level dictionary is null or empty!");
        }
        else if (Choose(LevelSetJson, "Specified string is not a valid JSON string that defines a level set!", "", out _) is { } chosen)
        {
            if (chosen.Levels.Count == 0)
            {
                Log.Warning("There are no levels with IDs that matches the JSON definition!");
                return;
            }
            Levels = chosen.Levels;
            Log.Info("Deserialization succeeded!");
        }
    }

    /// <summary>A new set of those rooms of this one that the JSON names, in its order; none, after an error line, if it names nothing.</summary>
    internal LevelSet? Choose(string json, string invalidText, string emptyEnding, out JsonException? parseError)
    {
        parseError = null;
        try
        {
            if (JsonConvert.DeserializeObject<LevelSetDTO>(json) is { levels: [_, ..] entries } definition)
            {
                var rooms = LevelDictionary ?? [];
                var ids = entries.Select(entry => entry?.id ?? "").Where(id => id != "" && rooms.ContainsKey(id)).Distinct();
                return new() { ID = definition.id ?? "", Levels = [.. ids.Select(id => rooms[id])], LevelSetJson = LevelSetJson };
            }
            Log.Error($"Deserialized level set is null or empty!{emptyEnding}");
        }
        catch (JsonException error)
        {
            Log.Exception(parseError = error);
            Log.Error(invalidText);
        }
        return null;
    }

    sealed class LevelSetDTO
    {
        public string? id;
        public List<LevelDTO?>? levels = [];
    }

    sealed class LevelDTO
    {
        public string? id;
    }
}
