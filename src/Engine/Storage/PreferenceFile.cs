using System.Text;
using Newtonsoft.Json;

namespace OrmitGames.Engine;

/// <summary>The preferences on disk: one JSON object of texts and integers, and the last good one beside it.</summary>
public sealed class PreferenceFile(string folder)
{
    public const string Name = "preferences.json", BackupName = "preferences.backup.json", DamagedSuffix = ".damaged";

    static readonly JsonSerializerSettings TextsStayTexts = new() { DateParseHandling = DateParseHandling.None };

    readonly string path = Path.Join(folder, Name), backupPath = Path.Join(folder, BackupName);

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(backupPath) ?? [];

    /// <summary>Safe on any thread, one write at a time.</summary>
    public void Write(IDictionary<string, object> values)
    {
        string json = JsonConvert.SerializeObject(new SortedDictionary<string, object>(values, StringComparer.Ordinal), Formatting.Indented);
        WholeFile.Write(path, Encoding.UTF8.GetBytes(json), backupPath);
    }

    static Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var stored = JsonConvert.DeserializeObject<Dictionary<string, object?>>(File.ReadAllText(path), TextsStayTexts);
            return (stored ?? throw new JsonException("The file is empty."))
                .Where(entry => entry.Value is string || entry.Value is long number && number == (int)number)
                .ToDictionary(entry => entry.Key, entry => entry.Value is long number ? (int)number : entry.Value!);
        }
        catch (Exception error) when (error is JsonException || error.IsFileError)
        {
            Log.Warning($"The save {path} is damaged ({error.Message}) and is set aside. Going on from the last good one, if there is one.");
            SetAside(path);
            return null;
        }
    }

    static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Warning($"Could not set {path} aside: {error.Message}");
        }
    }
}
