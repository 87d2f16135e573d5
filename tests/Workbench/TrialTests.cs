using OrmitGames.Workbench;

namespace OrmitGames.Tests;

// Three classes, since the tests of one class run one after the other.
public sealed class SolveTests : TrialTests
{
    [Theory, MemberData(nameof(MiniGames))]
    public void TouchesWinItAndItStaysTidy(string name) => Try(() => Trials.Solve(Catalogue.Find(name), seed: 1));
}

public sealed class MonkeyTests : TrialTests
{
    [Theory, MemberData(nameof(MiniGames))]
    public void ItCanBeWonAfterRandomTouchesRetriesAndRestarts(string name) => Try(() => Trials.Monkey(Catalogue.Find(name), seed: 2));
}

public sealed class WholeRoomTests : TrialTests
{
    public static TheoryData<string> Rooms => [.. Catalogue.Rooms];

    [Theory, MemberData(nameof(Rooms))]
    public void ItsMiniGamesWinIt(string room) => Try(() => Trials.SolveRoom(room, seed: 3));
}

public sealed class KillTests : TrialTests
{
    /// <summary>A short run of <c>kills</c>: the game in a process of its own, killed once in play, in a load, in a video, in a save and in its start.</summary>
    [Fact]
    public void KilledAtAnyMomentItStartsAgainWithWhatItHadSaved()
    {
        var trial = new KillTrial(seed: 5);
        Try(() => trial.Run(5));
        Assert.Equal(5, trial.Kills);
    }
}

public abstract class TrialTests
{
    public static TheoryData<string> MiniGames => [.. Catalogue.MiniGames.Select(entry => entry.Name)];

    protected static void Try(Action trial)
    {
        if (Record.Exception(trial) is { } error) Assert.Fail($"{error.Message}\n{(error as PlayFailure)?.Details ?? error.StackTrace}");
    }
}
