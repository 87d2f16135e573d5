/*
 * Wraps file and folder calls so that callers can use one path style: each call converts its path
 * through Native, directly or by way of another method here. A missing file is no error when
 * reading or deleting.
 */
using System.Text;

namespace OrmitGames.SaveSystem;

/// <summary>Text files, by paths written with "/" on every platform.</summary>
public static class FileIO
{
    public static bool FolderExists(string path) => Directory.Exists(Native(path));

    public static void CreateFolder(string path) => Directory.CreateDirectory(Native(path));

    public static void EnsureFolderExists(string path) => CreateFolder(path);

    public static bool FileExists(string path) => File.Exists(Native(path));

    public static void WriteFile(string path, string body) => WholeFile.Write(Native(path), Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// The last line gets a line ending too, and no lines at all give an empty file.
    /// </summary>
    public static void WriteAllLines(string path, IEnumerable<string> lines) =>
        WriteFile(path, string.Concat(lines.Select(line => line + Environment.NewLine)));

    public static string? ReadFile(string path) => FileExists(path) ? File.ReadAllText(Native(path)) : null;

    /// <summary>
    /// A missing file and an empty one both give an empty array, whereas ReadFile gives null only
    /// for the missing one.
    /// </summary>
    public static string[] ReadAllLines(string path) => FileExists(path) ? File.ReadAllLines(Native(path)) : [];

    public static void Deletefile(string path)
    {
        if (FileExists(path)) File.Delete(Native(path));
    }

    static string Native(string path) => path.Replace('/', Path.DirectorySeparatorChar);
}
