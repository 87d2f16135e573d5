using OrmitGames.MiniGames.ShoeSort;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The dorm's shoe cabinet, played with the finger: its cells, listed from the trainers' bottom one, and the pairs as they lie.</summary>
public sealed class ShoeSortTests : DriverTest
{
    List<ShoeSortItem> shoes = [];
    List<ShoeCabinet> cells = [];

    ShoeSortMiniGameExecutor Executor => (ShoeSortMiniGameExecutor)Game.Player.MiniGame;
    int Bar => Executor.BaseProgressBar.CurrentItemCount;
    bool IsButtonShown => Executor.MiniGameHudCanvasHandler.CompleteButton is { Object.IsActive: true, Button.Interactable: true };
    bool IsWonPanelShown => Executor.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler.IsVisible;

    [Fact]
    public void AFreeCellTakesOnePairAndATapSendsItBack()
    {
        Play();
        var (first, second) = (shoes[0], shoes[1]);
        Game.Player.Drag(first, Opening(cells[0]));
        Game.Run(0.5f);
        Assert.Equal((true, cells[0].ID, 1), (cells[0].HasShoes, first.PlaceID, Bar));

        Game.Player.Drag(second, Opening(cells[0]));
        Game.Run(0.5f);
        Assert.Equal((-1, 1), (second.PlaceID, Bar));
        Assert.Equal(second.InitialPosition, second.Transform.LocalPosition);

        Game.Player.Tap(first);
        Game.Run(0.5f);
        Assert.Equal((false, -1, 0), (cells[0].HasShoes, first.PlaceID, Bar));
        Assert.Equal(first.InitialPosition, first.Transform.LocalPosition);
    }

    /// <summary>The pairs go in whatever cells: the rules end the game when the cabinet is full, of any kinds.</summary>
    [Fact]
    public void TheButtonShowsWhileEveryCellIsFullAndTheWonPanelWaitsForTheWave()
    {
        Play();
        foreach (var (shoe, cell) in shoes.Zip(cells)) Game.Player.Drag(shoe, Opening(cell));
        Game.Run(1);
        Assert.Equal((8, 8, true), (Bar, Executor.BaseProgressBar.TotalItemCount, IsButtonShown));

        Game.Player.Tap(shoes[3]);
        Game.Run(1);
        Assert.Equal((7, false), (Bar, IsButtonShown));

        Game.Player.Drag(shoes[3], Opening(cells[3]));
        Game.Player.TapComplete();
        Assert.True(Executor.IsCompleted);
        Game.Run(Executor.WaveLength);
        Assert.False(IsWonPanelShown);
        Game.Run(1);
        Assert.True(IsWonPanelShown);
    }

    /// <summary>Halfway up a cell, a tenth of a metre over its floor.</summary>
    static Vector3 Opening(ShoeCabinet cell) => cell.Transform.Position + new Vector3(0, 0.6f, 0);

    void Play()
    {
        StartGame();
        Game.EnterRoom("Dorm");
        Game.StartMiniGame("ShoeSort");
        Game.Run(1);
        shoes = Game.Player.FindAll<ShoeSortItem>();
        cells = Game.Player.FindAll<ShoeCabinet>();
    }
}
