using System.Text;
using Newtonsoft.Json;

namespace OrmitGames.Engine;

/// <summary>The preferences on disk: one JSON object of texts and integers, and the last good one beside it.</summary>
public sealed class PreferenceFile(string folder)
{
    public const string Name = "preferences.json", BackupName = "preferences.backup.json", DamagedSuffix = ".damaged";

    /// <summary>
    /// An entry written into every file, so that an object of the same shape from elsewhere is not taken for a save. It is
    /// not one of the values. A file from before it was written is still a save if it holds only texts and integers.
    /// </summary>
    public const string Mark = "$preferences";

    static readonly JsonSerializerSettings TextsStayTexts = new() { DateParseHandling = DateParseHandling.None };

    readonly string path = Path.Join(folder, Name), backupPath = Path.Join(folder, BackupName);

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(backupPath) ?? [];

    /// <summary>Safe on any thread, one write at a time. Only a file that still reads as a save is kept as the last good one.</summary>
    public void Write(IDictionary<string, object> values)
    {
        var marked = new SortedDictionary<string, object>(values, StringComparer.Ordinal) { [Mark] = 1 };
        string json = JsonConvert.SerializeObject(marked, Formatting.Indented);
        WholeFile.Write(path, Encoding.UTF8.GetBytes(json), IsSave(path) ? backupPath : null);
    }

    static bool IsSave(string path)
    {
        try
        {
            return Load(path) is not null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError)
        {
            return false;
        }
    }

    static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return Load(path);
        }
        catch (Exception error) when (error is JsonException || error.IsFileError)
        {
            Log.Warning($"The save {path} is damaged ({error.Message}) and is set aside. Going on from the last good one, if there is one.");
            SetAside(path);
            return null;
        }
    }

    /// <summary>Null when there is no file.</summary>
    /// <exception cref="JsonException">The file holds no save.</exception>
    static Dictionary<string, object>? Load(string path)
    {
        if (WholeFile.Read(path) is not { } bytes) return null;
        using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        var stored = JsonConvert.DeserializeObject<Dictionary<string, object?>>(text.ReadToEnd(), TextsStayTexts)
            ?? throw new JsonException("The file is empty.");
        bool isMarked = stored.Remove(Mark);
        var values = stored
            .Where(entry => entry.Value is string || entry.Value is long number && number == (int)number)
            .ToDictionary(entry => entry.Key, entry => entry.Value is long number ? (int)number : entry.Value!);

        // Unmarked, an object is taken only if it looks exactly like what this class used to write.
        if (!isMarked && (values.Count == 0 || values.Count < stored.Count)) throw new JsonException("It holds no save.");
        return values;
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
