/*
 * Checks that haptic asks close together make one sound, and that they are still reported when
 * sounds are off. The test is its own audio device: providing it to the host hands it the mixer,
 * from which it pulls a frame by hand.
 */
namespace OrmitGames.Tests;

public sealed class HapticsTests : HostTest, IAudioDevice
{
    const float Level = 0.01f;

    Mixer? mixer;

    void IAudioDevice.Connect(Mixer source) => mixer = source;

    /// <summary>The asks come as from the coins of a win, each at its pop and at its landing, a few ticks apart.</summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void ARunOfAsksSoundsOnceAndNothingSoundsWhileSoundsAreOff(bool audible, int sounds)
    {
        Host.Current.Provide<IAudioDevice>(this);
        var clip = new SoundClip(1, frames => Array.Fill(frames, new Vector2(Level)));
        Haptics.Assign(Haptic.SoftImpact, clip);
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        Haptics.Audible = audible;
        int asked = 0;
        Haptics.Played += _ => asked++;

        for (int coin = 0; coin < 16; coin++)
        {
            Haptics.Play(Haptic.SoftImpact);
            Tick(4);
        }
        Tick(20);
        Haptics.Play(Haptic.SoftImpact);

        var frame = new Vector2[1];
        // Nothing was mixed before, so this one frame sums every voice started so far: the first
        // ask of the run and the one after the pause give 0.02.
        mixer!.Mix(frame);
        Assert.Equal(17, asked);
        Assert.Equal(sounds * Level, frame[0].X, Level / 4);
    }
}
