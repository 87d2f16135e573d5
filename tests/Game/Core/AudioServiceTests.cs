/*
 * Exercises sound and music playback by name against services placed on a scene object in the
 * constructor, which xUnit runs anew for each test. A test creates components that carry a name
 * and a silent clip, plays that name through a service, advances time with Run and reads the state
 * of the audio source. The clip lasts ten seconds, and the expected times and endings are counted
 * from that length.
 */
namespace OrmitGames.Tests;

public sealed class AudioServiceTests : HostTest
{
    readonly SoundService sounds;
    readonly MusicService music;

    public AudioServiceTests()
    {
        var services = SceneObject.Create("Services");
        (sounds, music) = (services.Add<SoundService>(), services.Add<MusicService>());
    }

    [Fact]
    public void TheFirstSoundOfATrimmedNamePlaysUntilTheSwitchStopsItAndTheHapticSoundsWithIt()
    {
        // The two names differ only in the spaces around them, so trimming makes the second a
        // duplicate and the first keeps the name. Case is not folded, so "tap" finds nothing.
        SoundSource first = AddSound(" Tap "), second = AddSound("Tap");
        sounds.Play("Tap");
        sounds.Play("tap");
        Assert.Equal((true, false), (first.IsPlaying, second.IsPlaying));
        Assert.Equal(["Multiple sound items added: Tap", "Can't find sound: tap"], Logged.Select(line => line.Text));

        sounds.IsSoundEnabled = false;
        sounds.Play("Tap");
        Assert.False(first.IsPlaying || Haptics.Audible);
        // The default passed here is true, so reading false proves that the switch was stored.
        Assert.False(SaveService.Get("Ormit.SoundService.IsSoundEnabled", true));

        Restart();
        SceneObject.Create("Services").Add<SoundService>();
        Assert.False(Haptics.Audible);
    }

    [Fact]
    public void TracksCrossFadeAndOneThatPlaysIsNotRestarted()
    {
        SoundSource menu = AddTrack("Menu").AudioSource, game = AddTrack("GamePlay").AudioSource;
        music.Play("Menu");
        Run(1);
        music.Play("GamePlay");
        Run(1);
        music.Play("GamePlay");
        Run(1);
        // A time of 2 covers both seconds since GamePlay began. Had the repeated Play restarted
        // it, the time would be 1.
        Assert.Equal((false, 0.75f, 2), (menu.IsPlaying, game.Volume, game.Time));
        Assert.Single(music.ActiveMusicList);
    }

    [Fact]
    public void TheSwitchHoldsATrackBackAndResumesItWhereItWas()
    {
        var source = AddTrack("GamePlay").AudioSource;
        music.IsMusicEnabled = false;
        music.Play("GamePlay");
        Run(2);
        Assert.False(source.IsPlaying);
        foreach (bool on in new[] { true, false, true })
        {
            music.IsMusicEnabled = on;
            Run(2);
            Assert.Equal(on, source.IsPlaying);
        }

        // The two spells with music on give four seconds, so the expected five leaves one second
        // in which the track ran on after being switched off.
        Assert.Equal(5, source.Time, 0.05f);
    }

    [Fact]
    public void ATrackThatDoesNotLoopPlaysToItsEndAndThenLeaves()
    {
        var jingle = AddTrack("Jingle", loop: false);
        for (int round = 0; round < 2; round++)
        {
            music.Play("Jingle");
            // Nine seconds stop short of the ten-second clip and four more pass its end. The
            // second round shows that a finished track can be played again.
            Run(9);
            Assert.True(jingle.AudioSource.IsPlaying);
            Run(4);
            Assert.Empty(music.ActiveMusicList);
        }
    }

    [Fact]
    public void APersistentDuplicateIsDestroyed()
    {
        MusicComponent first = AddTrack("GamePlay"), second = AddTrack("GamePlay");
        Assert.Equal((true, false), (first.Exists, second.Exists));
        Assert.Same(first, music.Get("GamePlay"));
    }

    static SoundSource AddSound(string name) => SceneObject.Create(name).Add(new SoundComponent { SoundName = name, Clips = [Silence()] }).AudioSource;

    static MusicComponent AddTrack(string name, bool loop = true) =>
        SceneObject.Create(name).Add(new MusicComponent { MusicName = name, Loop = loop, Persist = true, Clips = [Silence()] });

    static SoundClip Silence() => new(10, _ => { });
}
