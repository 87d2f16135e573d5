using SkiaSharp;

namespace OrmitGames;

/// <summary>Draws one frame of the reveal into a box, with the before-picture wiped away by a share from 0 to 1. Called off the main thread.</summary>
public delegate void RevealPainter(SKCanvas canvas, SKRect box, SKImage before, SKImage after, float revealed);

/// <summary>Films the reveal as an MP4. Frames are drawn from the two pictures on the encoder's thread, so a slow display drops none.</summary>
public sealed class VideoHandler : IDisposable
{
    /// <summary>The seconds for which the before-picture stands whole.</summary>
    public const float RevealDelay = 0.25f;

    /// <summary>The seconds for which the film ends on the after-picture alone, so that a player stopped at its end shows no line.</summary>
    const float AfterHold = 0.25f;

    const int BitRate = 10_000_000, KeyFrameInterval = 2;

    CancellationTokenSource stop = new();

    public int Width { get; init; } = 1024;
    public int Height { get; init; } = 1024;
    public int FrameRate { get; init; } = 60;

    /// <summary>Of the video and of the reveal, in seconds.</summary>
    public float VideoDuration { get; init; } = 2;

    public required RevealPainter Painter { get; init; }

    /// <summary>The last finished file, if the last recording did finish.</summary>
    public string? VideoPath { get; private set; }

    /// <summary>Takes <see cref="VideoDuration"/> of game time, and whatever the encoder needs beyond that.</summary>
    public async Task StartRecording(RecorderService recorder, bool force)
    {
        if (!force && File.Exists(VideoPath)) return;
        VideoPath = null;
        var encoder = Host.Find<IVideoEncoder>() ?? throw new VideoException("Videos cannot be made here.");
        Log.Info("Video recording...");
        string path = DataFolder.PathOf("Recordings", "reveal.mp4");
        using var before = recorder.GetInitialSnapShot();
        var frames = Frames(Still(before), Still(recorder.GetTempSnapShot()));
        var encoding = encoder.Encode(path, new(Width, Height, FrameRate, BitRate, KeyFrameInterval), frames, stop.Token);
        var filming = recorder.Delay(VideoDuration);
        await encoding;
        await filming;
        Log.Info("Video record completed..");
        VideoPath = path;
    }

    /// <summary>Gives up the recording that is under way.</summary>
    public void Dispose() => Interlocked.Exchange(ref stop, new()).Cancel();

    static SKImage Still(Texture picture) => SKImage.FromPixelCopy(picture.Bitmap.Info, picture.Pixels);

    IEnumerable<byte[]> Frames(SKImage before, SKImage after)
    {
        using SKImage ownBefore = before, ownAfter = after;
        using var frame = new Texture(Width, Height);
        var pixels = new byte[frame.Pixels.Length];
        int count = Maths.RoundToInt(VideoDuration * FrameRate);
        for (int i = 0; i < count; i++)
        {
            float revealed = Maths.InverseLerp(RevealDelay * FrameRate, (VideoDuration - AfterHold) * FrameRate, i);
            // The pictures are not quite opaque where their watermark's edge is blended in, and the frame before must not show through.
            frame.Paint(canvas =>
            {
                canvas.Clear(SKColors.White);
                Painter(canvas, SKRect.Create(Width, Height), before, after, revealed);
            }).Pixels.CopyTo(pixels);
            yield return pixels;
        }
    }
}
