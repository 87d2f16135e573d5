using System.Buffers;

namespace OrmitGames.Engine;

/// <summary>The one folder that holds everything the player's game keeps.</summary>
public static class DataFolder
{
    const int LongestName = 200;

    static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>The platform's usual place for a product's data.</summary>
    public static string UsualPlace(string product) =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    public static string Root => Host.Current.Settings.DataFolder;

    /// <summary>The path of a file or folder, one name to a level. No name can lead out of the folder before it.</summary>
    public static string PathOf(params string[] names) => Path.Join([Root, .. names.Select(SafeName)]);

    /// <summary>The name with underscores for whatever some platform would read as more than a name.</summary>
    public static string SafeName(string name)
    {
        string safe = string.Concat(name.Take(LongestName).Select(letter => char.IsControl(letter) || Forbidden.Contains(letter) ? '_' : letter));
        return safe.Trim('.', ' ') == "" ? "_" + safe : safe;
    }
}
