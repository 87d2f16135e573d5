/*
 * Checks that soap rises only during a press begun in the pouring step and held long enough.
 */
using OrmitGames.MiniGames.Refill;
using OrmitGames.MiniGames.SoapRefill;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class SoapRefillTests : DriverTest
{
    [Fact]
    public void OnlyAStartedPourFillsAndOnlyOnceTheSoapHasArrived()
    {
        var game = StartGame();
        game.EnterRoom("Bathroom");
        var executor = (SoapRefillMiniGameExecutor)game.StartMiniGame("SoapRefill");
        var (player, dispenser) = (game.Player, ((SpillStep)executor.Steps[1]).Dispenser);
        player.Wait(1);

        player.Press(new Vector2(100, 600));
        player.MoveBy(new(850, 0));
        // The finger that finished the first step stays down, and must not count as a pour.
        player.Wait(6);
        player.Release();
        Assert.Equal((1, 0f), (executor.CurrentStepIndex, dispenser.CurrentLiquidValue));

        player.Hold(Screen.Center, 2);
        // Two holds of 2 seconds do not add up: each waits for the soap afresh.
        player.Hold(Screen.Center, 2);
        Assert.Equal(0, dispenser.CurrentLiquidValue);

        // Soap arrives after 2.25 seconds, which leaves one second of filling.
        player.Hold(Screen.Center, 3.25f);
        Assert.Equal(dispenser.RelativeSpeedValue, dispenser.CurrentLiquidValue, 0.02f);
    }
}
