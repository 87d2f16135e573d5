namespace OrmitGames.Workbench;

/// <summary>One mini-game, from the room it is in to the room that it leaves behind, with the checks on the way.</summary>
public sealed class Playthrough
{
    /// <summary>A remote configuration under which every coin that comes in is a reward. Only under it is the pay checked.</summary>
    public const string NoRent = """{ "HouseIncome": 0 }""";

    const float LongestSolution = 300, LongestFinish = 15, PuttingAway = 5;

    readonly GameDriver game;
    readonly MiniGameEntry entry;
    RoomLook before = null!, after = null!;
    (float Least, float Most) bar;
    float fillToStopAt = float.PositiveInfinity;
    bool stopsAtWin;
    long coinsBeforeWin, reward;

    public Playthrough(GameDriver game, MiniGameEntry entry) => (this.game, this.entry, Solution) = (game, entry, Solution.For(entry.Name));

    public Solution Solution { get; }
    public BaseMiniGameExecutor MiniGame { get; private set; } = null!;
    public bool HasWonPanelCome => WonPanel.IsAppearing || WonPanel.IsVisible;

    MiniGameWonCanvasHandler WonPanel => MiniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;
    Player Player => game.Player;

    /// <summary>From the room.</summary>
    public void Start()
    {
        before = RoomLook.Of(GameDriver.FindMiniGame(entry.Name));
        MiniGame = game.StartMiniGame(entry.Name);
        bar = (MiniGame.BaseProgressBar.GetValue(), 0);
        game.Ticked -= Watch;
        game.Ticked += Watch;
        Watch();
    }

    /// <summary>Runs the solution until it ends, the time is up, or the bar has gained so much.</summary>
    public void Play(float seconds, float gain = float.PositiveInfinity)
    {
        fillToStopAt = MiniGame.BaseProgressBar.GetValue() + gain;
        Player.LastFrame = Clock.Frame + (int)(seconds * Clock.TicksPerSecond);
        try
        {
            Solution.Play(Player);
        }
        catch (PlayOver)
        {
            Player.Note(Player.IsWon ? "the mini-game is won" : "the solution is cut off");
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
        PlayFailure.Unless(bar.Most > bar.Least, "the progress bar never moved");
    }

    /// <summary>From the won panel, until everything in the room has been put away.</summary>
    public void Return()
    {
        reward = (long)WonPanel.EarningSettings.MiniGameEarningAmount;
        game.LeaveWonPanel();
        game.Run(PuttingAway);
        CheckPaidOnce("on return to the room");
        after = RoomLook.AtRest(MiniGame, game);
    }

    /// <summary>Plays up to the very tick of the win. A restart must then show what another playthrough of it left on return to the room.</summary>
    public void WinWithoutReturning(Playthrough returned)
    {
        (after, before, reward, stopsAtWin) = (returned.after, returned.before, returned.reward, true);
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

    void Watch()
    {
        if (MiniGame.IsDestroyed) return;
        float fill = MiniGame.BaseProgressBar.GetValue();
        bar = (MathF.Min(bar.Least, fill), MathF.Max(bar.Most, fill));
        if (fill >= fillToStopAt || stopsAtWin && MiniGame.IsCompleted) Player.LastFrame = Clock.Frame;
        if (!HasWonPanelCome) coinsBeforeWin = GameDriver.Coins;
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
