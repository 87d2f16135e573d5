namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Presses the boxes on the strip in turn, each of which hands out a thing, and carries each over a free peg of the board, until none is
/// left free; the board then finishes by itself. A box that the strip has slid out of view is slid back first.
/// </summary>
public sealed class GridBoardSolution : Solution
{
    /// <summary>In screen units: the height of the bench below the boxes, where a drag slides the strip.</summary>
    const float Bench = 110;

    const float Settle = 0.5f;

    public override void Play(Player player)
    {
        for (int turn = 0; FreePegs(player).FirstOrDefault() is { } peg; turn++)
        {
            var boxes = player.StripBoxes();
            var thing = player.TakeOut(boxes[turn % boxes.Count], Bench, Pegs(player));
            player.Steer(thing, peg);
            player.Release();
            player.Wait(Settle);
            PlayFailure.Unless(player.IsWon || Looks.IsAt(thing, peg.Transform.Position), $"{thing.Name} was held over a free peg, and does not hang on it");
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => FreePegs(player).Select(peg => $"the peg at {Aim.Project(peg.Transform.Position):0}");

    /// <summary>Takes a photo out, and lets it go well beside the board.</summary>
    public override void Blunder(Player player)
    {
        var thing = player.TakeOut(player.StripBoxes()[0], Bench, Pegs(player));
        player.Steer(thing, new Vector2(60, Screen.Height * 0.6f));
        player.Release();
        player.Wait(Settle);
    }

    static List<SceneObject> Pegs(Player player) => [.. player.Find("Pegs").Transform.Children.Where(child => child.Name == "Peg").Select(peg => peg.Object)];

    static IEnumerable<SceneObject> FreePegs(Player player)
    {
        var things = player.FindAll<GridBoardItem>();
        return Pegs(player).Where(peg => !things.Exists(thing => Looks.IsAt(thing, peg.Transform.Position)));
    }
}
