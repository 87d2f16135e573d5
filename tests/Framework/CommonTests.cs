/*
 * Checks three helpers without starting the framework: the log's level filter, the retry backoff
 * and the joining of textures. Each test builds what it needs and shares nothing with the others.
 * HostTest supplies the captured log and the ticking that moves the game clock.
 */
using SkiaSharp;

namespace OrmitGames.Tests.Framework;

public sealed class CommonTests : HostTest
{
    [Theory]
    [InlineData(OrmitLogLevel.ERROR, 1)]
    [InlineData(OrmitLogLevel.WARNING, 2)]
    [InlineData(OrmitLogLevel.NONE, 3)]
    public void TheLevelFiltersTheLogButNotItsListeners(OrmitLogLevel level, int written)
    {
        var heard = 0;
        OrmitLog.OnLog += (_, _) => heard++;
        OrmitLog.SetLogLevel(level);
        OrmitLog.Log("tag", "info");
        OrmitLog.LogW("tag", "warning");
        OrmitLog.LogE("tag", "error");
        Assert.Equal((3, written), (heard, Logged.Count));
        ExpectError("[Ormit/tag]: error");
    }

    [Fact]
    public void TheBackoffWalksItsTableThroughFailuresUntilItIsStopped()
    {
        var backoff = new ExpBackoff();
        // The callback throws each time, so every Restart counts as a failure and moves one step
        // along the table. The eighth wait repeats 60, the last entry.
        backoff.Init(() => throw new InvalidOperationException());
        Assert.Equal([1, 2, 5, 10, 25, 45, 60, 60], Enumerable.Range(0, 8).Select(_ => SecondsWaited()));
        backoff.Stop();
        Assert.Equal(1, SecondsWaited());

        int SecondsWaited()
        {
            var (start, wait) = (Clock.Time, backoff.Restart());
            RunUntil(() => wait.IsCompletedSuccessfully, limit: 61);
            return Maths.RoundToInt(Clock.Time - start);
        }
    }

    [Fact]
    public void CombinedTexturesAreCentredAndShareARow()
    {
        using Texture combined = new(4, 3);
        using Texture top = Texture.Painted(2, 2, c => c.Clear(SKColors.Red)), bottom = Texture.Painted(4, 2, c => c.Clear(SKColors.Blue));
        combined.CombineTextures(top, bottom);
        // Heights 2 + 2 exceed the 3 rows, so the middle row is shared and the bottom texture wins
        // it. The top one is centred by (4 - 2) / 2 = 1 empty pixel.
        Assert.Equal([SKColors.Empty, SKColors.Red, SKColors.Red, SKColors.Empty, .. Enumerable.Repeat(SKColors.Blue, 8)], combined.Bitmap.Pixels);
    }
}
