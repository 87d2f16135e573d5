using System.Diagnostics.CodeAnalysis;

namespace OrmitGames.SaveSystem;

/// <summary>The player's progress: values of any type, kept as JSON text in the preference store. Nothing here fails towards the caller.</summary>
public static class SaveService
{
    /// <summary>
    /// A missing value is repaired by writing the default, so a key that counts by its presence must be read with <see cref="Has"/>.
    /// An unreadable one gives the default and stays as it is.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? Get<T>(string? key, T? defaultValue = default)
    {
        if (string.IsNullOrEmpty(key)) return defaultValue;
        string text = Preferences.GetString(key);
        if (text == "")
        {
            Set(key, defaultValue);
            return defaultValue;
        }
        try
        {
            return SaveFormat.Read<T>(text) ?? defaultValue;
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    public static void Set<T>(string? key, T value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Note("Set error: Key is null or empty.");
            return;
        }
        try
        {
            Preferences.SetString(key, SaveFormat.Write(value));
        }
        catch (Exception error) when (error is not DataFolderException)
        {
            Note($"Set error: Serialization error. {error}");
        }
    }

    public static bool Has(string? key) => !string.IsNullOrEmpty(key) && Preferences.Has(key);

    public static void Delete(string? key)
    {
        if (string.IsNullOrEmpty(key)) return;
        Note(Preferences.Has(key) ? $"Key deleted successfully: {key}" : $"Key does not exist: {key}");
        Preferences.Delete(key);
    }

    /// <summary>Deletes every key, the framework's too.</summary>
    public static void DeleteSave()
    {
        try
        {
            Preferences.DeleteAll();
            Preferences.Save();
            Note("Save deleted successfully.");
        }
        catch (DataFolderException error)
        {
            Note($"Deleting error: {error.Message}");
        }
    }

    static void Note(string message) => Log.Info($"{typeof(SaveService).FullName}:{message}");
}
