namespace OrmitGames.Workbench;

/// <summary>What <c>solve</c> and <c>monkey</c> do, each in a game of its own. They throw a <see cref="PlayFailure"/> or pass.</summary>
public static class Trials
{
    /// <summary>Twice with the same seed: once all the way back to the room, and once quitting at the moment of the win.</summary>
    public static void Solve(MiniGameEntry entry, int seed)
    {
        Playthrough whole = null!;
        InNewGame(seed, game => Finish(whole = Begin(game, entry, isFresh: true)));
        InNewGame(seed, game =>
        {
            var cutShort = Begin(game, entry, isFresh: true);
            cutShort.WinWithoutReturning(whole);
            game.Player.Note("quit at the moment of the win");
            cutShort.RestartAndCompare();
        });
    }

    /// <summary>All its mini-games one after the other on one save, which must win the room.</summary>
    public static void SolveRoom(string room, int seed) => InNewGame(seed, game =>
    {
        List<MiniGameEntry> entries = [.. Catalogue.In(room).OrderByDescending(entry => entry.IsFirst)];
        game.EnterRoom(room, autoStart: true);
        foreach (var entry in entries)
        {
            game.Player.Note($"on to {entry.Name}");
            var play = new Playthrough(game, entry);
            play.Start(isFresh: true);
            play.Win();
            play.Return();
        }
        bool isWon = Ormit.GetService<GameService>().CurrentGameState == GameState.Won;
        PlayFailure.Unless(isWon || entries.Count == 0, "the room is not won after its last mini-game");
        game.Restart();
        game.EnterRoom(room, autoStart: true);
        foreach (var entry in entries)
            PlayFailure.Unless(GameDriver.FindMiniGame(entry.Name).IsCompleted, $"{entry.Name} is not complete after a restart");
    });

    /// <summary>A new player's way through every neighbourhood, and into the second pass. Rent comes in as it does for a player.</summary>
    /// <param name="neighbourhoods">Stands in for the game's own.</param>
    public static void SolveGame(int seed, Func<IReadOnlyList<MetaSceneScriptable>>? neighbourhoods = null) =>
        InNewGame(seed, game => new WholeGame(game).Play(), remoteConfig: null, neighbourhoods: neighbourhoods);

    /// <summary>Breaks the mini-game off in mid-play by a retry and by a restart, messes it up once more, and hands it to the solution.</summary>
    public static void Monkey(MiniGameEntry entry, int seed) => InNewGame(seed, game =>
    {
        var (play, monkey) = (Begin(game, entry), new Monkey(game, seed));
        Action restart = () =>
        {
            game.Restart();
            game.EnterRoom(entry.Room, autoStart: entry.IsFirst);
        };
        foreach (var (isSolving, breakOff) in ((bool, Action)[])[(false, game.Retry), (false, restart), (true, game.Retry), (true, restart)])
        {
            if (isSolving) play.Play(monkey.Between(1, 15), gain: monkey.Between(0.1f, 0.5f));
            else monkey.Fiddle(20);
            if (!BreakOff(game, play, breakOff)) break;
        }
        monkey.Fiddle(40);
        game.Run(3);
        if (play.MiniGame.IsDestroyed)
        {
            // A win that was already under way can fall between the tap on Retry and the reload. It must count all the same.
            bool counts = GameDriver.FindMiniGame(entry.Name).IsCompleted && GameDriver.Coins > 0;
            PlayFailure.Unless(counts, "a win during the retry was lost, or went unpaid");
            return;
        }
        if (!play.Solution.Resumes) BreakOff(game, play, game.Retry);
        Finish(play);
    });

    public static void MonkeyOnMap(string neighbourhood, int seed) => InNewGame(seed, game =>
    {
        var monkey = new Monkey(game, seed);
        for (int round = 0; round < 2; round++)
        {
            game.EnterMap(neighbourhood);
            monkey.Fiddle(60);
            game.Restart();
        }
    });

    /// <summary>Stages pictures without taking them.</summary>
    public static void Stage(Type pictures, int seed) => InNewGame(seed, game =>
    {
        foreach (string name in Discovery.Make<StagedPictures>(pictures).Stage(game)) game.Player.Note($"staged {name}");
    }, remoteConfig: null, Discovery.Make<StagedPictures>(pictures).IsDebugRun);

    /// <summary>Adds what the player did last to whatever goes wrong.</summary>
    internal static PlayFailure Explain(Exception error, GameDriver game)
    {
        var failure = error as PlayFailure ?? new($"{error.GetType().Name}: {error.Message}", error.ToString());
        return new(failure.Message, $"{failure.Details}\n{game.Player.Journal}".Trim('\n'));
    }

    /// <summary>False when it is too late for that, as the mini-game has been won.</summary>
    static bool BreakOff(GameDriver game, Playthrough play, Action breakOff)
    {
        try
        {
            if (game.Player.IsWon) return false;
            breakOff();
        }
        catch (PlayOver)
        {
            return false;
        }
        play.Start();
        return true;
    }

    static Playthrough Begin(GameDriver game, MiniGameEntry entry, bool isFresh = false)
    {
        var play = new Playthrough(game, entry);
        game.EnterRoom(entry.Room, autoStart: entry.IsFirst);
        play.Start(isFresh);
        return play;
    }

    static void Finish(Playthrough play)
    {
        play.Win();
        play.Return();
        play.RestartAndCompare();
    }

    static void InNewGame(int seed, Action<GameDriver> trial, string? remoteConfig = Playthrough.NoRent, bool debug = false,
        Func<IReadOnlyList<MetaSceneScriptable>>? neighbourhoods = null)
    {
        using var game = new GameDriver(seed, remoteConfig: remoteConfig, debug: debug, neighbourhoods: neighbourhoods);
        try
        {
            trial(game);
            game.Quit();
        }
        catch (Exception error)
        {
            throw Explain(error, game);
        }
    }
}
