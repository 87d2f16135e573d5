namespace OrmitGames.Engine;

/// <summary>
/// A stereo sound that is rendered once, off the main thread, and only when a device will play it. It may be shared between hosts.
/// <paramref name="render"/> is given silent frames (x left, y right, from -1 to 1) to fill.
/// </summary>
public sealed class SoundClip(float seconds, Action<Vector2[]> render)
{
    public const int FramesPerSecond = 44100;

    readonly Lock gate = new();
    Task? rendering;
    volatile (short Left, short Right)[]? frames;

    public int FrameCount { get; } = Math.Max(Maths.RoundToInt(seconds * FramesPerSecond), 1);
    public bool IsReady => frames != null;

    /// <summary>Only once it is ready.</summary>
    public Vector2 this[int frame] => new Vector2(frames![frame].Left, frames[frame].Right) / short.MaxValue;

    public Task Prepare()
    {
        lock (gate) return rendering ??= Task.Run(Render);
    }

    void Render()
    {
        var exact = new Vector2[FrameCount];
        render(exact);
        frames = Array.ConvertAll(exact, frame => (Packed(frame.X), Packed(frame.Y)));
    }

    static short Packed(float sample) => (short)MathF.Round(Maths.Clamp(sample, -1, 1) * short.MaxValue);
}
