using OrmitGames.Content;

namespace OrmitGames.Workbench;

/// <summary>One mini-game, from the room it is in to the room that it leaves behind, with the checks on the way.</summary>
public sealed class Playthrough
{
    /// <summary>A remote configuration under which every coin that comes in is a reward. Only under it is the pay checked.</summary>
    public const string NoRent = """{ "HouseIncome": 0 }""";

    const float LongestSolution = 300, LongestFinish = 15, PuttingAway = 5;

    /// <summary>How long after the bar is full the job must look done; a last tween may still be under way.</summary>
    const float LooksDoneAfterFull = 0.5f;

    /// <summary>Some bars fill by a share of the job, which wins before the last speck has gone; a full bar is full.</summary>
    const float FullAtWin = 0.95f, Full = 0.999f, Slack = 0.001f, EmptyingTime = 0.5f;

    readonly GameDriver game;
    readonly MiniGameEntry entry;
    RoomLook before = null!, after = null!;
    float fillToStopAt = float.PositiveInfinity, lastFill;
    bool stopsAtWin, isFresh, isPlaying, isRising, hasLooked;
    int rises, untidyAtStart = -1, fullSince = -1;
    (float Fill, int Frame)? fallFrom;
    long coinsBeforeWin, reward;

    public Playthrough(GameDriver game, MiniGameEntry entry) => (this.game, this.entry, Solution) = (game, entry, Solution.For(entry.Name));

    public Solution Solution { get; }
    public BaseMiniGameExecutor MiniGame { get; private set; } = null!;
    public bool HasWonPanelCome => WonPanel.IsAppearing || WonPanel.IsVisible;

    MiniGameWonCanvasHandler WonPanel => MiniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;
    Player Player => game.Player;

    /// <summary>From the room. A fresh start is one that nobody has touched: it must look untidy, and a newcomer's wrong move is tried on it.</summary>
    public void Start(bool isFresh = false)
    {
        before = RoomLook.Of(GameDriver.FindMiniGame(entry.Name));
        MiniGame = game.StartMiniGame(entry.Name);
        (this.isFresh, rises, untidyAtStart, fullSince, isRising, fallFrom) = (isFresh, 0, -1, -1, false, null);
        lastFill = MiniGame.BaseProgressBar.GetValue();
        game.Ticked -= Watch;
        game.Ticked += Watch;
        Watch();
    }

    /// <summary>Runs the solution until it ends, the time is up, or the bar has gained so much.</summary>
    public void Play(float seconds, float gain = float.PositiveInfinity)
    {
        Player.LastFrame = Clock.Frame + (int)(seconds * Clock.TicksPerSecond);
        try
        {
            if (untidyAtStart < 0) LookAtTheStart();
            fillToStopAt = MiniGame.BaseProgressBar.GetValue() + gain;
            isPlaying = true;
            Solution.Play(Player);
        }
        catch (PlayOver)
        {
            Player.Note(Player.IsWon ? "the mini-game is won" : "the solution is cut off");
        }
        finally
        {
            isPlaying = false;
        }
        (Player.LastFrame, fillToStopAt) = (int.MaxValue, float.PositiveInfinity);
        Player.Release();
    }

    /// <summary>Runs the solution, and waits for the won panel.</summary>
    public void Win()
    {
        Play(LongestSolution);
        for (int end = Clock.Frame + (int)LongestFinish * Clock.TicksPerSecond; !MiniGame.IsCompleted && Clock.Frame < end;) game.Tick();
        PlayFailure.Unless(MiniGame.IsCompleted, $"the solution has ended, but the mini-game is not won: {Standing()}");
        game.WaitUntil(() => HasWonPanelCome, "the won panel", LongestFinish);
        game.Run(0.3f);
        game.Ticked -= Watch;
        float fill = MiniGame.BaseProgressBar.GetValue();
        PlayFailure.Unless(fill >= FullAtWin, $"it is won, but the progress bar stands at {fill * 100:0}%");
        // A move in a row can put several in order at once, and a bar that scores the order takes each such move as one. What a monkey
        // left may be put right by fewer moves than there are things astray.
        PlayFailure.Unless(
            rises >= untidyAtStart || !isFresh || MiniGame.BaseProgressBar is SizeOrderProgressBar,
            $"{untidyAtStart} things looked untidy, but the progress bar rose only {rises} times: it must move with each of them");
        CheckLooksDone("it is won");
    }

    /// <summary>From the won panel, until everything in the room has been put away.</summary>
    public void Return()
    {
        reward = (long)Earnings.MiniGame.MiniGameEarningAmount;
        game.LeaveWonPanel();
        game.Run(PuttingAway);
        CheckPaidOnce("on return to the room");
        after = RoomLook.AtRest(MiniGame, game);
    }

    /// <summary>Plays up to the very tick of the win. A restart must then show what another playthrough of it left on return to the room.</summary>
    public void WinWithoutReturning(Playthrough returned)
    {
        (after, before, reward, stopsAtWin) = (returned.after, returned.before, returned.reward, true);
        hasLooked = true;
        Play(LongestSolution);
        game.WaitUntil(() => MiniGame.IsCompleted, "the win", LongestFinish);
        game.Ticked -= Watch;
    }

    public void RestartAndCompare()
    {
        game.Restart();
        game.EnterRoom(entry.Room, autoStart: true);
        game.Run(PuttingAway);
        MiniGame = GameDriver.FindMiniGame(entry.Name);
        PlayFailure.Unless(MiniGame.IsCompleted, "it is not complete after a restart");
        CheckPaidOnce("after a restart");
        if (after.DifferencesTo(RoomLook.AtRest(MiniGame, game), before, Solution.MayDifferAfterRestart) is not [_, ..] differences) return;
        throw new PlayFailure(
            $"after a restart the room looks different: {differences[0]}{(differences.Count > 1 ? $", and {differences.Count - 1} more" : "")}",
            string.Join('\n', differences.Take(20)));
    }

    /// <summary>
    /// What a newcomer meets: something to do, and a game that neither counts nor rewards a wrong move. Monkeyed starts only count what
    /// is left to do.
    /// </summary>
    void LookAtTheStart()
    {
        var untidy = Untidy();
        untidyAtStart = untidy.Count;
        if (!isFresh) return;
        PlayFailure.Unless(untidy.Count > 0, "on a fresh start the solution sees nothing untidy");
        var (fill, correct) = (MiniGame.BaseProgressBar.GetValue(), CorrectItems());
        Player.Note("a newcomer's wrong move");
        isPlaying = true;
        Solution.Blunder(Player);
        Player.Release();
        game.Run(LooksDoneAfterFull);
        isPlaying = false;
        PlayFailure.Unless(!MiniGame.IsCompleted, "a wrong move has won the game");
        float after = MiniGame.BaseProgressBar.GetValue();
        PlayFailure.Unless(after <= fill + Slack, $"a wrong move has moved the progress bar from {fill * 100:0}% to {after * 100:0}%");
        PlayFailure.Unless(CorrectItems() <= correct, "a wrong move has put something right");
        var cameRight = untidy.Except(Untidy()).ToList();
        PlayFailure.Unless(cameRight.Count == 0, $"after a wrong move {string.Join(", ", cameRight)} looks done");
    }

    List<string> Untidy() => [.. Solution.Untidy(Player)];

    int CorrectItems() => MiniGame.LiveItems.Count(item => item.IsCorrect);

    void CheckLooksDone(string when)
    {
        if (Untidy() is [_, ..] untidy) throw new PlayFailure($"{when}, but on the screen {string.Join(", ", untidy.Take(6))} {(untidy.Count > 1 ? "do" : "does")} not look done");
    }

    void Watch()
    {
        if (MiniGame.IsDestroyed) return;
        float fill = MiniGame.BaseProgressBar.GetValue();
        if (isPlaying) WatchBar(fill);
        lastFill = fill;
        if (fill >= fillToStopAt || stopsAtWin && MiniGame.IsCompleted) Player.LastFrame = Clock.Frame;
        if (!MiniGame.IsCompleted) coinsBeforeWin = GameDriver.Coins;
    }

    /// <summary>The bar rises with each thing done, and only goes back where the rules empty it for a new stage or score an order.</summary>
    void WatchBar(float fill)
    {
        bool rising = fill > lastFill + Slack;
        if (rising && !isRising) rises++;
        isRising = rising;
        if (fill <= Slack || MiniGame.BaseProgressBar is SizeOrderProgressBar || Solution.BarMayGoBack) fallFrom = null;
        else if (fill < lastFill - Slack) fallFrom ??= (lastFill, Clock.Frame);

        // Emptied for a new stage, it slides down to nothing.
        if (fallFrom is var (from, since) && Clock.Frame - since > EmptyingTime * Clock.TicksPerSecond)
            throw new PlayFailure($"the progress bar went back from {from * 100:0}% to {fill * 100:0}%");
        fullSince = fill >= Full ? fullSince < 0 ? Clock.Frame : fullSince : -1;
        if (!hasLooked && fullSince >= 0 && Clock.Frame - fullSince == (int)(LooksDoneAfterFull * Clock.TicksPerSecond))
        {
            hasLooked = true;
            CheckLooksDone($"the progress bar has been full for {LooksDoneAfterFull} s");
        }
    }

    void CheckPaidOnce(string when)
    {
        long paid = GameDriver.Coins - coinsBeforeWin;
        PlayFailure.Unless(paid == reward || OrmitFramework.Settings.HouseIncome > 0, $"{when} it has paid {paid} coins, not {reward}");
    }

    string Standing()
    {
        var wrong = MiniGame.LiveItems.Where(item => !item.IsCorrect).Select(item => item.Name).ToList();
        string items = wrong.Count == 0 ? "every item is correct" : $"{wrong.Count} not correct ({string.Join(", ", wrong.Take(6))})";
        return $"the bar is at {MiniGame.BaseProgressBar.GetValue() * 100:0}%, {items}";
    }
}
