/*
 * Plays the syrup refill with the finger and checks how its dispensers turn, fill and find their
 * wells. Start enters the room, then starts the mini-game, and gives each test its executor and
 * player. Refill takes one dispenser through a whole round, so it must begin with a dispenser
 * already in front.
 */
using OrmitGames.MiniGames.RefillSyrup;
using OrmitGames.Workbench;
using OrmitGames.Workbench.Solutions;

namespace OrmitGames.Tests;

public sealed class RefillSyrupTests : DriverTest
{
    /// <summary>
    /// In screen units, at one height, so that a slide between them is purely sideways: Left to
    /// Right unscrews, Right to Left screws shut.
    /// </summary>
    static readonly Vector2 Left = new(160, 660), Right = new(920, 660);

    [Fact]
    public void OnlyADrawOfTheWayThatUnscrewsTurnsTheHead()
    {
        var executor = Start(out var player);
        var pump = executor.GetAllInChildren<SyrupDispenser>()[0].Pump.Transform;
        player.Wait(1);

        player.Slide(Right, Left);
        Assert.Equal((0, 0f), (executor.CurrentStepIndex, pump.LocalEulerAngles.Y));

        // Stops once the step moves on, so that no spare slide reaches the next step; the limit of
        // five lets a stuck head fail the assert below.
        for (int i = 0; i < 5 && executor.CurrentStepIndex == 0; i++) player.Slide(Left, Right);
        player.Wait(1.5f);
        Assert.Equal(1, executor.CurrentStepIndex);
    }

    [Fact]
    public void ADispenserLetGoOffItsOwnWellJumpsBackAndOneOverItSnapsBeforeTheFingerLifts()
    {
        var executor = Start(out var player);
        player.Wait(1);
        for (int syrup = 0; syrup < 3; syrup++) Refill(player);
        player.Wait(1.5f);
        var dispensers = executor.GetAllInChildren<SyrupDispenser>();
        var (vanilla, raspberry) = (dispensers.Single(d => d.Key == "Vanilla"), dispensers.Single(d => d.Key == "Raspberry"));
        SceneObject PlaceOf(SyrupDispenser dispenser) => player.Find($"{dispenser.Key}'s place");
        float bar = executor.BaseProgressBar.GetValue();

        player.Drag(vanilla, PlaceOf(raspberry));
        player.Wait(0.6f);
        Assert.False(vanilla.IsComplete);
        Assert.Equal(vanilla.PlacementMiniGamePos.Position, vanilla.Skin.Position);
        Assert.Equal(bar, executor.BaseProgressBar.GetValue());

        player.Press(vanilla);
        player.Steer(vanilla, PlaceOf(vanilla));
        Assert.True(vanilla.IsComplete);
        player.Release();

        foreach (var dispenser in dispensers.Where(d => !d.IsComplete)) player.Drag(dispenser, PlaceOf(dispenser));
        player.Wait(1);
        Assert.True(executor.IsCompleted);
        Assert.Equal(1, executor.BaseProgressBar.GetValue());
    }

    /// <summary>A dispenser that looks nearly full is not yet full, and stays open until another drop goes in.</summary>
    [Fact]
    public void TheSolutionTopsUpADispenserThatIsLeftJustShortOfFull()
    {
        var executor = Start(out var player);
        var vanilla = executor.GetAllInChildren<SyrupDispenser>().Single(d => d.Key == "Vanilla");
        player.Wait(1);
        for (int i = 0; i < 5; i++) player.Slide(Left, Right);
        player.Wait(2.3f);
        // The first 1.5 seconds add nothing to the level, and the rest aims at 0.95. At a relative
        // speed of 0.5 that would be 1.9 seconds of flow, so a hold of 3.4.
        player.Hold(Screen.Center, 1.5f + 0.95f / vanilla.RelativeSpeedValue);
        Assert.InRange(vanilla.CurrentLiquidValue, 0.9f, 0.98f);

        new RefillSyrupSolution().Play(player);
        player.Wait(1.5f);
        Assert.True(executor.IsCompleted);
    }

    RefillSyrupMiniGameExecutor Start(out Player player)
    {
        var game = StartGame();
        game.EnterRoom("Coffee");
        var executor = (RefillSyrupMiniGameExecutor)game.StartMiniGame("RefillSyrup");
        player = game.Player;
        return executor;
    }

    /// <summary>Unscrews the dispenser that has come forward, pours until it is full, and screws it shut.</summary>
    static void Refill(Player player)
    {
        for (int i = 0; i < 5; i++) player.Slide(Left, Right);
        player.Wait(2.3f);
        // Has to cover the delay before the syrup flows and the whole fill, as a dispenser short
        // of full stays open.
        player.Hold(Screen.Center, 4.5f);
        player.Wait(2.2f);
        for (int i = 0; i < 5; i++) player.Slide(Right, Left);
        player.Wait(2.5f);
    }
}
