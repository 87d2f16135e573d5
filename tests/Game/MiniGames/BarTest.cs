using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>Plays one of the bar's mini-games from its start, once its scene has settled.</summary>
public abstract class BarTest : DriverTest
{
    protected (BaseMiniGameExecutor MiniGame, Player Player) Start(string miniGame, int seed = 0)
    {
        var game = StartGame(seed);
        game.EnterRoom("Bar");
        var executor = game.StartMiniGame(miniGame);
        game.Run(1);
        return (executor, game.Player);
    }
}
