namespace OrmitGames.Content;

public static class AudioSetup
{
    const float MusicVolume = 0.36f;

    /// <summary>Adds the sound and music services with all that they play, and gives the haptic presets their sounds.</summary>
    public static void AddAudio(this SceneElement parent)
    {
        var sounds = parent.AddChild(nameof(SoundService)).Add<SoundService>();
        foreach (var (name, clip) in Effects.ByName) sounds.AddChild(name).Add(new SoundComponent { SoundName = name, Clips = [clip] });
        foreach (var (preset, clip) in Effects.ByHaptic) Haptics.Assign(preset, clip);

        var music = parent.AddChild(nameof(MusicService)).Add<MusicService>();
        music.AddChild(MusicType.Common.GamePlay)
            .Add(new MusicComponent { MusicName = MusicType.Common.GamePlay, Volume = MusicVolume, Clips = [GamePlayMusic.Clip] });
    }
}
