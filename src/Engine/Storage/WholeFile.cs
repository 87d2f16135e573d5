namespace OrmitGames.Engine;

/// <summary>Writes after which a file holds all of its old content or all of its new, wherever the process dies. Safe on any thread.</summary>
public static class WholeFile
{
    public const string DraftSuffix = ".tmp";

    /// <summary>Makes the folder when it is missing. The file that is replaced is kept as <paramref name="backupPath"/>, if one is given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + DraftSuffix;
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            if (backupPath is not null && File.Exists(path)) File.Replace(draft, path, backupPath);
            else File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? ReadOrNull(string? path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error.IsFileError)
        {
            return null;
        }
    }

    extension(Exception error)
    {
        /// <summary>The disk refused: it is full or read-only, or the file is gone or taken.</summary>
        public bool IsFileError => error is IOException or UnauthorizedAccessException;
    }
}
