using OrmitGames.MiniGames.CollectTrash;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CollectTrashSolutionTests : DriverTest
{
    /// <summary>
    /// A piece that the bin has caught lies within its rim. One that lies across the rim, sticking out over it, has not gone in, even with
    /// its middle over the inside: it is seen to be untidy, and taken again.
    /// </summary>
    [Fact]
    public void LitterLyingAcrossTheRimIsTakenAgain()
    {
        var play = StartPlaythrough("CollectTrash");
        var game = Game;

        var litter = game.Player.Find<TrashItem>(item => item.Name == "Litter 10");
        litter.Transform.Position = game.Player.Find<TrashBin>().Transform.Position + new Vector3(0.75f, 1.75f, 0.4f);
        game.Tick();
        Assert.Contains(litter.Name, play.Solution.Untidy(game.Player));
        play.Win();
    }
}
