using System.Security.Cryptography;
using System.Text;
using FFMpegCore;
using FFMpegCore.Pipes;

namespace OrmitGames.Desktop;

/// <summary>Encodes with the system's <c>ffmpeg</c>.</summary>
public sealed class FfmpegEncoder : IVideoEncoder
{
    readonly string? searchPath;

    /// <param name="searchPath">The folders to look for it in; those of PATH by default.</param>
    /// <param name="pipeFolder">
    /// Where the pipes that carry the frames are made, and what a killed run left there is cleared. The library makes them in
    /// the temporary folder, so this becomes the temporary folder of the whole process; make the encoder before the first video,
    /// since the system reads that folder for pipes only once. Without it, they go to the usual one.
    /// </param>
    public FfmpegEncoder(string? searchPath = null, string? pipeFolder = null)
    {
        this.searchPath = searchPath;

        // Pipes on Windows are not files, and leave nothing behind.
        if (pipeFolder is null || OperatingSystem.IsWindows()) return;
        try
        {
            if (Directory.Exists(pipeFolder)) Directory.Delete(pipeFolder, recursive: true);
            Directory.CreateDirectory(pipeFolder);
            Environment.SetEnvironmentVariable("TMPDIR", pipeFolder);
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Warning($"The video's pipes stay in the usual temporary folder, since {pipeFolder} cannot be cleared: {error.Message}");
        }
    }

    /// <summary>
    /// A short folder of the temporary one, since a pipe's whole path must fit in about a hundred bytes, that is the same
    /// for every run on one data folder, which only one copy of the game uses at a time.
    /// </summary>
    public static string PipeFolderFor(string dataFolder) => Path.Join(Path.GetTempPath(),
        $"{Product.Name.ToLowerInvariant()}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataFolder))))[..16]}");

    public Task Encode(string path, VideoFormat format, IEnumerable<byte[]> frames, CancellationToken cancellation) => Task.Run(async () =>
    {
        string programFolder = FindProgramFolder() ?? throw new VideoException("Videos need ffmpeg, which is not installed.");
        string draft = path + WholeFile.DraftSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            await FFMpegArguments
                .FromPipeInput(new RawVideoPipeSource(frames.Select(pixels => new Frame(format, pixels))) { FrameRate = format.FrameRate })
                .OutputToFile(draft, overwrite: true, output => output.WithCustomArgument(Options(format)))
                .CancellableThrough(cancellation)
                .ProcessAsynchronously(ffOptions: new() { BinaryFolder = programFolder });
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            throw new VideoException("The video could not be made.", error);
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }, cancellation);

    /// <summary>4:2:0 in BT.709 is what every player and site takes.</summary>
    static string Options(VideoFormat format) => FormattableString.Invariant(
        $"-c:v libx264 -preset veryfast -b:v {format.BitRate} -g {format.KeyFrameInterval * format.FrameRate} -r {format.FrameRate} -an ") +
        "-vf scale=out_color_matrix=bt709 -pix_fmt yuv420p -colorspace bt709 -color_primaries bt709 -color_trc bt709 -movflags +faststart -f mp4";

    string? FindProgramFolder() => (searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .FirstOrDefault(folder => File.Exists(Path.Join(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg")));

    sealed class Frame(VideoFormat format, byte[] pixels) : IVideoFrame
    {
        public int Width => format.Width;
        public int Height => format.Height;
        public string PixelFormat => "rgba";

        public void Serialize(Stream pipe) => pipe.Write(pixels);

        public Task SerializeAsync(Stream pipe, CancellationToken token) => pipe.WriteAsync(pixels, token).AsTask();
    }
}
