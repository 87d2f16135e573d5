namespace OrmitGames.Desktop;

/// <summary>
/// This run's log in the data folder, beside the one before it. It is opened by its first line, and begun again when it grows too long.
/// Lines from <paramref name="echoFrom"/> up go to the terminal as well, and so do warnings once the file can't be written.
/// </summary>
public sealed class LogFile(string folder, LogLevel echoFrom) : IDisposable
{
    const long LongestFile = 2 << 20;

    StreamWriter? writer;
    bool isBroken;

    public void Write(LogLine line)
    {
        if (line.Level >= echoFrom || isBroken && line.Level >= LogLevel.Warning) Console.Error.WriteLine(line);
        if (isBroken) return;
        try
        {
            if (writer is null || writer.BaseStream.Position > LongestFile) writer = Begin();
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        }
        catch (Exception error) when (error.IsFileError)
        {
            isBroken = true;
            Console.Error.WriteLine($"The game goes on without a log file: {error.Message}");
            if (line.Level == LogLevel.Warning && line.Level < echoFrom) Console.Error.WriteLine(line);
        }
    }

    /// <summary>Closes the stream rather than the writer, which after a failed write would try it again and throw.</summary>
    public void Dispose()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }

    StreamWriter Begin()
    {
        Dispose();
        string path = Path.Join(folder, "game.log");
        if (File.Exists(path)) File.Move(path, Path.Join(folder, "game.previous.log"), overwrite: true);
        return new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
    }
}
