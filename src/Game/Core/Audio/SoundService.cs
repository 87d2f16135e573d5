/*
 * Keeps a list of sound effects, which SoundComponents join and leave as they are enabled and
 * disabled. Play finds the first match through Get, and the component itself then asks
 * IsSoundEnabled. That switch is read from SaveService each time and counts as on until a value
 * has been saved.
 */
namespace OrmitGames.SoundSystem;

/// <summary>Plays sound effects by name, behind the player's saved switch.</summary>
public sealed class SoundService : BaseService<SoundService>
{
    readonly List<SoundComponent> soundList = [];

    public event Action<bool>? OnSoundStatusChanged;

    public MixerGroup SoundMixerGroup { get; init; } = new();

    public override string SaveKeyPrefix => "Ormit.SoundService";

    public bool IsSoundEnabled
    {
        get => SaveService.Get(SwitchKey, true);
        set
        {
            // Saved before the event is raised, so a listener that reads IsSoundEnabled gets the
            // new value.
            SaveService.Set(SwitchKey, value);
            Haptics.Audible = value;
            OnSoundStatusChanged?.Invoke(value);
            // The sounds are stopped, not paused, so switching back on resumes none of them.
            if (!value) StopAll();
        }
    }

    string SwitchKey => SaveKeyPrefix + ".IsSoundEnabled";

    /// <summary>
    /// The setter does not run at start, so the saved choice is passed on here.
    /// </summary>
    public override void Initialize() => Haptics.Audible = IsSoundEnabled;

    /// <summary>Of two sounds with one name, the first is the one that plays.</summary>
    public void Add(SoundComponent sound)
    {
        if (soundList.Contains(sound)) return;
        if (Has(sound.SoundName)) Log.Info($"Multiple sound items added: {sound.SoundName}");
        // A sound with a name already taken is still listed, and takes over once the first is
        // removed.
        soundList.Add(sound);
    }

    public void Remove(SoundComponent sound) => soundList.Remove(sound);

    public bool Has(string name) => Find(name) != null;

    public SoundComponent? Get(string name)
    {
        var sound = Find(name);
        if (sound == null) Log.Info($"Can't find sound: {name}");
        return sound;
    }

    /// <summary>
    /// An unknown name is logged by Get and otherwise does nothing.
    /// </summary>
    public void Play(string name) => Get(name).IfExists?.Play();

    public void StopAll() => soundList.ForEach(sound => sound.Stop());

    public void PauseAll() => soundList.ForEach(sound => sound.Pause());

    public void UnPauseAll() => soundList.ForEach(sound => sound.UnPause());

    public void TransitionToSnapshot(MixerSnapshot snapshot, float duration) => snapshot.TransitionTo(this, duration);

    SoundComponent? Find(string name) => soundList.Find(sound => sound.IsNamed(name));
}
