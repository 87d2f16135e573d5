using OrmitGames.MiniGames.PlaceGifts;

namespace OrmitGames.Tests;

public sealed class PlaceGiftsTests : DriverTest
{
    BaseMiniGameExecutor Executor => Game.Player.MiniGame;
    int Bar => Executor.BaseProgressBar.CurrentItemCount;

    [Fact]
    public void Debug()
    {
        Play();
        var gift = Gift(2);
        var ghost = Places(0)[1];
        Game.Player.Press(gift);
        Game.Run(0.2f);
        var mover = Game.Player.Find<PlaceGiftsMover>();
        Game.Player.Steer(gift, ghost.Transform.Position);
        Game.Run(0.2f);
        var lit = mover.ClosestHolder?.Name;
        Game.Player.Release();
        Game.Run(0.6f);
        Assert.Fail($"{lit} {Bar} {gift.Holder?.Name} {gift.Transform.Position} {ghost.Transform.Position} {mover.ClosestHolder?.Name} {mover.IsActive} {ghost.Exists} {ghost.IsFilled}");
    }

    void Play()
    {
        StartGame();
        Game.EnterRoom("Christmas");
        Game.StartMiniGame("PlaceGifts");
        Game.Run(1);
    }

    PlaceGiftsItem Gift(int number) => Game.Player.Find<PlaceGiftsItem>(gift => gift.Name == $"Gift {number}");

    List<Holder> Places(int layer) => Game.Player.Find<PlaceGiftsHolderGroup>(group => group.Name == $"Layer {layer + 1}").HolderList;
}
