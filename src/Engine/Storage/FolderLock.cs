namespace OrmitGames.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    readonly FileStream file;

    /// <exception cref="DataFolderException">The folder cannot be written, or is in use.</exception>
    public FolderLock(string folder)
    {
        string path = Path.Join(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            if (Directory.Exists(path))
                throw new DataFolderException($"The data folder {folder} holds a folder named .lock, where the game keeps a file of its own. Move that folder away, and start the game again.");
            file = new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new DataFolderException($"Another copy of the game is already using the data folder {folder}", error);
        }
        catch (Exception error) when (error.IsFileError)
        {
            throw new DataFolderException($"Cannot write to the data folder {folder}: {error.Message}", error);
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>The codes of Linux, macOS and Windows.</summary>
    static bool IsSharingViolation(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}

/// <summary>The data folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);
