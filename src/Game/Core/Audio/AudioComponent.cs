namespace OrmitGames;

/// <summary>What a sound and a track share: clips, authored settings, and a source on the same object. The setters chain.</summary>
public abstract class AudioComponent<TSelf> : Component where TSelf : AudioComponent<TSelf>
{
    public float Volume { get; init; } = 0.75f;
    public float Pitch { get; init; } = 1;
    public bool Loop { get; init; }
    public List<SoundClip> Clips { get; init; } = [];

    public SoundSource AudioSource => field ??= Get<SoundSource>() ?? Add<SoundSource>();

    protected abstract MixerGroup Group { get; }

    public virtual TSelf SetDefaults()
    {
        AudioSource.Group = Group;
        return SetClip(Clips.FirstOrDefault()).SetVolume(Volume).SetPitch(Pitch).SetLoop(Loop).SetMute(false);
    }

    public TSelf SetClip(SoundClip? clip) => Set(AudioSource.Clip = clip);

    public virtual TSelf SetVolume(float volume) => Set(AudioSource.Volume = volume);

    public TSelf SetPitch(float pitch) => Set(AudioSource.Pitch = pitch);

    public TSelf SetLoop(bool loop) => Set(AudioSource.Loop = loop);

    public TSelf SetMute(bool mute) => Set(AudioSource.Mute = mute);

    /// <summary>Picks among the clips other than the current one.</summary>
    public virtual TSelf SetRandomClip() => Clips.Count > 1 ? SetClip(Clips.GetRandom(clip => clip != AudioSource.Clip)) : (TSelf)this;

    public TSelf SetRandomPitch(float minPitch, float maxPitch) => SetPitch(Chance.Range(minPitch, maxPitch));

    public TSelf SetRandomVolume(float minVolume, float maxVolume) => SetVolume(Chance.Range(minVolume, maxVolume));

    protected override void OnCreate() => SetDefaults();

    /// <summary>A fade ends every other on the source.</summary>
    protected Tween FadeVolume(float volume, float duration)
    {
        AudioSource.KillTweens();
        return AudioSource.TweenVolume(volume, duration);
    }

    /// <inheritdoc cref="FadeVolume"/>
    protected Tween FadePitch(float pitch, float duration)
    {
        AudioSource.KillTweens();
        return AudioSource.TweenPitch(pitch, duration);
    }

    TSelf Set<T>(T _) => (TSelf)this;
}
