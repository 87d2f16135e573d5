namespace OrmitGames.Workbench.Solutions;

/// <summary>Drags each loose piece onto the cell of the board that shows its picture, which its name says.</summary>
public sealed class CompletePuzzleSolution : Solution
{
    public override void Play(Player player)
    {
        player.Wait(1);
        while (Loose(player).FirstOrDefault() is { } piece)
        {
            player.Drag(piece, CellOf(player, piece));
            player.Wait(0.4f);
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(piece => piece.Name);

    /// <summary>Puts the first piece on the picture of another.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1);
        var piece = Loose(player)[0];
        player.Drag(piece, player.FindAll<CompletePuzzlePlacer>(cell => !cell.Name.StartsWith(piece.Name + " "))[0]);
        player.Wait(0.5f);
    }

    static CompletePuzzlePlacer CellOf(Player player, CompletePuzzleItem piece) => player.Find<CompletePuzzlePlacer>(cell => cell.Name == piece.Name + " cell");

    /// <summary>The pieces drawn elsewhere than on their own pictures.</summary>
    static List<CompletePuzzleItem> Loose(Player player) =>
        player.FindAll<CompletePuzzleItem>(piece => Looks.IsDrawn(piece) && !Looks.IsAt(piece, CellOf(player, piece).Transform.Position));
}
