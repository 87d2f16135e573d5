using OrmitGames.MiniGames.Stockings;

namespace OrmitGames.Tests;

public sealed class StockingsTests : DriverTest
{
    BaseMiniGameExecutor Executor => Game.Player.MiniGame;
    int Bar => Executor.BaseProgressBar.CurrentItemCount;

    [Fact]
    public void Debug()
    {
        Play();
        foreach (var (stocking, hook) in Stockings.Zip(Hooks))
        {
            Game.Player.Drag(stocking, hook);
            Game.Run(0.6f);
        }
        Game.Run(1.5f);
        var s = Stockings[0];
        var w0 = s.View.GetBlendWeight(0);
        Game.Player.Press(s);
        Game.Player.MoveBy(new(0, 100));
        Game.Player.MoveBy(new(0, -100));
        var w1 = s.View.GetBlendWeight(0);
        Game.Player.Release();
        Assert.Fail($"{Bar} {w0} {w1} {s.IsMovable} {Game.Player.Find<StepHandler>().CurrentStepIndex}");
    }

    void Play()
    {
        StartGame();
        Game.EnterRoom("Christmas");
        Game.StartMiniGame("Stockings");
        Game.Run(1);
    }

    List<StockingItem> Stockings => Game.Player.FindAll<StockingItem>();

    List<Holder> Hooks => Game.Player.Find<StockingHolderHandler>().HolderList;
}
