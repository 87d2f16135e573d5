using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace OrmitGames.Engine;

/// <summary>Writes after which a file holds all of its old content or all of its new, wherever the process dies. Safe on any thread.</summary>
public static partial class WholeFile
{
    public const string DraftSuffix = ".tmp";

    /// <summary>More than any file of the game holds, and little enough to fit in memory.</summary>
    const int Longest = 256 << 20;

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

    /// <summary>Deletes the drafts that a killed process left below the folder. Only for when no write can be under way.</summary>
    public static void ClearDrafts(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (string draft in Directory.EnumerateFiles(folder, "*" + DraftSuffix, everywhere))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception error) when (error.IsFileError)
            {
                Log.Warning($"Could not clear the unfinished {draft}: {error.Message}");
            }
        }
    }

    /// <summary>Null when the file is missing or cannot be read, or is no plain file.</summary>
    public static byte[]? ReadOrNull(string? path)
    {
        try
        {
            return path is null ? null : Read(path);
        }
        catch (Exception error) when (error.IsFileError)
        {
            return null;
        }
    }

    /// <summary>Null when nothing is there. It never waits: a pipe, a socket or a device at the path is refused, not opened for reading.</summary>
    /// <exception cref="IOException">It is no plain file, or is too long to be one of ours.</exception>
    public static byte[]? Read(string path)
    {
        if (!File.Exists(path)) return null;
        using var file = new FileStream(OpenWithoutWaiting(path), FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek) throw new IOException($"{path} is not a file.");
        using var content = new MemoryStream();
        byte[] block = new byte[64 << 10];
        for (int read; (read = file.Read(block)) > 0;)
        {
            if (content.Length + read > Longest) throw new IOException($"{path} is too long to be read.");
            content.Write(block, 0, read);
        }
        return content.ToArray();
    }

    extension(Exception error)
    {
        /// <summary>The disk refused: it is full or read-only, or the file is gone or taken.</summary>
        public bool IsFileError => error is IOException or UnauthorizedAccessException;
    }

    /// <summary>Opening a named pipe for reading waits for a writer, which may never come, unless it is asked not to wait.</summary>
    static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path);

        // Not waiting, and not handed on to a program that the game starts: the flags of Linux, then of macOS.
        int flags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 : 0x4 | 0x1000000;
        var handle = new SafeFileHandle(Open(path, flags), ownsHandle: true);
        if (!handle.IsInvalid) return handle;
        int code = Marshal.GetLastPInvokeError();
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(code)}";
        throw code == PermissionDenied ? new UnauthorizedAccessException(message) : new IOException(message);
    }

    const int PermissionDenied = 13;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
