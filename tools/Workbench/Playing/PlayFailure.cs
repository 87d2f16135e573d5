namespace OrmitGames.Workbench;

/// <summary>The game, or a solution, did not do what it should. The message is one line that says why.</summary>
public sealed class PlayFailure(string why, string details = "") : Exception(why)
{
    /// <summary>More lines for whoever looks into it: stack traces, and what the player did last.</summary>
    public string Details => details;

    public static void Unless(bool holds, string why)
    {
        if (!holds) throw new PlayFailure(why);
    }
}

/// <summary>Ends a solution that has nothing more to do: the mini-game is won, or its turn is up.</summary>
sealed class PlayOver : Exception;
