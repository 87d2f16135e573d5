/*
 * Plays the Christmas milk and cookies game, whose first step fills a glass from a carton and
 * whose second carries cookies to their prints. Start opens the game, Pour gets through the first
 * step, and CarryHome lays one cookie, so that a test can begin at the moment it cares about. The
 * waits matter: the carton must have come before the finger goes down, and it takes time to tip
 * before milk flows. Some tests read the glass or the steps directly, as the finger alone cannot
 * tell how full the glass is or whether a hand is showing.
 */
using OrmitGames.MiniGames.MilkCookies;
using OrmitGames.MiniGames.Refill;
using OrmitGames.Workbench;
using OrmitGames.Workbench.Solutions;

namespace OrmitGames.Tests;

public sealed class MilkCookiesTests : DriverTest
{
    static readonly Vector2 HoldAt = new(540, 420);

    [Fact]
    public void TheGlassShowsAFilmAndFillsOnlyFromACartonThatHasComeAndReportsFullOnce()
    {
        var executor = Start(out var player);
        var glass = executor.GetAllInChildren<Glass>().Single();
        int reports = 0;
        glass.LiquidFullAction += () => reports++;
        player.Wait(0.1f);
        float film = glass.LiquidRenderer.Material[FillingVessel.LiquidOffset];
        // The empty glass is drawn one hundredth of the way from its start to its end, though its
        // liquid value is still 0.
        Assert.Equal(Maths.Lerp(glass.LiquidStartValue, glass.LiquidEndValue, 0.01f), film, 0.0001f);

        // Down before the carton is over the glass: it never tips, however long the finger stays.
        player.Hold(HoldAt, 3);
        Assert.Equal((0, 0f), (executor.CurrentStepIndex, glass.CurrentLiquidValue));

        // This touch begins with the carton in place, but 1.4 seconds is too short for it to tip
        // and pour.
        player.Hold(HoldAt, 1.4f);
        Assert.Equal(0, glass.CurrentLiquidValue);
        // About 1.5 seconds to tip, then the time a whole glass takes at its own speed, then a
        // second over, in which the value must not pass full or be reported again.
        player.Hold(HoldAt, 1.5f + Glass.FullValue / glass.RelativeSpeedValue + 1);
        Assert.Equal(Glass.FullValue, glass.CurrentLiquidValue, 0.01f);
        Assert.Equal(1, reports);

        player.Wait(2);
        // One step of two is done, so the bar stands at half.
        Assert.Equal((1, 0.5f), (executor.CurrentStepIndex, executor.BaseProgressBar.GetValue()));
        player.Hold(HoldAt, 2);
        Assert.Equal(1, reports);
    }

    /// <summary>The hand that leads to the last print may be up while that cookie is carried; the step's end puts it away.</summary>
    [Fact]
    public void AHandShownWhileTheLastCookieIsHeldGoesWithTheStep()
    {
        var executor = Start(out var player);
        var step = (CookiePlacementStep)executor.Steps[1];
        Pour(player, executor);
        var cookies = executor.GetAllInChildren<Cookie>();
        foreach (var cookie in cookies[..^1]) CarryHome(player, cookie);

        var last = cookies[^1];
        player.Press(last);
        // Called by hand while the finger is down, to have the hand up at the very moment the last
        // cookie is carried.
        step.ActiveTutorial();
        Assert.Single(Hands());
        player.MoveTo(PrintOf(player, last));
        player.Release();
        player.Wait(1.5f);
        Assert.True(executor.IsCompleted);
        Assert.Empty(Hands());
    }

    [Fact]
    public void ACarriedCookieKeepsAboveTheTableAndTheServedViewOutranksThePouringOne()
    {
        var executor = Start(out var player);
        Pour(player, executor);
        var cookies = executor.GetAllInChildren<Cookie>();
        float lowest = float.PositiveInfinity;
        void Watch() => lowest = MathF.Min(lowest, cookies[0].Transform.Position.Y);
        player.Press(cookies[0]);
        player.Wait(0.5f);
        // Watching starts once the cookie has had half a second to rise, and stops before the
        // release, so neither the lift nor the landing counts towards the lowest height.
        Game.Ticked += Watch;
        player.MoveTo(new Vector2(540, 1500));
        player.MoveTo(new Vector2(540, 300));
        Game.Ticked -= Watch;
        player.Release();
        player.Wait(0.7f);
        Assert.InRange(lowest, 1.5f - 0.01f, float.PositiveInfinity);

        foreach (var cookie in cookies) CarryHome(player, cookie);
        player.Wait(2);
        Assert.True(executor.IsCompleted);
        var served = executor.CompleteCamera.Transform;
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, served.Position), 0, 0.05f);
    }

    /// <summary>A glass that looks nearly full is not yet full, and the carton waits over it for another drop.</summary>
    [Fact]
    public void TheSolutionTopsUpAGlassThatIsLeftJustShortOfFull()
    {
        var executor = Start(out var player);
        var glass = executor.GetAllInChildren<Glass>().Single();
        player.Wait(2);
        // After the 1.5 seconds of tipping, the rest of the hold pours about 0.6, whatever the
        // glass's speed.
        player.Hold(HoldAt, 1.5f + 0.6f / glass.RelativeSpeedValue);
        Assert.InRange(glass.CurrentLiquidValue, 0.55f, Glass.FullValue - 0.02f);

        new MilkCookiesSolution().Play(player);
        player.Wait(1.5f);
        Assert.True(executor.IsCompleted);
    }

    MilkCookiesMiniGameExecutor Start(out Player player)
    {
        var game = StartGame();
        game.EnterRoom("Christmas");
        var executor = (MilkCookiesMiniGameExecutor)game.StartMiniGame("MilkCookies");
        player = game.Player;
        return executor;
    }

    /// <summary>
    /// Needs a game just started. The two seconds let the carton arrive, since a finger that is
    /// down before then pours nothing, and the last second lets the cookie step settle in.
    /// </summary>
    static void Pour(Player player, MilkCookiesMiniGameExecutor executor)
    {
        player.Wait(2);
        player.Hold(HoldAt, 5.5f);
        player.WaitUntil(() => executor.CurrentStepIndex == 1);
        player.Wait(1);
    }

    /// <summary>
    /// Does nothing for a cookie already on its print, so it can be called for all of them even
    /// when one has been moved before.
    /// </summary>
    static void CarryHome(Player player, Cookie cookie)
    {
        if (cookie.IsComplete) return;
        player.Slide(cookie, PrintOf(player, cookie));
        player.Wait(0.6f);
        Assert.True(cookie.IsComplete, $"{cookie.Name} was not taken by its print");
    }

    /// <summary>
    /// Each print is found by its cookie's name, so renaming a cookie or a print in the scene
    /// breaks the match.
    /// </summary>
    static SceneObject PrintOf(Player player, Cookie cookie) => player.Find($"{cookie.Name}'s print");

    static List<IHandTutorial> Hands() => Ormit.GetService<TutorialService>().HandTutorials;
}
