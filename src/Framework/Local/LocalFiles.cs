using System.Text;

namespace OrmitGames.Framework.Local;

static class LocalFiles
{
    /// <summary>Writes a counterpart's records. A disk that refuses is worth a warning, but must not stop the game.</summary>
    public static void Write(string path, object records)
    {
        try
        {
            WholeFile.Write(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(records, Formatting.Indented)));
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Warning($"{path} can't be written: {error.Message}");
        }
    }
}
