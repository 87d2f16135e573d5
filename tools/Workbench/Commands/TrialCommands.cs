/*
 * Turns a selection into trials, runs them on threads of their own and prints the verdicts in the
 * order of the list. Solve and Monkey build the lists, and the private Run judges them and returns
 * 0 only if none failed. Attempt is for commands that play one game at a time, and shares the
 * failure report.
 */
namespace OrmitGames.Workbench;

/// <summary>Runs trials side by side, and reports them in order.</summary>
static class TrialCommands
{
    /// <summary>
    /// Staged pictures are quiet only beside mini-games, so "all" omits their ok lines while
    /// "screens" alone prints them.
    /// </summary>
    public static int Solve(Selection what, int seed) => Run(
    [
        .. what.MiniGames.Select(entry => new Trial(entry.Name, () => Trials.Solve(entry, seed))),
        .. what.Rooms.Select(room => new Trial(room, () => Trials.SolveRoom(room, seed), IsQuiet: true)),
        .. what.StagedPictures.Select(type => new Trial(type.Name, () => Trials.Stage(type, seed), IsQuiet: what.MiniGames.Count > 0)),
        .. (what.Game ? [new Trial(Selection.WholeGame.Name, () => Trials.SolveGame(seed))] : Array.Empty<Trial>()),
    ]);

    public static int Monkey(Selection what, int seed) => Run(
    [
        .. what.MiniGames.Select(entry => new Trial(entry.Name, () => Trials.Monkey(entry, seed))),
        .. (what.Map ? Catalogue.Maps : [])
            .Select(map => new Trial(map, () => Trials.MonkeyOnMap(map, seed), IsQuiet: what.MiniGames.Count > 0)),
    ]);

    /// <summary>False, after a report, when the work fails.</summary>
    public static bool Attempt(string name, GameDriver game, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            // Any exception is caught here and explained as a PlayFailure, whereas Judge catches
            // PlayFailure alone.
            Report(name, Trials.Explain(error, game));
            return false;
        }
    }

    /// <summary>The verdict goes to the standard output, and the details below it to the error output.</summary>
    static void Report(string name, PlayFailure failure)
    {
        Console.WriteLine($"FAIL {name}: {failure.Message}");
        if (failure.Details != "") Console.Error.WriteLine("    " + failure.Details.ReplaceLineEndings("\n    "));
    }

    static int Run(Trial[] trials)
    {
        using var cores = new SemaphoreSlim(Environment.ProcessorCount);
        // LongRunning asks for a dedicated thread, so trials waiting for a core don't hold up the
        // thread pool. ToArray starts each task once; a lazy query would start them all again when
        // read a second time below.
        var verdicts = trials.Select(trial => Task.Factory.StartNew(() => trial.Judge(cores), TaskCreationOptions.LongRunning)).ToArray();
        foreach (var (trial, verdict) in trials.Zip(verdicts))
        {
            // Result blocks until this trial is done, so a later trial that finishes sooner is
            // still printed in its turn.
            if (verdict.Result is { } failure) Report(trial.Name, failure);
            else if (!trial.IsQuiet) Console.WriteLine($"ok {trial.Name}");
        }
        return verdicts.All(verdict => verdict.Result is null) ? 0 : 1;
    }

    /// <param name="IsQuiet">It is only mentioned when it fails, so that there is one line to a mini-game.</param>
    sealed record Trial(string Name, Action Body, bool IsQuiet = false)
    {
        public PlayFailure? Judge(SemaphoreSlim cores)
        {
            // Waits outside the try block, so that the finally block only releases a place that
            // was taken.
            cores.Wait();
            try
            {
                Body();
                return null;
            }
            catch (PlayFailure failure)
            {
                return failure;
            }
            finally
            {
                cores.Release();
            }
        }
    }
}
