using OrmitGames.MiniGames.OrganizeMugs;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>
/// The café's mug stand, played with the finger. Its red and yellow lines begin with their smallest mug at the +x end, its blue line
/// ends with its largest at the -x end; pegs are listed by place number, from the +x end.
/// </summary>
public sealed class OrganizeMugsTests : DriverTest
{
    /// <summary>How far towards the next peg a nudge goes: just far enough to pass the mug that hangs there.</summary>
    const float Nudge = 0.35f;

    static readonly string[] Colours = ["Red", "Blue", "Yellow"];

    BaseMiniGameExecutor Executor => Game.Player.MiniGame;
    int Bar => Executor.BaseProgressBar.CurrentItemCount;

    /// <summary>Sizes along a line's present order, from its +x end.</summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, true)]
    [InlineData(new[] { 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 2, 1, 3 }, false)]
    [InlineData(new[] { 0, 2, 1, 3 }, false)]
    [InlineData(new[] { 0, 1, 3, 2 }, false)]
    [InlineData(new int[0], true)]
    public void ALineIsInOrderWhenItsSizesNeverFallFromItsStart(int[] sizes, bool isInOrder) =>
        Assert.Equal(isInOrder, MugLines.IsInOrder([.. sizes.Select(size => new Sized(size))]));

    [Fact]
    public void AMugGoesOnlyOnAPegOfItsColourAndCountsOnlyWhileItHangsThere()
    {
        Play();
        var mug = Mug("Red", 1);
        var start = mug.Transform.Position;
        Game.Player.Drag(mug, Pegs("Blue")[0]);
        Game.Run(0.6f);
        Assert.Equal((false, 0), (mug.IsCorrect, Bar));
        AssertNear(start, mug.Transform.Position);

        Game.Player.Drag(mug, Pegs("Red")[1]);
        Game.Run(0.6f);
        Assert.Equal((true, 1), (mug.IsCorrect, Bar));
        AssertNear(Pegs("Red")[1].Transform.Position, mug.Transform.Position);

        Game.Player.Drag(mug, start);
        Game.Run(0.6f);
        Assert.Equal((false, 0, false), (mug.IsCorrect, Bar, Pegs("Red")[1].IsFilled));
        AssertNear(start, mug.Transform.Position);
    }

    /// <summary>The fixed mugs count in their lines, but on no bar: nine mugs fill it, and no sorting is asked for.</summary>
    [Fact]
    public void MugsHungInOrderWinWithoutSorting()
    {
        Play();
        HangAll(red: [1, 2, 3], blue: [0, 1, 2], yellow: [1, 2, 3]);
        Game.Run(1);
        Assert.Equal((9, 9, true), (Bar, Executor.BaseProgressBar.TotalItemCount, Executor.IsCompleted));
    }

    [Fact]
    public void TheCompleteButtonEndsTheSortingAtAnyTime()
    {
        Play();
        HangAll(red: [3, 2, 1], blue: [2, 0, 1], yellow: [1, 3, 2]);
        Game.Run(1);
        Assert.False(Executor.IsCompleted);
        Game.Player.TapComplete();
        Assert.True(Executor.IsCompleted);
        Game.Run(0.5f);
        Assert.True(Executor.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler.IsVisible);
    }

    /// <summary>
    /// A nudge that just passes the neighbour, let go at once: the neighbour has only begun to move over and the nudged mug is still
    /// short of its new peg, so a line judged by where they are drawn then would not be in order yet.
    /// </summary>
    [Fact]
    public void ALineIsJudgedByWhereItsMugsComeToRest()
    {
        Play();
        HangAll(red: [1, 3, 2], blue: [0, 1, 2], yellow: [1, 2, 3]);
        Game.Run(1);
        var (middle, last) = (Mug("Red", 3), Mug("Red", 2));
        Game.Player.Slide(last, Vector3.Lerp(last.Transform.Position, Pegs("Red")[1].Transform.Position, Nudge));
        Assert.True(Executor.IsCompleted);
        Game.Run(1);
        Assert.Equal(Pegs("Red")[2].Transform.Position.X, middle.Transform.Position.X, 0.001f);
        Assert.Equal(Pegs("Red")[1].Transform.Position.X, last.Transform.Position.X, 0.001f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.001f);

    void Play()
    {
        StartGame();
        Game.EnterRoom("Coffee");
        Game.StartMiniGame("OrganizeMugs");
        Game.Run(1);
    }

    /// <summary>Hangs the mugs of each line, by size, on its pegs from the +x end.</summary>
    void HangAll(int[] red, int[] blue, int[] yellow)
    {
        foreach (var (colour, sizes) in Colours.Zip([red, blue, yellow]))
            foreach (var (peg, size) in Pegs(colour).Zip(sizes))
            {
                Game.Player.Drag(Mug(colour, size), peg);
                Game.Run(0.5f);
            }
    }

    OrganizeMugsItem Mug(string colour, int size) =>
        Game.Player.Find<OrganizeMugsItem>(mug => mug.Name.StartsWith(colour, StringComparison.Ordinal) && mug.SizeId == size);

    List<Holder> Pegs(string colour) => Game.Player.Find<HolderGroup>(group => group.Name == $"{colour} pegs").HolderList;

    sealed record Sized(int SizeId) : ILineMug
    {
        public int TypeId => 0;
        public bool IsHung => true;
        public float RestX => 0;

        public void PlayCorrectLineParticle(float delay = 0) { }
    }
}
