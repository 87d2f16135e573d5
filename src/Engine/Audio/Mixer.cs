namespace OrmitGames.Engine;

/// <summary>Sums a host's voices for its device. Without a device they still run their course, by the tick.</summary>
public sealed class Mixer
{
    /// <summary>Up to this level the sum is left alone; above, it is bent so that it never reaches 1.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly IAudioDevice? device = Host.Find<IAudioDevice>();

    public Mixer()
    {
        if (device == null) Host.Current.On(Phase.AfterTick, SkipTick);
        else device.Connect(this);
    }

    /// <summary>Fills the next frames, at <see cref="SoundClip.FramesPerSecond"/>. Safe from any thread.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var frame in output) frame = new(Limited(frame.X), Limited(frame.Y));
    }

    internal void Prepare(SoundClip? clip)
    {
        if (device != null && clip is { IsReady: false }) clip.Prepare().Forget();
    }

    internal Voice Start(Voice voice)
    {
        Prepare(voice.Clip);
        lock (gate) voices.Add(voice);
        return voice;
    }

    internal void Stop(Channel channel)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Channel == channel) voice.IsStopped = true;
        }
    }

    internal bool IsSounding(Channel channel)
    {
        lock (gate) return voices.Exists(voice => voice.Channel == channel && !voice.IsStopped);
    }

    void SkipTick()
    {
        foreach (var voice in voices) voice.Skip(SoundClip.FramesPerSecond / Clock.TicksPerSecond);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    static float Limited(float sample) =>
        MathF.Abs(sample) <= Knee ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
