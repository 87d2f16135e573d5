namespace OrmitGames.Engine;

/// <summary>Plays a clip, and more over it, at one volume and pitch. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    readonly Channel channel = new();
    Voice? main;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip
    {
        get;
        set => Mixer.Prepare(field = value);
    }

    public MixerGroup? Group { get => channel.Group; set => channel.Group = value; }
    public float Volume { get => channel.Volume; set => channel.Volume = value; }
    public float Pitch { get => channel.Pitch; set => channel.Pitch = value; }
    public bool Loop { get => channel.Loops; set => channel.Loops = value; }
    public bool Mute { get => channel.IsMuted; set => channel.IsMuted = value; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => !channel.IsPaused && Mixer.IsSounding(channel);

    /// <summary>Seconds into the clip; 0 once it has ended or been stopped.</summary>
    public float Time => main is { IsStopped: false, IsOver: false } ? (float)(main.Frame / SoundClip.FramesPerSecond) : 0;

    static Mixer Mixer => Host.Get<Mixer>();

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null && Enabled && Object.IsActive) main = Mixer.Start(new(Clip, channel, mayLoop: true));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOver(SoundClip? clip)
    {
        if (clip != null && Enabled && Object.IsActive) Mixer.Start(new(clip, channel, mayLoop: false));
    }

    public void Pause() => channel.IsPaused = true;

    public void Resume() => channel.IsPaused = false;

    public void Stop()
    {
        Mixer.Stop(channel);
        Resume();
    }

    public ValueTween<float> TweenVolume(float end, float duration) => this.TweenValue(() => Volume, volume => Volume = volume, end, duration);

    public ValueTween<float> TweenPitch(float end, float duration) => this.TweenValue(() => Pitch, pitch => Pitch = pitch, end, duration);

    protected override void OnDisable() => Stop();
}
