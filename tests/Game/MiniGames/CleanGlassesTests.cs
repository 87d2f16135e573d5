using OrmitGames.MiniGames.CleanGlasses;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The bar's glasses: each washed at the washer and sent to a place of its own on the drip mat, then hung on the racks.</summary>
public sealed class CleanGlassesTests : DriverTest
{
    Player Player => Game.Player;
    BaseMiniGameExecutor Executor => Player.MiniGame;
    int Bar => Executor.BaseProgressBar.CurrentItemCount;
    List<CleanGlassesItem> Glasses => Player.FindAll<CleanGlassesItem>();
    CleanGlassesStep CleanStep => Player.Find<CleanGlassesStep>();

    /// <summary>
    /// The mover asks again on every tick that the finger stays on a glass that is still waiting, but it flies to the washer once, lands
    /// while the finger is still down, and the washer's head goes down under it.
    /// </summary>
    [Fact]
    public void AGlassHeldWhileItFliesGoesOntoTheWasherOnce()
    {
        Play();
        int landings = 0;
        Haptics.Played += preset => landings += preset == Haptic.MediumImpact ? 1 : 0;
        var glass = Glasses[0];
        Player.Press(glass);
        Game.Run(0.7f);
        Assert.Equal((1, GlassProcess.Clean, CleanStep.Washer.Washer), (landings, glass.GlassProcess, glass.Transform.Parent));
        Assert.Equal(CleanStep.Washer.WashTransform.LocalPosition, CleanStep.Washer.Washer.LocalPosition);
        Player.Release();
    }

    /// <summary>The dirt starts to go only once the finger has been down 0.4 s and the water runs at 60 % of its most.</summary>
    [Fact]
    public void WashingWaitsForTheHoldAndThenForTheWater()
    {
        Play();
        var glass = Glasses[0];
        var washer = CleanStep.Washer;
        glass.AutoPlace();
        Game.WaitUntil(() => glass.IsReady);
        Game.Run(0.5f);
        float Washed() => glass.MeshRenderer!.Materials[glass.MaterialOrder]["_Progress"];

        for (int tick = 0; tick < 30; tick++, Game.Tick()) glass.Clean(0.39f);
        Assert.Equal((0f, washer.MaxRateOverTime), (Washed(), washer.CurrentRate));

        glass.CheckCleaning(false);
        Game.Run(0.3f);
        Assert.Equal(0, washer.CurrentRate);
        int ticksToWater = (int)MathF.Ceiling(0.6f * washer.MaxRateOverTime / washer.ReachMaxRateTime * Clock.TicksPerSecond);
        for (int tick = 0; tick < ticksToWater; tick++, Game.Tick())
        {
            glass.Clean(1);
            Assert.Equal(0, Washed());
        }
        glass.Clean(1);
        Assert.True(Washed() > 0);
    }

    /// <summary>
    /// A glass washed, left on the washer until its head is up again and only then sent on, takes the first place; the next one, sent
    /// as soon as it is washed, takes the second, not the same one.
    /// </summary>
    [Fact]
    public void EachGlassTakesItsPlaceWhenItIsSentNotWhenTheWasherRises()
    {
        Play();
        var (late, early) = (Glasses[0], Glasses[1]);
        Wash(late);
        Game.Run(1);
        late.GoToPlacePoint();
        Game.Run(1);
        Wash(early);
        early.GoToPlacePoint();
        Game.Run(1);
        Assert.Equal(CleanStep.Places[0], late.Transform.Parent);
        Assert.Equal(CleanStep.Places[1], early.Transform.Parent);
    }

    /// <summary>The four glasses washed by holding each; then the racks wait for them, and the complete button alone ends the game.</summary>
    [Fact]
    public void HungGlassesShowTheCompleteButtonWhichAloneEndsTheGame()
    {
        Play();
        WashAll();
        Assert.Equal(4, Bar);
        var racks = Player.FindAll<GlassRack>();
        foreach (var (glass, rack) in Glasses.Zip(racks)) Hang(glass, rack);
        Game.Run(2);
        Assert.Equal((8, 8, false), (Bar, Executor.BaseProgressBar.TotalItemCount, Executor.IsCompleted));
        Assert.True(CompleteButton.Object.ActiveSelf);

        Player.Tap(Glasses[0]);
        Game.Run(1);
        Assert.Equal((7, false), (Bar, Glasses[0].IsPlaced));
        Game.Run(0.5f);
        Assert.False(CompleteButton.Object.ActiveSelf);

        Hang(Glasses[0], racks[0]);
        Game.Run(1);
        Assert.False(Executor.IsCompleted);
        Player.TapComplete();
        Game.Run(1.5f);
        Assert.True(Executor.IsCompleted);
    }

    /// <summary>Each time a glass is taken off a rack it takes its unit back: hanging it again gives the unit back, and so may take it again.</summary>
    [Fact]
    public void EveryTakingOffAfterAHangingTakesOneUnitBack()
    {
        Play();
        WashAll();
        var (glass, rack) = (Glasses[0], Player.FindAll<GlassRack>()[0]);
        for (int round = 0; round < 2; round++)
        {
            Hang(glass, rack);
            Assert.Equal(5, Bar);
            Player.Tap(glass);
            Game.Run(1);
            Assert.Equal((4, false), (Bar, glass.IsPlaced));
        }
    }

    /// <summary>A glass taken off and caught again on its way back, before it is down, gives up its unit only once.</summary>
    [Fact]
    public void AGlassTakenOffAgainOnItsWayBackTakesOnlyOneUnit()
    {
        Play();
        WashAll();
        var glass = Glasses[0];
        Hang(glass, Player.FindAll<GlassRack>()[0]);
        glass.OnRackReset(true);
        glass.ToBase();
        Game.Tick();
        glass.OnRackReset(true);
        glass.ToBase();
        Game.Run(1);
        Assert.Equal((4, false), (Bar, glass.IsPlaced));
    }

    /// <summary>
    /// A glass caught again while it is still on its way up onto a rack, and carried on to the next, leaves the first free: another glass
    /// hangs there, and once all four hang the complete button shows.
    /// </summary>
    [Fact]
    public void AGlassCaughtOnItsWayOntoARackLeavesThatRackFree()
    {
        Play();
        WashAll();
        var (glasses, racks) = (Glasses, Player.FindAll<GlassRack>());
        var glass = glasses[0];
        Player.Press(glass);
        Player.Steer(glass, racks[0].Transform.Position);
        Player.Release();
        Assert.Equal((false, racks[0].PlacePoint), (glass.IsPlaced, glass.Transform.Parent));
        Player.Press(glass);
        Player.Steer(glass, racks[1].Transform.Position);
        Player.Release();
        Game.Run(1);
        Assert.Equal((true, racks[1].PlacePoint), (glass.IsPlaced, glass.Transform.Parent));

        foreach (var (other, rack) in glasses.Skip(1).Zip([racks[0], racks[2], racks[3]])) Hang(other, rack);
        Game.Run(2);
        Assert.True(CompleteButton.Object.ActiveSelf);
    }

    CompleteButtonHandler CompleteButton => Executor.MiniGameHudCanvasHandler.CompleteButton!;

    void Play()
    {
        var game = StartGame();
        game.EnterRoom("Bar");
        game.StartMiniGame("CleanGlasses");
        game.Run(1);
    }

    /// <summary>Onto the washer and under the water until it is clean, as the mover does it, but left where it is.</summary>
    void Wash(CleanGlassesItem glass)
    {
        glass.AutoPlace();
        Game.WaitUntil(() => glass.IsReady);
        for (float age = 0; glass.GlassProcess == GlassProcess.Clean; age += Clock.DeltaTime)
        {
            glass.Clean(age);
            Game.Tick();
        }
    }

    void WashAll()
    {
        foreach (var glass in Glasses) Player.Hold(glass, () => glass.Transform.Parent != CleanStep.Washer.Washer && glass.GlassProcess == GlassProcess.Place);
        Game.Run(1.5f);
    }

    void Hang(CleanGlassesItem glass, GlassRack rack)
    {
        Player.Drag(glass, rack.Transform.Position);
        Game.Run(1);
        Assert.Equal((true, rack.PlacePoint), (glass.IsPlaced, glass.Transform.Parent));
    }
}
