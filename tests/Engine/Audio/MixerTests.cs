/*
 * Tests the mixer's levels, limit and fade, and the life of a sound without a device. The class
 * acts as the audio device and keeps the mixer it is given; Listen then pulls as many frames as a
 * test wants, independently of ticks.
 */
namespace OrmitGames.Tests;

public sealed class MixerTests : HostTest, IAudioDevice
{
    Mixer? mixer;

    void IAudioDevice.Connect(Mixer source) => mixer = source;

    [Fact]
    public void SumsAtTheSetVolumesWithoutClippingOrClicking()
    {
        Host.Current.Provide<IAudioDevice>(this);
        var clip = new SoundClip(0.1f, frames => Array.Fill(frames, Vector2.One));
        var source = SceneObject.Create("Source").Add(new SoundSource { Clip = clip, Volume = 0.5f, Loop = true, Group = new() { Volume = 0.8f } });
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        source.Play();
        // One times 0.5 for the source and 0.8 for its group is 0.4. A quarter of a second also
        // crosses the loop point of the 0.1 second clip twice.
        Assert.All(Listen(0.25f), level => Assert.Equal(0.4f, level, 1e-3f));

        for (int i = 0; i < 2; i++) source.PlayOver(clip);
        // Three voices at 0.4 would add up to 1.2, so the peak must be held below 1.
        Assert.InRange(Listen(0.2f).Max(), 0.9f, 0.999f);

        source.Pause();
        float[] fade = Listen(0.02f);
        Assert.All(fade.Zip(fade.Skip(1), (a, b) => a - b), step => Assert.InRange(step, 0, 0.01f));
        Assert.Equal((0, false), (fade[^1], source.IsPlaying));
    }

    [Fact]
    public void WithoutADeviceNothingIsRenderedAndSoundsStillEnd()
    {
        // At double pitch the clip of one second lasts half a second, counted in ticks alone.
        var clip = new SoundClip(1, _ => { });
        var source = SceneObject.Create("Source").Add(new SoundSource { Clip = clip, Pitch = 2 });
        source.Play();
        Run(0.4f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying || clip.IsReady);
    }

    float[] Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * SoundClip.FramesPerSecond)];
        mixer!.Mix(frames);
        return [.. frames.Select(frame => frame.X)];
    }
}
