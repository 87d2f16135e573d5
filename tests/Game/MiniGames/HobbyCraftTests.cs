using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The hobby room's hand-worked things: the guitar wound string by string, and the palette's crust peeled and flicked away.</summary>
public sealed class HobbyCraftTests : DriverTest
{
    static readonly Vector2 Low = new(540, 480);

    /// <summary>The guitar reports its last string before the string's own report, which the step no longer hears.</summary>
    [Fact]
    public void TheBarStandsFullOnceTheLastStringIsTaut()
    {
        var miniGame = Play("GuitarString");
        Solution.For("GuitarString").Play(Game.Player);
        Game.Run(0.3f);
        Assert.True(miniGame.IsCompleted);
        Assert.Equal(1f, miniGame.BaseProgressBar.GetValue(), 0.001f);
    }

    /// <summary>
    /// A stroke before the first hand is due starts the idle countdown, so the start timer and the countdown each show it: the second
    /// must put the first away, or a hand would loop on after the next touch.
    /// </summary>
    [Theory]
    [InlineData("GuitarString")]
    [InlineData("PeelPalette")]
    public void AnEarlyStrokeLeavesOneHandAndTheNextTouchEndsIt(string name)
    {
        Play(name);
        Game.Player.Swipe(Low, new(0, 150));
        Game.Run(3.5f);
        Assert.Single(Hands());

        Game.Player.Tap(Low);
        Game.Run(1);
        Assert.Empty(Hands());
    }

    /// <summary>
    /// A string goes on taking slack past 0 until the frame after, and is then drawn straight, as a restored one is, however far it was
    /// wound past.
    /// </summary>
    [Fact]
    public void AStringIsReportedTheFrameAfterItsSlackRunsOut()
    {
        var element = new TuningElement
        {
            TunerScrew = new SceneObject("Peg"),
            GuitarString = new SceneObject("String").Add<MeshView>(),
            CameraPos = new SceneObject("View").Transform,
        };
        int reports = 0;
        element.OnStretched += () => reports++;
        for (int frame = 0; frame < 5; frame++) element.Stretch(40);
        Assert.Equal((0f, 0, false), (element.StringValue, reports, element.IsComplete));

        element.Stretch(40);
        Assert.Equal((-20f, 1, true), (element.StringValue, reports, element.IsComplete));
        Assert.Equal(0f, element.GuitarString.GetBlendWeight(0));
    }

    static List<IHandTutorial> Hands() => Ormit.GetService<TutorialService>().HandTutorials;

    BaseMiniGameExecutor Play(string name)
    {
        var game = StartGame();
        game.EnterRoom("Hobby");
        return game.StartMiniGame(name);
    }
}
