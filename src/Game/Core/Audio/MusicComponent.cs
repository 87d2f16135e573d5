/*
 * Fades one music track in and out and keeps its place in MusicService's lists. Enabling offers
 * the track to the service, while Play and Stop put it in and take it out of ActiveMusicList.
 * Pause leaves it there, so that the service can resume it later. The fades move the source's own
 * volume, so the level to return to is held apart in previousVolume.
 */
namespace OrmitGames.MusicSystem;

/// <summary>A track that can be played by name while it is enabled. It starts, stops and pauses by fading.</summary>
public sealed class MusicComponent : AudioComponent<MusicComponent>
{
    /// <summary>The level that every fade-in goes to.</summary>
    float previousVolume;

    public MusicComponent() => Loop = true;

    public string MusicName { get; init; } = "";

    /// <summary>Its object outlives the scene that it came with.</summary>
    public bool Persist { get; init; }

    public bool IsMusicEnabled => Service.IsMusicEnabled;

    protected override MixerGroup Group => Service.MusicMixerGroup;

    static MusicService Service => Ormit.GetService<MusicService>();

    /// <summary>With music off, the track only becomes active, and is heard once music is turned on.</summary>
    public void Play(bool stopAll, float crossFadeDuration)
    {
        var active = Service.ActiveMusicList;
        if (!active.Contains(this)) active.Add(this);
        // FindAll gives a new list, so Stop and Remove can shorten the active one during the loop.
        // Tracks with this name, this one included, are spared.
        foreach (var other in active.FindAll(track => stopAll && !track.IsNamed(MusicName)))
        {
            if (IsMusicEnabled) other.Stop(crossFadeDuration);
            else active.Remove(other);
        }

        if (!IsMusicEnabled) return;
        FadeVolume(previousVolume, crossFadeDuration).OnStart(() =>
        {
            // A track caught in its fade-out is still playing, so it rises from its present level
            // instead of starting again from 0.
            if (AudioSource.IsPlaying) return;
            AudioSource.Volume = 0;
            AudioSource.Play();
        });
        if (!Loop) Service.CleanUp();
    }

    public void Stop(float fadeOutDuration)
    {
        Service.ActiveMusicList.Remove(this);
        FadeVolume(0, fadeOutDuration).OnComplete(AudioSource.Stop);
    }

    public void Pause(float fadeOutDuration) => FadeVolume(0, fadeOutDuration).OnComplete(AudioSource.Pause);

    public void UnPause(float fadeInDuration)
    {
        if (!IsMusicEnabled) return;
        FadeVolume(previousVolume, fadeInDuration).OnStart(() =>
        {
            // A track asked for while music was off is active but has not played yet: its time is
            // about 0, and it needs Play rather than Resume.
            if (Maths.Approximately(AudioSource.Time, 0)) AudioSource.Play();
            else AudioSource.Resume();
        });
    }

    public override MusicComponent SetDefaults()
    {
        // The base call runs SetVolume, which stores Volume in previousVolume. Zeroing the source
        // directly keeps that target, so the first fade-in climbs from 0 to, by default, 0.75.
        base.SetDefaults().AudioSource.Volume = 0;
        return this;
    }

    public override MusicComponent SetVolume(float volume) => base.SetVolume(previousVolume = volume);

    /// <summary>
    /// The new level also becomes the one to return to: after a fade to 0.3, pausing and resuming
    /// leads back to 0.3.
    /// </summary>
    public void FadeToVolume(float volume, float duration, Action<MusicComponent>? onComplete = null) =>
        FadeVolume(previousVolume = volume, duration).OnComplete(() => onComplete?.Invoke(this));

    public void FadeToPitch(float pitch, float duration, Action<MusicComponent>? onComplete = null) =>
        FadePitch(pitch, duration).OnComplete(() => onComplete?.Invoke(this));

    internal bool IsNamed(string name) => MusicName.Trim() == name.Trim();

    protected override void OnCreate()
    {
        if (Persist) Object.KeepAcrossScenes();
        base.OnCreate();
    }

    protected override void OnEnable() => Ormit.FindService<MusicService>()?.Add(this);

    protected override void OnDisable()
    {
        if (Ormit.HasService<MusicService>()) Service.Remove(this);
    }
}
