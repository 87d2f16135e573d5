/*
 * Values pass through two stages: Fetch parses the file into a waiting set, and Activate puts that
 * set in place of the active one. GetValue looks in the active set, then in the defaults, and ends
 * with an empty string. All values are held as text.
 */
using static OrmitGames.Framework.OrmitFrameworkSettingsRemoteConfigExtension;

namespace OrmitGames.Framework.Local;

/// <summary>Remote values from one JSON object in the data folder. Reading it costs nothing, so there is no cache.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    Dictionary<string, string> defaults = [], active = [];
    Dictionary<string, string>? fetched;

    public IEnumerable<KeyValuePair<string, string>> AllValues => LocalFaults.Check(LocalCall.ConfigList) == Fault.None ? active : [];

    public async Task SetDefaults(IReadOnlyDictionary<string, object?> values)
    {
        await Waits.Unowned(Wait.NextFrame);
        defaults = values.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        if (!await LocalFaults.Answer(LocalCall.ConfigFetch))
            throw new RemoteConfigException("The fetch was refused.");
        var path = DataFolder.PathOf(FileName);
        try
        {
            // A missing file gives an empty set, not null, so it still counts as fetched and the
            // next Activate clears the active values.
            fetched = File.Exists(path) ? JsonValues.Parse(File.ReadAllText(path)).ToDictionary(pair => pair.Key, pair => TextOf(pair.Value)) : [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError)
        {
            Log.Warning($"{path} can't be read, and is ignored: {error.Message}");
            throw new RemoteConfigException($"{FileName} can't be read.", error);
        }
    }

    public async Task<bool> Activate()
    {
        if (!await LocalFaults.Answer(LocalCall.ConfigActivate))
            throw new RemoteConfigException("The activation was refused.");
        // Read before the swap, which empties fetched. A second Activate without a new Fetch
        // returns false and keeps the active values.
        var hasNews = fetched is not null;
        (active, fetched) = (fetched ?? active, null);
        return hasNews;
    }

    /// <summary>
    /// A key that the active set lacks falls back to its default, so a partial file is enough.
    /// </summary>
    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");
}
