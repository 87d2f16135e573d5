/*
 * Covers the pacing of game ticks against the display and the reading of the command line. The
 * pacer is fed made-up picture times, so no clock is involved. CommandLine.Run gets a callback in
 * place of the game, whose result it must hand back.
 */
using OrmitGames.Desktop;

namespace OrmitGames.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData(144, 600, 1)]
    [InlineData(60, 600, 1)]
    [InlineData(25, 600, 3)]
    [InlineData(2, 160, TickPacer.MostTicksPerPicture)]
    public void TheRulesKeepTheirRateOnAnyDisplayUntilItIsTooSlow(int picturesPerSecond, int ticksInTenSeconds, int mostAtOnce)
    {
        var pacer = new TickPacer();
        // Pictures come alternately a millisecond early and late, which evens out over each pair.
        // At 25 a second 2.4 ticks are due per picture, so 3 at most; at 2 a second the 30 due are
        // capped.
        var ticks = Enumerable.Range(0, 10 * picturesPerSecond)
            .Select(picture => pacer.TicksAfter(TimeSpan.FromSeconds(1.0 / picturesPerSecond + (picture % 2 == 0 ? -0.001 : 0.001)))).ToList();
        Assert.InRange(ticks.Sum(), ticksInTenSeconds - 1, ticksInTenSeconds);
        Assert.Equal(mostAtOnce, ticks.Max());
    }

    [Theory]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir")]
    [InlineData("--fast", "--loud")]
    public void ABadOptionGetsOneLineAndNoGame(params string[] arguments)
    {
        // Both outputs share one writer, so the single line is counted across the two.
        var said = new StringWriter();
        Assert.NotEqual(0, CommandLine.Run(arguments, _ => 0, said, said));
        Assert.Contains(arguments[0], Assert.Single(said.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        Assert.Equal(7, CommandLine.Run(["--data-dir", "saves", "--size", "600x800", "--debug"], Play, TextWriter.Null, TextWriter.Null));

        static int Play(LaunchOptions options)
        {
            Assert.Equal(new(Path.GetFullPath("saves"), (600, 800), Debug: true, Verbose: false), options);
            return 7;
        }
    }
}
