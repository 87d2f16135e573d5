using FFMpegCore;
using FFMpegCore.Pipes;

namespace OrmitGames.Desktop;

/// <summary>Encodes with the system's <c>ffmpeg</c>.</summary>
/// <param name="searchPath">The folders to look for it in; those of PATH by default.</param>
public sealed class FfmpegEncoder(string? searchPath = null) : IVideoEncoder
{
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
