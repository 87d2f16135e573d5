using OrmitGames.MiniGames.Stockings;

namespace OrmitGames.Tests;

/// <summary>The stockings on the mantel, played with the finger. The hooks are listed from the mantel's +z end.</summary>
public sealed class StockingsTests : DriverTest
{
    BaseMiniGameExecutor Executor => Game.Player.MiniGame;
    BaseProgressBar Bar => Executor.BaseProgressBar;

    /// <summary>The bar counts each hung stocking and each full one, out of twice the stockings; a stocking taken off counts no more.</summary>
    [Fact]
    public void HangingAndFillingEachCountOnTheBar()
    {
        Play();
        Assert.Equal(8, Bar.TotalItemCount);
        Game.Player.Drag(Stockings[0], Hooks[2]);
        Game.Run(0.6f);
        Assert.Equal((1, true, 2), (Bar.CurrentItemCount, Stockings[0].IsCorrect, Stockings[0].PlaceId));
        Game.Player.Drag(Stockings[0], Stockings[0].InitialPosition);
        Game.Run(0.6f);
        Assert.Equal((0, false, false), (Bar.CurrentItemCount, Stockings[0].IsCorrect, Hooks[2].IsFilled));

        HangAll();
        Assert.Equal(4, Bar.CurrentItemCount);
        Fill(Stockings[0]);
        Assert.Equal(5, Bar.CurrentItemCount);
    }

    /// <summary>
    /// The step after the hanging starts as soon as the last stocking hangs, since its wait is only the won panel's. A rub takes away half
    /// the finger's movement on the screen, and a resting finger nothing.
    /// </summary>
    [Fact]
    public void RubbingStartsAtOnceAndFillsAStockingUntilItsGiftsRise()
    {
        Play();
        HangAll(settle: 0);
        var stocking = Stockings[1];
        float gifts = stocking.GiftParent.LocalPosition.Y;
        Game.Player.Press(stocking);
        Game.Player.MoveBy(new(0, 100));
        Assert.Equal(75, stocking.View.GetBlendWeight(0), 0.5f);
        Game.Run(0.3f);
        Game.Player.Release();
        Assert.Equal((75, false), (stocking.View.GetBlendWeight(0), stocking.IsCorrect));
        Fill(stocking);
        Game.Run(0.5f);
        Assert.Equal((true, false), (stocking.IsCorrect, stocking.IsMovable));
        Assert.Equal(gifts + stocking.GiftHeight, stocking.GiftParent.LocalPosition.Y, 0.001f);
    }

    /// <summary>Once all hang, the stand goes to the same place along the mantel wherever it stood.</summary>
    [Fact]
    public void TheStandSlidesToAFixedPlaceOnceAllHang()
    {
        Play();
        var stand = Game.Player.Find("Stand").Transform;
        stand.Position = stand.Position with { Z = 1 };
        HangAll();
        Assert.Equal(10, stand.Position.Z, 0.01f);
    }

    /// <summary>
    /// Full stockings may be reordered along the mantel, and complete ends the game whatever their order, with the bar full; the end of
    /// every step at the completion does not offer complete again.
    /// </summary>
    [Fact]
    public void FullStockingsMayBeReorderedAndCompletedInAnyOrder()
    {
        Play();
        HangAll();
        foreach (var stocking in Stockings) Fill(stocking);
        Game.Run(1.5f);
        var (first, second) = (OnHook(0), OnHook(1));
        Game.Player.Press(first);
        Game.Player.Steer(first, Vector3.Lerp(Hooks[0].Transform.Position, Hooks[1].Transform.Position, 0.8f));
        Game.Player.Release();
        Game.Run(0.6f);
        Assert.Equal((1, 0), (first.PlaceId, second.PlaceId));
        Assert.Equal(Hooks[0].Transform.Position.Z, second.Transform.Position.Z, 0.01f);

        Game.Player.TapComplete();
        Assert.True(Executor.IsCompleted);
        Game.Run(1);
        Assert.Equal((8, false), (Bar.CurrentItemCount, Executor.MiniGameHudCanvasHandler.CompleteButton!.Button.Interactable));
    }

    void Play()
    {
        StartGame();
        Game.EnterRoom("Christmas");
        Game.StartMiniGame("Stockings");
        Game.Run(1);
    }

    void HangAll(float settle = 0.6f)
    {
        foreach (var (stocking, hook) in Stockings.Zip(Hooks).Where(pair => !pair.Second.IsFilled))
        {
            Game.Player.Drag(stocking, hook);
            Game.Run(settle);
        }
    }

    void Fill(StockingItem stocking) => Game.Player.Rub(stocking, new(0, 90), until: () => stocking.IsCorrect);

    StockingItem OnHook(int place) => Stockings.Single(stocking => stocking.PlaceId == place);

    List<StockingItem> Stockings => Game.Player.FindAll<StockingItem>();

    List<Holder> Hooks => Game.Player.Find<StockingHolderHandler>().HolderList;
}
