namespace OrmitGames.MusicSystem;

/// <summary>Plays background music by name, behind the player's saved switch.</summary>
public sealed class MusicService : BaseService<MusicService>
{
    const float FadeDuration = 1;

    Routine? cleaning;

    public event Action<bool>? OnMusicStatusChanged;

    public MixerGroup MusicMixerGroup { get; init; } = new();
    public List<MusicComponent> MusicList { get; set; } = [];

    /// <summary>The tracks that are meant to be heard: started and not stopped since, paused or not.</summary>
    public List<MusicComponent> ActiveMusicList { get; set; } = [];

    public override string SaveKeyPrefix => "Ormit.MusicService";

    public bool IsMusicEnabled
    {
        get => SaveService.Get(SwitchKey, true);
        set
        {
            SaveService.Set(SwitchKey, value);
            OnMusicStatusChanged?.Invoke(value);
            if (value) UnPauseAll();
            else PauseAll();
        }
    }

    string SwitchKey => SaveKeyPrefix + ".IsMusicEnabled";

    /// <summary>A second track of one name is refused; if it would persist, it is destroyed, so that reloading a scene piles none up.</summary>
    public void Add(MusicComponent music)
    {
        if (MusicList.Contains(music)) return;
        if (!Has(music.MusicName))
        {
            MusicList.Add(music);
            return;
        }

        Log.Info($"Multiple music items added: {music.MusicName}");
        if (!music.Persist) return;
        Log.Info($"Destroying duplicate: {music.MusicName}");
        music.Object.DestroyNow();
    }

    public void Remove(MusicComponent music)
    {
        if (MusicList.Remove(music)) music.Stop(FadeDuration);
    }

    public bool Has(string name) => Find(name) != null;

    public MusicComponent? Get(string name)
    {
        var music = Find(name);
        if (music == null) Log.Info($"Can't find music: {name}");
        return music;
    }

    public void Play(string name) => Get(name)?.Play(stopAll: true, FadeDuration);

    public void StopAll() => ActiveMusicList.ToList().ForEach(music => music.Stop(FadeDuration));

    public void PauseAll() => ActiveMusicList.ForEach(music => music.Pause(FadeDuration));

    public void UnPauseAll() => ActiveMusicList.ForEach(music => music.UnPause(FadeDuration));

    /// <summary>From now on, and until no track is active, stops those that have played to their end.</summary>
    public void CleanUp()
    {
        if (cleaning is not { IsRunning: true }) cleaning = StartRoutine(StopEndedTracks());
    }

    public void TransitionToSnapshot(MixerSnapshot snapshot, float duration) => snapshot.TransitionTo(this, duration);

    IEnumerable<Wait> StopEndedTracks()
    {
        while (ActiveMusicList.Count > 0)
        {
            // A track starts with its fade, in the tween phase, and one that the switch has paused has not ended.
            foreach (var music in ActiveMusicList.FindAll(music => !music.Loop && !music.AudioSource.IsPlaying && !music.AudioSource.IsTweening))
                if (IsMusicEnabled) music.Stop(FadeDuration);
            yield return Wait.Seconds(1);
        }
    }

    MusicComponent? Find(string name) => MusicList.Find(music => music.IsNamed(name));
}
