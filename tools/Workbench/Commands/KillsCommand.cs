/*
 * Runs a KillTrial with the given count and seed, prints its tally whether or not it succeeds, and
 * returns 0 or 1 accordingly.
 */
namespace OrmitGames.Workbench;

/// <summary>Prints a line for each kill, and then what they landed in and how many starts succeeded.</summary>
static class KillsCommand
{
    public static int Run(int count, int seed)
    {
        var trial = new KillTrial(seed) { Report = Console.WriteLine };
        // Held until the tally is printed, so the counts reached before the failure are still
        // shown. Exceptions of other types are not caught here.
        PlayFailure? failure = null;
        try
        {
            trial.Run(count);
        }
        catch (PlayFailure failed)
        {
            failure = failed;
        }
        string moments = string.Join(", ", trial.Landed.OrderBy(entry => entry.Key).Select(entry => $"{entry.Value} {KillTrial.Name(entry.Key)}"));
        Console.WriteLine($"{trial.Kills} kills ({moments}); {trial.Starts} starts, in {trial.Folders} games{(failure is null ? ", each one whole, nothing lost" : "")}");
        if (failure is null) return 0;
        Console.WriteLine($"FAIL kills: {failure.Message}");
        if (failure.Details != "") Console.Error.WriteLine("    " + failure.Details.ReplaceLineEndings("\n    "));
        return 1;
    }
}
