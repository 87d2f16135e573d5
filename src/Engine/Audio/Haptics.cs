namespace OrmitGames.Engine;

public enum Haptic { Selection, LightImpact, MediumImpact, RigidImpact, SoftImpact, Success, Warning, Failure }

/// <summary>A desktop cannot vibrate, so each preset is a soft, short sound.</summary>
public static class Haptics
{
    /// <summary>
    /// A vibration blurs asks that follow closely into one buzz, but as sounds they would rattle: on every tick of a gesture, or at the
    /// pop and the landing of each coin of a win. So a run of asks of a preset, none this many ticks after the last, sounds once.
    /// </summary>
    const int QuietTicks = 12;

    /// <summary>Taken in turn rather than by chance, so that the player's haptics switch does not change a seeded run.</summary>
    static readonly float[] Pitches = [1, 1.01f, 0.992f, 1.005f, 0.988f, 1.012f, 0.996f];

    /// <summary>Hears every preset that is asked for while haptics are on.</summary>
    public static event Action<Haptic> Played
    {
        add => Own.Played += value;
        remove => Own.Played -= value;
    }

    public static bool Enabled { get => Own.Enabled; set => Own.Enabled = value; }

    /// <summary>Since the presets are sounds, switching sounds off silences them too.</summary>
    public static bool Audible
    {
        get => Own.Audible;
        set
        {
            Own.Audible = value;
            if (!value) Stop();
        }
    }

    static State Own => Host.Get<State>();

    public static void Assign(Haptic preset, SoundClip clip) => Host.Get<Mixer>().Prepare(Own.Clips[preset] = clip);

    public static void Play(Haptic preset)
    {
        var own = Own;
        if (!own.Enabled) return;
        own.Played?.Invoke(preset);
        bool startsRun = Clock.Frame >= own.NextFrames.GetValueOrDefault(preset);
        own.NextFrames[preset] = Clock.Frame + QuietTicks;
        if (!startsRun || !own.Audible || !own.Clips.TryGetValue(preset, out var clip)) return;
        own.Turn = (own.Turn + 1) % Pitches.Length;
        Host.Get<Mixer>().Start(new(clip, own.Channel, mayLoop: false, Pitches[own.Turn]));
    }

    public static void Stop() => Host.Get<Mixer>().Stop(Own.Channel);

    sealed class State
    {
        public readonly Channel Channel = new();
        public readonly Dictionary<Haptic, SoundClip> Clips = [];
        public readonly Dictionary<Haptic, int> NextFrames = [];
        public Action<Haptic>? Played;
        public bool Enabled = true, Audible = true;
        public int Turn;
    }
}
