using OrmitGames.Content;
using OrmitGames.MiniGames.PlaceGifts;

namespace OrmitGames.Tests;

/// <summary>The gift pile beside the tree, played with the finger: three places on the floor, two on those, one on top.</summary>
public sealed class PlaceGiftsTests : DriverTest
{
    BaseMiniGameExecutor Executor => Game.Player.MiniGame;
    int Bar => Executor.BaseProgressBar.CurrentItemCount;
    bool IsCompleteOffered => Executor.MiniGameHudCanvasHandler.CompleteButton!.Button.Interactable;

    [Fact]
    public void LayersOpenInTurnAndCompleteIsOfferedOnlyWhileThePileIsWhole()
    {
        Play();
        Assert.Equal((true, false), (Shows(Places(0)[0]), Shows(Places(1)[0])));
        PileUp(3);
        Assert.Equal((false, true, 3), (Shows(Places(0)[0]), Shows(Places(1)[0]), Bar));

        PileUp(3);
        Assert.Equal((6, true), (Bar, IsCompleteOffered));
        var top = GiftOn(Places(2)[0]);
        Game.Player.Drag(top, top.InitialPosition);
        Game.Run(0.6f);
        Assert.Equal((5, false, true), (Bar, IsCompleteOffered, Shows(Places(2)[0])));

        Game.Player.Drag(top, Places(2)[0]);
        Game.Run(0.6f);
        Assert.Equal((6, true), (Bar, IsCompleteOffered));
        Game.Player.TapComplete();
        Assert.True(Executor.IsCompleted);
    }

    /// <summary>A gift of the layer below may be taken while the open layer is bare, and that layer opens again; two layers down, never.</summary>
    [Fact]
    public void OnlyTheOpenLayerAndTheOneBelowABareLayerGiveUpTheirGifts()
    {
        Play();
        PileUp(4);
        var (below, onSecond) = (GiftOn(Places(0)[0]), GiftOn(Places(1)[0]));
        var start = below.Transform.Position;
        Game.Player.Press(below);
        Game.Player.MoveBy(new(0, -300));
        Game.Player.Release();
        Game.Run(0.6f);
        Assert.Equal(start, below.Transform.Position);

        Game.Player.Drag(onSecond, onSecond.InitialPosition);
        Game.Run(0.6f);
        Assert.Equal((3, true), (Bar, Shows(Places(1)[0])));
        Game.Player.Drag(below, below.InitialPosition);
        Game.Run(0.6f);
        Assert.Equal((2, true, false), (Bar, Shows(Places(0)[0]), Shows(Places(1)[1])));
        Assert.Equal(below.InitialPosition, below.Transform.Position);
    }

    /// <summary>Over a piled gift the carried one rides on its box; over bare floor it comes down to the floor, not onto its own bounds.</summary>
    [Fact]
    public void ACarriedGiftRidesOnWhatLiesUnderIt()
    {
        Play();
        PileUp(1);
        var (piled, held) = (GiftOn(Places(0)[0]), Loose()[0]);
        Game.Player.Press(held);
        Game.Player.Steer(held, piled.Transform.Position);
        Game.Run(0.3f);
        Assert.Equal(WrappedGifts.Size.Y * Shape.Metre, held.Transform.Position.Y, 0.02f);
        Game.Player.Steer(held, held.InitialPosition);
        Game.Run(0.5f);
        Assert.Equal(0, held.Transform.Position.Y, 0.02f);
        Game.Player.Release();
    }

    void Play()
    {
        StartGame();
        Game.EnterRoom("Christmas");
        Game.StartMiniGame("PlaceGifts");
        Game.Run(1);
    }

    /// <summary>Carries so many loose gifts, one by one, onto the free places of the open layer.</summary>
    void PileUp(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var place = Enumerable.Range(0, 3).SelectMany(Places).First(place => Shows(place) && !place.IsFilled);
            Game.Player.Drag(Loose()[0], place);
            Game.Run(0.6f);
        }
    }

    List<PlaceGiftsItem> Loose() => Game.Player.FindAll<PlaceGiftsItem>(gift => gift.Holder == null);

    PlaceGiftsItem GiftOn(Holder place) => Game.Player.Find<PlaceGiftsItem>(gift => gift.Holder == place);

    static bool Shows(Holder place) => ((GhostHolder)place).Ghost.Enabled;

    List<Holder> Places(int layer) => Game.Player.Find<PlaceGiftsHolderGroup>(group => group.Name == $"Layer {layer + 1}").HolderList;
}
