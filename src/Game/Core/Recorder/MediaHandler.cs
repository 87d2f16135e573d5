namespace OrmitGames;

/// <summary>Where an exported video is, or else why there is none, in words for the player.</summary>
public sealed record VideoExport(string? Path, string? Failure = null)
{
    internal static VideoExport Failed(string failure, Exception? cause)
    {
        Log.Warning($"{failure} {cause?.Message}".Trim());
        return new(null, failure);
    }
}

/// <summary>Hands videos to the player. On a desktop, sharing and saving both come to a file in the album's folder.</summary>
public sealed class MediaHandler
{
    (DateTime RecordedAt, string? Path) shared;

    /// <summary>The album.</summary>
    public string FolderName { get; init; } = "Quenvale";

    /// <summary>Every save makes a new file; sharing the same video again gives the same one.</summary>
    public VideoExport ExportVideo(string? videoPath, bool toShare)
    {
        if (videoPath is null) return new(null, "There is no video yet.");
        try
        {
            return new(toShare ? Share(videoPath) : Save(videoPath));
        }
        catch (Exception error) when (error.IsFileError)
        {
            if (!toShare) Log.Info("Video save result: False ");
            return VideoExport.Failed("The video could not be saved.", error);
        }
    }

    string Share(string videoPath)
    {
        var recordedAt = File.GetLastWriteTimeUtc(videoPath);
        if (shared.RecordedAt != recordedAt || !File.Exists(shared.Path)) shared = (recordedAt, CopyToAlbum(videoPath));
        Log.Info($"Share result: Shared, selected app: {shared.Path}");
        return shared.Path!;
    }

    string Save(string videoPath)
    {
        Log.Info("Permission result: Granted");
        string path = CopyToAlbum(videoPath);
        Log.Info($"Video save result: True {path}");
        return path;
    }

    string CopyToAlbum(string videoPath)
    {
        // The name must not repeat in a later run with the same seed, so it is not drawn from the host's generator.
        string path = DataFolder.PathOf("Gallery", FolderName, $"Video_{Ormit.FindService<LevelService>()?.CurrentLevelNumber ?? 0}{Guid.NewGuid()}.mp4");
        WholeFile.Write(path, File.ReadAllBytes(videoPath));
        return path;
    }
}
