/*
 * Plays one sound effect through the source that AudioComponent supplies. Enabling enrols it in
 * SoundService, which finds it by name and calls Play, and disabling takes it off the list. Play
 * and UnPause ask the service's switch first, whereas Pause and Stop do not, so the service can
 * still silence sounds once the switch is off.
 */
namespace OrmitGames.SoundSystem;

/// <summary>A sound effect that can be played by name while it is enabled.</summary>
public sealed class SoundComponent : AudioComponent<SoundComponent>
{
    public string SoundName { get; init; } = "";
    public bool AddToService { get; init; } = true;

    public bool IsSoundEnabled => Service.IsSoundEnabled;

    protected override MixerGroup Group => Service.SoundMixerGroup;

    static SoundService Service => Ormit.GetService<SoundService>();

    /// <summary>Asked again while it still sounds, it plays over itself.</summary>
    public void Play()
    {
        if (!IsSoundEnabled) return;
        if (AudioSource.IsPlaying) AudioSource.PlayOver(AudioSource.Clip);
        else AudioSource.Play();
    }

    public void Pause() => AudioSource.Pause();

    public void UnPause()
    {
        if (IsSoundEnabled) AudioSource.Resume();
    }

    public void Stop() => AudioSource.Stop();

    public override SoundComponent SetRandomClip()
    {
        // With no clip or just one, the base method leaves the current clip in place.
        if (Clips.Count <= 1) Log.Info("You have only one clip in clips list. Can't set random clip!");
        return base.SetRandomClip();
    }

    public SoundComponent FadeToVolume(float volume, float duration, Action? onComplete = null)
    {
        FadeVolume(volume, duration).OnComplete(onComplete);
        return this;
    }

    public SoundComponent FadeToPitch(float pitch, float duration, Action? onComplete = null)
    {
        FadePitch(pitch, duration).OnComplete(onComplete);
        return this;
    }

    /// <summary>
    /// Outer spaces are ignored but case counts: " Swoosh" matches "Swoosh", and "swoosh" does not.
    /// </summary>
    internal bool IsNamed(string name) => SoundName.Trim() == name.Trim();

    protected override void OnEnable()
    {
        // A sound kept out of the service cannot be found by name and is not reached by StopAll,
        // yet its own Play still obeys the switch.
        if (AddToService) Service.Add(this);
    }

    protected override void OnDisable()
    {
        if (Ormit.HasService<SoundService>()) Service.Remove(this);
    }
}
