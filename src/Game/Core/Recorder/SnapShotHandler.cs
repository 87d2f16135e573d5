namespace OrmitGames;

/// <summary>Photographs the room through a camera of its own, and keeps the latest picture.</summary>
public sealed class SnapShotHandler : IDisposable
{
    const int WatermarkMargin = 20;

    Settings settings = new();
    Texture? tempSnapShot;
    Task writing = Task.CompletedTask;

    public required Camera Camera { get; init; }
    public Texture? WatermarkLogo { get; init; }

    /// <summary>The folder that before-pictures are made into.</summary>
    public required string SavePath { get; init; }

    public static string SavePrefix => Ormit.FindService<LevelService>()?.CurrentLevel?.ID ?? "";

    /// <summary>What the backend calls the current room's before-picture.</summary>
    public static string InitialAssetName => SavePrefix + "_initial.png";

    /// <summary>Where the current room's before-picture is made.</summary>
    public string InitialPicturePath => Path.Join(SavePath, DataFolder.SafeName(InitialAssetName));

    public void OverwriteSettings(Settings newSettings) => settings = newSettings;

    public void SetSnapShotCamera(Vector3 pos, Quaternion rot, float orthoSize)
    {
        Camera.Transform.SetPose(pos, rot);
        Camera.OrthographicSize = orthoSize;
    }

    /// <summary>A new texture, for the caller to dispose.</summary>
    public Texture TakeSnapShot()
    {
        var picture = Camera.TakePicture(settings.Width, settings.Height);
        return WatermarkLogo is { } logo ? picture.AddWatermark(logo, picture.Width - logo.Width - WatermarkMargin, WatermarkMargin) : picture;
    }

    /// <summary>Disposes the texture.</summary>
    public static byte[] EncodeSnapShot(Texture texture)
    {
        using (texture) return texture.ToPng();
    }

    public void SaveSnapShot(string fileName) => CacheHandler.Save(EncodeSnapShot(TakeSnapShot()), fileName);

    /// <summary>Makes the current room's before-picture from the room as it is now. It is encoded and written off the main thread.</summary>
    public Task SaveSnapShot()
    {
        var picture = TakeSnapShot();
        string path = InitialPicturePath;
        var written = Task.Run(() => WholeFile.Write(path, EncodeSnapShot(picture)));
        writing = Task.WhenAll(writing, written);
        return written;
    }

    /// <summary>The picture in that file, for the caller to dispose; a fresh snapshot when the file is missing or unreadable.</summary>
    public Texture GetSnapShot(string? path) => Texture.Decode(WholeFile.ReadOrNull(path)) ?? TakeSnapShot();

    /// <summary>The kept picture, which stays this handler's: it is disposed when the next one is taken.</summary>
    public Texture GetTempSnapShot(bool force)
    {
        if (force) Dispose();
        return tempSnapShot ??= TakeSnapShot();
    }

    /// <summary>Lets a picture that is being written finish, or quitting would lose it.</summary>
    public void Dispose()
    {
        Task.WaitAny(writing);
        tempSnapShot?.Dispose();
        tempSnapShot = null;
    }

    public sealed record Settings(int Width = 1024, int Height = 1024);
}
