namespace OrmitGames.Engine;

/// <summary>Saved texts and integers by key. A key that holds the other kind reads as the default.</summary>
public static class Preferences
{
    static PreferenceStore Store => Host.Get<PreferenceStore>();

    /// <summary>Claims the data folder and reads the save now, rather than at the first use.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another copy of the game is using it.</exception>
    public static void Open() => _ = Store;

    public static bool Has(string key) => Store[key] is not null;

    public static string GetString(string key, string defaultValue = "") => Store[key] as string ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => Store[key] as int? ?? defaultValue;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Raised on the main thread when a write fails after the last one succeeded. The store keeps trying.</summary>
    public static event Action? WritingFailed
    {
        add => Store.WritingFailed += value;
        remove => Store.WritingFailed -= value;
    }

    /// <summary>Has the changes written at the end of this tick, and not up to a second later.</summary>
    public static void Save() => Store.WriteSoon();
}
