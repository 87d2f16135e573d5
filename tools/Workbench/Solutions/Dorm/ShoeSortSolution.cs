using OrmitGames.MiniGames.ShoeSort;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Puts each pair into a free cell under the card that names its kind. A pair that stands under another kind's card is tapped out first.
/// Once every cell is full, it presses the complete button.
/// </summary>
public sealed class ShoeSortSolution : Solution
{
    /// <summary>In screen units: a pair this near a cell's place stands in the cell, also while it hops at the end.</summary>
    const float InCell = 40;

    public override bool BarMayGoBack => true;

    public override void Play(Player player)
    {
        while (Misplaced(player).FirstOrDefault(player.CanReach) is { } wrong) player.Tap(wrong);
        while (Loose(player).FirstOrDefault(player.CanReach) is { } shoe && FreeCell(player, shoe) is { } cell) player.Drag(shoe, Middle(player, cell));
        player.TapComplete();
    }

    public override IEnumerable<string> Untidy(Player player) => player.FindAll<ShoeSortItem>(shoe => !IsInColumn(player, shoe)).Select(shoe => shoe.Name);

    /// <summary>Lets a pair go on top of the cabinet, over the cards, as one that takes the top for a shelf.</summary>
    public override void Blunder(Player player)
    {
        var shoe = Loose(player).First(player.CanReach);
        player.Drag(shoe, player.Find("Boots label").Transform.Position + new Vector3(0, 0.5f, 0));
    }

    static List<ShoeSortItem> Loose(Player player) => player.FindAll<ShoeSortItem>(shoe => CellUnder(player, shoe) == null);

    static IEnumerable<ShoeSortItem> Misplaced(Player player) => player.FindAll<ShoeSortItem>(shoe => CellUnder(player, shoe) != null && !IsInColumn(player, shoe));

    static bool IsInColumn(Player player, ShoeSortItem shoe) => CellUnder(player, shoe) is { } cell && ColumnOf(player, shoe).Contains(cell);

    /// <summary>The cell that the pair is drawn standing in.</summary>
    static ShoeCabinet? CellUnder(Player player, ShoeSortItem shoe) =>
        player.FindAll<ShoeCabinet>().FirstOrDefault(cell => Looks.IsAt(shoe, cell.Transform.Position, InCell));

    /// <summary>Halfway up the opening: half the way from one cell's floor to the next one's, as the cabinet's rows are seen.</summary>
    static Vector3 Middle(Player player, ShoeCabinet cell)
    {
        var floors = player.FindAll<ShoeCabinet>().Select(other => other.Transform.Position.Y).Distinct().Order().ToList();
        return cell.Transform.Position + new Vector3(0, (floors[^1] - floors[0]) / (floors.Count - 1) / 2, 0);
    }

    static ShoeCabinet? FreeCell(Player player, ShoeSortItem shoe) =>
        ColumnOf(player, shoe).FirstOrDefault(cell => !player.FindAll<ShoeSortItem>().Any(other => Looks.IsAt(other, cell.Transform.Position, InCell)));

    /// <summary>The cells straight under the card that bears the last word of the pair's name.</summary>
    static List<ShoeCabinet> ColumnOf(Player player, ShoeSortItem shoe)
    {
        var kind = shoe.Name[(shoe.Name.LastIndexOf(' ') + 1)..];
        var card = player.Find($"{char.ToUpperInvariant(kind[0])}{kind[1..]} label");
        return player.FindAll<ShoeCabinet>(cell => MathF.Abs(cell.Transform.Position.Z - card.Transform.Position.Z) < 0.1f);
    }
}
