using System.Diagnostics;
using Newtonsoft.Json;
using OrmitGames.Desktop;

namespace OrmitGames.Workbench;

/// <summary>
/// One life of the game that <see cref="KillTrial"/> ends by a kill: it starts on a data folder that earlier lives have used, checks that
/// what they saved is still there, and then plays on through every room, sharing the video of a finished room now and then. It says
/// on its standard output what it is doing, one line to a moment.
/// </summary>
static class KilledLife
{
    public const string Started = "started", Finished = "finished", FailPrefix = "FAIL ";

    /// <summary>How long an encoding may take in real time, on a busy machine.</summary>
    static readonly TimeSpan LongestVideo = TimeSpan.FromSeconds(90);

    /// <param name="expected">A file of what must have been kept: save keys and their saved values.</param>
    /// <param name="checkOnly">Quits once the start is checked.</param>
    public static int Run(string folder, string? expected, int seed, bool checkOnly)
    {
        var encoder = new FfmpegEncoder(pipeFolder: FfmpegEncoder.PipeFolderFor(folder));
        GameDriver? game = null;
        try
        {
            Say(KillMoment.Start);
            game = new GameDriver(seed, equip: host => host.Provide<IVideoEncoder>(encoder), folder: folder);
            game.Settle();
            CheckKept(expected);
            Console.WriteLine(Started);
            if (!checkOnly) PlayOn(game, new Random(seed));
            game.Quit();
            return 0;
        }
        catch (Exception error)
        {
            var failure = game is null ? new PlayFailure($"{error.GetType().Name}: {error.Message}", error.ToString()) : Trials.Explain(error, game);
            Console.WriteLine(FailPrefix + failure.Message);
            Console.Error.WriteLine(failure.Details);
            return 1;
        }
        finally
        {
            game?.Dispose();
        }
    }

    /// <summary>Every mini-game that was saved as complete is complete, and each currency holds at least what was saved.</summary>
    static void CheckKept(string? expected)
    {
        if (expected is null) return;
        var saved = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(expected))!;
        foreach (var (key, value) in saved)
        {
            if (key.EndsWith(MiniGameBase.IsMiniGameCompletedSaveKey, StringComparison.Ordinal))
                PlayFailure.Unless(SaveService.Get(key, false), $"{key} was saved as complete, but is not after the kill");
            else
            {
                double coins = JsonConvert.DeserializeObject<double>(value), now = SaveService.Get(key, 0d);
                PlayFailure.Unless(now >= coins, $"{coins} of {key} were saved, but there are {now} after the kill");
            }
        }
    }

    static void PlayOn(GameDriver game, Random chance)
    {
        string? finished = null;
        foreach (string room in Catalogue.Rooms)
        {
            Enter(game, room);
            foreach (var entry in Catalogue.In(room).OrderByDescending(entry => entry.IsFirst))
            {
                if (GameDriver.FindMiniGame(entry.Name).IsCompleted) continue;
                Say(KillMoment.Play);
                var play = new Playthrough(game, entry);
                play.Start();
                if (!play.Solution.Resumes)
                {
                    game.Retry();
                    play.Start();
                }
                play.Win();
                play.Return();
                // Once the room is won, its celebration comes up, and only its own buttons lead on.
                if (finished is null || Ormit.GetService<GameService>().IsGameWon || chance.Next(3) > 0) continue;
                Enter(game, finished);
                ShareVideo(game);
                Enter(game, room);
            }
            ShareVideo(game);
            finished = room;
        }
        Console.WriteLine(Finished);
    }

    static void Enter(GameDriver game, string room)
    {
        Say(KillMoment.Load);
        game.EnterRoom(room, autoStart: true);
    }

    /// <summary>
    /// From the celebration that follows the room's last mini-game, or else by the finished room's share button and its popup, until the
    /// game says where the video went.
    /// </summary>
    static void ShareVideo(GameDriver game)
    {
        ShareButton button;
        var celebration = Ormit.GetService<GameService>().CurrentGameState == GameState.Won ? Ormit.GetService<MenuService>().Get<GameWonMenu>() : null;
        if (celebration is not null) button = celebration.GetInChildren<ShareButton>()!;
        else
        {
            game.Player.TapWhenReady(Scenes.Find<SharePopupButton>() ?? throw new PlayFailure("the room has no share button"));
            game.Run(1);
            button = Scenes.Find<SharePopup>()?.GetInChildren<ShareButton>() ?? throw new PlayFailure("the share popup has not come");
        }
        Say(KillMoment.Video);
        game.Player.TapWhenReady(button);
        var waited = Stopwatch.StartNew();
        while (button.StatusText.Text == "")
        {
            if (waited.Elapsed > LongestVideo) throw new PlayFailure($"after {LongestVideo.TotalSeconds} s, the video is still not made");
            game.Tick();
            Thread.Sleep(1);
        }
        PlayFailure.Unless(button.StatusText.Text.StartsWith("Saved", StringComparison.Ordinal), $"sharing said: {button.StatusText.Text}");
        if (celebration is not null)
        {
            Say(KillMoment.Load);
            game.Player.TapWhenReady(celebration.NextButton);
            game.Settle();
        }
        else
        {
            Say(KillMoment.Room);
            Ormit.GetService<PopupService>().HideAll();
            game.Run(1);
        }
    }

    static void Say(KillMoment moment) => Console.WriteLine(moment.ToString().ToLowerInvariant());
}

/// <summary>
/// What the game was doing when it was killed: starting, playing a mini-game up to the return to its room, loading a room, encoding a
/// video, or in a room between them. A kill that leaves a half-written save behind landed while saving.
/// </summary>
public enum KillMoment { Start, Play, Load, Video, Room, Save }
