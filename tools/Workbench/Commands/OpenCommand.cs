/*
 * Lets GoTo drive the game to the selected place, then plays that same host in the window. If
 * getting there fails, TrialCommands.Attempt reports it and the window never plays.
 */
using OrmitGames.Desktop;

namespace OrmitGames.Workbench;

/// <summary>Goes there unseen, and then hands the game over to a person, with the testers' panel on.</summary>
static class OpenCommand
{
    public static int Run(Selection what)
    {
        using var window = new GameWindow();
        using var game = new GameDriver(equip: window.Equip, debug: true);
        if (!TrialCommands.Attempt(what.Name, game, () => GoTo(what, game))) return 1;
        Log.Written += line =>
        {
            if (line.Level >= LogLevel.Warning) Console.Error.WriteLine(line);
        };
        window.Play(Host.Current);
        return 0;
    }

    static void GoTo(Selection what, GameDriver game)
    {
        // The selection "all" has Map set, so it ends up here as well.
        if (what.Map || what.Screens)
        {
            game.EnterMap();
            return;
        }
        game.EnterRoom(what.Rooms is [var room] ? room : what.MiniGames[0].Room);
        if (what.Rooms.Count == 0) game.StartMiniGame(what.Name);
    }
}
