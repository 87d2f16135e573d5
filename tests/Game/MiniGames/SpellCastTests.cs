using OrmitGames.MiniGames.SpellCast;
using OrmitGames.Workbench;
using OrmitGames.Workbench.Solutions;

namespace OrmitGames.Tests;

public sealed class SpellCastTests : DriverTest
{
    /// <summary>
    /// Each rune counts only its own ink. A scribble over the other page and a tracing of the leaf leave the moon, whose turn it is,
    /// faded and the bar empty; tracing the moon lights it and hands on to the star, a third of the bar. Ink counts whenever it was laid,
    /// so once the star is traced the leaf lights at once, and that wins the game.
    /// </summary>
    [Fact]
    public void OnlyTheRuneWhoseTurnItIsLightsAndTheLastOneWins()
    {
        var game = StartGame();
        game.EnterRoom("Witch");
        game.StartMiniGame("SpellCast");
        var executor = (SpellCastMiniGameExecutor)GameDriver.FindMiniGame("SpellCast");
        var steps = game.Player.FindAll<SpellCastStep>();
        var guides = SpellCastSolution.Guides(game.Player);
        game.Run(1);

        new SpellCastSolution().Blunder(game.Player);
        Trace(game, guides[2]);
        Assert.Equal((0, false, 0f), (executor.CurrentStepIndex, steps[0].IsLit, executor.BaseProgressBar.GetValue()));

        Trace(game, guides[0]);
        Assert.Equal((1, true, false), (executor.CurrentStepIndex, steps[0].IsLit, steps[1].IsLit));
        Assert.Equal(executor.PaintDatas[0].PaintColor, guides[0].Tint);
        Assert.Equal(1 / 3f, executor.BaseProgressBar.GetValue(), 0.01f);
        Assert.False(executor.IsCompleted);

        Trace(game, guides[1]);
        Assert.True(steps[1].IsLit && steps[2].IsLit);
        Assert.Equal(1, executor.BaseProgressBar.GetValue(), 0.01f);
        Assert.True(executor.IsCompleted);
    }

    static void Trace(GameDriver game, MeshView guide)
    {
        SpellCastSolution.Trace(game.Player, SpellCastSolution.Stops(guide), reversed: false, until: () => false);
        game.Run(1);
    }
}
