namespace OrmitGames.Workbench;

/// <summary>Prints where each drag of a solution begins and ends, in pixels of a 540 by 960 window, so that a real mouse can repeat it.</summary>
static class GesturesCommand
{
    public static int Run(Selection what)
    {
        var entry = what.MiniGames[0];
        using var game = new GameDriver();
        return TrialCommands.Attempt(entry.Name, game, () =>
        {
            game.EnterRoom(entry.Room, autoStart: entry.IsFirst);
            var play = new Playthrough(game, entry);
            play.Start();
            bool wasPressing = false;
            game.Ticked += () =>
            {
                if (wasPressing == game.Player.IsPressing) return;
                wasPressing = !wasPressing;
                var pixel = game.Player.FingerPosition * Studio.Width / Screen.Width;
                Console.Write($"{(int)pixel.X} {Studio.Height - (int)pixel.Y}{(wasPressing ? ' ' : '\n')}");
            };
            play.Win();
        }) ? 0 : 1;
    }
}
