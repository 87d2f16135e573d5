/*
 * Gathers analytics calls as JSON lines in memory, and appends them to a file in batches. Write
 * adds to the buffer of the one instance that Host holds; Flush empties it after each tick and on
 * Dispose.
 */
using System.Text;
using Newtonsoft.Json.Converters;

namespace OrmitGames.Framework.Local;

/// <summary>Where analytics go instead of leaving the machine: a JSON line for each call. A full file replaces the one before it.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl", OlderFileName = "analytics.old.jsonl";
    public const int SizeLimit = 1 << 20;

    static readonly JsonSerializerSettings Format = new() { NullValueHandling = NullValueHandling.Ignore, Converters = [new StringEnumConverter()] };

    readonly StringBuilder unwritten = new();
    bool hasWarned;

    public AnalyticsJournal() => Host.Current.On(Phase.AfterTick, Flush);

    /// <summary>
    /// Turned into text at once, so changing the data afterwards doesn't alter the line.
    /// </summary>
    public static void Write(string sink, string kind, string? name = null, object? data = null) => Host.Get<AnalyticsJournal>().unwritten
        .Append(JsonConvert.SerializeObject(new { time = Clock.UtcNow, sink, kind, name, data }, Format)).Append('\n');

    public void Dispose() => Flush();

    public void Flush()
    {
        if (unwritten.Length == 0)
            return;
        try
        {
            var file = new FileInfo(DataFolder.PathOf(FileName));
            // With 1,048,000 bytes on disk and 1,000 characters waiting, the sum passes 1,048,576,
            // so the file is moved aside and the text starts a new one.
            if (file.Exists && file.Length + unwritten.Length > SizeLimit)
                File.Move(file.FullName, DataFolder.PathOf(OlderFileName), overwrite: true);
            File.AppendAllText(file.FullName, unwritten.ToString());
        }
        catch (Exception error) when (error.IsFileError)
        {
            if (!hasWarned)
                Log.Warning($"Analytics can't be written, and are dropped: {error.Message}");
            hasWarned = true;
        }
        // Cleared after a failure too, or the buffer would grow for as long as the disk refuses.
        unwritten.Clear();
    }
}
