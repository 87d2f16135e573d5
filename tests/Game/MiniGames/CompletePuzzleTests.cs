using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The hobby room's jigsaw: each piece looks down for the cell under it, and settles only into its own.</summary>
public sealed class CompletePuzzleTests : DriverTest
{
    /// <summary>
    /// A piece remembers the last cell it saw, so the table under the board must be seen too: a piece carried over its cell and on off
    /// the board onto the bare table would otherwise still settle there.
    /// </summary>
    [Fact]
    public void APieceCarriedOffTheBoardGoesHomeThoughItPassedItsCell()
    {
        var (miniGame, player) = Play();
        var piece = player.Find<CompletePuzzleItem>(each => each.Name == "Piece 4");
        var home = piece.Transform.Parent!;
        player.Press(piece);
        player.Steer(piece, player.Find<CompletePuzzlePlacer>(cell => cell.Name == "Piece 4 cell"));
        player.MoveBy(new(300, 0));
        player.Release();
        Game.Run(0.5f);

        Assert.Equal((home, false, 0), (piece.Transform.Parent, piece.IsCorrect, miniGame.BaseProgressBar.CurrentItemCount));
        Assert.True(piece.Transform.LocalPosition.Length() < 0.01f, $"the piece lies {piece.Transform.LocalPosition} from its place");
    }

    /// <summary>Pieces belong to cells by their order in the executor's lists, and the won panel comes without the usual pause.</summary>
    [Fact]
    public void EachPieceSettlesOnlyIntoItsOwnCellAndTheLastWinsAtOnce()
    {
        var (miniGame, player) = Play();
        var executor = (CompletePuzzleMiniGameExecutor)miniGame;
        Assert.All(executor.PlayableItems, (piece, i) => Assert.Equal(i, piece.PuzzleItemData.Id));
        Assert.All(executor.Placers, (cell, i) => Assert.Equal(i, cell.PuzzleItemData.Id));

        var first = executor.PlayableItems[0];
        player.Drag(first, executor.Placers[1]);
        Game.Run(0.5f);
        Assert.Equal((false, 0), (first.IsCorrect, miniGame.BaseProgressBar.CurrentItemCount));

        foreach (var (piece, cell) in executor.PlayableItems.Zip(executor.Placers))
        {
            player.Press(piece);
            player.Steer(piece, cell);
            player.Release();
            if (piece != executor.PlayableItems[^1]) Game.Run(0.4f);
        }
        Game.WaitUntil(() => miniGame.IsCompleted);
        Assert.All(executor.PlayableItems, (piece, i) => Assert.Equal(executor.Placers[i].Transform, piece.Transform.Parent));
        Assert.Equal(executor.PlayableItems.Count, miniGame.BaseProgressBar.CurrentItemCount);
        var won = miniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;
        Assert.True(won.IsAppearing || won.IsVisible, "the won panel has not been asked for");
    }

    (BaseMiniGameExecutor, Player) Play()
    {
        var game = StartGame();
        game.EnterRoom("Hobby");
        var miniGame = game.StartMiniGame("CompletePuzzle");
        game.Run(1);
        return (miniGame, game.Player);
    }
}
