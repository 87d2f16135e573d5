/*
 * Measures the finished waves of the effects, the music and single notes. LeftOf prepares a clip
 * before it reads the left channel, and the tests then judge peaks, lengths and zero crossings.
 * LargestStep finds the biggest jump between neighbouring samples, which is how a click or a seam
 * shows.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task EveryNamedSoundIsAudibleSoftAndFreeOfClicks()
    {
        var named = typeof(SoundType.Common).GetFields().Select(name => Effects.ByName[name.Name]);
        foreach (var clip in named.Concat(Enum.GetValues<Haptic>().Select(preset => Effects.ByHaptic[preset])))
        {
            float[] wave = await LeftOf(clip);
            Assert.InRange(wave.Max(MathF.Abs), 0.05f, 0.5f);
            // The added zeros are the silence around the clip: a wave that set in at 0.2 would
            // count as a step of 0.2 and fail.
            Assert.InRange(LargestStep([0, .. wave, 0]), 0, 0.15f);
            Assert.Equal((0, 0), (wave[0], wave[^1]));
        }
    }

    [Fact]
    public async Task TheMusicIsLongAndLoopsWithoutASeam()
    {
        float[] wave = await LeftOf(GamePlayMusic.Clip);
        Assert.True(wave.Length >= 60 * SoundClip.FramesPerSecond);
        Assert.All(wave.Chunk(SoundClip.FramesPerSecond), second => Assert.InRange(second.Max(MathF.Abs), 0.05f, 0.7f));
        // The jump from the last sample to the first may be little larger than the steps just
        // before it.
        Assert.InRange(LargestStep([wave[^1], wave[0]]), 0, LargestStep(wave[^200..]) * 1.5f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("Ab3", 207.65f)]
    [InlineData("F#5", 739.99f)]
    public async Task NotesAreInTune(string note, float hertz)
    {
        float[] wave = await LeftOf(Synth.Clip(1, 0.5f, synth => synth.Note(Instrument.MusicBox, note, length: 1)));
        // Every cycle rises through zero once, so over one second the count is the frequency. A
        // semitone off at Ab3 is about 12 Hz, far outside the 1.5 allowed.
        Assert.Equal(hertz, wave.Zip(wave.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 1.5f);
    }

    static async Task<float[]> LeftOf(SoundClip clip)
    {
        await clip.Prepare();
        return [.. Enumerable.Range(0, clip.FrameCount).Select(frame => clip[frame].X)];
    }

    static float LargestStep(float[] wave) => wave.Zip(wave.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
