using OrmitGames.MiniGames.CabinetSort;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Sorts each shelf from left to right by the height at which its bottles are drawn, shoving the bottle that belongs next to the left
/// into its place, until every row rises.
/// </summary>
public sealed class CabinetSortSolution : Solution
{
    /// <summary>In screen units: bottles whose feet are this near in height stand on one shelf.</summary>
    const float OneShelf = 30;

    public override void Play(Player player)
    {
        for (int moves = 0; moves < 40 && Unsorted(player).FirstOrDefault() is { } row; moves++)
        {
            var rising = row.OrderBy(Height).ToList();
            int first = Enumerable.Range(0, row.Count).First(i => row[i] != rising[i]);
            player.Shove(rising[first], rising[first].Transform.Position, row[first].Transform.Position);
        }
    }

    public override IEnumerable<string> Untidy(Player player) => Unsorted(player).Select(row => $"the row of {row[0].Name[..row[0].Name.LastIndexOf(' ')]}");

    /// <summary>Moves a bottle to where it leaves no more of its row in order than before, from either end.</summary>
    public override void Blunder(Player player)
    {
        foreach (var row in Rows(player))
            for (int from = 0; from < row.Count; from++)
                for (int to = 0; to < row.Count; to++)
                {
                    if (Math.Abs(from - to) < 2) continue;
                    List<SceneElement> after = [.. row];
                    after.RemoveAt(from);
                    after.Insert(to, row[from]);
                    if (InOrder(after) > InOrder(row)) continue;
                    player.Shove(row[from], row[from].Transform.Position, row[to].Transform.Position);
                    return;
                }
        throw new PlayFailure("every move would put more in order");
    }

    /// <summary>The shelves' rows, each from left to right, that do not yet rise or fall all the way.</summary>
    static IEnumerable<List<SceneElement>> Unsorted(Player player) => Rows(player).Where(row => InOrder(row) < row.Count);

    static List<List<SceneElement>> Rows(Player player) =>
    [
        .. player.FindAll<CabinetSortItem>().GroupBy(bottle => MathF.Round(Aim.Project(bottle.Transform.Position).Y / OneShelf))
            .Select(row => row.OrderBy(bottle => Aim.Project(bottle.Transform.Position).X).Cast<SceneElement>().ToList()),
    ];

    /// <summary>How many stand where they would in a row by height, from the end at which more of them do.</summary>
    static int InOrder(List<SceneElement> row)
    {
        var rising = row.OrderBy(Height).ToList();
        int up = row.Where((bottle, i) => rising[i] == bottle).Count(), down = row.Where((bottle, i) => rising[^(i + 1)] == bottle).Count();
        return Math.Max(up, down);
    }

    static float Height(SceneElement bottle) => Looks.Drawn(bottle)?.Height ?? 0;
}
