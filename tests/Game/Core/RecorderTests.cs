/*
 * Checks the path from a changed room to a shared video: the recorder takes its pictures, hands
 * the frames to the host's IVideoEncoder and returns an export with a path or a failure. Some
 * tests use the real ffmpeg and inspect the file with ffprobe, while others provide small encoders
 * that count recordings or keep fingerprints of frames. Encoding may run on another thread, so
 * Share waits in real time while the game goes on. Notify has to follow a change to the room, or
 * the earlier video still counts as current.
 */
using System.Diagnostics;
using OrmitGames.Desktop;

namespace OrmitGames.Tests;

public sealed class RecorderTests : GameTest
{
    static RecorderService Recorder => Ormit.GetService<RecorderService>();

    [Fact]
    public void TheSharedVideoIsARealOneThatGoesFromTheUntouchedRoomToTheRoomAsItIs()
    {
        Boot();
        Host.Current.Provide<IVideoEncoder>(new FfmpegEncoder());
        // The untouched picture arrives in real time, not game time, and the video needs it for
        // its first frame.
        WaitInRealTime(() => AssetBundleHandler.GetAssetPath("a0_initial.png") is not null);
        // With the lamp off, the middle of the room differs from the untouched picture, which lets
        // the first and last frames be told apart.
        Scenes.FindObject(item => item.Name == "Lamp")!.SetActive(false);
        Recorder.Notify();

        string video = Share().Path!;
        string facts = Output("ffprobe", $"-v error -show_entries stream=codec_name,width,height,r_frame_rate,duration -of csv=p=0 \"{video}\"");
        // Two seconds at 60 frames a second make 120 frames, so 119 below is the index of the
        // last.
        Assert.Equal("h264,1024,1024,60/1,2.000000", facts.Trim());
        Assert.True(MiddleOfFrame(video, 0).G < 0.6f, "The first frame shows the dark lamp.");
        Assert.True(MiddleOfFrame(video, 119).G > 0.7f, "The last frame shows the backdrop.");
    }

    /// <summary>A player stopped at the end shows the last frames: the line must have gone by then.</summary>
    [Fact]
    public void TheVideoEndsOnAQuarterSecondOfTheAfterPictureAlone()
    {
        Boot();
        var encoder = new FrameKeeper();
        Host.Current.Provide<IVideoEncoder>(encoder);
        Scenes.FindObject(item => item.Name == "Lamp")!.SetActive(false);
        Recorder.Notify();
        Share();

        var frames = encoder.Frames;
        Assert.Equal(120, frames.Count);
        // The last 15 frames are identical, and 15 / 60 is a quarter of a second. The frame before
        // them must differ, so the still part is not longer either.
        Assert.Single(frames[^15..].Distinct());
        Assert.NotEqual(frames[^16], frames[^1]);
    }

    [Fact]
    public void AVideoIsRecordedOnceUntilTheRoomChangesOrAnotherIsEntered()
    {
        Boot();
        var encoder = new CountingEncoder();
        Host.Current.Provide<IVideoEncoder>(encoder);

        var firstPress = Recorder.RecordAndShare();
        Run(1);
        Assert.False(firstPress.IsCompleted);
        // These two shares come on top of the unfinished first press, and one recording has to
        // serve all three.
        Assert.Equal(Share(), Share());
        Assert.Equal(1, encoder.Recordings);
        // Each save makes a file of its own, even from the same recording.
        Assert.NotEqual(Recorder.SaveVideo().Path, Recorder.SaveVideo().Path);

        Recorder.Notify();
        // Sharing must keep using this snapshot and not replace it. Entering another room disposes
        // it, which is checked at the end.
        var after = Recorder.GetTempSnapShot();
        Share();
        Assert.Equal((2, after), (encoder.Recordings, Recorder.GetTempSnapShot()));

        Enter(RoomOf(1));
        Share();
        Assert.Equal((3, true), (encoder.Recordings, after.IsDisposed));
    }

    [Fact]
    public void WithoutFfmpegSharingSaysWhyAndExportsNothing()
    {
        Boot();
        // The search is limited to the test's data folder, so an installed ffmpeg is not found.
        Host.Current.Provide<IVideoEncoder>(new FfmpegEncoder(searchPath: DataFolder));
        var export = Share();
        Assert.Contains("ffmpeg", export.Failure);
        // Is null only if neither the failed export nor a later share gives a path.
        Assert.Null(export.Path ?? Recorder.ShareVideo().Path);
    }

    [Fact]
    public void WhenFfmpegFailsNoFileIsLeftAndTheOlderVideoIsNotShared()
    {
        Boot();
        Host.Current.Provide<IVideoEncoder>(new CountingEncoder());
        // Makes a valid video first. After Notify it is out of date, so the failed recording must
        // not fall back on it.
        Share();
        Recorder.Notify();
        Host.Current.Provide<IVideoEncoder>(new UnevenEncoder());
        Assert.NotNull(Share().Failure);
        Assert.Null(Recorder.ShareVideo().Path);
        // The encoder had already begun when it failed, so a draft could have been left behind.
        Assert.Empty(Directory.GetFiles(Path.Join(DataFolder, "Recordings"), "*" + WholeFile.DraftSuffix));
    }

    [Fact]
    public void AThumbnailIsSavedUnderTheRoomsPrefixAndAnUnreadablePictureCountsAsMissing()
    {
        Boot();
        Scenes.Find<RenderTextureHandler>()!.SaveThumbnail(deactivateAfter: true);
        Tick(2);
        string path = Path.Join(DataFolder, "a.0.a0.png");
        using var thumbnail = Recorder.GetSnapShot(path);
        Assert.Equal(new(256, 256), thumbnail.Size);

        // Cuts the file to its first 200 bytes, so it exists but cannot be decoded. The size tells
        // the outcomes apart: 256 is the saved thumbnail, 1024 a fresh snapshot.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..200]);
        using var fresh = Recorder.GetSnapShot(path);
        Assert.Equal(new(1024, 1024), fresh.Size);
    }

    /// <summary>
    /// Waits up to 10 milliseconds of real time for the condition in each round, which gives other
    /// threads time to work between the steps of the game.
    /// </summary>
    static void WaitInRealTime(Func<bool> condition) => RunUntil(() => SpinWait.SpinUntil(condition, 10), limit: 200);

    /// <summary>
    /// Reads the result only once the export is complete, so that the read cannot hold up the
    /// thread that runs the game.
    /// </summary>
    static VideoExport Share()
    {
        var sharing = Recorder.RecordAndShare();
        WaitInRealTime(() => sharing.IsCompleted);
        return sharing.Result;
    }

    static string Output(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, because a program that fills the pipe
        // would otherwise never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>
    /// Lets ffmpeg write one frame, counted from 0, as a picture and samples a point near its
    /// middle. The comma in the select expression is escaped, or ffmpeg would take it as the start
    /// of another filter.
    /// </summary>
    Color MiddleOfFrame(string video, int frame)
    {
        string path = Path.Join(DataFolder, $"frame{frame}.png");
        Output("ffmpeg", $"-v error -i \"{video}\" -vf select=eq(n\\,{frame}) -frames:v 1 \"{path}\"");
        using var picture = Texture.Decode(File.ReadAllBytes(path))!;
        return picture.Sample(new(0.5f, 0.45f));
    }

    /// <summary>Asks the real encoder for an odd width, which H.264 refuses once the frames are flowing.</summary>
    sealed class UnevenEncoder : IVideoEncoder
    {
        public Task Encode(string path, VideoFormat format, IEnumerable<byte[]> frames, CancellationToken cancellation) =>
            new FfmpegEncoder().Encode(path, format with { Width = format.Width - 1 }, frames, cancellation);
    }

    /// <summary>Keeps a fingerprint of every frame.</summary>
    sealed class FrameKeeper : IVideoEncoder
    {
        public List<string> Frames { get; } = [];

        /// <summary>
        /// Pulls the frames on a worker thread. The file of one byte gives the recorder something
        /// to export, and the test reads Frames only after Share has finished.
        /// </summary>
        public Task Encode(string path, VideoFormat format, IEnumerable<byte[]> frames, CancellationToken cancellation) => Task.Run(() =>
        {
            foreach (var pixels in frames) Frames.Add(Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels)));
            WholeFile.Write(path, [1]);
        }, cancellation);
    }

    sealed class CountingEncoder : IVideoEncoder
    {
        public int Recordings { get; private set; }

        /// <summary>
        /// Never asks for a frame and finishes at once, so the count depends only on how often the
        /// recorder starts a recording.
        /// </summary>
        public Task Encode(string path, VideoFormat format, IEnumerable<byte[]> frames, CancellationToken cancellation)
        {
            WholeFile.Write(path, [(byte)++Recordings]);
            return Task.CompletedTask;
        }
    }
}
