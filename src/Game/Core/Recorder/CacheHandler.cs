/*
 * Keeps byte arrays as files in one folder of the data folder, a file for each id. Saving, loading
 * and checking all build the path through PathOf, so an id finds its file again only while they
 * share the same folder, postfix and name cleaning.
 */
namespace OrmitGames;

/// <summary>Snapshots kept as PNG by id.</summary>
public static class CacheHandler
{
    const string Postfix = "bin";

    public static string DirPath => DataFolder.PathOf("SnapShots");

    public static bool HasCache(string fileName) => File.Exists(PathOf(DirPath, fileName, Postfix));

    public static void Save(byte[] bytes, string fileName) => Save(bytes, DirPath, fileName, Postfix);

    public static void Save(byte[] bytes, string path, string fileName, string postfix)
    {
        WholeFile.Write(PathOf(path, fileName, postfix), bytes);
        Log.Info($"{fileName} is saved.");
    }

    public static byte[]? Load(string fileName)
    {
        string path = PathOf(DirPath, fileName, Postfix);
        Log.Info($"{path} is loading...");
        return WholeFile.ReadOrNull(path);
    }

    static string PathOf(string folder, string fileName, string postfix) => Path.Join(folder, DataFolder.SafeName($"{fileName}.{postfix}"));
}
