using System.Buffers;
using System.Text;

namespace OrmitGames.Engine;

/// <summary>The one folder that holds everything the player's game keeps.</summary>
public static class DataFolder
{
    /// <summary>In bytes, as file systems count a name: most allow 255.</summary>
    const int LongestName = 200;

    static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>The platform's usual place for a product's data.</summary>
    public static string UsualPlace(string product) =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    public static string Root => Host.Current.Settings.DataFolder;

    /// <summary>The path of a file or folder, one name to a level. No name can lead out of the folder before it.</summary>
    public static string PathOf(params string[] names) => Path.Join([Root, .. names.Select(SafeName)]);

    /// <summary>The name with underscores for whatever some platform would read as more than a name, cut short between two letters.</summary>
    public static string SafeName(string name)
    {
        var safe = new StringBuilder();
        int length = 0;
        foreach (var letter in name.EnumerateRunes())
        {
            if ((length += letter.Utf8SequenceLength) > LongestName) break;
            if (Rune.IsControl(letter) || letter.IsBmp && Forbidden.Contains((char)letter.Value)) safe.Append('_');
            else safe.Append(letter.ToString());
        }
        string text = safe.ToString();
        return text.Trim('.', ' ') == "" ? "_" + text : text;
    }
}
